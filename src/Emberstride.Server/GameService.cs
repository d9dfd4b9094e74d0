using System.Diagnostics;
using Emberstride.Server.Guilds;
using Emberstride.Server.Players;

namespace Emberstride.Server;

/// <summary>The game server without its sockets: a form goes in, a reply comes out. Any thread may call it.</summary>
public sealed class GameService : IDisposable
{
    private static readonly TimeSpan OtherWritersWait = TimeSpan.FromSeconds(Database.SecondsToWaitForOtherWriters);
    private static readonly TimeSpan PauseBetweenTries = TimeSpan.FromMilliseconds(20);

    private readonly Lock gate = new();
    private readonly Database db;
    private readonly Dictionary<string, Func<Form, Reply>> actions;
    private readonly HashSet<Func<Form, Reply>> reads = new(ReferenceEqualityComparer.Instance);

    /// <param name="databaseFile">The SQLite file, which is created if it is missing, or ":memory:".</param>
    /// <param name="dice">Draws the ids of new players and guilds. By default a sequence that no other process repeats.</param>
    /// <exception cref="IOException">The file cannot serve as this server's database.</exception>
    public GameService(string databaseFile, Random? dice = null)
        : this(Database.Open(databaseFile), dice)
    {
    }

    /// <summary>Whether the database had no tables when it was opened.</summary>
    internal bool BeganAnew => db.BeganAnew;

    /// <param name="onePlayer">Whether every name that it holds is its one player's (<see cref="Accounts"/>).</param>
    internal GameService(Database db, Random? dice = null, bool onePlayer = false)
    {
        this.db = db;

        var ids = new NewIds(db, dice ?? Random.Shared);
        var ladder = new ScoreLadder(db);
        var accounts = new Accounts(db, ladder, ids, onePlayer);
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
            [Actions.Identify] = Reading(accounts.Identify),
            [Actions.CheckAccount] = Reading(accounts.Check),

            [Actions.UploadScore] = scores.Upload,
            [Actions.Rank] = Reading(scores.Rank),
            [Actions.Leaderboard] = Reading(_ => scores.Leaderboard()),

            [Actions.SearchGuild] = Reading(directory.Search),
            [Actions.Suggestions] = Reading(_ => directory.Suggestions()),
            [Actions.GuildList] = Reading(_ => directory.List()),
            [Actions.GuildRanking] = Reading(_ => directory.Ranking()),

            [Actions.Found] = records.Found,
            [Actions.DeleteGuild] = records.Delete,
            [Actions.GuildByName] = Reading(records.ByName),
            [Actions.GuildById] = Reading(records.ById),
            [Actions.GuildOfPlayer] = Reading(records.OfPlayer),
            [Actions.GuildIdOfPlayer] = Reading(records.IdOfPlayer),

            [Actions.Apply] = applications.Apply,
            [Actions.RemoveApplication] = applications.Remove,
            [Actions.Accept] = applications.Accept,
            [Actions.AppliedGuild] = Reading(applications.Pending),
            [Actions.AppliedSuggestion] = Reading(applications.PendingAmongSuggestions),
            [Actions.Applicants] = Reading(applications.List),

            [Actions.Members] = Reading(members.List),
            [Actions.MemberCount] = Reading(members.Count),
            [Actions.MemberDetails] = Reading(members.Details),
            [Actions.Kick] = form => members.Remove(form.Text("id")),
            [Actions.Leave] = form => members.Remove(form.Text("user_name")),

            [Actions.Progress] = Reading(progress.Read),
            [Actions.StoreProgress] = progress.Store,
            [Actions.Donated] = Reading(progress.ReadDonated),
            [Actions.StoreDonated] = progress.StoreDonated,

            [Actions.Announcements] = Reading(announcements.List),
            [Actions.AnnouncementRoom] = Reading(announcements.CheckRoom),
            [Actions.AddAnnouncement] = announcements.Add,
            [Actions.DeleteAnnouncement] = announcements.Delete,

            [Actions.Chat] = Reading(chat.Read),
            [Actions.PostChat] = chat.Post,
            [Actions.TrimChat] = chat.Trim,
        };
    }

    /// <summary>Runs the action that the form's first field names, as one transaction. An empty form is the probe.</summary>
    public Reply Answer(IReadOnlyList<KeyValuePair<string, string>> form) =>
        AnswerAsync(form, inTurn: attempt => Task.FromResult(attempt())).GetAwaiter().GetResult();

    /// <summary>
    /// As <see cref="Answer"/>. An action that writes while another program is writing to the file waits for it, up to
    /// the time that SQLite would, outside its turn: the actions that only read, and the other requests, go on meanwhile.
    /// </summary>
    /// <param name="inTurn">Makes one attempt at the action in the caller's order of requests.</param>
    internal async Task<Reply> AnswerAsync(
        IReadOnlyList<KeyValuePair<string, string>> form, Func<Func<Reply?>, Task<Reply?>> inTurn)
    {
        if (form.Count == 0)
        {
            return Reply.Empty;
        }

        try
        {
            var fields = new Form(form);
            var action = actions.GetValueOrDefault(fields.Text(Actions.Field)) ?? throw new BadFormException("Unknown action.");
            var waiting = Stopwatch.StartNew();
            while (true)
            {
                var lastTry = waiting.Elapsed >= OtherWritersWait;
                if (await inTurn(() => Attempt(action, fields, lastTry)).ConfigureAwait(false) is { } reply)
                {
                    return reply;
                }

                await Task.Delay(PauseBetweenTries).ConfigureAwait(false);
            }
        }
        catch (BadFormException error)
        {
            return new Reply(400, error.Message);
        }
    }

    /// <returns>Null if the action must wait for another program's write.</returns>
    private Reply? Attempt(Func<Form, Reply> action, Form fields, bool lastTry)
    {
        lock (gate)
        {
            if (reads.Contains(action))
            {
                return db.InReadTransaction(() => action(fields));
            }

            return db.TryInTransaction(() => action(fields), failsIfBusy: lastTry, out var reply) ? reply : null;
        }
    }

    /// <summary>Marks an action that only reads, which then answers even while another program writes to the file.</summary>
    private Func<Form, Reply> Reading(Func<Form, Reply> action)
    {
        reads.Add(action);
        return action;
    }

    public void Dispose()
    {
        lock (gate)
        {
            db.Dispose();
        }
    }
}
