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
        Assert.Equal(("prestige", 10), (player.Rules<Prestij>().anim.State.Name, Prestij.allsouls));
        player.WaitForReload();

        player.Click("Menu/Prestige");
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
        Assert.Equal((1, 10, 65), (prestige.ultraprestijsayisi, Prestij.prestijsayisi, prestige.prestijartirmalvl));
        Assert.Equal((7, 0, 0), (Prestij.allsouls, Prestij.rankpoints, GemSystem.gems));
        Assert.Equal((0, 0), (LevelSystem.newlevel, PlayerGold.goldupdate));
        player.OpenTab("Ultra Tree");
        Assert.False(player.Sees("Ultra Tree/Lock"));
    }

    [Fact]
    public void A_prestige_cut_short_keeps_its_reward_and_resets_nothing()
    {
        var player = new Player(Save.Returning().AtLevel(55));
        player.AskForPrestige();
        player.Relaunch();
        Assert.Equal((1, 1000, 0, 55), (Prestij.prestijsayisi, Prestij.rankpoints, Prestij.allsouls, LevelSystem.newlevel));
    }
}
