namespace Emberstride.Game;

// Applying to a guild, and withdrawing. A slot is the search result or, from 1 on, a suggestion.
public sealed partial class GuildSystem
{
    public const int SearchSlot = 0;

    /// <summary>Withdraws the application wherever it lies.</summary>
    public const int NoSlot = 5;

    /// <summary>Withdraws from the guild that the last reply about the pending application names, even if that is no guild.</summary>
    public const int LookedUpSlot = 6;

    /// <summary>Withdraws from the <see cref="PendingGuild"/>.</summary>
    public const int PendingSlot = 7;

    public static readonly Colour AppliedColour = new(0, 255, 21, 155);
    public static readonly Colour NotAppliedColour = new(255, 255, 255, 155);

    /// <summary>The slots last tapped to apply and to withdraw. A reply acts on these, not on the slot that sent it.</summary>
    private int randomtiklama = NoSlot, randomtiklamaiptal = NoSlot;

    /// <summary>The suggestions' buttons.</summary>
    public required Family<ApplyButtons> randombutonlar { get; init; }

    /// <summary>The search result's buttons.</summary>
    public required ApplyButtons basvurubutonlar { get; init; }

    /// <summary>The outline that shows whether the player has applied to the search result.</summary>
    public required Image joinbuton { get; init; }

    /// <summary>Applies to the guild in a slot.</summary>
    public void GuildKatilbuton(int slot)
    {
        randomtiklama = slot;
        Start(GuildKatil2());
    }

    /// <summary>Withdraws the application to the guild in a slot.</summary>
    public void basvuruiptaletme(int slot)
    {
        randomtiklamaiptal = slot;
        Start(Reddetistek2());
    }

    private void MarkApplied(int slot, bool applied)
    {
        if (slot > Lists.Suggestions.Rows) return;
        var (outline, buttons) = slot == SearchSlot ? (joinbuton, basvurubutonlar) : (klanrandomobj[slot], randombutonlar[slot]);
        outline.Tint = applied ? AppliedColour : NotAppliedColour;
        buttons.Apply.Active = !applied;
        buttons.Withdraw.Active = applied;
    }

    /// <summary>The guild that a slot shows. The search box may have been edited since the search.</summary>
    private GuildSummary GuildIn(int slot) => slot == SearchSlot ? GuildSummary.In(guildaramabilgiler) : GuildSummary.In(klanrandoms, slot);

    /// <summary>Sends nothing, and returns null, while the guild's id or the player's is unknown.</summary>
    private GameServerRequest? AskToJoin(string? name, string? id)
    {
        if (id is null || sıralama.user_id is null) return null;
        return Ask(
            Actions.Apply,
            ("kullaniciadi", UserName),
            ("user_id", sıralama.user_id),
            ("guildisim", name),
            ("guildid", id),
            ("user_level", Prestij.rankpoints),
            ("kabul", kabul));
    }

    /// <summary>The application.</summary>
    private IEnumerable<Wait> GuildKatil2()
    {
        var guild = GuildIn(randomtiklama);
        if (AskToJoin(guild.Name, guild.Id) is not { } request) yield break;
        yield return request;
        if (request.Failed) yield break;

        if (request.Body != Answers.Refused) MarkApplied(randomtiklama, true);
        GuildListCek();
    }

    /// <summary>The withdrawal.</summary>
    private IEnumerable<Wait> Reddetistek2()
    {
        var guild = randomtiklamaiptal switch
        {
            NoSlot => null,
            LookedUpSlot => aramakontrolstring.At(0),
            PendingSlot => PendingGuild,
            var slot => GuildIn(slot).Name,
        };
        var request = Ask(Actions.RemoveApplication, [("user_name", UserName), .. Optional("guild_name", guild)]);
        yield return request;
        if (request.Failed) yield break;

        MarkApplied(randomtiklamaiptal, false);
        Start(GuildAramaCek());
        yield return Wait.Seconds(FollowUpDelay);
        GuildListCek();
    }
}
