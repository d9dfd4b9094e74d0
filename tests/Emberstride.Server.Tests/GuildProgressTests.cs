/*
 * Posts guild progress to the server and checks which posts it stores, which it rejects with 400
 * as impossible and which with 409 as overtaken. The constructor brings a guild to the state in
 * Held, from which every test starts. Tests send groups of fields, through Donate or directly, and
 * then compare Progress, which asks the server anew at each use, with the text expected.
 */
using System.Globalization;
using static Emberstride.Server.Tests.Support.Requests;

namespace Emberstride.Server.Tests;

/// <summary>Ada's guild Embers has come to level 3 with 100 experience, a cap of 5 and bonuses of 0.002.</summary>
public sealed class GuildProgressTests : IDisposable
{
    private const string Embers = "guild_name=Embers";
    /// <summary>
    /// The cells are experience, the level's experience, level, seats and three bonuses. Level 3
    /// gives 3 × 25,000 = 75,000, the founding 3 seats plus 2, and 2 × 0.001.
    /// </summary>
    private const string Held = "100;75000;3;5;0.002;0.002;0.002;";

    private readonly GameService server = new(":memory:");

    public GuildProgressTests()
    {
        server.Register("Ada");
        server.Found("Ada", "Embers");
        Donate(ProgressGroup(3, 100));
        Assert.Equal(Held, Progress);
    }

    private string Progress => server.Ask(Actions.Progress, Embers);

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A level 4 that fits has 100,000 as its level's experience, 6 seats and bonuses of 0.003, and
    /// each case departs from what its level or the climb to it allows. Level 4004 agrees with
    /// itself, but lies 4,001 levels above the held 3, one more than the furthest climb stored in
    /// the next test.
    /// </summary>
    [Theory]
    [InlineData("bonus jump", "3", "200", "75000", "5", "5")]
    [InlineData("bonus jump with a level", "4", "0", "100000", "6", "5")]
    [InlineData("lowered bonus", "3", "200", "75000", "5", "0.001")]
    [InlineData("lowered bonus with a level", "4", "0", "100000", "6", "0.002")]
    [InlineData("huge level", "9.2E+18", "0", "2.3E+23", "10", "9.2E+15")]
    [InlineData("too many levels", "4004", "1E+30", "1.001E+08", "10", "4.003")]
    [InlineData("experience beyond its level", "4", "100001", "100000", "6", "0.003")]
    [InlineData("level's experience unchanged", "4", "0", "75000", "6", "0.003")]
    [InlineData("level's experience too high", "3", "200", "100000", "5", "0.002")]
    [InlineData("cap not raised", "4", "0", "100000", "5", "0.003")]
    [InlineData("cap beyond ten", "12", "0", "300000", "11", "0.011")]
    [InlineData("cap raised without a level", "3", "200", "75000", "6", "0.002")]
    [InlineData("bonus off in its seventh digit", "3", "200", "75000", "5", "0.002000001")]
    [InlineData("level's experience off in its seventh digit", "4", "0", "99999.9", "6", "0.003")]
    [InlineData("level off by one", "5", "0", "100000", "6", "0.003")]
    public void Progress_that_no_donation_makes_is_bad_input_and_changes_nothing(
        string what, string level, string experience, string levelExperience, string seats, string bonus)
    {
        var group = $"guildmaxexp={levelExperience}&guildcurrentexp={experience}&guildlevel={level}&guildmembers={seats}"
            + $"&guild_bonus_1={bonus}&guild_bonus_2={bonus}&guild_bonus_3={bonus}";

        Assert.True(server.Send(Actions.StoreProgress, $"{Embers}&{group}").Status == 400, what);
        Assert.Equal(Held, Progress);
    }

    /// <summary>
    /// Level 8 is the first to reach ten seats, 3 + 7, and level 12 still has ten. Level 4003 is
    /// 4,000 levels above the held one, with 4003 × 25,000 = 100,075,000 as its level's experience.
    /// </summary>
    [Theory]
    [InlineData(3, 200, "200;75000;3;5;")]
    [InlineData(4, 0, "0;100000;4;6;")]
    [InlineData(4, 100_000.04, "100000;100000;4;6;")] // seven digits over the level's experience
    [InlineData(8, 24_999, "24999;200000;8;10;")]
    [InlineData(12, 7, "7;300000;12;10;")]
    [InlineData(4003, 1e30, "1E+30;100075000;4003;10;")]
    public void A_donation_of_any_number_of_levels_up_to_the_games_bound_is_stored(int level, double experience, string stored)
    {
        Donate(ProgressGroup(level, experience));
        Assert.Equal($"{stored}{Bonuses(level)}", Progress);
    }

    [Fact]
    public void Requests_that_gain_no_level_leave_the_bonuses_and_the_levels_experience_where_the_levels_put_them()
    {
        // Each sends back what it read, with the bonus raised and the level's experience lowered: once by less than
        // seven digits show, and once by more.
        var nudges = Enumerable.Repeat<double[]>([3e-8, 4e-6], 1500).SelectMany(pair => pair).ToArray();
        // Each request builds on what the one before left stored, so accepted nudges would add up
        // if the server kept them: 1,500 of 3e-8 come to 4.5e-5, which seven digits do show.
        // ToArray sends them all before the state is checked.
        var statuses = nudges.Select(nudge =>
        {
            var read = Progress.Split(';')[..^1].Select(cell => double.Parse(cell, CultureInfo.InvariantCulture)).ToArray();
            var bonus = Written(read[4] * (1 + nudge));
            var group = $"guildmaxexp={Written(read[1] * (1 - nudge))}&guildcurrentexp=100&guildlevel=3&guildmembers=5"
                + $"&guild_bonus_1={bonus}&guild_bonus_2={bonus}&guild_bonus_3={bonus}";
            return server.Send(Actions.StoreProgress, $"{Embers}&{group}").Status;
        }).ToArray();

        Assert.Equal(Held, Progress);
        // The nudge of 3e-8 vanishes in seven digits and is accepted; 4e-6 turns 0.002 into
        // 0.002000008 and is refused.
        Assert.Equal(nudges.Select(nudge => nudge < 1e-7 ? 200 : 400), statuses);
        Donate(ProgressGroup(4, 0));
        Assert.Equal($"0;100000;4;6;{Bonuses(4)}", Progress);

        // Writes enough digits to read back the same double, so that even the smaller nudge
        // reaches the server.
        static string Written(double number) => number.ToString("R", CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Quick_donations_are_stored_whether_they_follow_their_own_state_or_an_older_read()
    {
        // The first donation's game goes on from what it sent; another read level 3 before it and donates on top.
        Donate(ProgressGroup(5, 10));
        Donate(ProgressGroup(6, 20));
        Donate(ProgressGroup(8, 30));

        // This would be a good donation on top of the level 3 first held, with 150 experience over
        // 100, so it is refused as overtaken and not as bad input.
        Assert.Equal(409, server.Send(Actions.StoreProgress, $"{Embers}&{ProgressGroup(3, 150)}").Status);
        Assert.Equal($"30;200000;8;10;{Bonuses(8)}", Progress);
    }

    /// <summary>
    /// The three bonuses are equal at every level, and each ends in a semicolon, so the result can
    /// follow the other cells directly.
    /// </summary>
    private static string Bonuses(int level) => string.Concat(Enumerable.Repeat(FormattableString.Invariant($"{Bonus(level)};"), 3));

    private void Donate(string group) => server.Ask(Actions.StoreProgress, $"kontrol=lider&{Embers}&{group}");
}
