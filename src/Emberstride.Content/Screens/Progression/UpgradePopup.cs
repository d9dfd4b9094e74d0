namespace Emberstride.Content;

/// <summary>The popup of a node or a tier: what it does, what it costs, and what must be owned first.</summary>
public sealed record UpgradePopup(string Title, string Icon, string Effect, string Explanation)
{
    private const float Width = 470;

    public required string Currency { get; init; }

    public required double Price { get; init; }

    /// <summary>The names of what comes before it, if anything does.</summary>
    public required string? Needs { get; init; }

    public required Func<bool> NeedsAreMet { get; init; }

    public required Func<bool> IsOwned { get; init; }

    public required Func<double> Balance { get; init; }

    public Popup Build(bool dims, params Element[] answers)
    {
        var popup = new Popup(Title, Icon, Width, 196, dims);
        var price = Texts.Price(Currency, Price).AlignedLeft().At(84, 8, 150, 28);
        var balance = Texts.Small().AlignedRight().At(234, 8, Width - 250, 28);
        var needs = Texts.Strong(Needs ?? "Nothing").At(84, 40, Width - 100, 28);
        popup.Answers.With(answers);
        popup.Body.With(
            Surfaces.Slot(Icon, 104).At(0, 2),
            Texts.Heading(Effect).At(120, 2, Width - 120, 30),
            Texts.Body(Explanation).AlignedTop().At(120, 36, Width - 120, 76),
            Surfaces.Well().At(0, 120, Width, 76).With(
                Texts.Small("Cost").At(16, 8, 64, 28),
                price,
                balance,
                Texts.Small("Needs").At(16, 40, 64, 28),
                needs));
        return popup.Showing(_ =>
        {
            price.Colour = IsOwned() || Balance() >= Price ? Palette.Gold : Palette.Bad;
            needs.Colour = NeedsAreMet() ? Palette.Good : Palette.Bad;
            balance.Write($"You have {Balance():n0}");
        });
    }

    /// <summary>A popup of the prestige window, where a purchase leaves it open and turns its button into a mark.</summary>
    public Popup Selling(Button buy)
    {
        var owned = Texts.Heading("Owned").In(Palette.Good).WithIcon("glyphs/check").Centred().Sized(160, 46);
        return Build(dims: true, buy, owned).Showing(_ =>
        {
            owned.Active = IsOwned();
            buy.Active = !owned.Active;
        });
    }
}
