using System.Globalization;

namespace Emberstride.Tests;

/// <summary>A saved value that picks something out of a table, counts or steps, but lies outside its range, as after an edit or another version.</summary>
public class SaveRangeTests
{
    private const int Gear = 10;

    /// <summary>A value outside reads as what the late save holds: it follows a counter, such as a tier or the nodes bought.</summary>
    private const double Kept = double.NaN;

    /// <summary>Each int, with its range and what a value outside it reads as in the late save: null for the nearest bound.</summary>
    private static readonly (string Key, double Lowest, double Highest, double? ReadsAs)[] Ints =
    [
        .. new[] { "selectedweapon", "selectedimage", "selectedarmor", "selectedeldiven", "selectedayaklik", "selectedkanat" }
            .Select(key => (key, 0.0, (double)Gear, (double?)0)),
        ("kanatindexnumber", 0, Gear, 0),
        .. new[] { "", "2", "3", "4" }.Select(branch => ($"buttonactivesayisi{branch}", 0.0, 9.0, (double?)0)),
        .. new[] { "5", "6", "7", "8" }.Select(branch => ($"buttonactivesayisi{branch}", 0.0, 5.0, (double?)0)),
        ("buttonactivesayisi9", 0, 2, 0),
        .. new[] { 1, 2, 3 }.Select(skill => ($"buttonactivesayisiskill{skill}", 0.0, 7.0, (double?)0)),
        .. new[] { "petlvl", "pet2lvl", "pet3lvl" }.Select(key => (key, 0.0, 20.0, (double?)0)),
        ("ultraenemylvl", 1, 2, 1),
        .. new[] { "dmg", "armor", "hp", "pet", "exp", "ruh", "crit" }.Select(line => ($"prestij{line}lvl", 0.0, 6.0, (double?)0)),
        ("solsayi1", 0, 6, 0), ("solsayi2", 0, 3, 0), ("solsayi3", 0, 5, 0), ("sagsayi1", 0, 6, 0), ("sagsayi2", 0, 3, 0),
        ("altsayi1", 0, 6, 0), ("altsayi1b", 0, 7, 0), ("ustsayi1", 0, 5, 0), ("ustsayi1u", 0, 2, 0),
        .. new[] { "dmg", "absorbe", "speed" }.Select(kind => ($"{kind}click", 0.0, 5.0, (double?)0)),

        // A count has no top. A negative one of gems had every score upload refused.
        .. new[] { "gems", "giris", "skillpoints", "ultraprestijsayisi", "upgrade1level", "portal3number" }
            .Select(key => (key, 0.0, (double)int.MaxValue, (double?)null)),
        .. new[] { "dalsayi", "dalsayi42", "item1", "itemdmg", "redpotionelement", "upgradeitem2", "tapinaktas", "petparsomen", "potsayi", "kilic2number" }
            .Select(key => (key, 0.0, (double)int.MaxValue, (double?)null)),

        // A bonus reads as that of the tier or step reached. At the ends of the int's range, gear overflowed the armor sum.
        ("dmgbonus", 0, 1_500_000, Kept), ("armorbonus", 0, 25_000, Kept), ("eldivenbonus", 0, 25_000, Kept),
        ("ayaklikbonus", 0, 25_000, Kept), ("farmdmg", 0, 5_000_000, Kept), ("farmspeed", 0, 5, Kept),
        ("buttonactivesayisi10", 0, 2, null),

        // A long-played save has seen the tutorial through.
        ("tutnumber", 0, 1, 1),
    ];

