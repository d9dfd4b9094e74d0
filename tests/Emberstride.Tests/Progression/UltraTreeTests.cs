/*
 * Covers the tree of permanent bonuses that an ultra prestige unlocks: buying nodes along chains,
 * the tints and the lock, the features some nodes open, and the repair of bonuses saved above the
 * tree's top. Opened builds the usual start, a save with one ultra prestige and a chosen balance,
 * and UltraNodes sets how many nodes each chain already has. Purchases go through the popup
 * clicks, and results are read from the static members of UltraPrestij and Prestij, from the store
 * or from the written save. The repair happens on loading, but reaches the save only with a later
 * write.
 */
using System.Globalization;

namespace Emberstride.Tests;

public class UltraTreeTests
{
    private const string Tree = "Ultra Tree";

    private static Save Opened(double points) => Save.Returning().Prestiges(10, ultra: 1).SoulPoints(points);

    [Fact]
    public void The_whole_tree_is_bought_and_outlasts_a_relaunch()
    {
        // This is the exact price of the whole tree, so a balance of 0 afterwards checks the sum
        // of all prices.
        var player = new Player(Opened(7_012_000));
        player.Buy(Tree, UltraChain.All.SelectMany(chain => chain.Nodes).Select(UltraLook.NameOf));
        player.Relaunch();

        Assert.Equal(0, Prestij.allsouls);
        Assert.Equal(
            [3, 4, 11, 8, 8, 10],
            [
                UltraPrestij.ultraprestijcritbonus, UltraPrestij.ultraprestijadbonus, UltraPrestij.ultraprestijarmorbonus,
                UltraPrestij.ultraprestijexpbonus, UltraPrestij.ultraprestijsoulbonus, UltraPrestij.ultraprestijbooksbonus,
            ]);
        Assert.Equal(5, UltraPrestij.ultraprestijonlinesoulbonus);
        Assert.Equal(0.05f, UltraPrestij.ultramaterialdusmebonus, 1e-7f);
        // One counter for each chain, side chains included; together they stand for 43 nodes.
        string[] counters = ["solsayi1", "solsayi2", "solsayi3", "sagsayi1", "sagsayi2", "altsayi1", "altsayi1b", "ustsayi1", "ustsayi1u"];
        Assert.Equal([6, 3, 5, 6, 3, 6, 7, 5, 2], counters.Select(key => player.Store.GetInt(key)));
    }

    /// <summary>
    /// Two nodes of the first chain are owned. Materials 1 costs 5000, so 4999 is one short;
    /// Materials 2 lacks the node before it; Bulwark 1 lacks Might 1, which opens its side chain.
    /// </summary>
    [Theory]
    [InlineData(4999, "Materials 1")]
    [InlineData(1e7, "Materials 2")]
    [InlineData(1e7, "Bulwark 1")]
    public void A_node_that_is_too_dear_or_not_the_next_is_refused(double points, string node)
    {
        var player = new Player(Opened(points).UltraNodes(2));
        player.Buy(Tree, node);
        Assert.Equal(points, Prestij.allsouls);
        Assert.True(player.Rules<UltraPrestij>().notenough.Active);
    }

    [Theory]
    [InlineData("solsayi1")]
    [InlineData("sagsayi1")]
    [InlineData("altsayi1")]
    [InlineData("ustsayi1")]
    public void Two_clicks_within_a_frame_buy_the_first_node_of_a_chain_once(string counter)
    {
        var chain = UltraChain.All.Single(chain => chain.Key == counter);
        // Chains are indexed from one, so chain[1] is the first node. Saved gives the key of its
        // bonus and the value that stands for nothing bought.
        var (node, (key, start)) = (chain[1], UltraPrestij.Saved[chain[1].Bonus]);
        var player = new Player(Opened(1e6));
        player.OpenTab(Tree);
        player.Click($"{Tree}/{UltraLook.NameOf(node)}");
        var buy = player.Find<Button>($"{UltraLook.NameOf(node)}/Buy");
        Assert.True(player.CanReach(buy));
        // The press and release make the first click without letting a frame pass, so ClickAt
        // brings the second before the game could react to the first.
        player.Host.Input.Press(buy.Centre);
        player.Host.Input.Release(buy.Centre);
        player.ClickAt(buy.Centre);

        // Soul Flow keeps its bonus as a double and the others as floats, so the wrong getter
        // would not find the value.
        var bonus = node.Bonus == UltraBonus.SoulFlow ? player.Store.GetDouble(key) : player.Store.GetFloat(key, start);
        // The price is taken once, the counter is 1 and the bonus is one step above its start. A
        // second sale would move all three.
        Assert.Equal((1e6 - node.Price, 1, (double)(start + node.Step)), (Prestij.allsouls, player.Store.GetInt(counter), bonus));
    }

