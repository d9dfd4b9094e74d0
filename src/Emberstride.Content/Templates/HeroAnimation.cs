/*
 * Describes the hero's movements as stances and turns them into the state table that HeroFigure
 * gives to its animator. Once, Loop and Stride hand timed stances to Clips, which splits them into
 * one clip for each body part. The states are linked by name through transitions that wait for a
 * trigger, a bool or the end of the clip. On foot, three attacks alternate with poised states to
 * form a combo; flying has an attack of its own, and death and prestige can interrupt all of
 * these.
 */
namespace Emberstride.Content;

/// <summary>The hero's keyframes and the states that play them. A keyframe is a whole stance; angles are degrees clockwise.</summary>
public static class HeroAnimation
{
    /// <summary>The bool that is set while the hero wants to run and really gets anywhere.</summary>
    public const string Striding = "striding";

    private const string Idle = "idle";
    private const string Run = "run";
    private const string Fly = "fly";
    private const string FlyingAttack = "flyattack";
    private const string Death = "death";
    private const string Prestige = "prestige";

    /// <summary>
    /// The blade points up at zero and its angle adds to the arm's, so 8 + 68 puts it 76 degrees
    /// clockwise of upright, almost level in front of him.
    /// </summary>
    private static readonly Stance Standing = new(NearArm: 8, Sword: 68, FarArm: -18, NearLeg: 6, FarLeg: -6, Wings: 0);
    private static readonly Stance Breathed = Standing with { Lift = -1.5f, NearArm = 12, Sword = 62, FarArm = -14, Head = 2, Wings = 7 };

    // Running.
    private static readonly Stance LeftStride =
        new(NearArm: 42, Sword: 40, FarArm: -55, NearLeg: -48, FarLeg: 36, Wings: -14) { Lean = 10, Lift = 6, Head = -5 };
    /// <summary>
    /// Swaps the legs' angles and swings the arms the other way; lean, lift and head stay as in the
    /// left stride.
    /// </summary>
    private static readonly Stance RightStride =
        LeftStride with { NearArm = -38, Sword = 78, FarArm = 40, NearLeg = 36, FarLeg = -48, Wings = -4 };
    /// <summary>
    /// Lies halfway between the two strides: the near arm's 2 is the mean of 42 and -38, the
    /// sword's 59 that of 40 and 78. Only the lift differs, so he sinks between steps. Change it
    /// along with the strides.
    /// </summary>
    private static readonly Stance Passing =
        LeftStride with { NearArm = 2, Sword = 59, FarArm = -8, NearLeg = -6, FarLeg = -6, Wings = -9, Lift = -1 };

    // Fighting on foot: the guard, three wind-ups and their three blows.
    private static readonly Stance Guard =
        new(NearArm: -25, Sword: 75, FarArm: -40, NearLeg: 20, FarLeg: -20, Wings: 8) { Lean = 4, Lift = -2 };
    /// <summary>
    /// Arm, sword and lean add up to -48 degrees, behind his head. The chop ends at 123, so the
    /// blade sweeps 171 degrees over the top.
    /// </summary>
    private static readonly Stance RaisedBack = Guard with { NearArm = -150, Sword = 110, Lean = -8, Forward = -4 };
    /// <summary>
    /// Starts with the blade at 165 degrees, nearly straight down, and the uppercut brings it up to
    /// 31.
    /// </summary>
    private static readonly Stance LowBack = Guard with { NearArm = 45, Sword = 110, Lean = 10, Lift = -5 };
    private static readonly Stance Drawn = Guard with { NearArm = 60, Sword = 30, Lean = -10, Forward = -10 };
    private static readonly Stance Chop =
        new(NearArm: -40, Sword: 150, FarArm: 35, NearLeg: 26, FarLeg: -44, Wings: 20) { Lean = 13, Forward = 16, Lift = -4, Slash = 1 };
    private static readonly Stance Uppercut = Chop with { NearArm = -115, Lean = -4, Lift = 6 };
    /// <summary>
    /// Arm, sword and lean give exactly 90 degrees, a level blade. The hips move from -10 to 30,
    /// and the trail is off because the blade is pushed and not swung.
    /// </summary>
    private static readonly Stance Thrust = Chop with { NearArm = -105, Sword = 178, Lean = 17, Forward = 30, Slash = 0 };

