/*
 * Supplies the wording and icons for the nodes of the ultra tree. A look belongs to a bonus, so
 * nodes with the same bonus share its icon and explanation and differ in name and step. Both
 * tables are built once, when the type is first used, and the name table is computed from the look
 * table.
 */
namespace Emberstride.Content;

/// <summary>How a bonus of the ultra tree is named, drawn and explained.</summary>
public sealed record UltraLook(string Name, string Icon, Func<float, string> Effect, string Explanation)
{
    /// <summary>
    /// Must stay above Names: static fields are initialised in textual order, and building Names
    /// already reads this table through Of. A bonus used by a node but absent here makes that
    /// initialisation throw. Effect turns a node's step into text, so a Damage step of 0.25 reads
    /// "+25% damage"; EnemyLevel ignores its step.
    /// </summary>
    private static readonly Dictionary<UltraBonus, UltraLook> ByBonus = new()
    {
        [UltraBonus.CriticalDamage] = new("Critical Damage", "skills/critical", step => $"+{step:0%} critical damage",
            "A critical hit starts at 200% of your damage. This is added to that."),
        [UltraBonus.Damage] = new("Might", "skills/damage", step => $"+{step:0%} damage",
            "Multiplies your damage on top of gear and skills."),
        [UltraBonus.Armor] = new("Bulwark", "skills/armor", step => $"+{step:0%} armor",
            "Multiplies your armor on top of gear and skills."),
        [UltraBonus.Experience] = new("Wisdom", "skills/experience", step => $"+{step:0%} experience", "Every kill teaches you more."),
        [UltraBonus.Souls] = new("Reaping", "skills/soul", step => $"+{step:0%} souls from kills", "Every kill yields more souls."),
        [UltraBonus.SoulFlow] = new("Soul Flow", "skills/soul-flow", step => $"+{step:0.0} souls per second",
            "Souls gather by themselves for as long as the game is running."),
        [UltraBonus.Buildings] = new("Industry", "skills/building", step => $"+{step:0%} production",
            "Your buildings fill the bank faster."),
        [UltraBonus.Materials] = new("Materials", "skills/material", step => $"+{step:0%} material chance",
            "A kill may yield one of the six *farm materials*, from which farm items are crafted."),
        [UltraBonus.EnemyLevel] = new("Enemy Level", "skills/enemy-level", _ => "Choose the enemy level",
            "At level 2 enemies have a *million times* the health and hit far harder, but pay far more gold, experience and souls."),
    };

    /// <summary>The nodes of one bonus are numbered through, since some lie on two chains.</summary>
    private static readonly Dictionary<UltraNode, string> Names = UltraChain.All.SelectMany(chain => chain.Nodes)
        .GroupBy(node => node.Bonus)
        .SelectMany(nodes => Numbered([.. nodes]))
        .ToDictionary();

    public static UltraLook Of(UltraNode node) => ByBonus[node.Bonus];

    public static string NameOf(UltraNode node) => Names[node];

    /// <summary>
    /// Numbers follow the order of the chains, then of the nodes within them, so inserting a node
    /// renames the later ones of its bonus. Three Damage nodes become Might 1, Might 2 and Might 3,
    /// while a lone one stays plain Might.
    /// </summary>
    private static IEnumerable<(UltraNode, string)> Numbered(UltraNode[] nodes) =>
        nodes.Select((node, i) => (node, nodes.Length == 1 ? Of(node).Name : $"{Of(node).Name} {i + 1}"));
}
