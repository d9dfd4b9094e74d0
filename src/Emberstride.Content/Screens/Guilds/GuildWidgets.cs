namespace Emberstride.Content;

/// <summary>A guild on offer. It is the outline that the rules tint, with the card lying inside it.</summary>
public sealed class GuildCard : Image
{
    public const float Width = 368;
    public const float Height = 132;

    public GuildCard(string name) : base("widgets/outline")
    {
        Name = name;
        Border = 14;
        Tint = GuildSystem.NotAppliedColour;
        this.Sized(Width, Height).Hidden().Add(Surfaces.Card().At(3, 3, Width - 6, Height - 6)).With(
            Labels.Name.At(14, 8, 334, 28),
            Texts.Small("Leader").At(14, 40, 70, 24),
            Labels.Leader.At(88, 40, 260, 24),
            Texts.Small("Level").At(14, 64, 70, 24),
            Labels.Level.At(88, 64, 120, 24),
            Texts.Small("Members").At(14, 88, 70, 24),
            Labels.Members.At(88, 88, 120, 24),
            Buttons.Apply.At(220, 70, 130, 46),
            Buttons.Withdraw.At(220, 70, 130, 46).Hidden());
    }

    public GuildLabels Labels { get; } = new(
        Texts.Heading().Named("Name"),
        Texts.Strong().Named("Level"),
        Texts.Strong().Named("Leader"),
        Texts.Strong().Named("Members"));

    public ApplyButtons Buttons { get; } = new(new TextButton("Apply", Palette.Confirm), new TextButton("Withdraw", Palette.Danger));

    public void Bind(GuildSystem guilds, int slot)
    {
        Buttons.Apply.OnClick = () => guilds.GuildKatilbuton(slot);
        Buttons.Withdraw.OnClick = () => guilds.basvuruiptaletme(slot);
    }
}

/// <summary>Asks before something that cannot be undone. Its text is plain, since it may name a player.</summary>
public sealed class GuildQuestion : Panel
{
    private readonly TextButton cancel = new("Cancel", Palette.Neutral);
    private readonly TextButton confirm;

    public GuildQuestion(string title, string icon, string answer, string text = "") : base(title, icon, 480, 148)
    {
        Text = new Label(text) { Name = "Question", FontSize = 18, Colour = Palette.Cream, Wraps = true };
        confirm = new TextButton(answer, Palette.Danger);
        Body.With(Text.Centred().At(0, 0, 480, 90), cancel.At(72, 102), confirm.At(248, 102));
    }

    public Label Text { get; }

    public void Bind(Action onConfirm, Action onCancel)
    {
        confirm.OnClick = onConfirm;
        OnClose = cancel.OnClick = onCancel;
    }
}

internal static class GuildWidgets
{
    /// <summary>Fills a list's room while the list has nothing to show.</summary>
    public static Element EmptyList(string icon, string text, float width, float height, Func<bool> isEmpty) =>
        EmptyList(icon, Texts.Small(text), width, height, isEmpty);

    /// <inheritdoc cref="EmptyList(string, string, float, float, Func{bool})"/>
    public static Element EmptyList(string icon, Func<string> text, float width, float height, Func<bool> isEmpty) =>
        EmptyList(icon, Texts.Small().Showing(label => label.Text = text()), width, height, isEmpty);

    private static Element EmptyList(string icon, Label text, float width, float height, Func<bool> isEmpty)
    {
        var hint = new Element().With(
            new Image(icon) { Tint = Colour.White.WithOpacity(0.55f) }.At(width / 2 - 28, height / 2 - 52, 56, 56),
            text.OfSize(16).Centred().AlignedTop().At(16, height / 2 + 10, width - 32, 44));
        return new Element().With(hint).Showing(_ => hint.Active = isEmpty());
    }

    /// <summary>A place in a ranking: a medal for the first three, a number for the rest.</summary>
    public static Element Place(int place) =>
        place <= 3 ? new Image($"menu/medal-{place}") : Texts.Strong($"{place}").In(Palette.Muted).Centred();
}
