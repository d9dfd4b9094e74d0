namespace Emberstride.Game;

/// <summary>The ten tiers of one kind of gear, as the shop shows them.</summary>
public sealed class GearShelf
{
    public required GearKind Kind { get; init; }

    /// <summary>The buy popups.</summary>
    public required Family<SceneObject> ekran { get; init; }

    /// <summary>The price tags.</summary>
    public required Family<SceneObject> fiyat { get; init; }

    /// <summary>The equipped markers, from tier 0, which is no gear at all.</summary>
    public required Family<SceneObject> equipimage { get; init; }

    /// <summary>The owned counts.</summary>
    public Family<int> number { get; } = new(GearTable.HighestTier);
}

/// <summary>Buys and equips gear. Only the equipped tier of a kind gives its bonus.</summary>
public sealed class itemsatinalma : Component
{
    private const float NoteSeconds = 2;

    /// <summary>The equipped tiers of sword, armor, gloves and boots.</summary>
    public static int kilicIndex, armorIndex, eldivenIndex, ayaklikIndex;

    /// <summary>The sword's damage, and the armor points of armor, gloves and boots.</summary>
    public static int dmgbonus, armorbonus, eldivenbonus, ayaklikbonus;

    /// <summary>The seconds that the wings take off the attack delay.</summary>
    public static float kanatbonus;

    /// <summary>The tiers of the sword and of the wings that are marked as equipped.</summary>
    private int imageindex, kanatindex;

    public required GearShelf[] Shelves { get; init; }

    /// <summary>The backdrop behind every buy popup.</summary>
    public required SceneObject arkasiyah { get; init; }

    public required SceneObject notEnoughtext { get; init; }

    public required PlayerGold Purse { get; init; }

    public int EquippedTier(GearKind kind) => kind switch
    {
        GearKind.Sword => imageindex,
        GearKind.Armor => armorIndex,
        GearKind.Gloves => eldivenIndex,
        GearKind.Boots => ayaklikIndex,
        _ => kanatindex,
    };

    /// <summary>Equips a tier that is owned, and offers any other.</summary>
    public void ekranac(GearShelf shelf, int tier)
    {
        if (shelf.number[tier] > 0) Equip(shelf.Kind, tier);
        else shelf.ekran[tier].Active = arkasiyah.Active = true;
    }

    /// <summary>Closes a tier's buy popup.</summary>
    public void no(GearShelf shelf, int tier) => shelf.ekran[tier].Active = arkasiyah.Active = false;

    /// <summary>Buys a tier and equips it.</summary>
    public void satinal(GearShelf shelf, int tier)
    {
        if (!PlayerGold.TrySpend(shelf.Kind.Tier(tier).Price))
        {
            ShowFor(notEnoughtext, NoteSeconds);
            return;
        }

        Amounts.Add(ref shelf.number[tier], 1);
        Store.SetInt(shelf.Kind.OwnedKey(tier), shelf.number[tier]);
        Equip(shelf.Kind, tier);
        no(shelf, tier);
    }

    protected override void StartUp()
    {
        Load();
        foreach (var shelf in Shelves)
        {
            shelf.ekran.HideAll();
            shelf.fiyat.ShowAll();
        }

        notEnoughtext.Active = arkasiyah.Active = false;
    }

    protected override void Step()
    {
        foreach (var shelf in Shelves)
        {
            shelf.equipimage.ShowOnly(EquippedTier(shelf.Kind));
            foreach (var tier in shelf.number.Numbers)
                if (shelf.number[tier] > 0) shelf.fiyat[tier].Hide();
        }
    }

    private void Load()
    {
        (kilicIndex, dmgbonus) = TierAndPoints(GearKind.Sword);
        (armorIndex, armorbonus) = TierAndPoints(GearKind.Armor);
        (eldivenIndex, eldivenbonus) = TierAndPoints(GearKind.Gloves);
        (ayaklikIndex, ayaklikbonus) = TierAndPoints(GearKind.Boots);
        imageindex = Store.Get(GearKeys.SavedTier(GearKeys.SwordMarker));
        kanatindex = Store.Get(GearKeys.SavedTier(GearKind.Wings.TierKey()));
        kanatbonus = Store.Get(GearKind.Wings.SavedBonus<float>(kanatindex));
        foreach (var shelf in Shelves)
            foreach (var tier in shelf.number.Numbers) shelf.number[tier] = Store.Get(shelf.Kind.SavedOwned(tier));

        static (int, int) TierAndPoints(GearKind kind)
        {
            var tier = Store.Get(GearKeys.SavedTier(kind.TierKey()));
            return (tier, Store.Get(kind.SavedBonus<int>(tier)));
        }
    }

    private void Equip(GearKind kind, int tier)
    {
        var bonus = kind.Tier(tier).Bonus;
        Store.SetEquipped(kind, tier, bonus);
        switch (kind)
        {
            case GearKind.Sword:
                kilicIndex = imageindex = tier;
                dmgbonus = (int)bonus;
                break;
            case GearKind.Armor:
                armorIndex = tier;
                armorbonus = (int)bonus;
                break;
            case GearKind.Gloves:
                eldivenIndex = tier;
                eldivenbonus = (int)bonus;
                break;
            case GearKind.Boots:
                ayaklikIndex = tier;
                ayaklikbonus = (int)bonus;
                break;
            case GearKind.Wings:
                kanatindex = SpriteChange.newkanatindex = tier;
                kanatbonus = bonus;

                // The saved gold trails by a step, so a crash after this flush would leave new wings unpaid.
                Purse.SaveLiveBalance();
                Store.Flush();
                break;
        }
    }
}
