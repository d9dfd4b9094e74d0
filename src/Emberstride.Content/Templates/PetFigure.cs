/*
 * Builds a pet from its entry in the cast and keeps it near the hero. The animator switches
 * between hovering and a single strike on the pet's attack cue, moving the sprites inside the
 * object, while Following moves the object itself, so a strike and the trailing add up. The child
 * sprites' names are the keys of the animation clips.
 */
namespace Emberstride.Content;

/// <summary>A pet: it trails after the hero, and darts forward when it strikes. Two spit fire; the owl calls lightning down.</summary>
public sealed class PetFigure : SceneObject
{
    private const string Figure = nameof(Figure);
    private const string Spit = nameof(Spit);

    /// <summary>
    /// Numbered from 1, and the number also picks the picture, fireball size and rhythm. Place is
    /// the offset from a hero who faces right.
    /// </summary>
    public static readonly Family<(string Name, string Kind, Vector2 Place, bool Spits)> Cast =
    [
        ("Kindle", "Fox kit", new(-5, 1.2f), true),
        ("Zephyr", "Storm owl", new(-3.4f, 8.4f), false),
        ("Aurum", "Dragon whelp", new(-7.2f, 5.2f), true),
    ];

    /// <summary>Where the enemy's body is, seen from the hero's feet.</summary>
    private static readonly Vector2 Aim = new(3, 2.5f);

    public PetFigure(int number, SceneObject hero) : base(Cast[number].Name)
    {
        var (_, _, place, spits) = Cast[number];
        Depth = Depths.Pet;
        Position = hero.Position + place;
        Add(new Sprite($"pets/pet-{number}").Named(Figure));
        // Gives 0.65 for the first pet and 1.15 for the third.
        if (spits) Add(new Sprite("effects/fireball") { Name = Spit, Scale = 0.4f + 0.25f * number });
        Animator = Attach(new Animator(Hovering(number), Striking(place)));
        Attach(new Following(hero, place));
    }

    public Animator Animator { get; }

    /// <summary>Each pet has a rhythm of its own, so that the three never bob in step.</summary>
    private static AnimatorState Hovering(int number)
    {
        // The times are 1.2, 1.4 and 1.6 s and the swings 2, 4 and 6 pixels each way.
        var hover = Clip.Sway(1 + number * 0.2f, new Pose(Y: -2 * number), new Pose(Y: 2 * number, Heighten: -0.04f));
        // Keeps the fireball invisible until a strike.
        return new(nameof(Hovering), new() { [Figure] = hover, [Spit] = Clip.Hold(new Pose(Fade: 1)) })
        {
            Transitions = [new(nameof(Striking)) { Trigger = Cues.PetAttack }],
        };
    }

    private static AnimatorState Striking(Vector2 place)
    {
        // Tells the fox kit, at a height of 1.2, from the two fliers. It leaps up by 22, while
        // they dip by 8.
        var isOnFoot = place.Y < 2;
        var darted = new Pose(X: 44, Y: isOnFoot ? -22 : 8, Turn: 16, Flash: 0.3f) { Grow = 0.1f };
        var dart = new Clip((0, default), (0.14f, darted), (0.55f, default));

        // The way from the pet's usual place to the enemy, since the fireball starts at the pet.
        // For the fox kit it is 8 units forward and 1.3 up, before conversion to pixels.
        var flight = View.ToPixels(Aim - place);
        var landed = new Pose(X: flight.X, Y: flight.Y);
        var spit = new Clip((0, default), (0.2f, landed), (0.24f, landed with { Fade = 1 })) { Linear = true };
        return new(nameof(Striking), new() { [Figure] = dart, [Spit] = spit })
        {
            Transitions = [new(nameof(Hovering)) { AtEnd = true }],
        };
    }

    private sealed class Following(SceneObject hero, Vector2 place) : Component
    {
        private const float Eagerness = 9;

        protected override void LateStep()
        {
            Owner.Mirrored = hero.Mirrored;
            // When the hero turns round, the sideways offset changes sign, so the pet crosses over
            // and stays behind him.
            var wanted = hero.Position + (hero.Mirrored ? place with { X = -place.X } : place);
            // Covers a share of the remaining way, about 15% at 60 frames a second. The limit of 1
            // matters for frames longer than 1/9 s, in which the pet would otherwise shoot past
            // its place.
            Owner.Position = Vector2.Lerp(Owner.Position, wanted, Math.Min(1, Eagerness * Clock.Delta));
        }
    }
}
