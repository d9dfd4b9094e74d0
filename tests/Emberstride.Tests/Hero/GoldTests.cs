/*
 * Checks how gold is written for the reader and when it reaches the save. The formatter is tested
 * alone, while the balance is written to the static PlayerGold.goldupdate and followed through
 * frames, a pause and a relaunch.
 */
namespace Emberstride.Tests;

public class GoldTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 reads 1000.00 K, yet 9.9999999e17 already
    /// counts as 1.00 Ab. Beyond Ah the number itself grows.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(-2500, "-2500", "-2500")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.00 K", "1.0 K")]
    [InlineData(999999, "1000.00 K", "1000.0 K")]
    [InlineData(2.5e12, "2.50 T", "2.5 T")]
    [InlineData(5e17, "500.00 Aa", "500.0 Aa")]
    [InlineData(9.9999999e17, "1.00 Ab", "1.00 Ab")]
    [InlineData(5e40, "50000.00 Ah", "50000.00 Ah")]
    public void Big_numbers_take_a_suffix(double value, string general, string brief)
    {
        var converter = new CurrencyConverter();
        Assert.Equal(general, converter.Silah1Altin(value));
        Assert.Equal(brief, converter.Silah2Altin(value));
        Assert.Equal(general + " gps gpc", converter.Silah1Altin(value, true, true));
    }

    [Fact]
    public void Gold_is_saved_a_frame_late_but_a_pause_or_a_quit_saves_the_live_balance()
    {
        var player = new Player(Save.Returning().Gold(10));
        PlayerGold.goldupdate = 1500;
        player.Step();
        Assert.Equal(("1.50 K", "10"), (player.TextOf("Purse/Gold"), player.Store.GetText("gold")));
        // The first frame refreshed only the label; the second writes the store.
        player.Step();
        Assert.Equal("1500", player.Store.GetText("gold"));

        PlayerGold.goldupdate = 7;
        // No frame runs after the change, so the 7 can only come from the live balance.
        player.Host.Pause();
        Assert.Equal("7", player.Save.Data.Texts["gold"]);
        PlayerGold.goldupdate = 8.5;
        player.Relaunch();
        Assert.Equal(8.5, PlayerGold.goldupdate);
    }
}