    /// <summary>Each float, as <see cref="Ints"/>. Those of the hero's strength read as what their tiers, nodes or levels give.</summary>
    private static readonly (string Key, double Lowest, double Highest, double? ReadsAs)[] Floats =
    [
        ("prestijdmg", 0, 50_000, Kept), ("prestijarmor", 0, 18_000, Kept), ("prestijhp", 0.3, 1, Kept), ("prestijpet", 1, 3, Kept),
        ("prestijexp", 1, 3, Kept), ("prestijruhbonus", 1, 3, Kept), ("prestijcrit", 0, 0.12, Kept),
        ("ultracrit", 0, 3, Kept), ("ultraad", 1, 4, Kept), ("ultraarmor", 1, 11, Kept), ("ultraexp", 1, 8, Kept),
        ("ultrasoul", 1, 8, Kept), ("ultrabooks", 0, 10, Kept), ("ultramaterial", 0, 0.05, Kept),
        ("pet1damage", 10_000, 200_000, Kept), ("pet2damage", 200_000, 4e6, Kept), ("pet3damage", 1.5e6, 3e7, Kept),
        .. new[] { 1, 2, 3 }.Select(pet => ($"pet{pet}attackdelaybonus", 0.0, 0.57, (double?)Kept)),
        .. new[] { ("attackspeedbonus", 0.5), ("attackspeedbonus2", 0.5), ("adbonus", 65), ("adbonus1", 65), ("armorbonuslevel", 65),
            ("armorbonus1", 65), ("buildingbonus", 1), ("buildingbonus1", 1), ("critchance", 0.15), ("critchance1", 0.15),
            ("absorbe", 0.15), ("absorbe1", 0.15) }.Select(bonus => (bonus.Item1, 0.0, bonus.Item2, (double?)Kept)),
        ("kanatbonus", 0, 0.38, Kept), ("farmabsorbe", 0, 0.1, Kept), ("prestijartirmalvl", 55, float.MaxValue, Kept),
        .. new[] { "rankpoints", "prestijsayisi", "prestijruhbonuslaryeni", "klanexpbiriktirme", "dakika", "kontroldakka" }
            .Select(key => (key, 0.0, (double)float.MaxValue, (double?)null)),
        ("klanlideri", 0, 1, null), ("gemcoinsure", -1, float.MaxValue, null), ("gemabsorbsure", -1, float.MaxValue, null),
        ("dakkab1", 0, 59, null), ("saniyeb1", 0, 60, null), ("saniyebilet", 0, 61, null),
    ];

    /// <summary>Each number of a text entry, as <see cref="Ints"/>.</summary>
    private static readonly (string Key, double Lowest, double Highest, double? ReadsAs)[] Texts =
    [
        .. new[] { "gold", "coins", "exp", "allsouls", "prestijruh", "ruhpuanenemy", "production1", "production10", "speedbonustimer" }
            .Select(key => (key, 0.0, double.MaxValue, (double?)null)),
        ("update1cost", 5, double.MaxValue, null), ("update10cost", 1.5e11, double.MaxValue, null),

        // Any lower threshold than the level's handed out levels.
        ("maxexp", 100, double.MaxValue, Kept),
        ("goldbonus", 0, 0.9, Kept), ("goldbonus1", 0, 0.9, Kept), ("ultraonlinesoul", 0, 5, Kept),
    ];

    public static TheoryData<string, string, double> OutOfRange =>
    [
        .. Cases("ints", Ints, below: lowest => lowest - 3, above: highest => highest + 1, top: int.MaxValue),
        .. Cases("floats", Floats, below: _ => -1e38, above: _ => 1e38, top: float.MaxValue),
        .. Cases("texts", Texts, below: _ => -1e300, above: _ => 1e300, top: double.MaxValue),
    ];

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_range_comes_into_it_and_costs_nothing_else(string section, string key, double value)
    {
        var good = new Player(Late());
        var strength = (good.Hero.newdmg, good.Hero.armor, good.Hero.attackDelay);
        good.Host.Quit();

        var player = new Player(With(Late(), section, key, value));
        OpenEveryScreen(player);

        var row = Array.Find([.. Ints, .. Floats, .. Texts], row => row.Key == key);
        var readsAs = row.ReadsAs switch
        {
            null => Math.Clamp(value, row.Lowest, row.Highest),
            double.NaN => Saved(Late(), section, key),
            var own => own.Value,
        };
        var others = Late().Data.Ints.Where(saved => saved.Key != key).ToList();
        Assert.Equal(others.Select(saved => saved.Value), others.Select(saved => player.Store.GetInt(saved.Key)));
        Assert.Equal(strength, (player.Hero.newdmg, player.Hero.armor, player.Hero.attackDelay));
        Assert.Single(player.Log, line => line.Contains($"\"{key}\"") && line.EndsWith($"reads as {Shown(section, readsAs)}."));
    }

