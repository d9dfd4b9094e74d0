/*
 * Holds the name, icon, colour and wording of each kind of skill branch, and turns a single node
 * into the popup that explains and sells it. Of finds the look of a branch, NameOf builds on it
 * for a node's title, and PopupOf combines both with the node's cost, parents and state. The skill
 * tree panel uses all three, so a node reads the same on its button and in its popup.
 */
namespace Emberstride.Content;

/// <summary>How a branch of the skill tree is named, drawn and explained.</summary>
public sealed record SkillLook(string Name, string Icon, Colour Colour, Func<SkillNode, string> Effect, string Explanation)
{
    /// <summary>
    /// Must stay above ByKind: static fields are initialized from top to bottom, and Active reads
    /// this colour while ByKind is being filled.
    /// </summary>
    private static readonly Colour ActiveSkill = Colour.Hex(0x4cc4dc);

    /// <summary>
    /// Looked up by the numeric value of SkillKind, so the order here must follow that enum. The
    /// formats also fix the unit of Step: with 0% a step of 0.05 reads as 5%, while damage and
    /// armor print the number as it is, so there 5 reads as 5%. Attack speed counts in seconds.
    /// </summary>
    private static readonly Family<SkillLook> ByKind =
    [
        new("Gold", "skills/gold", Colour.Hex(0xf2c14a), node => $"+{node.Step:0%} gold",
            "Every enemy that you defeat pays more gold."),
        new("Attack Speed", "skills/attack-speed", Colour.Hex(0x7ad06a), node => $"−{node.Step:0.00} s attack delay",
            "Shortens the time between two of your strikes."),
        new("Damage", "skills/damage", Colour.Hex(0xf0705a), node => $"+{node.Step}% damage",
            "Raises the damage of every strike."),
        new("Armor", "skills/armor", Colour.Hex(0x6aa0f0), node => $"+{node.Step}% armor",
            "Raises the armor that your gear and the soul shop give you."),
        new("Item Drop", "skills/item-drop", Colour.Hex(0xc48af0), node => $"+{node.Step:0%} drop chance",
            "Enemies drop items more often. This bonus *outlasts a prestige*, and adds up when you learn it again."),
        new("Building", "skills/building", Colour.Hex(0xf0a860), node => $"+{node.Step:0%} production",
            "Your buildings fill the bank faster."),
        new("Critical", "skills/critical", Colour.Hex(0xf08ab0), node => $"+{node.Step:0%} critical chance",
            "More of your strikes are critical, and deal at least double damage."),
        new("Absorb", "skills/absorb", Colour.Hex(0x9a9af8), node => $"+{node.Step:0%} absorb chance",
            "An absorbed hit costs no health."),
        new("Collect", "skills/collect", Colour.Hex(0xf2c14a), _ => "Pick up drops as you pass",
            "Every drop is collected a second after you touch it, with no click."),
        Active(Attackscript.FlySkillNumber, percent => $"−{percent}% attack delay in flight"),
        Active(Attackscript.WeaponSkillNumber, percent => $"+{percent}% damage while it burns"),
        Active(Attackscript.ArmorSkillNumber, percent => $"+{percent}% armor while it holds"),
    ];

    public static SkillLook Of(SkillBranch branch) => ByKind[(int)branch.Kind];

    /// <summary>
    /// A branch with one node goes by its bare name, as a number would promise more; otherwise the
    /// third gold node is called Gold 3.
    /// </summary>
    public static string NameOf(SkillNode node) =>
        node.Branch.Nodes.Count == 1 ? Of(node.Branch).Name : $"{Of(node.Branch).Name} {node.Number}";

    public static UpgradePopup PopupOf(SkillNode node)
    {
        var (look, parents) = (Of(node.Branch), node.Parents);
        // Finds the other branches that begin at this node, by looking for it among the parents of
        // their first node. The next node of its own branch is left out, since the tree shows that
        // anyway.
        var opens = SkillBranch.All
            .Where(branch => branch != node.Branch && branch[1].Parents.Contains(node))
            .Select(branch => Of(branch).Name)
            .ToList();
        // With Critical and Absorb as the branches found, the text ends in: Leads to Critical,
        // Absorb.
        var explanation = opens.Count > 0 ? $"{look.Explanation} Leads to *{string.Join(", ", opens)}*." : look.Explanation;
        // Name, price and needs are fixed when the popup is built, while balance and state are
        // functions, read when asked for. A learned node counts as having its needs met, so its
        // popup does not go on demanding its parents. Two parents are joined by the word and; a
        // node without parents has no needs line at all.
        return new UpgradePopup(NameOf(node), look.Icon, look.Effect(node), explanation)
        {
            Currency = "stats/skill-point",
            Price = node.Cost,
            Balance = () => LevelSystem.newskillpoints,
            Needs = parents is [] ? null : string.Join(" and ", parents.Select(NameOf)),
            NeedsAreMet = () => node.IsNext || node.IsLearned,
            IsOwned = () => node.IsLearned,
        };
    }

    /// <summary>
    /// Fills one look for an active skill from the tables of the rules, so that the text follows
    /// their duration and cooldown. The percentage depends on the node, and is worked out from its
    /// number as the tier.
    /// </summary>
    private static SkillLook Active(int skill, Func<int, string> effectOfPercent)
    {
        var (name, icon) = SkillButtons.Skills[skill];
        // The no-break space keeps the number and its unit on one line when the text wraps.
        var explanation = $"An *active skill* with a button of its own. It lasts {Attackscript.SkillDuration[skill]}\u00a0seconds, "
            + $"and can be used every {Attackscript.DefaultCooldown[skill]}\u00a0seconds.";
        return new(name, icon, ActiveSkill, node => effectOfPercent(Attackscript.PercentAtTier(node.Number)), explanation);
    }
}
