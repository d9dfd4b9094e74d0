namespace Emberstride.Server.Guilds;

/// <summary>
/// How far a guild has come. The game adds the levels up one at a time in single precision, and the server does the
/// same sums: what it stores is what an honest game has worked out, whatever a request sends.
/// </summary>
internal sealed record GuildProgress(
    float Level, float Experience, float LevelExperience, float Seats, float Bonus1, float Bonus2, float Bonus3)
{
    public const int MaxSeats = 10;

    /// <summary>The game's own bound, which keeps a donation's form small. What is left over stays as experience.</summary>
    public const int MostLevelsAtOnce = 4000;

    private const float ExperiencePerLevel = 25_000;
    private const float BonusPerLevel = 0.001f;

    /// <summary>As many as the game writes of a number.</summary>
    private const int SignificantDigits = 7;

    /// <summary>
    /// What the donation whose form this is makes of this state: the levels that its last group shows, with their sums
    /// done here, and the experience that it sent. The game sends a group for each level and then the last one, and
    /// that count tells apart the levels that seven digits cannot.
    /// </summary>
    /// <returns>Null if the donation started from a state that another member's donation has overtaken.</returns>
    /// <exception cref="BadFormException">No donation makes the last group of this state.</exception>
    public GuildProgress? Donated(Form form)
    {
        var sent = new Group(form);
        var levelsInForm = form.Count("guildlevel") - 1;
        (GuildProgress State, int Levels)? fewest = null;
        var state = this;
        for (var levels = 0; levels <= MostLevelsAtOnce; levels++, state = state.Next())
        {
            if (state.Level > sent.Level && !Agrees(sent.Level, state.Level))
            {
                break;
            }

            if (sent.Fits(state, levels))
            {
                fewest ??= (state, levels);
                if (levels == levelsInForm)
                {
                    return Reached(sent, state, levels);
                }
            }
        }

        if (fewest is { } found)
        {
            return Reached(sent, found.State, found.Levels);
        }

        return sent.Level < Level && !Agrees(sent.Level, Level)
            ? null
            : throw new BadFormException("The last group does not follow from the guild's state by 0 to 4000 levels.");
    }

    /// <summary>
    /// Whether the game, which writes seven significant digits, can have written this number for that one. The
    /// allowance is half a unit in the last digit, and a hair more for the ties that the game rounds to even.
    /// </summary>
    private static bool Agrees(double sent, float exact)
    {
        var halfUnit = 0.5 * Math.Pow(10, Math.Floor(Math.Log10(exact)) - (SignificantDigits - 1));
        return sent == exact || Math.Abs(sent - exact) <= halfUnit * (1 + 1e-9);
    }

    /// <summary>
    /// The experience is the sent one, since no request says how much was donated. It stays within its level, which seven
    /// digits may overstep, unless the donation stopped at the game's bound.
    /// </summary>
    private GuildProgress? Reached(Group sent, GuildProgress state, int levels)
    {
        // Compared as the game will read it, since seven digits can lie on either side of the float that they name.
        var experience = (float)sent.Experience;
        if (levels == 0 && experience < Experience)
        {
            return null;
        }

        return state with { Experience = levels < MostLevelsAtOnce ? Math.Min(experience, state.LevelExperience) : experience };
    }

    // Each sum goes through a float, as the game's does.
    private GuildProgress Next() => this with
    {
        Level = Level + 1f,
        LevelExperience = LevelExperience + ExperiencePerLevel,
        Seats = Seats < MaxSeats ? Seats + 1 : Seats,
        Bonus1 = Bonus1 + BonusPerLevel,
        Bonus2 = Bonus2 + BonusPerLevel,
        Bonus3 = Bonus3 + BonusPerLevel,
    };

    /// <summary>The last group of a donation, as sent.</summary>
    private sealed class Group(Form form)
    {
        public double Level { get; } = form.Whole("guildlevel");

        public double Experience { get; } = form.Number("guildcurrentexp");

        private double LevelExperience { get; } = form.Number("guildmaxexp");

        private double Seats { get; } = form.Whole("guildmembers");

        private double Bonus1 { get; } = form.Number("guild_bonus_1");

        private double Bonus2 { get; } = form.Number("guild_bonus_2");

        private double Bonus3 { get; } = form.Number("guild_bonus_3");

        public bool Fits(GuildProgress state, int levels) =>
            Seats == state.Seats
            && Agrees(Level, state.Level)
            && Agrees(LevelExperience, state.LevelExperience)
            && Agrees(Bonus1, state.Bonus1) && Agrees(Bonus2, state.Bonus2) && Agrees(Bonus3, state.Bonus3)
            && (levels == MostLevelsAtOnce || Experience <= state.LevelExperience || Agrees(Experience, state.LevelExperience));
    }
}
