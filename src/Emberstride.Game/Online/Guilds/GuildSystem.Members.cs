namespace Emberstride.Game;

// The members: their list and their number, a member's details, and the two ways to kick one.
public sealed partial class GuildSystem
{
    /// <summary>The last member list.</summary>
    private string[]? members;

    private float currentmembers;

    /// <summary>The row picked for member info.</summary>
    private int membertiklama = 1;

    /// <summary>Whom the kick confirmation names. By the time it is answered, his row may hold somebody else.</summary>
    private string? memberatmatiklama;

    public required Label guildmemberscounttext { get; init; }

    /// <summary>The member rows.</summary>
    public required Family<SceneObject> memberobje { get; init; }

    /// <summary>Each row's name.</summary>
    public required Family<Label> memberstext { get; init; }

    /// <summary>Each row's rank points.</summary>
    public required Family<Label> rankstext { get; init; }

    /// <summary>Each row's donated experience.</summary>
    public required Family<Label> guilddonationstext { get; init; }

    /// <summary>Each row's kick button. The first row is the leader's, and has something else in its place.</summary>
    public required Family<SceneObject> kickbutonlar { get; init; }

    public required Label membername { get; init; }

    public required Label memberscore { get; init; }

    /// <summary>The kick confirmation.</summary>
    public required SceneObject uyariekrani { get; init; }

    /// <summary>The kick confirmation's question.</summary>
    public required Label uyaritext { get; init; }

    /// <summary>The name in the row picked for member info.</summary>
    public string? PickedMember => GuildMemberEntry.In(members, membertiklama)?.Name;

    /// <summary>Picks a row for member info.</summary>
    public void MemberTiklama(int row) => membertiklama = row;

    /// <summary>Fetches the picked member's details.</summary>
    public void MemberBilgiAc() => Start(MemberBilgiTiklama());

    /// <summary>Kicks the picked member, unless the details show the leader.</summary>
    public void KlandanAt()
    {
        if (membername.Text == Record.Leader) Log("Klan lideri atılamaz.");
        else Start(KlandanAtCoru());
    }

    /// <summary>Asks whether to kick the member in a row.</summary>
    public void KlandanAtma(int row)
    {
        if (GuildMemberEntry.In(members, row) is not { } member) return;
        memberatmatiklama = member.Name;
        uyaritext.Text = $"Do you want to kick {member.Name} ?";
        uyariekrani.Show();
    }

    /// <summary>Confirms the kick.</summary>
    public void At()
    {
        // The request names no guild, so it would also throw him out of one that he has joined since.
        var listed = Enumerable.Range(1, GuildLevels.MostSeats).Select(row => GuildMemberEntry.In(members, row)?.Name).OfType<string>();
        if (listed.Contains(memberatmatiklama)) Start(Uyeklandanat());
        else Atmaiptal();
    }

    /// <summary>Cancels the kick.</summary>
    public void Atmaiptal()
    {
        uyariekrani.Hide();
        memberatmatiklama = null;
    }

    /// <summary>Fetches the member list.</summary>
    private IEnumerable<Wait> GuildMembersCek()
    {
        var request = Ask(Actions.Members, ("guild_name", Record.Name));
        yield return request;
        if (request.Failed) yield break;

        members = request.Elements;
        foreach (var row in memberobje.Numbers)
        {
            var member = GuildMemberEntry.In(members, row);
            memberobje[row].Active = member is not null;
            memberstext[row].Text = member?.Name ?? "";
            rankstext[row].Text = member?.RankPoints ?? "";
            guilddonationstext[row].Text = member?.Donated ?? "";
        }
    }

    private IEnumerable<Wait> MembersCount()
    {
        countAwaitsRecord = liderguildtexts is null;
        if (countAwaitsRecord) yield break;
        var request = Ask(Actions.MemberCount, ("id", Record.Name));
        yield return request;
        if (request.Failed) yield break;

        var guildmemberscount = request.Elements;
        if (guildmemberscount is [var count, var cap, ..]) guildmemberscounttext.Text = $"{count} / {cap}";
        currentmembers = Cells.Number(guildmemberscount[0]) ?? currentmembers;
    }

    /// <summary>Fetches a member's details.</summary>
    private IEnumerable<Wait> MemberBilgiTiklama()
    {
        var request = Ask(Actions.MemberDetails, Optional("id", PickedMember));
        yield return request;
        if (request.Failed) yield break;

        var memberstring = request.Elements;
        (membername.Text, memberscore.Text) = memberstring is [var name, var score, _, ..] ? (name, score) : ("", "");
    }

    /// <summary>The kick from member info.</summary>
    private IEnumerable<Wait> KlandanAtCoru()
    {
        var request = Ask(Actions.Kick, Optional("id", PickedMember));
        yield return request;
        if (!request.Failed) Start(GuildVeriYazdir());
    }

    /// <summary>The confirmed kick.</summary>
    private IEnumerable<Wait> Uyeklandanat()
    {
        var request = Ask(Actions.Leave, ("user_name", memberatmatiklama));
        yield return request;
        if (request.Failed) yield break;

        Atmaiptal();
        Start(LiderGuildBilgiler());
    }
}
