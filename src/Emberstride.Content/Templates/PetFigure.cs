namespace Emberstride.Content;

/// <summary>A pet: it trails after the hero, and darts forward when it strikes. Two spit fire; the owl calls lightning down.</summary>
public sealed class PetFigure : SceneObject
{
    public static readonly Family<(string Name, string Kind, Vector2 Place, bool Spits)> Cast =
    [
        ("Kindle", "Fox kit", new(-5, 1.2f), true),
        ("Zephyr", "Storm owl", new(-3.4f, 8.4f), false),
        ("Aurum", "Dragon whelp", new(-7.2f, 5.2f), true),
    ];

    public PetFigure(int number, SceneObject hero) : base(Cast[number].Name)
    {
        var place = Cast[number].Place;
        (Depth, Position) = (Depths.Pet, hero.Position + place);
        var hover = Clip.Sway(1 + number * 0.2f, new Pose(Y: -2 * number), new Pose(Y: 2 * number, Heighten: -0.04f));
        var dart = new Pose(X: 44, Y: place.Y < 2 ? -22 : 8, Turn: 16, Flash: 0.3f) { Grow = 0.1f };
        Add(new Sprite($"pets/pet-{number}").Named("Figure"));
        var flight = View.ToPixels(new Vector2(3, 2.5f) - place);
        var landed = new Pose(X: flight.X, Y: flight.Y);
        var spit = new Clip((0, default), (0.2f, landed), (0.24f, landed with { Fade = 1 })) { Linear = true };
        if (Cast[number].Spits) Add(new Sprite("effects/fireball") { Name = "Spit", Scale = 0.4f + 0.25f * number });
        Animator = Attach(new Animator(
            new("follow", new() { ["Figure"] = hover, ["Spit"] = Clip.Hold(new Pose(Fade: 1)) }) { Transitions = [new("attack") { Trigger = "attack" }] },
            new("attack", new() { ["Figure"] = new((0, default), (0.14f, dart), (0.55f, default)), ["Spit"] = spit }) { Transitions = [new("follow") { AtEnd = true }] }));
        Attach(new Following(hero, place));
    }

    public Animator Animator { get; }

    private sealed class Following(SceneObject hero, Vector2 place) : Component
    {
        private const float Eagerness = 9;

        protected override void LateStep()
        {
            Owner.Mirrored = hero.Mirrored;
            var wanted = hero.Position + (hero.Mirrored ? place with { X = -place.X } : place);
            Owner.Position = Vector2.Lerp(Owner.Position, wanted, Math.Min(1, Eagerness * Clock.Delta));
        }
    }
}
