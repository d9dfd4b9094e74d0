namespace Emberstride.Content;

/// <summary>Says how hard what lies ahead hits, in red if the hero's armor would not stop it.</summary>
public static class Signpost
{
    private static readonly Colour Safe = Colour.Hex(0x2c6b2f);
    private static readonly Colour Deadly = Colour.Hex(0xb3201c);

    public static Sprite Before(string what, TagMeaning enemy) => new Sprite("road/signpost").Named("Signpost").With(
        Texts.Strong(what).OfSize(14).In(Palette.Ink).Centred().At(-64, -143, 128, 22),
        new SignText(enemy).At(-64, -122, 128, 30));

    /// <summary>Works its text out only when it is drawn: a stage has seven of these, and nearly all are out of sight.</summary>
    private sealed class SignText : Label
    {
        private readonly TagMeaning enemy;

        public SignText(TagMeaning enemy)
        {
            this.enemy = enemy;
            Weight = FontWeight.Bold;
            this.Named("Hit strength").OfSize(20).Centred().WithIcon("stats/danger");
        }

        public override void Arrange()
        {
            var strength = HitStrength.Of(enemy);
            Write($"{strength:n0}");
            Colour = strength > Attackscript.instance.armor ? Deadly : Safe;
        }
    }
}
