namespace Emberstride.Game;

// The guild's experience, level, member cap and bonuses, as the server holds them.
public sealed partial class GuildSystem
{
    private const float ProgressDelay = 0.5f;
    private const int ProgressRetries = 5;

    /// <summary>The chance that a kill drops a gem. No bonus is saved: each is 0 until the guild screen has been opened.</summary>
    public static float guild_bonus_1;

    /// <summary>Shown and sent back, and without effect.</summary>
    public static float guild_bonus_2, guild_bonus_3;

    /// <summary>The experience within the level, the experience that completes it, the level, and the member cap.</summary>
    private float guildcurrentexp, guildmaxexp, guildlevel, guildmembers;

    /// <summary>The last progress reply.</summary>
    private string[]? klanexpveriler;

    public required Label guildexptext { get; init; }

    public required Slider guildexpslider { get; init; }

    public required Label guild_bonus_1_text { get; init; }

    public required Label guild_bonus_2_text { get; init; }

    public required Label guild_bonus_3_text { get; init; }

    public GuildStanding Progress
    {
        get => new(guildlevel, guildcurrentexp, guildmaxexp, guildmembers, guild_bonus_1, guild_bonus_2, guild_bonus_3);
        private set => (guildlevel, guildcurrentexp, guildmaxexp, guildmembers, guild_bonus_1, guild_bonus_2, guild_bonus_3) = value;
    }

    private void ReadProgress()
    {
        if (klankontrol.klanlideri == 1) Start(KlanExpVerilerCek());
        else if (klankontrol.klanlideri <= 0) Start(KlanExpVerilerCekKullanici());
    }

    /// <summary>The leader's progress fetch.</summary>
    private IEnumerable<Wait> KlanExpVerilerCek() => FetchProgress(() => ("guild_name", Record.Name));

    /// <summary>The member's progress fetch.</summary>
    private IEnumerable<Wait> KlanExpVerilerCekKullanici() => FetchProgress(() => ("guild_id", OwnGuildId));

    private IEnumerable<Wait> FetchProgress(Func<GuildField> guild, int retries = ProgressRetries)
    {
        var request = Ask(Actions.Progress, ("isim", UserName), guild());
        yield return request;
        if (request.FailedAloud()) yield break;

        var reply = request.Elements;
        var holdsProgress = reply.Length >= GuildProgress.FewestElements;
        if (holdsProgress && !GuildProgress.IsSound(reply)) yield break;
        klanexpveriler = reply;

        yield return Wait.Seconds(ProgressDelay);
        if (holdsProgress) TakeProgress(reply);
        else if (reply.Length == 1 && retries > 0) Start(FetchProgress(guild, retries - 1));
    }

    private void TakeProgress(string[] reply)
    {
        Progress = Progress.UpdatedBy(reply);
        ShowBonus(guild_bonus_1_text, guild_bonus_1);
        ShowBonus(guild_bonus_2_text, guild_bonus_2);
        ShowBonus(guild_bonus_3_text, guild_bonus_3);
        guildexptext.Write($"{guildcurrentexp:n0} / {guildmaxexp:n0}");
        guildexpslider.Value = guildcurrentexp / guildmaxexp;
        guildcurrentexp = Math.Max(0, guildcurrentexp);

        static void ShowBonus(Label label, double bonus) => label.Write($"+%{bonus * 100:f2}");
    }
}
