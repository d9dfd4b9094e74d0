/*
 * Checks both sides of the conditions that open the potion and pet markets: level 59 and no second
 * stage get a note instead of a button, level 60 with two stages open gets the button.
 */
namespace Emberstride.Tests;

public class MarketGateTests
{
    [Theory]
    [InlineData("Potions", "The potion market opens with stage 2")]
    [InlineData("Pets", "The pet market opens at level 60")]
    public void A_closed_market_offers_nothing_and_answers_a_tap(string market, string note)
    {
        var player = new Player(Save.Returning().Int("level", 59));
        player.Tap(player.Visit(market));
        Assert.False(player.Sees($"Zone/{market}"));
        player.SeesFor(note, 1.5);
    }

    [Theory]
    [InlineData("Market", "Item Shop")]
    [InlineData("Potions", "Potions")]
    [InlineData("Pets", "Pets")]
    public void An_open_market_offers_its_button_only_while_the_hero_is_there(string market, string button)
    {
        var player = new Player(Save.Returning().StagesOpen(2).Int("level", 60));
        player.Tap(player.Visit(market));
        Assert.True(player.Sees($"Zone/{button}"));
        // These two words occur in both refusal notes, so one check covers either market.
        Assert.False(player.Reads("market opens"));

        player.Visit("Portal 3");
        Assert.False(player.Sees($"Zone/{button}"));
    }
}
