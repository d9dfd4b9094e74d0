using static Emberstride.Game.UltraBonus;

namespace Emberstride.Game;

/// <summary>What a node of the ultra tree raises.</summary>
public enum UltraBonus
{
    CriticalDamage,
    Damage,
    Armor,
    Experience,
    Souls,
    SoulFlow,
    Buildings,
    Materials,

    /// <summary>Raises nothing, and shows the enemy-level selector.</summary>
    EnemyLevel,
}

/// <summary>A chain of the ultra tree, bought in order. The static members are the whole tree.</summary>
public sealed class UltraChain
{
    public static readonly UltraChain Left = new(1, "solsayi1", null,
        (60_000, CriticalDamage, 0.5f), (90_000, CriticalDamage, 0.5f),
        (100_000, Damage, 0.5f), (120_000, Damage, 0.5f), (140_000, Damage, 1), (180_000, Damage, 1));

    public static readonly UltraChain LeftCritical = new(2, "solsayi2", Left[1],
        (140_000, CriticalDamage, 1), (200_000, CriticalDamage, 1));

    public static readonly UltraChain LeftArmor = new(3, "solsayi3", Left[3],
        (200_000, Armor, 1), (400_000, Armor, 2), (600_000, Armor, 3), (800_000, Armor, 4));

    public static readonly UltraChain Right = new(4, "sagsayi1", null,
        (80_000, Experience, 1), (100_000, Experience, 2),
        (80_000, Souls, 1), (100_000, Souls, 2), (180_000, Souls, 2), (250_000, Souls, 2));

    public static readonly UltraChain RightSide = new(5, "sagsayi2", Right[1],
        (160_000, Experience, 2), (200_000, Experience, 2));

    public static readonly UltraChain Bottom = new(6, "altsayi1", null,
        (20_000, SoulFlow, 0.3f), (50_000, SoulFlow, 0.7f), (100_000, SoulFlow, 1),
        (180_000, SoulFlow, 1), (300_000, SoulFlow, 1), (450_000, SoulFlow, 1));

    public static readonly UltraChain BottomSide = new(7, "altsayi1b", Bottom[1],
        (25_000, Buildings, 0.4f), (40_000, Buildings, 0.6f), (100_000, Buildings, 1),
        (220_000, Buildings, 2), (400_000, Buildings, 2), (700_000, Buildings, 4));

    public static readonly UltraChain Top = new(8, "ustsayi1", null,
        (5_000, Materials, 0.01f), (8_000, Materials, 0.01f), (9_000, Materials, 0.01f),
        (10_000, Materials, 0.01f), (15_000, Materials, 0.01f));

    public static readonly UltraChain TopSide = new(9, "ustsayi1u", Top[1], (200_000, EnemyLevel, 0));

    /// <summary>Each chain comes after the one that opens it.</summary>
    public static readonly Family<UltraChain> All = [Left, LeftCritical, LeftArmor, Right, RightSide, Bottom, BottomSide, Top, TopSide];

    private UltraChain(int number, string key, UltraNode? openedBy, params (double Price, UltraBonus Bonus, float Step)[] nodes)
    {
        (Number, Key, OpenedBy) = (number, key, openedBy);
        Nodes = [.. nodes.Select((node, i) => new UltraNode(this, i + 1, node.Price, node.Bonus, node.Step))];
    }

    /// <summary>Its place in <see cref="All"/>.</summary>
    public int Number { get; }

    /// <summary>The key of its counter.</summary>
    public string Key { get; }

    /// <summary>A chain with all its nodes bought counts one past the last node's need.</summary>
    public Saved<int> SavedCounter => Saved.Pick(Key, 0, Nodes[Nodes.Count].Needs + 1);

    /// <summary>The main node whose purchase sets a side chain's counter to 1. Null for a main chain.</summary>
    public UltraNode? OpenedBy { get; }

    public Family<UltraNode> Nodes { get; }

    public UltraNode this[int number] => Nodes[number];
}