    /// <summary>The fallback is also what the save then holds, even of a number that nothing rewrites, such as a price.</summary>
    [Fact]
    public void An_unreadable_number_reads_as_its_fallback_which_the_save_then_holds()
    {
        var player = new Player(Late().Text("maxexp", "lots").Text("update9cost", "NaN"));
        Assert.Equal(Saved(Late(), "texts", "maxexp"), LevelSystem.maxexp);
        player.Wait(1);
        Assert.Equal(96, LevelSystem.newlevel);

        player.Relaunch();
        Assert.Equal(
            (Saved(Late(), "texts", "maxexp"), BuildingTier.All[9].BasePrice),
            (player.Store.GetDouble("maxexp"), player.Store.GetDouble("update9cost")));
        Assert.Equal(2, player.Log.Count(line => line.Contains("is not a number")));
    }

    [Theory]
    [InlineData(1e38f, int.MaxValue)]
    [InlineData(-1e38f, int.MinValue)]
    public void Extreme_bonuses_leave_every_sum_of_combat_finite_and_auto_farm_costs_nothing(float bonus, int gear)
    {
        var save = Late();
        foreach (var key in (string[])["prestijdmg", "prestijarmor", "prestijhp", "prestijcrit", "prestijexp", "prestijruhbonus",
            "adbonus1", "armorbonus1", "attackspeedbonus2", "critchance1", "buildingbonus1", "pet1damage", "pet2damage", "pet3damage",
            "ultraad", "ultraarmor", "ultracrit", "ultraexp", "ultrasoul", "ultrabooks", "kanatbonus"])
            save.Float(key, bonus);
        foreach (var key in (string[])["dmgbonus", "armorbonus", "eldivenbonus", "ayaklikbonus"]) save.Int(key, gear);
        save.Float("ultraad", bonus > 0 ? bonus : -1).Double("maxexp", -1).Double("goldbonus1", -1);

        var player = new Player(save.StagesOpen());
        player.EnterStage(1);
        player.Click("Auto Farm");
        var (gold, level) = (PlayerGold.goldupdate, LevelSystem.newlevel);
        player.Wait(120);

        Assert.All(
            [player.Hero.newdmg, player.Hero.armor, player.Hero.attackDelay, Attackscript.playerHealth],
            value => Assert.True(float.IsFinite(value)));
        Assert.All([LevelSystem.maxexp, Building.coins, Prestij.allsouls, Prestij.ruhpuanenemy], value => Assert.InRange(value, 0, double.MaxValue));
        Assert.True(PlayerGold.goldupdate > gold, "Kills pay gold, and the hero never dies.");
        Assert.InRange(LevelSystem.newlevel, level, level + 1);
    }

    /// <summary>The lab's saves, and what ten minutes of their play wrote, load as they were: no value is moved into range.</summary>
    [Fact]
    public void Saves_that_the_game_wrote_load_exactly_as_they_were()
    {
        foreach (var save in new[] { LateGame.Save(), LateGame.FullyUpgraded(), Late() })
        {
            var player = new Player(save.StagesOpen());
            player.EnterStage(Tags.Six);
            player.Click("Auto Farm");
            player.Wait(600);
            player.Relaunch();
            player.AskForPrestige();
            player.WaitForReload();
            player.Relaunch();
            Assert.DoesNotContain(player.Log, line => line.Contains("saved value") || line.Contains("saved entry"));
        }
    }

    private static IEnumerable<(string, string, double)> Cases(
        string section, (string Key, double Lowest, double Highest, double? ReadsAs)[] rows, Func<double, double> below,
        Func<double, double> above, double top) =>
        rows.SelectMany(row => row.Highest >= top ? [(section, row.Key, below(row.Lowest))]
            : new[] { (section, row.Key, below(row.Lowest)), (section, row.Key, above(row.Highest)) });

    private static Save With(Save save, string section, string key, double value) => section switch
    {
        "ints" => save.Int(key, (int)value),
        "floats" => save.Float(key, (float)value),
        _ => save.Double(key, value),
    };

    private static double Saved(Save save, string section, string key) => section switch
    {
        "ints" => save.Data.Ints[key],
        "floats" => save.Data.Floats[key],
        _ => double.Parse(save.Data.Texts[key], CultureInfo.InvariantCulture),
    };

    private static string Shown(string section, double value) => section switch
    {
        "ints" => ((int)value).ToString(CultureInfo.InvariantCulture),
        "floats" => ((float)value).ToString(CultureInfo.InvariantCulture),
        _ => value.ToString(CultureInfo.InvariantCulture),
    };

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