    [Fact]
    public void A_purchase_opens_the_side_chain_and_takes_its_own_button_away()
    {
        var player = new Player(Opened(220_000).UltraNodes(2));
        Colour[] Tints(params string[] pictures) => [.. pictures.Select(picture => player.Find<Image>($"{Tree}/{picture}").Tint)];
        // Closed and dear are the same white and differ only in opacity, 105 against 155: closed
        // means the node before it is missing, dear means only the points are.
        var (closed, dear) = (new Colour(255, 255, 255, 105), new Colour(255, 255, 255, 155));
        var (affordable, bought) = (new Colour(184, 255, 153, 155), new Colour(195, 67, 146));
        player.OpenTab(Tree);
        Assert.Equal([affordable, closed, closed, dear], Tints("Might 1", "Might 2", "Bulwark 1", "To Bulwark 1"));

        player.Click("Might 1");
        player.Click("Might 1/Buy");
        // One purchase moves three others: Might 2 becomes affordable, Bulwark 1 opens but is
        // beyond the remaining points, and the link to it takes the bought colour.
        Assert.Equal([bought, affordable, dear, bought], Tints("Might 1", "Might 2", "Bulwark 1", "To Bulwark 1"));
        // The popup stays open after the sale with only its Buy button gone, so the same node
        // cannot be clicked again.
        Assert.Equal((true, false), (player.Sees("Might 1/Close"), player.Sees("Might 1/Buy")));
    }

    [Fact]
    public void The_lock_covers_every_node_until_an_ultra_prestige()
    {
        // Ten million points exceed the price of the whole tree, so only the missing ultra
        // prestige can keep the nodes out of reach.
        var player = new Player(Save.Returning().Prestiges(10).SoulPoints(1e7));
        player.OpenTab(Tree);
        Assert.DoesNotContain(player.Rules<UltraPrestij>().nodes.SelectMany(chain => chain), node => player.CanReach(node.button));
    }

    [Fact]
    public void The_enemy_level_stays_between_one_and_two()
    {
        var player = new Player(Opened(205_000));
        player.OpenTab(Tree);
        Assert.False(player.Sees($"{Tree}/Materials"));
        player.TryToBuy(Tree, "Materials 1");
        Assert.Equal((true, false), (player.Sees($"{Tree}/Materials"), player.Sees("Selector")));
        player.TryToBuy(Tree, "Enemy Level");

        // The level starts at 1. The first Lower and the second Raise push against the two limits
        // and must leave 1 and 2 unchanged.
        foreach (var (button, level) in new[] { ("Lower", 1), ("Raise", 2), ("Raise", 2), ("Lower", 1) })
        {
            player.Click($"Selector/{button}");
            Assert.Equal((level, $"{level}"), (UltraPrestij.ultraenemylvl, player.TextOf("Selector/Level")));
            // The default of 1 matters for the first round, where the key may not have been
            // written yet.
            Assert.Equal(level, player.Store.GetInt("ultraenemylvl", 1));
        }
    }

