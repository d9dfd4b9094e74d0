/*
 * Checks that the passive bonuses apply whatever their timers say, and that their explanations
 * take each other's place.
 */
namespace Emberstride.Tests;

public class PassiveBonusTests
{
    [Fact]
    public void The_bonuses_hold_without_time_and_only_the_damage_timer_runs_down()
    {
        var player = new Player(Save.Returning().Double("adbonustimer", 4).Double("speedbonustimer", 4));
        player.Wait(10);

        // Ten seconds take the damage timer from 4 past zero to -6, and the bonus still holds.
        Assert.Equal(-6, player.Store.GetDouble("adbonustimer"), tolerance: 0.1);
        Assert.Equal(4, player.Store.GetDouble("speedbonustimer"));
        Assert.Equal((2, 2), (Attackscript.damagepotion, Attackscript.armorbonuspotion));
        Assert.Equal((2, 0.15f), (EnemyHealth.expbonuspotion, EnemyHealth.itemdusmepotion));
    }

    [Fact]
    public void One_explanation_shows_at_a_time()
    {
        var player = new Player();
        player.Click("Bonuses/Experience");
        player.SeesFor("Experience bonus", 3);

        player.Click("Bonuses/Experience");
        player.Click("Bonuses/Armor");
        // Checked without a wait: the second explanation must replace the first at once.
        Assert.False(player.Sees("Experience bonus"));
        player.SeesFor("Armor bonus", 2);
    }
}
