namespace Emberstride.Game;

/// <summary>A slot of the inventory, and the label on it that counts what it holds.</summary>
public readonly record struct InventorySlot(SceneObject obj, Label text)
{
    public void Show(int count)
    {
        obj.Active = count >= 1;
        if (obj.Active) text.Write($"{count}");
    }
}

/// <summary>The inventory of potions and loot. The element that it sits on is the loot page's bin for the first kind of loot.</summary>
public sealed partial class DorunTarzEnvanter : Component
{
    public const int LootKinds = 42;

    /// <summary>Seconds between two units while the bin or a slot is held.</summary>
    public const float HoldSeconds = 0.12f;

    /// <summary>The potion counts.</summary>
    public static readonly Family<int> potsayi = new(Potion.Count);

    /// <summary>The loot counts.</summary>
    public static readonly Family<int> dalsayi = new(LootKinds);

    /// <summary>The inventory panel.</summary>
    public required SceneObject envanterac { get; init; }

    /// <summary>The potions' slots.</summary>
    public required Family<InventorySlot> pot { get; init; }

    /// <summary>The loot's slots.</summary>
    public required Family<InventorySlot> dal { get; init; }

    /// <summary>The loot page. The bin throws loot away only while it is shown, not from beside the potions.</summary>
    public required SceneObject LootPage { get; init; }

    /// <summary>The name that a kind's drops and its slot carry.</summary>
    public static string LootName(int kind) => $"dal{kind}";

    /// <summary>Opens the inventory.</summary>
    public void envanteracma() => envanterac.Show();

    /// <summary>Closes the inventory.</summary>
    public void envanterkapama() => envanterac.Hide();

    /// <summary>Uses one potion.</summary>
    public static void potsat(Potion potion)
    {
        if (potion.Stock.Count < 1) return;
        potion.Stock.Take();
        PassiveBonus.All[potion.Effect].Extend(potion.Size.Seconds);
    }

    /// <summary>Throws one unit of the first kind of loot away, for good.</summary>
    public void Atesleme()
    {
        if (dalsayi[1] >= 1) Stocks.Loot[1].Take();
        else Stop(nameof(Atesleme));
    }

    protected override void StartUp()
    {
        foreach (var potion in Potion.All) potion.Stock.Load();
        foreach (var loot in Stocks.Loot) loot.Load();
        envanterac.Hide();
    }

    protected override void Step()
    {
        WriteSellAllLabels();
        foreach (var number in pot.Numbers) pot[number].Show(potsayi[number]);
        foreach (var kind in dal.Numbers) dal[kind].Show(dalsayi[kind]);
    }

    protected override void PointerPressed()
    {
        if (LootPage.Active) Repeat(HoldSeconds, Atesleme, nameof(Atesleme));
    }

    protected override void PointerReleased() => Stop(nameof(Atesleme));
}
