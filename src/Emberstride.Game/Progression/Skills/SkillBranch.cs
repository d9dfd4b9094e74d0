namespace Emberstride.Game;

/// <summary>What a branch of the skill tree teaches. Up to <see cref="Collect"/>, the number is that of its counter.</summary>
public enum SkillKind
{
    Gold = 1,
    AttackSpeed,
    Damage,
    Armor,
    ItemDrop,
    Building,
    Critical,
    Absorb,
    Collect,
    Fly,
    Weapon,
    Shield,
}

/// <summary>A chain of nodes that are learned strictly in order. The static members are the whole skill tree.</summary>
public sealed class SkillBranch
{
    public const int Keystone = 6;

    private const int MainNodes = 9;
    private const int SideNodes = 5;
    private const int Tiers = 5;

    public static readonly SkillBranch Gold = Main(SkillKind.Gold, step: 0.05f, keystoneStep: 0.5f);
    public static readonly SkillBranch AttackSpeed = Main(SkillKind.AttackSpeed, step: 0.05f, keystoneStep: 0.1f);
    public static readonly SkillBranch Damage = Main(SkillKind.Damage, step: 5, keystoneStep: 25);
    public static readonly SkillBranch Armor = Main(SkillKind.Armor, step: 5, keystoneStep: 25);

    public static readonly SkillBranch ItemDrop = Side(SkillKind.ItemDrop, step: 0.02f, Gold[Keystone], Colour.Yellow);
    public static readonly SkillBranch Building = Side(SkillKind.Building, step: 0.2f, Gold[Keystone], Colour.Yellow);
    public static readonly SkillBranch Critical = Side(SkillKind.Critical, step: 0.03f, Damage[MainNodes], Colour.Green);
    public static readonly SkillBranch Absorb = Side(SkillKind.Absorb, step: 0.03f, Armor[MainNodes], Colour.Green);

    public static readonly SkillBranch Collect =
        new(SkillKind.Collect, 1, Colour.Yellow, _ => (Cost: 5, Step: 0)) { FedBy = [Gold[Keystone]] };

    public static readonly SkillBranch Fly = Active(SkillKind.Fly, Gold, AttackSpeed);
    public static readonly SkillBranch Weapon = Active(SkillKind.Weapon, AttackSpeed, Damage);
    public static readonly SkillBranch Shield = Active(SkillKind.Shield, Damage, Armor);

    /// <summary>Each branch comes after those that open it.</summary>
    public static readonly SkillBranch[] All =
        [Gold, AttackSpeed, Damage, Armor, ItemDrop, Building, Critical, Absorb, Collect, Fly, Weapon, Shield];

    private SkillBranch(SkillKind kind, int nodes, Colour linkTint, Func<int, (int Cost, float Step)> terms)
    {
        Kind = kind;
        LinkTint = EntryTint = linkTint;
        Nodes = Family.Of(nodes, number => new SkillNode(this, number, terms(number).Cost, terms(number).Step));
    }

    public SkillKind Kind { get; }

    public Family<SkillNode> Nodes { get; }

    /// <summary>The node of another branch that must be learned before this one's first.</summary>
    public SkillNode? OpenedBy { get; private init; }

    /// <summary>The keystones that each add 1 to this branch's counter. Its own nodes count on from there.</summary>
    public SkillNode[] FedBy { get; private init; } = [];

    /// <summary>What the links between the branch's nodes light up in.</summary>
    public Colour LinkTint { get; }

    /// <summary>What the links that lead into the branch light up in.</summary>
    public Colour EntryTint { get; private init; }

    /// <summary>The hero's number for the active skill that the branch teaches, or null.</summary>
    public int? ActiveSkill => Kind > SkillKind.Collect ? Kind - SkillKind.Collect : null;

    public string CounterKey => ActiveSkill is { } skill ? $"buttonactivesayisiskill{skill}"
        : Kind == SkillKind.Gold ? "buttonactivesayisi"
        : $"buttonactivesayisi{(int)Kind}";

    /// <summary>The counter once every node is learned.</summary>
    public int LastState => Nodes[Nodes.Count].Index;

    public Saved<int> SavedCounter => Saved.Pick(CounterKey, 0, LastState);

    /// <summary>What the branch's bonus comes to once every node is learned.</summary>
    public float Reach => Amounts.Reach(0, Nodes.Select(node => node.Step));

    public static SkillBranch Of(SkillKind kind) => Array.Find(All, branch => branch.Kind == kind)!;

    public ref int Counter =>
        ref ActiveSkill is { } skill ? ref LevelSystem.buttonactivesayisiskill[skill] : ref LevelSystem.buttonactivesayisi[(int)Kind];

    public SkillNode this[int number] => Nodes[number];

    private static SkillBranch Main(SkillKind kind, float step, float keystoneStep) =>
        new(kind, MainNodes, Colour.Green, number => number == Keystone ? (Cost: 3, keystoneStep) : (Cost: 1, step));

    private static SkillBranch Side(SkillKind kind, float step, SkillNode openedBy, Colour entryTint) =>
        new(kind, SideNodes, Colour.Yellow, _ => (Cost: 1, step)) { OpenedBy = openedBy, EntryTint = entryTint };

    private static SkillBranch Active(SkillKind kind, SkillBranch one, SkillBranch other) =>
        new(kind, Tiers, Colour.Cyan, _ => (Cost: 3, Step: 0)) { FedBy = [one[Keystone], other[Keystone]] };
}
