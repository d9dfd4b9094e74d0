using System.Globalization;

namespace Emberstride.Tests;

/// <summary>
/// Every saved number that the game reads, at and beyond the bounds of its declared range, as after an edit or in a
/// save of another version.
/// </summary>
public class SaveRangeTests
{
    private const int Gear = 10;

    /// <summary>A value outside reads as what the late save holds: the owner works it out from a tier, a level or the nodes bought.</summary>
    private const double Kept = double.NaN;

    /// <summary>The texts of a late save that hold no number: the name, the lists of servers and the clock's dates.</summary>
    private static readonly string[] Words =
        [isimkayit.NameKey, "answeredservers", "registeredservers", "registeredids", Offline.Key, bos1sure.Key];

    /// <summary>What a value at the nearest bound brings about: no hours left of the ticket countdown tops the tickets up.</summary>
    private static readonly Dictionary<string, string[]> Follows = new() { [bos1zaman.HoursKey] = [FarmingStone.TicketKey] };

    /// <summary>
    /// Ranges that their owners work out from the tables of the game, and what a value outside them reads as, written out
    /// by hand as a check on those tables: null for the nearest bound.
    /// </summary>
    private static readonly (string Key, double Lowest, double Highest, double? ReadsAs)[] WorkedOut =
    [
        .. new[] { "selectedweapon", "selectedimage", "selectedarmor", "selectedeldiven", "selectedayaklik", "selectedkanat" }
            .Select(key => (key, 0.0, (double)Gear, (double?)0)),
        ("kanatindexnumber", 0, Gear, 0),
        .. new[] { "", "2", "3", "4" }.Select(branch => ($"buttonactivesayisi{branch}", 0.0, 9.0, (double?)0)),
        .. new[] { "5", "6", "7", "8" }.Select(branch => ($"buttonactivesayisi{branch}", 0.0, 5.0, (double?)0)),
        ("buttonactivesayisi9", 0, 2, 0), ("buttonactivesayisi10", 0, 2, null),
        .. new[] { 1, 2, 3 }.Select(skill => ($"buttonactivesayisiskill{skill}", 0.0, 7.0, (double?)0)),
        .. new[] { "petlvl", "pet2lvl", "pet3lvl" }.Select(key => (key, 0.0, 20.0, (double?)0)),
        ("ultraenemylvl", 1, 2, 1),
        .. new[] { "dmg", "armor", "hp", "pet", "exp", "ruh", "crit" }.Select(line => ($"prestij{line}lvl", 0.0, 6.0, (double?)0)),
        ("solsayi1", 0, 6, 0), ("solsayi2", 0, 3, 0), ("solsayi3", 0, 5, 0), ("sagsayi1", 0, 6, 0), ("sagsayi2", 0, 3, 0),
        ("altsayi1", 0, 6, 0), ("altsayi1b", 0, 7, 0), ("ustsayi1", 0, 5, 0), ("ustsayi1u", 0, 2, 0),
        .. new[] { "dmg", "absorbe", "speed" }.Select(kind => ($"{kind}click", 0.0, 5.0, (double?)0)),
        ("tutnumber", 0, 1, 1),

        // A bonus reads as that of the tier or step reached. At the ends of the int's range, gear overflowed the armor sum.
        ("dmgbonus", 0, 1_500_000, Kept), ("armorbonus", 0, 25_000, Kept), ("eldivenbonus", 0, 25_000, Kept),
        ("ayaklikbonus", 0, 25_000, Kept), ("farmdmg", 0, 5_000_000, Kept), ("farmspeed", 0, 5, Kept),
        ("prestijdmg", 0, 50_000, Kept), ("prestijarmor", 0, 18_000, Kept), ("prestijhp", 0.3, 1, Kept), ("prestijpet", 1, 3, Kept),
        ("prestijexp", 1, 3, Kept), ("prestijruhbonus", 1, 3, Kept), ("prestijcrit", 0, 0.12, Kept),
        ("ultracrit", 0, 3, Kept), ("ultraad", 1, 4, Kept), ("ultraarmor", 1, 11, Kept), ("ultraexp", 1, 8, Kept),
        ("ultrasoul", 1, 8, Kept), ("ultrabooks", 0, 10, Kept), ("ultramaterial", 0, 0.05, Kept), ("ultraonlinesoul", 0, 5, Kept),
        ("pet1damage", 10_000, 200_000, Kept), ("pet2damage", 200_000, 4e6, Kept), ("pet3damage", 1.5e6, 3e7, Kept),
        .. new[] { 1, 2, 3 }.Select(pet => ($"pet{pet}attackdelaybonus", 0.0, 0.57, (double?)Kept)),
        .. new[] { ("attackspeedbonus", 0.5), ("attackspeedbonus2", 0.5), ("adbonus", 65), ("adbonus1", 65), ("armorbonuslevel", 65),
            ("armorbonus1", 65), ("buildingbonus", 1), ("buildingbonus1", 1), ("critchance", 0.15), ("critchance1", 0.15),
            ("absorbe", 0.15), ("absorbe1", 0.15), ("goldbonus", 0.9), ("goldbonus1", 0.9) }
            .Select(bonus => (bonus.Item1, 0.0, bonus.Item2, (double?)Kept)),
        ("kanatbonus", 0, 0.38, Kept), ("farmabsorbe", 0, 0.1, Kept), ("prestijartirmalvl", 55, float.MaxValue, Kept),

        // Any lower threshold than the level's handed out levels; any lower price than a building's first sold it cheap.
        ("maxexp", 100, double.MaxValue, Kept), ("update1cost", 5, double.MaxValue, null), ("update10cost", 1.5e11, double.MaxValue, null),
        ("klanlideri", 0, 1, null), ("dakkab1", 0, 59, null), ("saniyeb1", 0, 60, null), ("saniyebilet", 0, 61, null),
    ];

