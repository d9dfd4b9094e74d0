/*
 * Plays prestiges and ultra prestiges by clicks and compares the static game state, the live store
 * and the written save around them. A request starts an animation, the progress is banked near its
 * end, and a scene reload follows, so tests look once before the reload and again after
 * WaitForReload. Objects fetched through Rules belong to the running scene and are fetched anew
 * after a reload. The last test steps frame by frame, because a quit or an autosave may fall on
 * any of them.
 */
namespace Emberstride.Tests;

public class PrestigeTests
{
    [Fact]
    public void One_level_short_is_refused()
    {
        var player = new Player(Save.Returning().AtLevel(54));
        player.Click("Menu/Prestige");
        Assert.Equal(54 / 55f, player.Rules<Prestij>().prestijbar.Fill);
        Assert.False(player.Sees("Ultra Prestige"));

        player.Click("Level Too Low");
        Assert.True(player.Sees("You cannot do that yet"));
        // Three seconds outlast the 2.1 that a real prestige may take until its reload, so one
        // that started in spite of the refusal would show in the counts.
        player.Wait(3);
        Assert.Equal((54, 0, 0), (LevelSystem.newlevel, Prestij.prestijsayisi, Prestij.allsouls));
    }

    [Theory]
    [InlineData(0, 55, "+ 0,01 soul from enemies", "+ 0.01 souls from enemies")]
    [InlineData(1, 56, "+ 0.01 souls from enemies", "+ 0.012 souls from enemies")]
    public void A_prestige_pays_and_raises_the_bar(int made, int level, string bonusBefore, string bonusAfter)
    {
        var player = new Player(Save.Returning().AtLevel(level).Prestiges(made).SoulPoints(10).Double("ruhpuanenemy", 1200.25));
        player.Click("Menu/Prestige");
        Assert.Equal(($"{level}+ 1,200 soul points", bonusBefore), (player.TextOf("Banked"), player.TextOf("Enemy souls")));
        player.Click("Prestige Now");
        player.Wait(1.9);
        // At 1.9 seconds the animation still plays and the balance is still the 10 from the save:
        // nothing is banked on the click itself.
        Assert.Equal(("prestige", 10), (player.Rules<Prestij>().anim.State.Name, Prestij.allsouls));
        player.WaitForReload();

        player.Click("Menu/Prestige");
        // The bank takes the old balance, the enemy souls with their fraction, and one point for
        // each level: 10 + 1200.25 + 55 = 1265.25 in the first row.
        Assert.Equal((1210.25 + level, 0, 1000), (Prestij.allsouls, Prestij.ruhpuanenemy, Prestij.rankpoints));
        Assert.Equal((200, 1), (player.Store.GetInt("gems"), player.Host.Clock.Scale));
        Assert.Equal(($"Current Prestiges: {made + 1}/10", bonusAfter), (player.TextOf("Count"), player.TextOf("Enemy souls")));
        Assert.Equal($"You need at least {level + 1} levels to prestige", player.TextOf("Level needed"));
    }

    [Fact]
    public void An_ultra_prestige_banks_and_opens_the_tree_and_cannot_be_asked_for_twice()
    {
        var player = new Player(Save.Returning().AtLevel(7).Prestiges(10).Gold(500));
        player.Click("Menu/Prestige");
        player.Click("Ultra Prestige");
        var confirm = player.Find<Button>("Ultra Prestige/Confirm");
        Assert.True(player.CanReach(confirm));

        // Both clicks arrive within one frame.
        player.Host.Input.Press(confirm.Centre);
        player.Host.Input.Release(confirm.Centre);
        player.ClickAt(confirm.Centre);
        Assert.True(player.Rules<Prestij>().ultraprestijekran.Active);
        player.WaitForReload();

        var prestige = player.Rules<Prestij>();
        // A second accepted click would make the ultra count 2. The ten ordinary prestiges and the
        // level needed, 65, survive.
        Assert.Equal((1, 10, 65), (prestige.ultraprestijsayisi, Prestij.prestijsayisi, prestige.prestijartirmalvl));
        Assert.Equal((7, 0, 0), (Prestij.allsouls, Prestij.rankpoints, GemSystem.gems));
        Assert.Equal((0, 0), (LevelSystem.newlevel, PlayerGold.goldupdate));
        player.OpenTab("Ultra Tree");
        Assert.False(player.Sees("Ultra Tree/Lock"));
    }

