/*
 * Clicks through to an advert button, waits until the advert has been watched, claims the reward
 * and compares gold and gems.
 */
namespace Emberstride.Tests;

public class AdvertButtonTests
{
    /// <summary>
    /// The bank of 1,000 pays threefold. Three dal42 at 8e8 each make 2.4e9, doubled to 4.8e9. One
    /// of each material makes one gem.
    /// </summary>
    [Theory]
    [InlineData("Purse/3X", 3000, 0)]
    [InlineData("Zone/Buildings,Collect 3X", 3000, 0)]
    [InlineData("Menu/Inventory,2X Sell All", 4.8e9, 0)]
    [InlineData("Zone/Diamonds,Watch & Auto Craft", 0, 1)]
    public void Each_advert_button_pays_its_own_reward(string clicks, double gold, int gems)
    {
        var save = Save.Returning().Double("coins", 1000).Int("dalsayi42", 3).Ints(1, [.. GemSystem.Materials.Select(stock => stock.Key)]);
        var player = new Player(save, dice: new LoadedDice(1));
        player.Wait(1);
        foreach (var path in clicks.Split(',')) player.Click(path);
        player.Wait(AdvertService.WatchSeconds + 0.1);
        player.Click("Claim Reward");
        player.Wait(3);

        Assert.Equal((gold, gems), (PlayerGold.goldupdate, GemSystem.gems));
    }
}
