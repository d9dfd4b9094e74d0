namespace Emberstride.Content;

/// <summary>A pet: it trails after the hero, and darts forward when it strikes.</summary>
public sealed class PetFigure : SceneObject
{
    public static readonly Family<(string Name, string Kind, Vector2 Place)> Cast =
    [
        ("Kindle", "Fox kit", new(-4.2f, 1.2f)),
        ("Zephyr", "Storm owl", new(-3.4f, 7.2f)),
        ("Aurum", "Dragon whelp", new(-6.2f, 4.8f)),
    ];

    public PetFigure(int number, SceneObject hero) : base(Cast[number].Name)
    {
        var place = Cast[number].Place;
        (Depth, Position) = (Depths.Pet, hero.Position + place);
        var hover = Clip.Sway(1 + number * 0.2f, new Pose(Y: -2 * number), new Pose(Y: 2 * number, Heighten: -0.04f));
        var dart = new Pose(X: (2 - place.X) * View.PixelsPerUnit, Y: (place.Y - 2.5f) * View.PixelsPerUnit * 0.6f, Turn: 14, Flash: 0.3f);
        Add(new Sprite($"pets/pet-{number}").Named("Figure"));
        Animator = Attach(new Animator(
            new("follow", new() { ["Figure"] = hover }) { Transitions = [new("attack") { Trigger = "attack" }] },
            new("attack", new() { ["Figure"] = new((0, default), (0.14f, dart), (0.55f, default)) }) { Transitions = [new("follow") { AtEnd = true }] }));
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
