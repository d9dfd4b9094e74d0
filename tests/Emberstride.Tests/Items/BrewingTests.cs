/*
 * Brews potions at the market from a purse that holds exactly the price or one unit too little.
 * OpenMarket writes the ingredients and gold into a save and opens the potion screen, after which
 * the tests click Brew and compare the stored counts, the gold and the message.
 */
namespace Emberstride.Tests;

public class BrewingTests
{
    private static readonly Colour Brewable = new(166, 207, 138);

    /// <summary>
    /// The price follows the size: 25, 50 or 75 of the element with 1e5, 1e6 or 1e7 gold. Medium
    /// adds 5 silver and big adds 10 golden.
    /// </summary>
    [Theory]
    [InlineData("Small Damage", "potsayi", "redpotionelement", 25, 1e5, 0, 0)]
    [InlineData("Medium Experience", "potosayi2", "exppotionelement", 50, 1e6, 5, 0)]
    [InlineData("Big Item Drop", "potbsayi3", "itemdusmeelement", 75, 1e7, 0, 10)]
    [InlineData("Medium Speed", "potosayi4", "speedpotionelement", 50, 1e6, 5, 0)]
    [InlineData("Small Armor", "potsayi5", "armorbonuselement", 25, 1e5, 0, 0)]
    public void A_recipe_takes_exactly_its_ingredients(
        string potion, string key, string element, int count, double gold, int silver, int golden)
    {
        var player = OpenMarket(element, count, gold, silver, golden);
        var brew = player.Find<Button>($"{potion}/Brew");
        Assert.Equal(Brewable, brew.Tint);
        player.Click(brew);

        Assert.Equal([1, 0, 0, 0, 0], player.Ints(key, element, "upgradeitem1", "upgradeitem2", "redpot"));
        // With nothing left for a second potion, the button must lose its brewable tint at once.
        Assert.Equal((0, new Colour(72, 91, 58)), (PlayerGold.goldupdate, brew.Tint));
        player.SeesFor("The potion is in your inventory", 1);
    }

    /// <summary>
    /// The rows fall short in turn by one element, one silver, one golden and one gold.
    /// </summary>
    [Theory]
    [InlineData("Small Damage", 24, 1e7, 10, 10)]
    [InlineData("Medium Damage", 75, 1e7, 4, 10)]
    [InlineData("Big Damage", 75, 1e7, 10, 9)]
    [InlineData("Big Damage", 75, 9_999_999, 10, 10)]
    public void One_short_of_anything_brews_nothing(string potion, int count, double gold, int silver, int golden)
    {
        var player = OpenMarket("redpotionelement", count, gold, silver, golden);
        player.Click($"{potion}/Brew");

        // A refusal must not take the ingredients that were sufficient.
        Assert.Equal([count, silver, golden], player.Ints("redpotionelement", "upgradeitem1", "upgradeitem2"));
        Assert.Equal((gold, 0), (PlayerGold.goldupdate, DorunTarzEnvanter.potsayi.Sum()));
        player.SeesFor("Not enough ingredients or gold", 1);
    }

    private static Player OpenMarket(string element, int count, double gold, int silver, int golden) => Save.Returning().StagesOpen(2)
        .Gold(gold).Int(element, count).Int("upgradeitem1", silver).Int("upgradeitem2", golden).Open("Potions", "Potions");
}
