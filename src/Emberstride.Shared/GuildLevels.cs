namespace Emberstride.Shared;

/// <summary>
/// What each guild level gives. The game adds the levels up one at a time in single precision, and the server does
/// the same sums to check what it is sent: both climb them here, so that they come to the same float.
/// </summary>
public static class GuildLevels
{
    /// <summary>What a guild that was just founded needs for its second level.</summary>
    public const float FirstLevelExperience = ExperiencePerLevel;

    public const int FirstSeats = 3;
    public const int MostSeats = 10;
    public const float ExperiencePerLevel = 25_000;
    public const float BonusPerLevel = 0.001f;

    /// <summary>The most that one donation gains, which keeps its form small. The rest stays as experience.</summary>
    public const int MostAtOnce = 4000;

    /// <summary>
    /// What the experience makes of a guild: a level for each time that it completes one, up to the most at once, each
    /// level's experience taken from it. What is left stays as experience, and none below 0.
    /// </summary>
    public static GuildStanding Levelled(GuildStanding standing, float experience)
    {
        var reached = Climb(standing, experience).LastOrDefault(standing with { Experience = experience });
        return reached with { Experience = Math.Max(0, reached.Experience) };
    }

    /// <summary>
    /// The standing after each level that the experience completes, as <see cref="Levelled"/> takes them, with the
    /// experience that is left at each.
    /// </summary>
    public static IEnumerable<GuildStanding> Climb(GuildStanding standing, float experience)
    {
        var reached = standing with { Experience = experience };
        for (var gained = 0; reached.LevelExperience <= reached.Experience && gained < MostAtOnce; gained++)
        {
            reached = Next(reached) with { Experience = reached.Experience - reached.LevelExperience };
            yield return reached;
        }
    }

    /// <summary>The most levels that one donation gains, each standing in turn: as much experience as a float holds.</summary>
    public static IEnumerable<GuildStanding> Climb(GuildStanding standing) => Climb(standing, float.MaxValue);

    /// <summary>One level more. The experience stays as it is.</summary>
    private static GuildStanding Next(GuildStanding standing) => standing with
    {
        Level = standing.Level + 1,
        LevelExperience = standing.LevelExperience + ExperiencePerLevel,
        Seats = standing.Seats < MostSeats ? standing.Seats + 1 : standing.Seats,
        Bonus1 = standing.Bonus1 + BonusPerLevel,
        Bonus2 = standing.Bonus2 + BonusPerLevel,
        Bonus3 = standing.Bonus3 + BonusPerLevel,
    };
}
