namespace Emberstride.Game;

/// <summary>Brews potions, and is the home of the elements, upgrade items, temple stones and pet parchments.</summary>
public sealed class PotionsProduce : Component
{
    /// <summary>Every save holds a 0 under this key, though nothing reads it.</summary>
    internal const string UnusedKey = "redpot";

    private const float NoteSeconds = 1;

    /// <summary>The stocks that are at home here.</summary>
    public static readonly Family<Stock> Held = [.. Stocks.Elements, .. Stocks.UpgradeItems, Stocks.TempleStones, Stocks.Parchments];

    private static readonly Colour Brewable = new(166, 207, 138);
    private static readonly Colour NotBrewable = new(72, 91, 58);

    /// <summary>The red, green, purple, turquoise and blue elements.</summary>
    public static int redpotionelement, exppotionelement, itemdusmeelement, speedpotionelement, armorbonuselement;

    public static int upgradeitem1, upgradeitem2;

    /// <summary>Temple stones and pet parchments.</summary>
    public static int tapinaktas, petparsomen;

    public required SceneObject potionmarket { get; init; }

    public required SceneObject notEnough { get; init; }

    /// <summary>The note after a brew.</summary>
    public required SceneObject potproducescreen { get; init; }

    /// <summary>One for each potion.</summary>
    public required Family<Image> RecipeImages { get; init; }

    /// <summary>One for each of the stocks <see cref="Held"/>.</summary>
    public required Family<Label> CountLabels { get; init; }

    /// <summary>Opens the brewing panel.</summary>
    public void marketac() => potionmarket.Show();

    /// <summary>Closes the brewing panel.</summary>
    public void marketkapa() => potionmarket.Hide();

    /// <summary>Brews one potion.</summary>
    public void production(Potion potion)
    {
        if (!potion.CanBeBrewed)
        {
            ShowFor(notEnough, NoteSeconds);
            return;
        }

        potion.Element.Take(potion.Size.Elements);
        PlayerGold.goldupdate -= potion.Size.Gold;
        potion.Size.UpgradeItem?.Take(potion.Size.UpgradeItems);
        potion.Stock.Add();
        ShowFor(potproducescreen, NoteSeconds);
        Save();
    }

    public static void Save()
    {
        foreach (var stock in Held) stock.Save();
        Store.SetInt(UnusedKey, 0);
    }

    protected override void StartUp()
    {
        Family.HideAll([potionmarket, notEnough, potproducescreen]);
        foreach (var stock in Held) stock.Load();
    }

    protected override void Step()
    {
        foreach (var number in Held.Numbers) CountLabels[number].Write($"{Held[number].Count}");
        foreach (var potion in Potion.All) RecipeImages[potion.Number].Tint = potion.CanBeBrewed ? Brewable : NotBrewable;
    }
}