    // Flying.
    private static readonly Stance Soaring =
        new(NearArm: 25, Sword: 55, FarArm: -45, NearLeg: 28, FarLeg: 10, Wings: 34) { Lean = 14, Lift = 42, Head = -8 };
    private static readonly Stance WingBeat = Soaring with { Wings = -30, Lift = 52, NearLeg = 20, FarLeg = 18 };
    private static readonly Stance RaisedAloft = Soaring with { NearArm = -150, Sword = 110 };
    private static readonly Stance Swoop = WingBeat with { NearArm = -45, Sword = 150, Lean = 28, Forward = 22, Slash = 1 };

    // Death and prestige.
    private static readonly Stance Reeling = Drawn with { Lean = -30, Lift = 14, Flash = 0.6f };
    /// <summary>
    /// Leans back by 84 degrees, almost flat, so the hips have to come down by 26 for him to lie on
    /// the ground.
    /// </summary>
    private static readonly Stance Fallen =
        new(NearArm: -30, Sword: 190, FarArm: -60, NearLeg: -10, FarLeg: -22, Wings: 60) { Lean = -84, Lift = -26, Forward = -20 };
    private static readonly Stance Ascending =
        new(NearArm: 140, Sword: -150, FarArm: -140, NearLeg: 8, FarLeg: -4, Wings: 30) { Lift = 70, Head = -12, Flash = 0.5f };
    private static readonly Stance Ascended = Ascending with { Lift = 110, Flash = 1 };

    /// <summary>
    /// Spread into every state except death and prestige themselves, which have no way out.
    /// </summary>
    private static readonly Transition[] Always = [new(Death) { Trigger = Cues.Death }, new(Prestige) { Trigger = "prestij" }];
    private static readonly Transition[] OnFoot = [.. Always, new(Fly) { Trigger = Cues.TakeOff }];

    /// <summary>
    /// Must stay below the stances and transition arrays. Static initialisers run in textual order,
    /// and this one copies their values at once, so above them it would find default stances and
    /// null arrays.
    /// </summary>
    public static AnimatorState[] States { get; } =
    [
        new(Idle, Loop((0, Standing), (1, Breathed), (2, Standing)))
        {
            Behaviour = new idlebehaviour(),
            Transitions = [.. OnFoot, OnCue(Cues.FirstAttack), new(Run) { While = Striding }],
        },
        new(Run, Stride((0, LeftStride), (0.11f, Passing), (0.22f, RightStride), (0.33f, Passing), (0.44f, LeftStride)))
        {
            // Striding leads here from idle and its absence leads back, so one bool decides
            // between the two. The first and last keyframes are the same stance, which closes the
            // loop without a jump.
            Behaviour = new runattack(),
            Transitions = [.. OnFoot, OnCue(Cues.FirstAttack), new(Idle) { Unless = Striding }],
        },
        Attack(Cues.FirstAttack, RaisedBack, Chop, then: nameof(transition1)),
        Poised(new transition1(), next: Cues.SecondAttack),
        Attack(Cues.SecondAttack, LowBack, Uppercut, then: nameof(transition2)),
        Poised(new transition2(), next: Cues.ThirdAttack),
        Attack(Cues.ThirdAttack, Drawn, Thrust, then: Idle),
        new(Fly, Loop((0, Soaring), (0.25f, WingBeat), (0.5f, Soaring)))
        {
            // No attacks on foot and no take-off from here. Landing is noticed in this state
            // alone: if the flying bool drops during a flying attack, the attack ends first,
            // returns here and then goes on to idle.
            Transitions = [.. Always, new(Idle) { Unless = Cues.Flying }, new(FlyingAttack) { Trigger = Cues.FlyingAttack }],
        },
        new(FlyingAttack, Once((0, RaisedAloft), (0.1f, Swoop), (0.26f, Soaring)))
        {
            Transitions = [.. Always, new(Fly) { AtEnd = true }],
        },
        new(Death, Once((0, Standing), (0.2f, Reeling), (0.55f, Fallen), (0.68f, Fallen with { Lift = -20 }), (0.8f, Fallen))),
        new(Prestige, Once((0, Guard), (0.3f, Guard with { Lift = -10 }), (1.1f, Ascending), (2, Ascended))),
    ];

    /// <summary>Each attack's state is named after its trigger.</summary>
    private static Transition OnCue(string attack) => new(attack) { Trigger = attack };

