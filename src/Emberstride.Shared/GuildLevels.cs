namespace Emberstride.Shared;

/// <summary>
/// What each guild level gives. The game adds the levels up one at a time in single precision, and the server does
/// the same sums to check what it is sent: both take each step from here, so that they come to the same float.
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

    public static float NextLevel(float level) => level + 1;

    public static float NextLevelExperience(float levelExperience) => levelExperience + ExperiencePerLevel;

    /// <summary>One more seat, up to the most.</summary>
    public static float NextSeats(float seats) => seats < MostSeats ? seats + 1 : seats;

    public static float NextBonus(float bonus) => bonus + BonusPerLevel;
}
