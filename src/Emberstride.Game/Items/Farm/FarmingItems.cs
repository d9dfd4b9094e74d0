namespace Emberstride.Game;

/// <summary>Farm materials, the farm items crafted from them, and the upgrades that those buy. All of it outlasts a prestige.</summary>
public sealed class FarmingItems : Component
{
    public const int MaterialKinds = 6;

    private const float NoteSeconds = 1;
    private const float CraftingSeconds = 0.6f;

    /// <summary>The materials.</summary>
    public static readonly Family<int> item = new(MaterialKinds);

    private static readonly Colour Ready = new(198, 255, 194);
    private static readonly Colour Lacking = new(29, 29, 29);

    /// <summary>The farm items for damage, absorb and speed.</summary>
    public static int damageitem, absorbeitem, speeditem;

    /// <summary>Added to the hero's base damage, and to every pace of his.</summary>
    public static int damagebonus, speedbonus;

    /// <summary>Added to the hero's absorb chance.</summary>
    public static float absorbebonus;

    /// <summary>The upgrade steps bought of each kind.</summary>
    private readonly Family<int> click = new(FarmItem.All.Count);

    /// <summary>The materials page.</summary>
    public required SceneObject upgenv { get; init; }

    /// <summary>The crafting page.</summary>
    public required SceneObject upgenv2 { get; init; }

    /// <summary>The backdrop of both pages.</summary>
    public required SceneObject upgenvarka { get; init; }

    /// <summary>The note for a refused craft.</summary>
    public required SceneObject notenough2 { get; init; }

    /// <summary>The note for a refused upgrade step.</summary>
    public required SceneObject note { get; init; }

    /// <summary>The note after an upgrade step.</summary>
    public required SceneObject upgradeobject { get; init; }

    /// <summary>The material counts.</summary>
    public required Family<Label> itemtexts { get; init; }

    /// <summary>Coloured by whether there is enough of a material for a craft.</summary>
    public required Family<Label> itemtexts2 { get; init; }

    public required Family<FarmItemLinks> Kinds { get; init; }

    /// <summary>Opens the materials page.</summary>
    public void upgenvac() => Open(upgenv);

    /// <summary>Opens the crafting page.</summary>
    public void upgenvac2() => Open(upgenv2);

    /// <summary>Closes both pages.</summary>
    public void upgenvkapa() => upgenvarka.Active = upgenv.Active = upgenv2.Active = false;

    /// <summary>Crafts one farm item.</summary>
    public void upgcraft(FarmItem kind)
    {
        if (!kind.CanBeCrafted)
        {
            ShowFor(notenough2, NoteSeconds);
            return;
        }

        ShowFor(Kinds[kind.Number].crafting, CraftingSeconds);
        foreach (var material in kind.Materials) material.Take(FarmItem.MaterialsNeeded);
        PlayerGold.goldupdate -= FarmItem.Gold;
        kind.Stock.Add();
        Save();
    }

    /// <summary>Buys an upgrade step, whose bonus replaces the one before. The panel only ever offers the next step.</summary>
    public void yes(FarmItem kind, int step)
    {
        if (kind.Stock.Count < FarmItem.StepCosts[step])
        {
            ShowFor(note, NoteSeconds);
            return;
        }

        if (kind == FarmItem.Damage) damagebonus = (int)kind.Bonuses[step];
        else if (kind == FarmItem.Absorb) absorbebonus = kind.Bonuses[step];
        else speedbonus = (int)kind.Bonuses[step];

        kind.Stock.Take(FarmItem.StepCosts[step]);
        click[kind.Number] = step;
        Save();
        ShowFor(upgradeobject, NoteSeconds);
    }

    public void Save()
    {
        foreach (var stock in Stocks.Materials.Concat(Stocks.FarmItems)) stock.Save();
        Store.SetInt(FarmItem.Damage.BonusKey, damagebonus);
        Store.SetFloat(FarmItem.Absorb.BonusKey, absorbebonus);
        Store.SetInt(FarmItem.Speed.BonusKey, speedbonus);
        foreach (var kind in FarmItem.All) Store.SetInt(kind.StepKey, click[kind.Number]);
    }

    protected override void StartUp()
    {
        foreach (var stock in Stocks.Materials.Concat(Stocks.FarmItems)) stock.Load();
        foreach (var kind in FarmItem.All) click[kind.Number] = Store.Get(kind.SavedSteps);
        damagebonus = Store.Get(FarmItem.Damage.SavedBonus<int>(click[FarmItem.Damage.Number]));
        absorbebonus = Store.Get(FarmItem.Absorb.SavedBonus<float>(click[FarmItem.Absorb.Number]));
        speedbonus = Store.Get(FarmItem.Speed.SavedBonus<int>(click[FarmItem.Speed.Number]));

        upgenvkapa();
        Family.HideAll([note, upgradeobject, notenough2]);
        foreach (var links in Kinds) links.crafting.Hide();
    }

    protected override void Step()
    {
        foreach (var material in item.Numbers)
        {
            itemtexts[material].Write($"{item[material]}");
            itemtexts2[material].Colour = item[material] >= FarmItem.MaterialsNeeded ? Ready : Lacking;
        }

        foreach (var kind in FarmItem.All) Show(kind, Kinds[kind.Number], steps: click[kind.Number]);
    }

    private static void Show(FarmItem kind, FarmItemLinks links, int steps)
    {
        links.itemtext.Write($"{kind.Stock.Count}");
        links.upg.ShowOnly(steps + 1);

        var effectsAddUp = kind == FarmItem.Speed;
        foreach (var step in links.particles.Numbers) links.particles[step].Active = effectsAddUp ? step <= steps : step == steps;
    }

    private void Open(SceneObject page)
    {
        upgenvarka.Show();
        upgenv.Active = page == upgenv;
        upgenv2.Active = page == upgenv2;
    }
}
