namespace Emberstride.Server.Guilds;

/// <summary>
/// How far a guild has come, and what a donation can make of it. The game adds the levels up one at a time in single
/// precision and writes seven digits, so a state is checked by doing the same.
/// </summary>
internal sealed record GuildProgress(
    long Level, double Experience, double LevelExperience, long Seats, double Bonus1, double Bonus2, double Bonus3)
{
    public const int MaxSeats = 10;

    /// <summary>The game's own bound, which keeps a donation's form small. What is left over stays as experience.</summary>
    public const int MostLevelsAtOnce = 4000;

    private const float ExperiencePerLevel = 25_000;
    private const float BonusPerLevel = 0.001f;

    /// <summary>Seven digits, a few times over: a game that read an older state has rounded at other places.</summary>
    private const double Slack = 4e-6;

    /// <summary>The last group of a donation.</summary>
    public static GuildProgress Sent(Form form) => new(
        form.Whole("guildlevel"),
        form.Number("guildcurrentexp"),
        form.Number("guildmaxexp"),
        form.Whole("guildmembers"),
        form.Number("guild_bonus_1"),
        form.Number("guild_bonus_2"),
        form.Number("guild_bonus_3"));

    /// <summary>As it is when another member's donation has overtaken this one.</summary>
    public bool IsBehind(GuildProgress held) => Level < held.Level || (Level == held.Level && Experience < held.Experience);

    /// <exception cref="BadFormException">No donation makes this state of the held one.</exception>
    public void MustFollow(GuildProgress held)
    {
        var levels = Level - held.Level;
        if (levels is < 0 or > MostLevelsAtOnce)
        {
            throw new BadFormException($"A donation gains from 0 to {MostLevelsAtOnce} levels.");
        }

        var expected = held.After((int)levels);
        if (Seats != expected.Seats)
        {
            throw new BadFormException("guildmembers does not follow from the levels gained.");
        }

        if (!Near(LevelExperience, expected.LevelExperience)
            || !Near(Bonus1, expected.Bonus1) || !Near(Bonus2, expected.Bonus2) || !Near(Bonus3, expected.Bonus3))
        {
            throw new BadFormException("guildmaxexp and the bonuses do not follow from the levels gained.");
        }

        if (Experience > LevelExperience && levels < MostLevelsAtOnce)
        {
            throw new BadFormException("guildcurrentexp must lie within its level.");
        }
    }

    private static bool Near(double sent, double expected) => Math.Abs(sent - expected) <= Slack * Math.Abs(expected);

    /// <summary>The game's sums, in its own precision.</summary>
    private static float Added(double start, float step, int times)
    {
        var sum = (float)start;
        for (var time = 0; time < times; time++)
        {
            sum += step;
        }

        return sum;
    }

    private GuildProgress After(int levels) => new(
        Level + levels,
        Experience,
        Added(LevelExperience, ExperiencePerLevel, levels),
        Seats < MaxSeats ? Math.Min(Seats + levels, MaxSeats) : Seats,
        Added(Bonus1, BonusPerLevel, levels),
        Added(Bonus2, BonusPerLevel, levels),
        Added(Bonus3, BonusPerLevel, levels));
}
