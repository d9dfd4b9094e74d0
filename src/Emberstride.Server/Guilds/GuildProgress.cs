namespace Emberstride.Server.Guilds;

/// <summary>
/// What a donation makes of a guild. The game adds the levels up one at a time in single precision, and the server does
/// the same sums: what it stores is what an honest game has worked out, whatever a request sends.
/// </summary>
internal static class GuildProgress
{
    private const int MostLevelsAtOnce = GuildLevels.MostAtOnce;

    /// <summary>Below this, seven digits write every level exactly.</summary>
    private const double ExactLevels = 1e7;

    /// <summary>
    /// What the donation whose form this is makes of this state: the levels that its last group shows, with their sums
    /// done here, and the experience that it sent.
    /// </summary>
    /// <returns>Null if the donation started from a state that another member's donation has overtaken.</returns>
    /// <exception cref="BadFormException">No donation makes the last group of this state.</exception>
    public static GuildStanding? Donated(this GuildStanding held, Form form)
    {
        var sent = new Group(form);
        var fits = Following(held, sent.Level).Where(step => sent.Fits(step.State, step.Levels)).ToList();
        var overtaken = sent.Level < held.Level;
        if (sent.Level >= ExactLevels)
        {
            // Seven digits write a run of levels as one number, and the groups tell them apart: the game sends one for
            // each level gained and then the last. A donation that went on from this state has one for each level up to
            // the state that it reached. Any other number means that it was worked out from a state that another
            // member's donation has overtaken since, and which level it reached cannot be told.
            overtaken = overtaken || fits.Count > 0 || Agrees(sent.Level, held.Level);
            fits = fits.FindAll(step => step.Levels == form.Count("guildlevel") - 1);
        }

        if (fits.Count == 0)
        {
            return overtaken
                ? null
                : throw new BadFormException("The last group does not follow from the guild's state by 0 to 4000 levels.");
        }

        var (reached, levels) = fits[0];

        // Less experience at the same level is where the guild stood before another member's donation.
        if (levels == 0 && sent.ExperienceRead < held.Experience)
        {
            return null;
        }

        // No request says how much was donated. Seven digits may overstep the level, unless that is the game's bound.
        return reached with
        {
            Experience = levels < MostLevelsAtOnce ? Math.Min(sent.ExperienceRead, reached.LevelExperience) : sent.ExperienceRead,
        };
    }

    /// <summary>This state and those that 1 to 4000 levels make of it, until the level is beyond the one sent.</summary>
    private static IEnumerable<(GuildStanding State, int Levels)> Following(GuildStanding held, double sentLevel) =>
        GuildLevels.Climb(held).Prepend(held)
            .Select((state, levels) => (state, levels))
            .TakeWhile(step => step.state.Level <= sentLevel || Agrees(sentLevel, step.state.Level));

    /// <summary>
    /// Whether the game, which writes seven significant digits, can have written this number for that one. The
    /// allowance is half a unit in the last digit, and a hair more for the ties that the game rounds to even.
    /// </summary>
    private static bool Agrees(double sent, float exact)
    {
        var off = Math.Abs(sent - exact);
        if (off == 0)
        {
            return true;
        }

        // Never more than half a millionth: a quick answer for most of the levels that a donation's search tries.
        if (off > exact * 1e-6)
        {
            return false;
        }

        var halfUnit = 0.5 * Math.Pow(10, Math.Floor(Math.Log10(exact)) - (FormNumbers.SignificantDigits - 1));
        return off <= halfUnit * (1 + 1e-9);
    }

    /// <summary>The last group of a donation, as sent.</summary>
    private sealed class Group(Form form)
    {
        public double Level { get; } = form.Whole("guildlevel");

        public double Experience { get; } = form.Number("guildcurrentexp");

        /// <summary>As the game will read it back. Seven digits can lie on either side of the float that they name.</summary>
        public float ExperienceRead => (float)Experience;

        private double LevelExperience { get; } = form.Number("guildmaxexp");

        private double Seats { get; } = form.Whole("guildmembers");

        private double Bonus1 { get; } = form.Number("guild_bonus_1");

        private double Bonus2 { get; } = form.Number("guild_bonus_2");

        private double Bonus3 { get; } = form.Number("guild_bonus_3");

        public bool Fits(GuildStanding state, int levels) =>
            Seats == state.Seats
            && Agrees(Level, state.Level)
            && Agrees(LevelExperience, state.LevelExperience)
            && Agrees(Bonus1, state.Bonus1) && Agrees(Bonus2, state.Bonus2) && Agrees(Bonus3, state.Bonus3)
            && (levels == MostLevelsAtOnce || Experience <= state.LevelExperience || Agrees(Experience, state.LevelExperience));
    }
}
