namespace Emberstride.Content;

/// <summary>Labels about what the player has and what he needs.</summary>
public static class StockTexts
{
    /// <summary>How many he has, behind the thing's icon.</summary>
    public static Label Balance(Stock stock) =>
        Texts.Strong().WithIcon(Wares.Of(stock).Icon).Showing(label => label.Write($"{stock.Count}"));

    /// <summary>A price in some stock, red while he cannot pay it.</summary>
    public static Label Cost(Stock stock, int amount) => Texts.Price(Wares.Of(stock).Icon, amount).RedUnless(() => stock.Count >= amount);

    /// <summary>A price in gold, red while he cannot pay it.</summary>
    public static Label Cost(double gold) => Texts.Price(gold).RedUnless(() => PlayerGold.goldupdate >= gold);

    private static Label RedUnless(this Label price, Func<bool> affordable) =>
        price.Showing(label => label.Colour = affordable() ? Palette.Gold : Palette.Bad);
}
