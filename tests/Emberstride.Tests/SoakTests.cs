/*
 * Damages a sound game in one way per case and expects the soak's checks to throw. One test spoils
 * single values, the other blocks the way back from a stage. Both run the same check on the
 * unharmed player first, so that the later exception can only come from the damage.
 */
namespace Emberstride.Tests;

/// <summary>The soak's checks say nothing while the game is well, so here they are shown a game that is not.</summary>
public class SoakTests
{
    [Fact]
    public void An_unsound_value_is_found_wherever_it_is()
    {
        Action<Player>[] damages =
        [
            _ => PlayerGold.goldupdate = double.NaN,
            _ => DorunTarzEnvanter.dalsayi[9] = -1,
            player => player.Store.SetInt(Stocks.Gems.Key, -1),
            player => player.Store.SetDouble("coins", -1),
            player => player.Find<Label>("Purse/Gold").Write($"{float.NaN}"),
        ];
        Assert.All(damages, damage =>
        {
            // The first two damages write class-wide fields, so the next case's first check passes
            // only if a new player starts those over.
            var player = new Player();
            Check(player);
            damage(player);
            Assert.Throws<UnsoundValueException>(() => Check(player));
        });

        static void Check(Player player)
        {
            Soundness.CheckClassWideValues();
            Soundness.CheckSceneAndStore(player);
        }
    }

    [Fact]
    public void A_covered_screen_and_a_stopped_clock_leave_no_way_home()
    {
        Action<Player>[] traps =
        [
            player => player.Scene.Canvas.Add(new Element { Position = -View.Size / 2, Size = View.Size, TakesClicks = true }),
            player => player.Host.Clock.Scale = 0,
        ];
        Assert.All(traps, trap =>
        {
            var player = new Player();
            player.EnterStage(1);
            // Going home has to work before the trap is set, or the exception below would prove
            // nothing.
            WayHome.Take(player);
            trap(player);
            Assert.Throws<NoWayHomeException>(() => WayHome.Take(player));
        });
    }
}
