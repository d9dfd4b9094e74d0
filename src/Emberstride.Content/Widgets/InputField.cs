namespace Emberstride.Content;

/// <summary>A text input in its well, with a rim while it has the focus. The rules are given its <see cref="Input"/>.</summary>
public sealed class InputField : Image, IFitsContent
{
    private readonly Image rim;

    /// <summary>It never takes ";", which separates the fields of the server's replies.</summary>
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
            FontSize = 18,
            Colour = Palette.Cream,
        });
    }

    public TextInput Input { get; }

    public void Fit()
    {
        rim.At(-1, -1, Size.X + 2, Size.Y + 2);
        Input.At(14, 4, Size.X - 28, Size.Y - 8);
    }

    public override void Arrange() => rim.Active = Host.Current.Input.Focus == Input;
}
