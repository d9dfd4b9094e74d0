namespace Emberstride.Game;

/// <summary>Shows the equipped tier on the sprite that it is on. The looks run from tier 0, no gear, to tier 10.</summary>
public abstract class GearSprite(IReadOnlyList<string> looks) : Component
{
    public IReadOnlyList<string> Looks => looks;

    protected abstract int Tier { get; }

    protected override void Step() => ((Sprite)Owner).Picture = looks[Tier];
}

/// <summary>The sword.</summary>
public sealed class KiliclarSprite(IReadOnlyList<string> kiliclar) : GearSprite(kiliclar)
{
    protected override int Tier => itemsatinalma.kilicIndex;
}

public sealed class ArmorSprite(IReadOnlyList<string> armorlar) : GearSprite(armorlar)
{
    protected override int Tier => itemsatinalma.armorIndex;
}

/// <summary>An arm, which shows the gloves.</summary>
public sealed class KollarSprite(IReadOnlyList<string> kollar) : GearSprite(kollar)
{
    protected override int Tier => itemsatinalma.eldivenIndex;
}

/// <summary>A leg, which shows the boots.</summary>
public sealed class AyakliklarSprite(IReadOnlyList<string> ayakliklar) : GearSprite(ayakliklar)
{
    protected override int Tier => itemsatinalma.ayaklikIndex;
}

/// <summary>A wing. Unlike the other gear's, the wings' tier is saved here.</summary>
public sealed class SpriteChange(IReadOnlyList<string> kanatlar) : GearSprite(kanatlar)
{
    public const string Key = "kanatindexnumber";

    private static readonly Saved<int> SavedTier = GearKeys.SavedTier(Key);

    /// <summary>The tier of the wings that are shown.</summary>
    public static int newkanatindex;

    protected override int Tier => newkanatindex;

    protected override void StartUp() => newkanatindex = Store.Get(SavedTier);

    protected override void Step()
    {
        base.Step();
        Store.SetInt(Key, newkanatindex);
    }
}
