/*
 * Proves which saved keys a prestige resets and that it leaves the others alone. Every key in
 * StartValues is first moved off its start value, then a prestige is asked for, and two snapshots
 * taken just before the reload sort the other keys into still ones and running clocks. Check then
 * compares a new snapshot with these lists right after the reload, after a second of play and
 * after a relaunch. Values are boxed with their stored type, so an int 0 and a float 0 count as
 * different.
 */
namespace Emberstride.Tests;

public class ResetTests
{
    /// <summary>Written out here on purpose, apart from the tables that the game takes it from.</summary>
    private static readonly Dictionary<string, object> StartValues = new[]
    {
        Keys(0, "level skillpoints buttonactivesayisi buttonactivesayisi{2-10} buttonactivesayisiskill{1-3}"),
        Keys("0", "exp goldbonus goldbonus1 gold coins production{1-10}"),
        Keys("100", "maxexp"),
        Keys(0f, "attackspeedbonus attackspeedbonus2 adbonus adbonus1 armorbonuslevel armorbonus1 buildingbonus buildingbonus1"),
        Keys(0f, "critchance critchance1 absorbe absorbe1 kanatbonus pet{1-3}attackdelaybonus"),
        Keys(0, "dalsayi dalsayi{2-42} upgrade{1-10}level portal{2-6}number petlvl pet2lvl pet3lvl"),
        "5 100 8000 50000 400000 5000000 40000000 400000000 10000000000 150000000000".Split(' ')
            .SelectMany((price, i) => Keys(price, $"update{i + 1}cost")),
        Keys(0, "selectedweapon dmgbonus selectedimage kilicnumber kilic{2-10}number"),
        Keys(0, "selectedarmor armorbonus armornumber armor{2-10}number"),
        Keys(0, "selectedeldiven eldivenbonus eldivennumber eldiven{2-10}number"),
        Keys(0, "selectedayaklik ayaklikbonus ayakliknumber ayaklik{2-10}number"),
        Keys(0, "selectedkanat kanatnumber kanat{2-10}number kanatindexnumber"),
        Keys(10000f, "pet1damage"),
        Keys(200000f, "pet2damage"),
        Keys(1500000f, "pet3damage"),
        Keys(0, "redpotionelement exppotionelement itemdusmeelement speedpotionelement armorbonuselement"),
        Keys(0, "upgradeitem1 upgradeitem2 tapinaktas petparsomen redpot"),
    }.SelectMany(keys => keys).ToDictionary();

    /// <summary>What banking and the rewards change, and the dates that every load renews.</summary>
    private static readonly string[] Rewritten =
    [
        "allsouls", "ruhpuanenemy", "prestijruh", "gems", "prestijsayisi", "prestijartirmalvl", "prestijruhbonuslaryeni", "rankpoints",
        Offline.Key, bos1sure.Key,
    ];

    [Fact]
    public void A_prestige_resets_the_191_keys_and_no_others()
    {
        // ToDictionary throws on a repeated key, so this counts distinct names after the patterns
        // are expanded.
        Assert.Equal(191, StartValues.Count);
        var player = new Player(WithNothingAtItsStart(LateGame.Save().WithAllProgression()));
        player.Wait(1);
        player.AskForPrestige();

        // The last frames before the reload show which keys are clocks that run by themselves.
        player.Wait(1.8);
        // The two snapshots are taken 1.8 and 1.9 seconds after the request, as late as possible
        // while the old scene still runs.
        var earlier = Saved(player);
        player.Wait(0.1);
        var before = Saved(player);
        // A key that appeared between the snapshots has no earlier value, reads as null there and
        // so counts as running too.
        var running = before.Keys.Where(key => !Equals(before[key], earlier.GetValueOrDefault(key))).ToList();
        var kept = before.Where(entry => !StartValues.ContainsKey(entry.Key) && !Rewritten.Contains(entry.Key)).ToList();
        // Guards the test itself: with an empty list of kept keys the comparisons below would pass
        // without checking anything.
        Assert.Contains(kept, entry => entry.Key == "itemdusmesansi");

        player.WaitForReload();
        Check();
        player.Wait(1);
        Check();
        player.Relaunch();
        Check();

        void Check()
        {
            var now = Saved(player);
            // Except compares key and value together, so what remains are the keys that are
            // missing, hold another value or were saved under another type.
            Assert.Empty(StartValues.Except(now));
            Assert.Empty(kept.Where(entry => !running.Contains(entry.Key)).Except(now));
            // Clocks go on between the snapshot and the check, so they may differ by up to 15, but
            // they must still exist and not start over.
            foreach (var clock in kept.Where(entry => running.Contains(entry.Key)))
                Assert.Equal(Number(clock.Value), Number(now[clock.Key]), tolerance: 15);
        }
    }

    private static double Number(object value) => Convert.ToDouble(value, null);

    private static Save WithNothingAtItsStart(Save save)
    {
        var (ints, floats, texts) = (save.Data.Ints, save.Data.Floats, save.Data.Texts);
        foreach (var (key, start) in StartValues)
        {
            // An absent key counts as being at its start, so it is written too. Ints become 1,
            // which works because the int entries all start at 0. Floats move by 0.25, which a
            // float still holds exactly at 1500000. Texts become "7", which is no start value in
            // the table. A key that already differs keeps its value.
            if (start is int && ints.GetValueOrDefault(key) == 0) save.Int(key, 1);
            if (start is float number && floats.GetValueOrDefault(key, number) == number) save.Float(key, number + 0.25f);
            if (start is string text && texts.GetValueOrDefault(key, text) == text) save.Text(key, "7");
        }

        return save;
    }

    private static Dictionary<string, object> Saved(Player player)
    {
        var data = player.Store.Snapshot();
        // Joining the three tables this way throws if one key is stored under two types.
        return Boxed(data.Ints).Concat(Boxed(data.Floats)).Concat(Boxed(data.Texts)).ToDictionary();

        static IEnumerable<(string, object)> Boxed<T>(Dictionary<string, T> entries) => entries.Select(e => (e.Key, (object)e.Value!));
    }

    /// <summary>"pet{2-3}lvl" stands for "pet2lvl pet3lvl".</summary>
    private static IEnumerable<(string, object)> Keys(object start, string patterns) => patterns.Split(' ')
        .SelectMany(pattern => pattern.Split('{', '-', '}') is [var head, var first, var last, var tail]
            ? Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1).Select(number => $"{head}{number}{tail}")
            : [pattern])
        .Select(key => (key, start));
}
