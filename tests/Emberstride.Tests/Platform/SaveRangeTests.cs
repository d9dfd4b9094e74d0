namespace Emberstride.Tests;

/// <summary>A saved value that picks something out of a table, counts or steps, but lies outside its range, as after an edit or another version.</summary>
public class SaveRangeTests
{
    private const int Gear = 10;

    /// <summary>Each value that picks, counts or steps, with its range and what a value outside it reads as in the late save.</summary>
    private static readonly (string Key, int Lowest, int Highest, int ReadsAs)[] Picks =
    [
        .. new[] { "selectedweapon", "selectedimage", "selectedarmor", "selectedeldiven", "selectedayaklik", "selectedkanat" }
            .Select(key => (key, 0, Gear, 0)),
        ("kanatindexnumber", 0, Gear, 0),
        .. new[] { "", "2", "3", "4" }.Select(branch => ($"buttonactivesayisi{branch}", 0, 9, 0)),
        .. new[] { "5", "6", "7", "8" }.Select(branch => ($"buttonactivesayisi{branch}", 0, 5, 0)),
        ("buttonactivesayisi9", 0, 2, 0),
        .. new[] { 1, 2, 3 }.Select(skill => ($"buttonactivesayisiskill{skill}", 0, 7, 0)),
        .. new[] { "petlvl", "pet2lvl", "pet3lvl" }.Select(key => (key, 0, 20, 0)),
        ("ultraenemylvl", 1, 2, 1),
        .. new[] { "dmg", "armor", "hp", "pet", "exp", "ruh", "crit" }.Select(line => ($"prestij{line}lvl", 0, 6, 0)),
        ("solsayi1", 0, 6, 0), ("solsayi2", 0, 3, 0), ("solsayi3", 0, 5, 0), ("sagsayi1", 0, 6, 0), ("sagsayi2", 0, 3, 0),
        ("altsayi1", 0, 6, 0), ("altsayi1b", 0, 7, 0), ("ustsayi1", 0, 5, 0), ("ustsayi1u", 0, 2, 0),
        .. new[] { "dmg", "absorbe", "speed" }.Select(kind => ($"{kind}click", 0, 5, 0)),

        // A count has no top. A negative one of gems had every score upload refused.
        ("gems", 0, int.MaxValue, 0), ("giris", 0, int.MaxValue, 0),

        // A bonus of the farm items reads as that of the step reached.
        ("farmdmg", 0, 5_000_000, 5_000_000), ("farmspeed", 0, 5, 2),

        // A long-played save has seen the tutorial through.
        ("tutnumber", 0, 1, 1),
    ];

    public static TheoryData<string, int> OutOfRange =>
        [.. Picks.SelectMany(pick => pick.Highest == int.MaxValue ? [(pick.Key, -3)] : new[] { (pick.Key, pick.Highest + 1), (pick.Key, -3) })];

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_range_comes_into_it_and_costs_nothing_else(string key, int value)
    {
        var good = new Player(Late());
        var strength = (good.Hero.newdmg, good.Hero.armor, good.Hero.attackDelay);
        good.Host.Quit();

        var player = new Player(Late().Int(key, value));
        OpenEveryScreen(player);

        var pick = Array.Find(Picks, pick => pick.Key == key);
        Assert.Equal(pick.ReadsAs, player.Store.GetInt(key));
        var others = Late().Data.Ints.Where(saved => saved.Key != key).ToList();
        Assert.Equal(others.Select(saved => saved.Value), others.Select(saved => player.Store.GetInt(saved.Key)));
        Assert.Equal(strength, (player.Hero.newdmg, player.Hero.armor, player.Hero.attackDelay));
        Assert.Single(player.Log, line => line.Contains($"\"{key}\"") && line.Contains($"{value}"));
    }

    /// <summary>
    /// Far along in everything, below the top in every pick, with the top tier of each gear offered for sale, and with a
    /// few tickets and hours until they are topped up.
    /// </summary>
    private static Save Late()
    {
        var save = LateGame.Save().Int(UltraPrestij.EnemyLevelKey, 2).Int(GearKeys.SwordMarker, Gear - 1)
            .Int(FarmingStone.TicketKey, 3).Text(bos1sure.Key, $"{new SimulatedNetwork().Now:r}").Float(bos1zaman.HoursKey, 5);
        foreach (var kind in new[] { GearKind.Sword, GearKind.Armor, GearKind.Gloves })
            save.Int(kind.TierKey(), Gear - 1).Int(kind.BonusKey(), (int)kind.Tier(Gear - 1).Bonus);
        foreach (var kind in Enum.GetValues<GearKind>()) save.Int(kind.OwnedKey(Gear), 0);
        return save;
    }

    /// <summary>Every screen that shows a pick, the buy popups included, which compare with what is worn.</summary>
    private static void OpenEveryScreen(Player player)
    {
        player.Visit("Market");
        player.Click("Zone/Item Shop");
        foreach (var (kind, tab) in new[] { (GearKind.Sword, "Swords"), (GearKind.Armor, "Armor"), (GearKind.Gloves, "Gloves"),
            (GearKind.Boots, "Boots"), (GearKind.Wings, "Wings") })
        {
            var piece = Wares.Of(kind, Gear).Name;
            player.Click($"Item Shop/{tab}");
            player.Click($"Item Shop/{piece}");
            player.Click($"{piece}/Cancel");
        }

        player.Click("Item Shop/Close");
        player.Click("Menu/Skills");
        player.Click("Skill Tree/Close");
        player.OpenTab("Soul Shop");
        player.Click("Prestige/Ultra Tree");
        player.Click("Prestige/Close");
        player.Visit("Pets");
        player.Click("Zone/Pets");
        player.Click("Pets/Close");
        player.Visit("Farming Stone");
        player.Click("Zone/Upgrades");
        player.Click("Farm Upgrades/Close");
        player.Wait(1);
    }
}
