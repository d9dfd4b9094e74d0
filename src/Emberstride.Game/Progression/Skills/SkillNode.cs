namespace Emberstride.Game;

/// <summary>A node of the skill tree: its place in its branch, its cost in skill points, and what it adds to the branch's bonus.</summary>
public sealed record SkillNode(SkillBranch Branch, int Number, int Cost, float Step)
{
    /// <summary>The value that the branch's counter takes when this node is learned.</summary>
    public int Index => Number + Branch.FedBy.Length;

    public bool IsLearned => Branch.Counter >= Index;

    /// <summary>Nothing but skill points can be lacking.</summary>
    public bool IsNext => Branch.Counter == Index - 1 && (Number > 1 || Branch.OpenedBy is null or { IsLearned: true });

    public bool IsBuyable => IsNext && LevelSystem.newskillpoints >= Cost;

    /// <summary>The nodes from which a link leads to this one.</summary>
    public SkillNode[] Parents => Number > 1 ? [Branch[Number - 1]] : Branch.OpenedBy is { } opener ? [opener] : Branch.FedBy;

    /// <summary>What those links light up in.</summary>
    public Colour LinkTint => Number > 1 ? Branch.LinkTint : Branch.EntryTint;
}

/// <summary>A node's popup, and the answers of its three states: buyable, unavailable and learned.</summary>
/// <param name="satinal">The popup.</param>
/// <param name="kapabutton">The close button of the learned state.</param>
public sealed record SkillPopup(SceneObject satinal, SceneObject yesbutton, SceneObject nobutton, SceneObject kapabutton);

/// <summary>A picture of the tree that takes a tint once a node is learned.</summary>
public readonly record struct SkillLight(SkillNode LitBy, Image Picture, Colour Tint);
