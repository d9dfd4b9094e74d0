namespace Emberstride.Content;

/// <summary>The hero's object: a jointed figure that faces right and wears the equipped gear, its body, and its effects.</summary>
public sealed class HeroFigure : SceneObject
{
    private static readonly Colour FarSide = Colour.Hex(0xc4bcd8);

    public HeroFigure() : base("Hero")
    {
        Tag = Tags.Player;
        Depth = Depths.Hero;
        Position = Teleporter.EntryPoint;
        Sword = Gear("sword", looks => new KiliclarSprite(looks)).Named("Sword").At(Joint(0, 50));
        Head = new Sprite("hero/head").Named("Head").At(Joint(2, -66));
        var slash = new Sprite("effects/slash") { Name = "Slash", Tint = Palette.Cream.WithOpacity(0.7f), Scale = 0.8f }.At(Joint(95, -45));

        this.With(
            Effects.Shadow(3.2f),
            new SceneObject("Hips").At(Joint(0, -64)).With(
                Wing("Far wing", FarSide),
                Wing("Near wing", Colour.White),
                Arm("Far arm", FarSide).At(Joint(14, -54)),
                Leg("Far leg", FarSide).At(Joint(10, 0)),
                Leg("Near leg", Colour.White).At(Joint(-10, 0)),
                Gear("body", looks => new ArmorSprite(looks)).Named("Body"),
                Head,
                new SceneObject("Near arm").At(Joint(-12, -54)).With(Sword, Arm("", Colour.White)),
                slash));
        Animator = Attach(new Animator(HeroAnimation.States));
        this.Carrying(new Body(width: 2) { Reach = 0.5f }, new Acting(this));
    }

    public Animator Animator { get; }

    /// <summary>Effects put under it follow the blade, which points up from the grip.</summary>
    public Sprite Sword { get; }

    private Sprite Head { get; }

    /// <summary>A place given in the units of the pictures, y down.</summary>
    private static Vector2 Joint(float x, float y) => new Vector2(x, -y) / Sprite.Resolution;

    private static Sprite Wing(string name, Colour tint) =>
        Gear("wings", looks => new SpriteChange(looks), tint).Named(name).At(Joint(-16, -48));

    private static Sprite Arm(string name, Colour tint) => Gear("arm", looks => new KollarSprite(looks), tint).Named(name);

    private static Sprite Leg(string name, Colour tint) => Gear("leg", looks => new AyakliklarSprite(looks), tint).Named(name);

    private static Sprite Gear(string part, Func<string[], GearSprite> selector, Colour? tint = null)
    {
        string[] looks = [.. Enumerable.Range(0, GearTable.HighestTier + 1).Select(tier => $"hero/{part}-{tier}")];
        return new Sprite(looks[0]) { Tint = tint ?? Colour.White }.Carrying(selector(looks));
    }

    /// <summary>What the rules leave to the figure: not running on the spot against an enemy, and wincing at a heavy hit.</summary>
    private sealed class Acting(HeroFigure hero) : Component
    {
        private const float WinceSeconds = 0.25f;

        private float lastX = hero.Position.X;
        private float lastHealth;
        private double wincesUntil;

        protected override void Step()
        {
            hero.Animator.SetBool(HeroAnimation.Striding, hero.Position.X != lastX && hero.Animator.GetBool(Cues.Running));
            if (lastHealth - Attackscript.playerHealth > Attackscript.GrazeDamage) wincesUntil = Clock.Now + WinceSeconds;
            hero.Head.Picture = Clock.Now < wincesUntil || Attackscript.playerHealth <= 0 ? "hero/head-hurt" : "hero/head";
            lastX = hero.Position.X;
            lastHealth = Attackscript.playerHealth;
        }
    }
}