    /// <summary>A save holds the whole prestige or none of it: one taken at any frame, by the autosave or by a quit.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1.5)]
    [InlineData(false, 1.95)]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    [InlineData(true, 1.5)]
    [InlineData(true, 1.95)]
    [InlineData(true, 3)]
    public void A_prestige_is_saved_whole_or_not_at_all(bool ultra, double quitAfter)
    {
        var player = new Player(Save.Returning().AtLevel(60).Prestiges(ultra ? 10 : 3).Gold(500).Int("gems", 7).Float("rankpoints", 40));
        var before = Progress.Of(player.Store.Snapshot());
        // An ordinary prestige adds 200 gems (7 to 207), 1000 rank points (40 to 1040) and one
        // level to the bar (58 to 59). An ultra prestige leaves those as they are. Both turn the
        // 60 levels into 60 souls and empty the gold.
        var after = ultra
            ? before with { Ultra = 1, Level = 0, Gold = "0", Souls = "60" }
            : before with { Prestiges = 4, Gems = 207, Rank = 1040, LevelNeeded = 59, Level = 0, Gold = "0", Souls = "60" };

        // The autosave comes a second into the wait.
        var written = player.Save.Data;
        // Waiting for a fresh write fixes the phase of the autosave. Four seconds more put the
        // next one a second after the request, in the middle of the animation.
        player.WaitUntil(() => player.Save.Data != written);
        player.Wait(4);
        written = player.Save.Data;
        if (ultra)
        {
            player.Click("Menu/Prestige");
            player.Click("Ultra Prestige");
            player.Click("Ultra Prestige/Confirm");
        }
        else
        {
            player.AskForPrestige();
        }

        // The quit time becomes a whole number of frames, and zero means quitting in the frame of
        // the click. After each step both the live store and the last written data must equal one
        // of the two whole states.
        for (var frames = (int)Math.Round(quitAfter / Host.FrameSeconds); frames > 0; frames--)
        {
            player.Step();
            Assert.Contains(Progress.Of(player.Store.Snapshot()), new[] { before, after });
            Assert.Contains(Progress.Of(player.Save.Data), new[] { before, after });
        }

        // Proves that the autosave did fall inside the longer runs; without it the checks on the
        // written data would only look at old data.
        if (quitAfter > 1) Assert.NotSame(written, player.Save.Data);
        player.Host.Quit();
        Assert.Equal(quitAfter > Prestij.AnimationSeconds ? after : before, Progress.Of(player.Save.Data));
    }

    /// <summary>What a prestige changes in the save, and a little of what it resets.</summary>
    private sealed record Progress(float Prestiges, int Ultra, int Gems, float Rank, float LevelNeeded, int Level, string Gold, string Souls)
    {
        /// <summary>
        /// A missing key reads as the value given here, so two saves compare equal field by field
        /// through the record's equality. Gold falls back to an empty text, which differs from the
        /// "0" that a reset writes.
        /// </summary>
        public static Progress Of(SaveData saved) => new(
            saved.Floats.GetValueOrDefault(Prestij.CountKey),
            saved.Ints.GetValueOrDefault(Prestij.UltraCountKey),
            saved.Ints.GetValueOrDefault(Stocks.Gems.Key),
            saved.Floats.GetValueOrDefault(Prestij.RankPointsKey),
            saved.Floats.GetValueOrDefault(Prestij.LevelNeededKey),
            saved.Ints.GetValueOrDefault(LevelSystem.LevelKey),
            saved.Texts.GetValueOrDefault(PlayerGold.Key, ""),
            saved.Texts.GetValueOrDefault(Prestij.SoulPointsKey, "0"));
    }
}
