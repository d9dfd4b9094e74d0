/*
 * Checks how experience becomes guild levels: Levelled gives the standing at the end, and Climb
 * the standing after each level gained.
 */
namespace Emberstride.Server.Tests;

/// <summary>What experience makes of a guild. The game's donation and the server's check of it both climb here.</summary>
public sealed class GuildLevelsTests
{
    private static readonly GuildStanding Founded = GuildStanding.Founded;

    /// <summary>
    /// A level costs 25,000 times its number. So 75,005 pays 25,000 and 50,000, and leaves 5 at
    /// level 3.
    /// </summary>
    [Theory]
    [InlineData(24_999, 1, 24_999, 25_000, 3, 0)]
    [InlineData(25_000, 2, 0, 50_000, 4, 0.001f)]
    [InlineData(75_005, 3, 5, 75_000, 5, 0.002f)]
    [InlineData(-5, 1, 0, 25_000, 3, 0)] // a guild below 0 gains nothing, and owes nothing
    public void Experience_takes_a_guild_up_a_level_each_time_that_it_completes_one(
        float experience, float level, float left, float levelExperience, float seats, float bonus)
    {
        var reached = GuildLevels.Levelled(Founded, experience);

        Assert.Equal(new GuildStanding(level, left, levelExperience, seats, bonus, bonus, bonus), reached);
    }

    [Fact]
    public void Each_level_on_the_way_holds_what_is_left_and_the_seats_stop_at_ten()
    {
        // From 150,001 the levels take 25,000, 50,000 and 75,000 in turn. The ninth seat becomes
        // the tenth at the first level, and later levels add none.
        var climbed = GuildLevels.Climb(Founded with { Seats = 9 }, 25_000 + 50_000 + 75_000 + 1);

        Assert.Equal([(2, 125_001, 10), (3, 75_001, 10), (4, 1, 10)], climbed.Select(level => (level.Level, level.Experience, level.Seats)));
    }

    [Fact]
    public void One_donation_climbs_at_most_so_many_levels_and_the_rest_stays_as_experience()
    {
        var reached = GuildLevels.Levelled(Founded, float.MaxValue);

        Assert.Equal(GuildLevels.MostAtOnce, GuildLevels.Climb(Founded).Count());
        // At this size a float cannot register the cost of a level, so the experience is still
        // exactly float.MaxValue.
        Assert.Equal((1f + GuildLevels.MostAtOnce, float.MaxValue), (reached.Level, reached.Experience));
    }
}
