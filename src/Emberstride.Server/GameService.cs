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
            ["kayitolma"] = accounts.Register,
            ["useridcekme"] = Reading(accounts.Identify),
            ["skorversiyonkontrol"] = Reading(accounts.Check),

            ["skorupdate"] = scores.Upload,
            ["yenirankcekme"] = Reading(scores.Rank),
            ["skorcekme"] = Reading(_ => scores.Leaderboard()),

            ["guildarama"] = Reading(directory.Search),
            ["randomklancekme"] = Reading(_ => directory.Suggestions()),
            ["guildlist"] = Reading(_ => directory.List()),
            ["klansiralamaveriler"] = Reading(_ => directory.Ranking()),

            ["guildkur"] = records.Found,
            ["guildsilme"] = records.Delete,
            ["guildvericek"] = Reading(records.ByName),
            ["guildveriyazdir"] = Reading(records.ById),
            ["guildvericeklider"] = Reading(records.OfPlayer),
            ["guildvericekkullanici"] = Reading(records.IdOfPlayer),

            ["guildkatil"] = applications.Apply,
            ["reddetistek"] = applications.Remove,
            ["kabuletistek"] = applications.Accept,
            ["guildaramacek"] = Reading(applications.Pending),
            ["randomklancekmekontrol"] = Reading(applications.PendingAmongSuggestions),
            ["guildisteklerceklider"] = Reading(applications.List),

            ["guildmemberscek"] = Reading(members.List),
            ["guildmemberscount"] = Reading(members.Count),
            ["membervericek"] = Reading(members.Details),
            ["klandanat"] = form => members.Remove(form.Text("id")),
            ["klandanayril"] = form => members.Remove(form.Text("user_name")),

            ["guildexpveriler"] = Reading(progress.Read),
            ["guildexpverilergonder"] = progress.Store,
            ["expdonationcek"] = Reading(progress.ReadDonated),
            ["expdonation"] = progress.StoreDonated,

            ["duyurucekmeklan"] = Reading(announcements.List),
            ["duyurukontrol"] = Reading(announcements.CheckRoom),
            ["duyuruekleme"] = announcements.Add,
            ["duyurusilmeklan"] = announcements.Delete,

            ["guildchatcek"] = Reading(chat.Read),
            ["guildchatekleme"] = chat.Post,
            ["guilddeletemesaj"] = chat.Trim,
        };
    }

    /// <summary>Runs the action that the field "unity" names, as one transaction. An empty form is the probe.</summary>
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
            var action = actions.GetValueOrDefault(fields.Text("unity")) ?? throw new BadFormException("Unknown action.");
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
