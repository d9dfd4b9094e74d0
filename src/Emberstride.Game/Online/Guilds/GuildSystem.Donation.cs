namespace Emberstride.Game;

// Donating the pending experience. The game works out the level-ups itself, and sends the server the guild's new state.
public sealed partial class GuildSystem
{
    private const float CooldownSeconds = 5;
    private const float RereadSeconds = 1;
    private const float GiftExperience = 5000;

    /// <summary>The donation's cooldown, in seconds.</summary>
    private float beklemesuresi;

    /// <summary>The guild's experience as a donation works it out.</summary>
    private float toplama;

    /// <summary>The player's donated total, once it has been read.</summary>
    private float? guild_exp_donations;

    /// <summary>The donated total as a donation works it out.</summary>
    private float newguildexpdonations;

    private bool isDonating;

    /// <summary>The label of the pending experience.</summary>
    public required Label kendicurrentexpi { get; init; }

    public bool CanDonate => beklemesuresi <= 0 && !isDonating && klanexpveriler?.Length >= GuildProgress.FewestElements;

    /// <summary>Donates the pending experience.</summary>
    public void ExpiGonder()
    {
        if (!CanDonate) return;
        Start(KlanExpVerileriGonder(), nameof(KlanExpVerileriGonder));
        beklemesuresi = CooldownSeconds;
    }

    /// <summary>Pending experience for nothing. No screen offers it, since it would make guild levels worthless.</summary>
    public void ExpAl() => SetPending(EnemyHealth.klanexpbiriktirme + GiftExperience);

    /// <summary>Never infinite, which the server would refuse.</summary>
    private static float Sum(float one, float other) => Math.Min(one + other, float.MaxValue);

    private void SetPending(float amount)
    {
        EnemyHealth.klanexpbiriktirme = amount;
        EnemyHealth.KaydetmeKlan();
        ShowPending();
    }

    private void ShowPending() => kendicurrentexpi.Write($"You have {EnemyHealth.klanexpbiriktirme:n0} guild exp");

    /// <summary>Or the player's next guild could be sent this one's progress.</summary>
    private void ForgetDonations()
    {
        Stop(nameof(KlanExpVerileriGonder));
        isDonating = false;
        klanexpveriler = null;
        guild_exp_donations = null;
        SetPending(0);
    }

    /// <summary>The donation.</summary>
    private IEnumerable<Wait> KlanExpVerileriGonder()
    {
        isDonating = true;
        while (guild_exp_donations is null)
        {
            foreach (var wait in ExpDonationCek()) yield return wait;
            if (guild_exp_donations is null) yield return Wait.Seconds(CooldownSeconds);
        }

        // Only now, since that wait can be long, and a stale state would overwrite what others have donated meanwhile.
        ReadProgress();
        yield return Wait.Seconds(RereadSeconds);

        var amount = EnemyHealth.klanexpbiriktirme;
        var before = Progress;
        newguildexpdonations = Sum(guild_exp_donations.Value, amount);
        var request = Ask(Actions.StoreProgress, [.. Donor(), .. AddExperience(amount)]);
        SetPending(0);
        yield return request;

        isDonating = false;
        if (request.FailedAloud())
        {
            Progress = before;
            SetPending(EnemyHealth.klanexpbiriktirme + amount);
            yield break;
        }

        yield return Wait.Seconds(FollowUpDelay);
        if (klankontrol.klanlideri is 0 or 1)
        {
            Start(ExpDonation());
            RefillView();
            ReadProgress();
        }

        Start(ExpDonationCek());
    }

    private GuildField[] Donor() => klankontrol.klanlideri switch
    {
        1 => [("kontrol", "lider"), ("guild_name", Record.Name)],
        0 => [("kontrol", "kullanici"), ("guild_id", OwnGuildId)],
        _ => [],
    };

    /// <summary>Returns a group of fields for each level gained, and a last one with the final state.</summary>
    private List<GuildField> AddExperience(float amount)
    {
        var held = Progress;
        toplama = Sum(guildcurrentexp, amount);
        List<GuildField> groups = [];
        var seats = held.Seats;
        foreach (var level in GuildLevels.Climb(held, toplama))
        {
            // So a level's group carries the cap from before its raise.
            groups.AddRange(ProgressGroup(level with { Seats = seats }));
            seats = level.Seats;
        }

        // The guild holds on to what is beyond the most levels at once, for the next donation. Should no read get through
        // before that one, it must not pair the new level with the old experience.
        Progress = GuildLevels.Levelled(held, toplama);
        toplama = guildcurrentexp;
        return [.. groups, .. ProgressGroup(Progress)];
    }

    private static GuildField[] ProgressGroup(GuildStanding standing) =>
    [
        ("guildmaxexp", standing.LevelExperience),
        ("guildcurrentexp", standing.Experience),
        ("guildlevel", standing.Level),
        ("guildmembers", standing.Seats),
        ("guild_bonus_1", standing.Bonus1),
        ("guild_bonus_2", standing.Bonus2),
        ("guild_bonus_3", standing.Bonus3),
    ];

    /// <summary>Stores the player's new donated total.</summary>
    private IEnumerable<Wait> ExpDonation()
    {
        var request = Ask(Actions.StoreDonated, ("isim", sıralama.user_id), ("exp", newguildexpdonations));
        yield return request;
        request.FailedAloud();
    }

    /// <summary>Reads the player's donated total.</summary>
    private IEnumerable<Wait> ExpDonationCek()
    {
        var request = Ask(Actions.Donated, ("isim", sıralama.user_id));
        yield return request;
        if (request.FailedAloud()) yield break;

        var expdonationstring = request.Elements;
        guild_exp_donations = Cells.Number(expdonationstring[0]) ?? guild_exp_donations;
    }
}
