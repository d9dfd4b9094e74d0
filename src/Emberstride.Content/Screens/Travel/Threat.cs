namespace Emberstride.Content;

/// <summary>Shows a player what he is walking into: a hit above his armor kills quickly, and costs half his gold.</summary>
public static class Threat
{
    public static Image Card(string title, string look, TagMeaning enemy) => Surfaces.Card().Named(title).Sized(274, 210).With(
        Texts.Strong(title).Centred().At(10, 6, 254, 26),
        Surfaces.Well().At(12, 34, 250, 136).With(new Image($"creatures/{look}").At(0, 6, 250, 124)),
        Hits(enemy).Centred().At(10, 174, 254, 28));

    public static Label Hits(TagMeaning enemy) => Texts.Strong().WithIcon("stats/danger").Showing(label =>
    {
        var strength = HitStrength.Of(enemy);
        label.In(strength > Attackscript.instance.armor ? Palette.Bad : Palette.Good).Write($"Hits for {strength:n0}");
    });

    public static Label OwnArmor() =>
        Texts.Strong().WithIcon("stats/armor").Centred().Showing(label => label.Write($"Your armor: {Attackscript.instance.armor:n0}"));
}
