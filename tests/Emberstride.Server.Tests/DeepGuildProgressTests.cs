using System.Globalization;

namespace Emberstride.Server.Tests;

/// <summary>
/// Ada's guild Embers at ten and a half million levels, as single-precision sums from its founding make it. There seven
/// digits write a run of levels, their levels' experience and their bonuses each as one number, and only the number of
/// groups in a donation tells which level it reached.
/// </summary>
public sealed class DeepGuildProgressTests : IDisposable
{
    private const int Deep = 10_500_000;

    private static readonly GuildStanding Start = After(GuildStanding.Founded, Deep - 1);

    private readonly ScratchDatabase database = new();
    private readonly GameService server;

    public DeepGuildProgressTests()
    {
        new GameService(database.File).Dispose();
        database.Run("INSERT INTO players (name, name_key) VALUES ('Ada', 'ADA')");
        database.Run("INSERT INTO guilds (name, name_key, leader_id) VALUES ('Embers', 'EMBERS', 1)");
        database.Run(FormattableString.Invariant($"""
            UPDATE guilds SET level = {Start.Level}, level_experience = {Start.LevelExperience}, seats = {Start.Seats},
                bonus_1 = {Start.Bonus1}, bonus_2 = {Start.Bonus2}, bonus_3 = {Start.Bonus3}
            """));
        server = new GameService(database.File);
    }

    public void Dispose()
    {
        server.Dispose();
        database.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_donation_is_stored_at_the_level_that_its_number_of_groups_names(int levels)
    {
        Assert.Equal(200, Donate(Start, levels));

        Assert.Equal(After(Start, levels), Stored());
    }

    /// <summary>
    /// Another member donated first, from the same state. Below ten million levels a later donation to a higher level
    /// would be stored, but here seven digits cannot tell which level it reached, and the game keeps its amount.
    /// </summary>
    [Theory]
    [InlineData(3, 1)] // a lower level
    [InlineData(5, 1)] // so much lower that the held state does not fit it either
    [InlineData(5, 2)]
    [InlineData(3, 3)] // the same level, with less experience
    [InlineData(3, 4)] // a higher level
    [InlineData(3, 8)]
    public void A_donation_from_a_state_that_another_has_overtaken_is_refused(int first, int levels)
    {
        Assert.Equal(200, Donate(Start, first, experience: 100));

        Assert.Equal(409, Donate(Start, levels));
        Assert.Equal(After(Start, first), Stored());
    }

    /// <summary>Sends a group for each level gained from the state read, and the last one, as the game writes them.</summary>
    private int Donate(GuildStanding read, int levels, float experience = 0)
    {
        var groups = Enumerable.Range(1, levels).Select(level => Group(After(read, level), After(read, level - 1).Seats, 0));
        var last = After(read, levels);
        var fields = string.Join('&', [.. groups, Group(last, last.Seats, experience)]);
        return server.Send(Actions.StoreProgress, $"kontrol=lider&guild_name=Embers&{fields}").Status;
    }

    private GuildStanding Stored()
    {
        var cells = server.Ask(Actions.Progress, "guild_name=Embers").Split(';');
        var number = cells[..^1].Select(cell => float.Parse(cell, CultureInfo.InvariantCulture)).ToArray();
        return new(Level: number[2], Experience: 0, LevelExperience: number[1], Seats: number[3], number[4], number[5], number[6]);
    }

    private static GuildStanding After(GuildStanding standing, int levels)
    {
        for (var left = levels; left > 0; left -= GuildLevels.MostAtOnce)
        {
            standing = GuildLevels.Climb(standing).Take(left).Last();
        }

        return standing with { Experience = 0 };
    }

    private static string Group(GuildStanding standing, float seats, float experience) =>
        $"guildmaxexp={Requests.Sent(standing.LevelExperience)}&guildcurrentexp={Requests.Sent(experience)}&guildlevel={Requests.Sent(standing.Level)}"
        + $"&guildmembers={Requests.Sent(seats)}&guild_bonus_1={Requests.Sent(standing.Bonus1)}&guild_bonus_2={Requests.Sent(standing.Bonus2)}"
        + $"&guild_bonus_3={Requests.Sent(standing.Bonus3)}";
}
