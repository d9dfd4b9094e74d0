namespace Emberstride.Game;

/// <summary>The item shop's panel, with a tab and a page for each kind of gear.</summary>
public sealed class ItemShop : Component
{
    private static readonly Colour SelectedTab = new(191, 178, 152);
    private static readonly Colour OtherTab = new(154, 143, 121);

    /// <summary>The tabs.</summary>
    public required IReadOnlyDictionary<GearKind, Image> image { get; init; }

    /// <summary>The pages.</summary>
    public required IReadOnlyDictionary<GearKind, SceneObject> ekran { get; init; }

    /// <summary>The panel.</summary>
    public required SceneObject itemshopekran { get; init; }

    /// <summary>Opens the shop at the swords.</summary>
    public void itemshopacma()
    {
        itemshopekran.Show();
        click(GearKind.Sword);
    }

    /// <summary>Closes the shop.</summary>
    public void itemshopkapama()
    {
        itemshopekran.Hide();
        ShowPage(GearKind.Sword);
    }

    /// <summary>Selects a tab.</summary>
    public void click(GearKind selected)
    {
        foreach (var (kind, tab) in image) tab.Tint = kind == selected ? SelectedTab : OtherTab;
        ShowPage(selected);
    }

    protected override void StartUp()
    {
        itemshopekran.Hide();
        click(GearKind.Sword);
    }

    private void ShowPage(GearKind shown)
    {
        foreach (var (kind, page) in ekran) page.Active = kind == shown;
    }
}