    [Fact]
    public void The_materials_button_leads_to_the_farm_materials()
    {
        var player = new Player(LateGame.Save());
        player.OpenTab(Tree);
        player.Click($"{Tree}/Materials");
        Assert.Equal((true, false), (player.Rules<FarmingItems>().upgenv.IsLive, player.Sees(Tree)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Souls_flow_with_game_time(float timeScale)
    {
        var player = new Player(Opened(20_000));
        player.Buy(Tree, "Soul Flow 1");
        // Read after the purchase, so that only the souls of the ten seconds below are counted.
        var before = Prestij.ruhpuanenemy;
        player.Host.Clock.Scale = timeScale;
        player.Wait(10);
        // The first node pays 0.3 a second, 3 in ten seconds. Wait counts real time, so scale 0
        // must add nothing and scale 2 must add 6.
        Assert.Equal(before + 3 * timeScale, player.Store.GetDouble("ruhpuanenemy"), 1e-4);
    }

    /// <summary>
    /// An earlier version bought the first node of a main chain once for each click within a frame. A bonus above the
    /// tree's top reads as the top, and each whole extra purchase comes back at its price; anything else is not paid for.
    /// </summary>
    [Theory]
    [InlineData("ultracrit", 3.5, 60_000)]
    [InlineData("ultracrit", 4.5, 3 * 60_000)]
    [InlineData("ultraexp", 9, 80_000)]
    [InlineData("ultramaterial", 0.06f, 5_000)]
    [InlineData("ultraonlinesoul", 5 + (double)0.3f, 20_000)]
    [InlineData("ultracrit", 3.2, 0)]
    [InlineData("ultracrit", 1e38, 0)]
    [InlineData("ultraarmor", 12, 0)]
    public void A_bonus_above_the_whole_tree_is_cut_to_its_top_and_what_the_cut_takes_is_given_back(string key, double value, double back)
    {
        // The save owns every node, so each bonus stands at its top before one of them is
        // overwritten. The row's key has to be written with the type the game reads, a double for
        // Soul Flow.
        var save = WholeTree(1000);
        if (key == "ultraonlinesoul") save.Double(key, value);
        else save.Float(key, (float)value);

        var player = new Player(save);
        Assert.Equal(
            [3, 4, 11, 8, 8, 10],
            [
                UltraPrestij.ultraprestijcritbonus, UltraPrestij.ultraprestijadbonus, UltraPrestij.ultraprestijarmorbonus,
                UltraPrestij.ultraprestijexpbonus, UltraPrestij.ultraprestijsoulbonus, UltraPrestij.ultraprestijbooksbonus,
            ]);
        Assert.Equal(0.05f, UltraPrestij.ultramaterialdusmebonus, 1e-7f);
        Assert.Equal(5, UltraPrestij.ultraprestijonlinesoulbonus, 1e-9);
        // The excess is measured in steps of the first node. For the critical bonus a step is 0.5
        // at 60,000 points: 3.5 is one step above 3, 4.5 is three, and 3.2 is no whole step, so it
        // is cut without payment.
        Assert.Equal(1000 + back, Prestij.allsouls);
        // The log mentions a payment only when there was one; a plain cut must not claim it.
        Assert.Equal(back > 0, player.Log.Any(line => line.Contains("given back")));
    }

    /// <summary>The cut and what it gives back are saved together: a kill before or after the write leaves them paid once.</summary>
    [Fact]
    public void A_save_that_bought_first_nodes_twice_is_paid_back_once_whenever_the_game_is_killed()
    {
        var save = WholeTree(1000).Float("ultracrit", 3.5f).Float("ultraexp", 9).Float("ultramaterial", 0.06f);
        const double paidBack = 1000 + 60_000 + 80_000 + 5_000;

        // One second is too short for an autosave and the player is dropped without a quit, so the
        // save must still hold both the high bonus and the old balance. Finding only one of them
        // changed would mean a loss or a double payment.
        new Player(save).Wait(1);
        Assert.Equal((3.5f, 1000), (save.Data.Floats["ultracrit"], SoulPointsIn(save)));
        var killedAfterTheWrite = new Player(save);
        // Six seconds take in an autosave, which must write the cut bonus and the payment
        // together.
        killedAfterTheWrite.Wait(6);
        Assert.Equal((3, paidBack), (save.Data.Floats["ultracrit"], SoulPointsIn(save)));

        var player = new Player(save);
        player.Relaunch();
        // Two more loads of the repaired save find nothing above the top, so the balance stays at
        // 146,000 and the log is silent about the tree.
        Assert.Equal((3, 8, paidBack), (UltraPrestij.ultraprestijcritbonus, UltraPrestij.ultraprestijexpbonus, Prestij.allsouls));
        Assert.Equal(0.05f, UltraPrestij.ultramaterialdusmebonus, 1e-7f);
        Assert.DoesNotContain(player.Log, line => line.Contains("ultra"));
    }

    /// <summary>
    /// The balance is saved as text; the invariant culture reads it the same way whatever the
    /// machine's regional settings.
    /// </summary>
    private static double SoulPointsIn(Save save) => double.Parse(save.Data.Texts[Prestij.SoulPointsKey], CultureInfo.InvariantCulture);

    /// <summary>
    /// Each chain gets its own node count, which marks the tree as fully bought without spending
    /// any of the points.
    /// </summary>
    private static Save WholeTree(double points) => Opened(points).UltraNodes([.. UltraChain.All.Select(chain => chain.Nodes.Count)]);
}
