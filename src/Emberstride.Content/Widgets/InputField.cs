namespace Emberstride.Content;

/// <summary>A text input in its well, with a rim while it has the focus. The rules are given its <see cref="Input"/>.</summary>
public sealed class InputField : Image, IFitsContent
{
    /// <summary>Said above the field when it drops a letter that the typeface has not got, which would show as a box.</summary>
    public const string Unshown = "The game cannot show that character";

    private const float CounterWidth = 84;

    private readonly Image rim;
    private readonly Image refusal;
    private readonly Label refusalText = Texts.Strong(Unshown).In(Palette.Bad).Centred().Named("Refused");
    private Label? counter;

    /// <summary>It takes only what the game can show, and never ";", which separates the fields of the server's replies.</summary>
    public InputField(string name, string placeholder, int maxLength) : base("widgets/well")
    {
        Border = 12;
        rim = Add(Surfaces.Outline(Palette.Gold));
        Input = Add(new TextInput
        {
            Name = name,
            Placeholder = placeholder,
            MaxLength = maxLength,
            Forbidden = ";",
            Takes = Letters.Shows,
            FontSize = 18,
            Colour = Palette.Cream,
        });
        refusal = Add(Surfaces.Card(Palette.Ink).With(refusalText));
        refusal.Hide();
        this.Showing(_ => refusal.Active = Input.Refused);
    }

    public TextInput Input { get; }

    /// <summary>How many characters the input holds of the most that it takes, as "149 / 200".</summary>
    public static Label Counter(TextInput input) => Texts.Small().AlignedRight().Named($"{input.Name} count").Showing(count =>
    {
        var characters = TextLimits.Characters(input.Text);
        count.Colour = characters >= input.MaxLength ? Palette.Bad : Palette.Muted;
        count.Write($"{characters} / {input.MaxLength}");
    });

    /// <summary>Shows its <see cref="Counter"/> at its right end, so that a text that stops at the limit says why.</summary>
    public InputField Counted()
    {
        counter = Add(Counter(Input));
        return this;
    }

    public void Fit()
    {
        rim.At(-1, -1, Size.X + 2, Size.Y + 2);
        var counted = counter is null ? 0 : CounterWidth;
        Input.At(14, 4, Size.X - 28 - counted, Size.Y - 8);
        counter?.At(Size.X - 14 - CounterWidth, 0, CounterWidth, Size.Y);
        var width = Math.Min(Size.X, 380);
        refusal.At((Size.X - width) / 2, -40, width, 36);
        refusalText.At(10, 0, width - 20, 36);
    }

    public override void Arrange() => rim.Active = Host.Current.Input.Focus == Input;
}