    /// <summary>
    /// Holds the wind-up until 0.04 s, strikes by 0.11 s, holds the blow until 0.17 s and is back
    /// on guard at 0.3 s. No transition listens for an attack cue, so one blow is not cut short by
    /// the next.
    /// </summary>
    private static AnimatorState Attack(string name, Stance windUp, Stance blow, string then) =>
        new(name, Once((0, windUp), (0.04f, windUp), (0.11f, blow), (0.17f, blow), (0.3f, Guard)))
        {
            Transitions = [.. OnFoot, new(then) { AtEnd = true }],
        };

    /// <summary>Between two blows of the combo. It lasts a little longer than the slowest hero needs for his next strike.</summary>
    private static AnimatorState Poised(ComboBehaviour behaviour, string next) =>
        new(behaviour.GetType().Name, Once((0, Guard), (0.4f, Guard with { Lift = -4, Wings = 2 }), (0.85f, Guard)))
        {
            // The state takes its name from the behaviour's type, which is what the attack before
            // it passes as its follow-up. The next cue continues the combo, running breaks it off,
            // and after 0.85 s without either he goes idle.
            Behaviour = behaviour,
            Transitions = [.. OnFoot, OnCue(next), new(Run) { While = Striding }, new(Idle) { AtEnd = true }],
        };

    private static Dictionary<string, Clip> Once(params (float Time, Stance Stance)[] keys) => Clips(keys, loops: false);

    private static Dictionary<string, Clip> Loop(params (float Time, Stance Stance)[] keys) => Clips(keys, loops: true);

    /// <summary>A loop that passes through its stances without slowing down at each.</summary>
    private static Dictionary<string, Clip> Stride(params (float Time, Stance Stance)[] keys) => Clips(keys, loops: true, linear: true);

    /// <summary>
    /// The dictionary's keys are the names of the child objects in HeroFigure, so a part renamed
    /// there has to be renamed here.
    /// </summary>
    private static Dictionary<string, Clip> Clips((float Time, Stance Stance)[] keys, bool loops, bool linear = false)
    {
        // Lift is negated because y points down in a pose. The wings share one value but never lie
        // on each other: at 0 they stand at -8 and 18 degrees, at 34 at 26 and 41.8. A slash of 0
        // is fully faded and 30% smaller, a slash of 1 plain.
        return new()
        {
            ["Hips"] = Track(s => new Pose(X: s.Forward, Y: -s.Lift, Turn: s.Lean, Flash: s.Flash)),
            ["Head"] = Track(s => new Pose(Turn: s.Head)),
            ["Near arm"] = Track(s => new Pose(Turn: s.NearArm)),
            ["Far arm"] = Track(s => new Pose(Turn: s.FarArm)),
            ["Sword"] = Track(s => new Pose(Turn: s.Sword)),
            ["Near leg"] = Track(s => new Pose(Turn: s.NearLeg)),
            ["Far leg"] = Track(s => new Pose(Turn: s.FarLeg)),
            ["Near wing"] = Track(s => new Pose(Turn: s.Wings - 8)),
            ["Far wing"] = Track(s => new Pose(Turn: s.Wings * 0.7f + 18)),
            ["Slash"] = Track(s => new Pose(Fade: 1 - s.Slash) { Grow = (s.Slash - 1) * 0.3f }),
        };

        // Every part gets the same times, which keeps the limbs in step.
        Clip Track(Func<Stance, Pose> pose) =>
            new([.. keys.Select(key => (key.Time, pose(key.Stance)))]) { Loops = loops, Linear = linear };
    }

    /// <summary>The sword's angle is relative to its arm. Lift and forward are interface pixels.</summary>
    private readonly record struct Stance(float NearArm, float Sword, float FarArm, float NearLeg, float FarLeg, float Wings)
    {
        /// <summary>
        /// Turns the hips, which carry all the other parts, so it adds to the angle of every limb.
        /// Like the properties below it is 0 unless set, and a stance made by "with" inherits it.
        /// </summary>
        public float Lean { get; init; }

        public float Lift { get; init; }

        public float Forward { get; init; }

        public float Head { get; init; }

        public float Flash { get; init; }

        /// <summary>How much of the blade's trail shows, 0 to 1.</summary>
        public float Slash { get; init; }
    }
}
