using Emberstride.Server.Guilds;
using Emberstride.Server.Players;

namespace Emberstride.Server;

/// <summary>The game server without its sockets: a form goes in, a reply comes out. Any thread may call it.</summary>
public sealed class GameService : IDisposable
{
    private readonly Lock gate = new();
    private readonly Database db;
    private readonly Dictionary<string, Func<Form, Reply>> actions;

    /// <param name="databaseFile">The SQLite file, which is created if it is missing, or ":memory:".</param>
    /// <param name="dice">Draws the ids of new players and guilds. By default a sequence that no other process repeats.</param>
    /// <exception cref="IOException">The file cannot serve as this server's database.</exception>
    public GameService(string databaseFile, Random? dice = null)
        : this(Database.Open(databaseFile), dice)
    {
    }

    internal GameService(Database db, Random? dice = null)
    {
        this.db = db;

        var ids = new NewIds(db, dice ?? Random.Shared);
        var ladder = new ScoreLadder(db);
        var accounts = new Accounts(db, ladder, ids);
        var scores = new Scores(db, ladder);
        var directory = new GuildDirectory(db);
        var records = new GuildRecords(db, ids);
        var applications = new Applications(db);
        var members = new Members(db);
        var progress = new Progress(db);
        var announcements = new Announcements(db);
        var chat = new Chat(db);

        actions = new()
        {
            [Actions.Register] = accounts.Register,
            [Actions.Identify] = accounts.Identify,
            [Actions.CheckAccount] = accounts.Check,

            [Actions.UploadScore] = scores.Upload,
            [Actions.Rank] = scores.Rank,
            [Actions.Leaderboard] = _ => scores.Leaderboard(),

            [Actions.SearchGuild] = directory.Search,
            [Actions.Suggestions] = _ => directory.Suggestions(),
            [Actions.GuildList] = _ => directory.List(),
            [Actions.GuildRanking] = _ => directory.Ranking(),

            [Actions.Found] = records.Found,
            [Actions.DeleteGuild] = records.Delete,
            [Actions.GuildByName] = records.ByName,
            [Actions.GuildById] = records.ById,
            [Actions.GuildOfPlayer] = records.OfPlayer,
            [Actions.GuildIdOfPlayer] = records.IdOfPlayer,

            [Actions.Apply] = applications.Apply,
            [Actions.RemoveApplication] = applications.Remove,
            [Actions.Accept] = applications.Accept,
            [Actions.AppliedGuild] = applications.Pending,
            [Actions.AppliedSuggestion] = applications.PendingAmongSuggestions,
            [Actions.Applicants] = applications.List,

            [Actions.Members] = members.List,
            [Actions.MemberCount] = members.Count,
            [Actions.MemberDetails] = members.Details,
            [Actions.Kick] = form => members.Remove(form.Text("id")),
            [Actions.Leave] = form => members.Remove(form.Text("user_name")),

            [Actions.Progress] = progress.Read,
            [Actions.StoreProgress] = progress.Store,
            [Actions.Donated] = progress.ReadDonated,
            [Actions.StoreDonated] = progress.StoreDonated,

            [Actions.Announcements] = announcements.List,
            [Actions.AnnouncementRoom] = announcements.CheckRoom,
            [Actions.AddAnnouncement] = announcements.Add,
            [Actions.DeleteAnnouncement] = announcements.Delete,

            [Actions.Chat] = chat.Read,
            [Actions.PostChat] = chat.Post,
            [Actions.TrimChat] = chat.Trim,
        };
    }

    /// <summary>Runs the action that the form's first field names, as one transaction. An empty form is the probe.</summary>
    public Reply Answer(IReadOnlyList<KeyValuePair<string, string>> form)
    {
        if (form.Count == 0)
        {
            return Reply.Empty;
        }

        try
        {
            var fields = new Form(form);
            var action = actions.GetValueOrDefault(fields.Text(Actions.Field)) ?? throw new BadFormException("Unknown action.");
            lock (gate)
            {
                return db.InTransaction(() => action(fields));
            }
        }
        catch (BadFormException error)
        {
            return new Reply(400, error.Message);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            db.Dispose();
        }
    }
}
