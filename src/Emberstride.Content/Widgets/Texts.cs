namespace Emberstride.Content;

/// <summary>The text styles. All but the outlined ones are for the dark ground of panels and cards.</summary>
public static class Texts
{
    public static Label Heading(string text = "") => new(text) { FontSize = 20, Weight = FontWeight.Bold, Colour = Palette.Gold };

    /// <summary>A name or a number.</summary>
    public static Label Strong(string text = "") => new(text) { Weight = FontWeight.Bold, Colour = Palette.Cream };

    /// <summary>Running text of our own, with *emphasis*. Never for what players have written.</summary>
    public static Label Body(string text = "") => new(text) { Colour = Palette.Cream, Wraps = true, Emphasis = Palette.Gold };

    public static Label Small(string text = "") => new(text) { FontSize = Label.SmallestFontSize, Colour = Palette.Muted, Wraps = true };

    /// <summary>White with a dark rim: reads on any picture and in any tint.</summary>
    public static Label Outlined(string text = "", float size = 16) =>
        new(text) { FontSize = size, Weight = FontWeight.Bold, Outline = Palette.Ink, Align = Alignment.Centre };

    /// <summary>An amount of gold in big-number text, behind a coin.</summary>
    public static Label Price(double gold)
    {
        var tag = Outlined().In(Palette.Gold).WithIcon("stats/gold");
        return tag.Showing(label => label.Write($"{CurrencyConverter.Instance.Silah1Altin(gold)}"));
    }

    /// <summary>An amount of anything else, behind its icon.</summary>
    public static Label Price(string icon, double amount) => Outlined($"{amount:n0}").In(Palette.Gold).WithIcon(icon);

    extension<T>(T label) where T : Label
    {
        public T In(Colour colour) => label.Styled(() => label.Colour = colour);

        public T OfSize(float fontSize) => label.Styled(() => label.FontSize = fontSize);

        public T WithIcon(string icon) => label.Styled(() => label.Icon = icon);

        public T AlignedLeft() => label.Styled(() => label.Align = Alignment.Start);

        public T Centred() => label.Styled(() => label.Align = Alignment.Centre);

        public T AlignedRight() => label.Styled(() => label.Align = Alignment.End);

        public T AlignedTop() => label.Styled(() => label.VerticalAlign = Alignment.Start);

        private T Styled(Action change)
        {
            change();
            return label;
        }
    }
}
