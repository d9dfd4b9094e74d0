namespace Emberstride.Game;

// The applications to the leader's guild, and his answers.
public sealed partial class GuildSystem
{
    /// <summary>The last application list.</summary>
    private string[]? istekler;

    /// <summary>The rows last picked to accept and to reject.</summary>
    private int kabuletbasma = 1, reddetbasma = 1;

    /// <summary>The application rows.</summary>
    public required Family<SceneObject> basvurular { get; init; }

    /// <summary>Each applicant's name.</summary>
    public required Family<Label> liderguildisteklertext { get; init; }

    /// <summary>Each applicant's rank points.</summary>
    public required Family<Label> liderguildisteklerranktext { get; init; }

    /// <summary>The note that the guild is full.</summary>
    public required SceneObject uyariklan { get; init; }

    /// <summary>Accepts the applicant in a row, if a seat is free.</summary>
    public void KabulEtbasma(int row)
    {
        if (currentmembers >= guildmembers)
        {
            uyariklan.Show();
            return;
        }

        kabuletbasma = row;
        Start(KabulEtIstek1());
    }

    /// <summary>Rejects the applicant in a row.</summary>
    public void ReddetmeBasma(int row)
    {
        reddetbasma = row;
        Start(Reddetistek());
    }

    /// <summary>Hides the note that the guild is full.</summary>
    public void UyariKlanKapama() => uyariklan.Hide();

    /// <summary>Fetches the applications.</summary>
    private IEnumerable<Wait> LiderGuildIstekler()
    {
        var request = Ask(Actions.Applicants, ("guild_id", Record.Id), ("guild_name", Record.Name));
        yield return request;
        if (request.Failed) yield break;

        istekler = request.Elements;
        foreach (var row in basvurular.Numbers)
        {
            var applicant = GuildRequestEntry.In(istekler, row);
            var (name, rankPoints) = applicant ?? new("", "");
            basvurular[row].Active = applicant is not null;
            liderguildisteklertext[row].Take(name);
            liderguildisteklerranktext[row].Take(rankPoints);
        }
    }

    /// <summary>The accept.</summary>
    private IEnumerable<Wait> KabulEtIstek1()
    {
        if (GuildRequestEntry.In(istekler, kabuletbasma) is not { } applicant) yield break;
        var request = Ask(Actions.Accept, ("user_name", applicant.Name), ("guild_name", liderguildnametext.Text), ("kabul", 1));
        yield return request;
        if (request.Failed) yield break;

        Start(LiderGuildIstekler());
        Start(GuildMembersCek());
        Start(LiderGuildBilgiler());
    }

    /// <summary>The reject.</summary>
    private IEnumerable<Wait> Reddetistek()
    {
        if (GuildRequestEntry.In(istekler, reddetbasma) is not { } applicant) yield break;
        var request = Ask(Actions.RemoveApplication, ("user_name", applicant.Name), ("guild_name", liderguildnametext.Text));
        yield return request;
        if (!request.Failed) Start(LiderGuildIstekler());
    }
}
