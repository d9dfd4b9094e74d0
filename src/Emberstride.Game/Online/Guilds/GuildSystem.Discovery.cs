namespace Emberstride.Game;

// The guild list screen: suggestions, the search, the pending application and the list of the best guilds.
public sealed partial class GuildSystem
{
    /// <summary>The last replies: the suggestions, the search, the guild that the player has applied to, and the list.</summary>
    private string[]? klanrandoms, guildaramabilgiler, aramakontrolstring, guildlists;

    /// <summary>The guild list screen.</summary>
    public required SceneObject guildlistarka { get; init; }

    /// <summary>The suggestion slots. Each is the outline that shows whether the player has applied.</summary>
    public required Family<Image> klanrandomobj { get; init; }

    /// <summary>The suggestions' labels.</summary>
    public required Family<GuildLabels> klanrandomstext { get; init; }

    /// <summary>The search box.</summary>
    public required TextInput guildarama { get; init; }

    /// <summary>The search result.</summary>
    public required SceneObject guildaramajoinyeri { get; init; }

    /// <summary>The search result's labels.</summary>
    public required GuildLabels guildaramagelentext { get; init; }

    /// <summary>The labels of the pending application.</summary>
    public required GuildLabels aramakontroltext { get; init; }

    /// <summary>The list's labels, two to a row.</summary>
    public required IReadOnlyList<Label> guildtextler { get; init; }

    /// <summary>The selected row of the list.</summary>
    public int basma { get; private set; } = 1;

    /// <summary>The guild that the player has applied to, as last heard.</summary>
    public string? PendingGuild => aramakontrolstring?.Length > 3 ? aramakontrolstring[0] : null;

    /// <summary>Opens the guild list screen and fills it.</summary>
    public void GuildListCek()
    {
        guildlistarka.Show();
        Start(KlanCekme());
        Start(GuildAramaCek());
        Start(GuildList());
    }

    public void Refresh() => GuildListCek();

    /// <summary>Fetches new suggestions.</summary>
    public void RandomKlan() => Start(KlanCekme());

    /// <summary>Searches for the name in the search box.</summary>
    public void GuildAramaTiklama() => Start(AramaTiklama());

    /// <summary>Selects a row of the list.</summary>
    public void Basma(int row) => basma = row;

    /// <summary>Closes the guild list screen.</summary>
    public void guildkapa() => guildlistarka.Hide();

    /// <inheritdoc cref="guildkapa"/>
    public void Aramakapama() => guildkapa();

    /// <summary>For a cancel button that has nothing to undo.</summary>
    public void CancelButon() { }

    private GuildSummary? Suggestion(int slot) =>
        klanrandoms?.Length > (slot == 1 ? 3 : GuildSummary.Fields * slot) ? GuildSummary.In(klanrandoms, slot) : null;

    /// <summary>Fetches the suggestions.</summary>
    private IEnumerable<Wait> KlanCekme()
    {
        var request = Ask(Actions.Suggestions);
        yield return request;
        if (request.FailedAloud()) yield break;

        klanrandoms = request.Elements;
        foreach (var slot in klanrandomobj.Numbers)
        {
            var guild = Suggestion(slot);
            klanrandomobj[slot].Active = guild is not null;
            klanrandomstext[slot].Show(guild ?? new GuildSummary("", "", "", "", ""));
        }

        yield return Wait.Seconds(FollowUpDelay);
        Start(KontrolRandomCekme());
    }

    /// <summary>Asks which of the suggestions the player has applied to.</summary>
    private IEnumerable<Wait> KontrolRandomCekme()
    {
        var names = Enumerable.Range(1, Lists.Suggestions.Rows)
            .SelectMany(slot => Optional(slot == 1 ? "guild_name" : $"guild_name{slot}", Suggestion(slot)?.Name));
        var request = Ask(Actions.AppliedSuggestion, [.. names, ("kullaniciadi", UserName)]);
        yield return request;
        if (request.FailedAloud()) yield break;

        Log(request.Body);
        foreach (var slot in klanrandomobj.Numbers) MarkApplied(slot, request.Body == Answers.AppliedTo(slot));
    }

    /// <summary>Asks which guild the player has applied to.</summary>
    private IEnumerable<Wait> GuildAramaCek()
    {
        var request = Ask(Actions.AppliedGuild, ("id", UserName));
        yield return request;
        if (request.FailedAloud()) yield break;

        var baslangicarama = request.Elements;
        Start(AramaYeni(baslangicarama[0]));
    }

    /// <summary>Fetches the guild that the player has applied to.</summary>
    private IEnumerable<Wait> AramaYeni(string guild)
    {
        var request = Ask(Actions.SearchGuild, ("guild_name", guild));
        yield return request;
        if (request.FailedAloud()) yield break;

        aramakontrolstring = request.Elements;
        var (name, level, leader, _, count) = GuildSummary.In(aramakontrolstring);
        if (PendingGuild is null) aramakontroltext.Show("Guild Name", "Guild Level", "Guild Leader", "Guild Members");
        else aramakontroltext.Show($"N. {name}", $"Lv. {level}", $"Lead. {leader}", count is null ? null : $"Memb. {count}");
    }

    private IEnumerable<Wait> GuildList()
    {
        var request = Ask(Actions.GuildList);
        yield return request;
        if (request.FailedAloud()) yield break;

        guildlists = request.Elements;
        guildtextler.Take(guildlists);
    }

    /// <summary>The search.</summary>
    private IEnumerable<Wait> AramaTiklama()
    {
        var request = Ask(Actions.SearchGuild, ("kullaniciadi", UserName), ("guild_name", guildarama.Text));
        yield return request;
        if (request.Failed) durum2.Text = Trouble(request);
        if (request.Failed || request.Body.Length < 2) yield break;

        guildaramabilgiler = request.Elements;
        var guild = GuildSummary.In(guildaramabilgiler);
        guildaramajoinyeri.Active = guild.Name is not (Answers.NotFound or "");
        if (guildaramajoinyeri.Active) guildaramagelentext.Show(guild);
        if (guildaramabilgiler.At(GuildSummary.Fields) is { } mark) MarkApplied(SearchSlot, mark == Answers.Applied);
    }
}
