namespace Emberstride.Game;

// The skill tree's panel, and the one mechanism by which all of its nodes are opened and bought.
public sealed partial class LevelSystem
{
    /// <summary>An active skill's state once its first tier is learned; the two before it come from keystones.</summary>
    private const int FirstTierState = 3;

    /// <summary>The counters of the four main branches, the four side branches and the collect skill.</summary>
    public static readonly Family<int> buttonactivesayisi = new((int)SkillKind.Collect);

    /// <summary>The states of the three active skills.</summary>
    public static readonly Family<int> buttonactivesayisiskill = new(3);

    /// <summary>Drops are picked up when the hero touches them.</summary>
    public static bool CollectsOnContact => buttonactivesayisi[(int)SkillKind.Collect] > 1;

    public required SceneObject skilltree { get; init; }

    /// <summary>The backdrop behind the panel.</summary>
    public required SceneObject skilltreearkaimage { get; init; }

    /// <summary>The backdrop behind a node's popup.</summary>
    public required SceneObject skillerarka { get; init; }

    /// <summary>A spare popup that no node opens.</summary>
    public required SceneObject farmsatinal1 { get; init; }

    public required IReadOnlyDictionary<SkillNode, SkillPopup> popups { get; init; }

    /// <summary>The links of the tree, and the collect skill's picture.</summary>
    public required SkillLight[] skillimage { get; init; }

    /// <summary>Opens the skill tree.</summary>
    public void SkillTreeAcma() => skilltree.Active = skilltreearkaimage.Active = true;

    /// <summary>Closes the skill tree.</summary>
    public void SkillTreeKapama() => skilltree.Active = skilltreearkaimage.Active = false;

    /// <summary>Opens a node's popup, with the one answer that fits.</summary>
    public void Skill(SkillNode node)
    {
        var popup = popups[node];
        skillerarka.Show();
        popup.satinal.Show();
        popup.yesbutton.Active = node.IsBuyable;
        popup.kapabutton.Active = node.IsLearned;
        popup.nobutton.Active = !node.IsBuyable && !node.IsLearned;
    }

    /// <summary>Buys a node, if it can be bought now.</summary>
    public void satinalyes(SkillNode node)
    {
        skillerarka.Hide();
        if (node.IsBuyable) Learn(node);
        if (node.IsLearned) popups[node].satinal.Hide();
    }

    /// <summary>Closes a node's popup without buying.</summary>
    public void satinalno(SkillNode node)
    {
        skillerarka.Hide();
        popups[node].satinal.Hide();
    }

    private void Learn(SkillNode node)
    {
        node.Branch.Counter = node.Index;
        foreach (var fed in SkillBranch.All.Where(branch => branch.FedBy.Contains(node))) fed.Counter++;
        newskillpoints -= node.Cost;
        ApplyEffect(node);
        Save();
    }

    private void CloseTreeAndPopups()
    {
        SkillTreeKapama();
        skillerarka.Hide();
        farmsatinal1.Hide();
        foreach (var popup in popups.Values) popup.satinal.Hide();
    }

    /// <summary>A tint is never taken back: the tree is only emptied by a prestige, which rebuilds the scene.</summary>
    private void LightTree()
    {
        foreach (var (node, picture, tint) in skillimage)
            if (node.IsLearned) picture.Tint = tint;
    }
}
