namespace Emberstride.Shared;

/// <summary>How far a guild has come: its level, the experience within it and the experience that completes it, its seats and its three bonuses.</summary>
public readonly record struct GuildStanding(
    float Level, float Experience, float LevelExperience, float Seats, float Bonus1, float Bonus2, float Bonus3)
{
    /// <summary>A guild that was just founded.</summary>
    public static GuildStanding Founded { get; } =
        new(Level: 1, Experience: 0, GuildLevels.FirstLevelExperience, GuildLevels.FirstSeats, Bonus1: 0, Bonus2: 0, Bonus3: 0);
}