    /// <summary>Each declared number of a late save, as read when every screen has been opened and a stage entered.</summary>
    private static readonly Lazy<Declared[]> Declarations = new(() => [.. Walk(new Player(Late())).Store.Declared.Select(Declared.Of)]);

    /// <summary>Every declared number, at the neighbours of its bounds and far beyond them, where its type can hold that.</summary>
    public static TheoryData<string, double> OutOfRange => [.. Declarations.Value.SelectMany(row => row.Beyond().Select(value => (row.Key, value)))];

    [Fact]
    public void Every_number_of_a_late_save_is_declared_with_the_range_that_its_owner_works_out()
    {
        var declared = Declarations.Value.ToDictionary(row => row.Key);
        var save = new Player(Late()).Store.Snapshot();
        Assert.Empty(save.Ints.Keys.Concat(save.Floats.Keys).Concat(save.Texts.Keys).Except(Words).Except(declared.Keys));
        Assert.All(Words, word => Assert.False(declared.ContainsKey(word), word));

        foreach (var (key, lowest, highest, readsAs) in WorkedOut)
        {
            var row = declared[key];
            Assert.Equal((key, lowest, highest), (key, row.Lowest, row.Highest), new RangeComparer());
            if (readsAs is double.NaN) Assert.True(row.WorkedOut, $"\"{key}\" names the keys that it is worked out from.");
            else Assert.Equal((key, readsAs), (key, row.Outside));
        }
    }

    [Theory]
    [MemberData(nameof(OutOfRange), DisableDiscoveryEnumeration = true)]
    public void A_value_out_of_range_comes_into_it_and_costs_nothing_else(string key, double value)
    {
        var good = new Player(Late());
        var strength = (good.Hero.newdmg, good.Hero.armor, good.Hero.attackDelay);
        good.Host.Quit();

        // The built-in server holds his name even where the save does not say that he registered.
        var network = new SimulatedNetwork();
        network.Register("Ada");
        var row = Array.Find(Declarations.Value, row => row.Key == key)!;
        var player = new Player(With(Late(), row.Section, key, value), network);
        if (player.Sees("Launch overlay")) player.Wait(LoadingOverlay.Seconds);
        OpenEveryScreen(player);
        var others = Late().Data.Ints.Where(saved => saved.Key != key && !Follows.GetValueOrDefault(key, []).Contains(saved.Key)).ToList();
        Assert.Equal(others.Select(saved => saved.Value), others.Select(saved => player.Store.GetInt(saved.Key)));
        Assert.Equal(strength, (player.Hero.newdmg, player.Hero.armor, player.Hero.attackDelay));
        if (!player.Store.Declared.Any(saved => saved.Key == key)) Walk(player);

        var readsAs = row.WorkedOut ? Saved(Late(), row.Section, key) : row.Outside ?? Math.Clamp(value, row.Lowest, row.Highest);
        Assert.Single(player.Log, line => line.Contains($"\"{key}\"") && line.EndsWith($"reads as {Shown(row.Section, readsAs)}."));
    }

    /// <summary>A late save with every number at the same end of its range, a value that each may hold: none is moved.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Numbers_at_the_bounds_of_their_ranges_load_as_they_are(bool highest)
    {
        var save = Late();
        // Of the first-entry state only the answered one goes with the lists of answers that a late save holds.
        foreach (var row in Declarations.Value.Where(row => row.Key != isimkayit.FirstEntryKey))
            save = With(save, row.Section, row.Key, highest ? row.Highest : row.Lowest);
        var player = new Player(save);
        player.Wait(6);
        player.Relaunch();
        Assert.DoesNotContain(player.Log, line => line.Contains("saved value") || line.Contains("saved entry"));
    }

    /// <summary>A count at the top of the int, as a hand-edited save may hold, stays there as it grows, and never turns negative.</summary>
    [Theory]
    [InlineData("upgrade1level")]
    [InlineData("kilicnumber")]
    [InlineData(Prestij.UltraCountKey)]
    public void A_count_at_the_top_of_the_int_stays_there_as_it_grows(string key)
    {
        var player = new Player(Save.Returning().Prestiges(10).Gold(1e6).Int(key, int.MaxValue));
        if (key == Prestij.UltraCountKey)
        {
            player.Click("Menu/Prestige");
            player.Click("Ultra Prestige");
            player.Click("Ultra Prestige/Confirm");
            player.WaitForReload();
        }
        else if (key == "kilicnumber")
        {
            // No popup offers a piece that is owned: the buy button's handler is reached as after two clicks within a frame.
            var shop = player.Rules<itemsatinalma>();
            shop.satinal(Array.Find(shop.Shelves, shelf => shelf.Kind == GearKind.Sword)!, 1);
        }
        else
        {
            player.Visit("Market");
            player.Click("Zone/Buildings");
            player.Click("Berry Stall/Buy");
        }

        player.Relaunch();
        Assert.Equal(int.MaxValue, player.Store.GetInt(key));
        Assert.DoesNotContain(player.Log, line => line.Contains($"\"{key}\""));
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
    /// few tickets and hours until they are topped up; as this version writes it while it runs.
    /// </summary>
    private static Save Late()
    {
        var written = Written.Value;
        var save = new Save();
        ((ISaveMedium)save).Write(written with { Ints = new(written.Ints), Floats = new(written.Floats), Texts = new(written.Texts) });
        return save;
    }

    private static readonly Lazy<SaveData> Written = new(() =>
    {
        var save = LateGame.Save().Int(UltraPrestij.EnemyLevelKey, 2).Int(GearKeys.SwordMarker, Gear - 1)
            .Int(FarmingStone.TicketKey, 3).Text(bos1sure.Key, $"{new SimulatedNetwork().Now:r}").Float(bos1zaman.HoursKey, 5);
        foreach (var kind in new[] { GearKind.Sword, GearKind.Armor, GearKind.Gloves })
            save.Int(kind.TierKey(), Gear - 1).Int(kind.BonusKey(), (int)kind.Tier(Gear - 1).Bonus);
        foreach (var kind in Enum.GetValues<GearKind>()) save.Int(kind.OwnedKey(Gear), 0);
        var written = new Player(save).Store.Snapshot();

        // Each launch has a server of its own, which tells the id of his name when it is asked.
        written.Texts.Remove("registeredids");
        return written;
    });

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

        // The pets are open from a level that a level below its range does not reach.
        if (player.TryClick("Zone/Pets")) player.Click("Pets/Close");
        player.Visit("Farming Stone");
        player.Click("Zone/Upgrades");
        player.Click("Farm Upgrades/Close");
        player.Wait(1);
    }

    /// <summary>Opens every screen, then enters a stage, whose enemies read what they need when they appear.</summary>
    private static Player Walk(Player player)
    {
        OpenEveryScreen(player);
        player.EnterStage(1);
        player.Wait(1.5);
        return player;
    }

    /// <summary>A declared range, whatever the type of its number, and the section of the save that holds it.</summary>
    private sealed record Declared(string Section, string Key, double Lowest, double Highest, double? Outside, bool WorkedOut)
    {
        public static Declared Of(ISaved saved) => saved switch
        {
            Saved<int> number => new("ints", number.Key, number.Lowest, number.Highest, number.Outside, number.After.Count > 0),
            Saved<float> number => new("floats", number.Key, number.Lowest, number.Highest, number.Outside, number.After.Count > 0),
            Saved<double> number => new("texts", number.Key, number.Lowest, number.Highest, number.Outside, number.After.Count > 0),
            _ => throw new ArgumentException($"A saved number of a type that no section holds: {saved.Key}"),
        };

        /// <summary>The neighbours of each bound, and of a float or a double also a value far beyond it.</summary>
        public IEnumerable<double> Beyond()
        {
            var (top, far) = Section switch { "ints" => (int.MaxValue, 0), "floats" => (float.MaxValue, 1e38), _ => (double.MaxValue, 1e300) };
            var bottom = Section == "ints" ? int.MinValue : -top;
            if (Lowest > bottom) yield return Below(Lowest);
            if (Lowest > -far && far > 0) yield return -far;
            if (Highest < top) yield return Above(Highest);
            if (Highest < far) yield return far;
        }

        private double Below(double bound) => Section switch
        {
            "ints" => bound - 1,
            "floats" => float.BitDecrement((float)bound),
            _ => double.BitDecrement(bound),
        };

        private double Above(double bound) => Section switch
        {
            "ints" => bound + 1,
            "floats" => float.BitIncrement((float)bound),
            _ => double.BitIncrement(bound),
        };
    }

    /// <summary>Ranges of floats come out of single precision: they agree with the written ones to its precision.</summary>
    private sealed class RangeComparer : IEqualityComparer<(string, double, double)>
    {
        public bool Equals((string, double, double) x, (string, double, double) y) =>
            x.Item1 == y.Item1 && Near(x.Item2, y.Item2) && Near(x.Item3, y.Item3);

        public int GetHashCode((string, double, double) obj) => obj.Item1.GetHashCode(StringComparison.Ordinal);

        private static bool Near(double a, double b) => a == b || Math.Abs(a - b) <= 1e-4 * Math.Max(Math.Abs(a), Math.Abs(b));
    }
}
