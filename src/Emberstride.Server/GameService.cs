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
            ["kayitolma"] = accounts.Register,
            ["useridcekme"] = accounts.Identify,
            ["skorversiyonkontrol"] = accounts.Check,

            ["skorupdate"] = scores.Upload,
            ["yenirankcekme"] = scores.Rank,
            ["skorcekme"] = _ => scores.Leaderboard(),

            ["guildarama"] = directory.Search,
            ["randomklancekme"] = _ => directory.Suggestions(),
            ["guildlist"] = _ => directory.List(),
            ["klansiralamaveriler"] = _ => directory.Ranking(),

            ["guildkur"] = records.Found,
            ["guildsilme"] = records.Delete,
            ["guildvericek"] = records.ByName,
            ["guildveriyazdir"] = records.ById,
            ["guildvericeklider"] = records.OfPlayer,
            ["guildvericekkullanici"] = records.IdOfPlayer,

            ["guildkatil"] = applications.Apply,
            ["reddetistek"] = applications.Remove,
            ["kabuletistek"] = applications.Accept,
            ["guildaramacek"] = applications.Pending,
            ["randomklancekmekontrol"] = applications.PendingAmongSuggestions,
            ["guildisteklerceklider"] = applications.List,

            ["guildmemberscek"] = members.List,
            ["guildmemberscount"] = members.Count,
            ["membervericek"] = members.Details,
            ["klandanat"] = form => members.Remove(form.Text("id")),
            ["klandanayril"] = form => members.Remove(form.Text("user_name")),

            ["guildexpveriler"] = progress.Read,
            ["guildexpverilergonder"] = progress.Store,
            ["expdonationcek"] = progress.ReadDonated,
            ["expdonation"] = progress.StoreDonated,

            ["duyurucekmeklan"] = announcements.List,
            ["duyurukontrol"] = announcements.CheckRoom,
            ["duyuruekleme"] = announcements.Add,
            ["duyurusilmeklan"] = announcements.Delete,

            ["guildchatcek"] = chat.Read,
            ["guildchatekleme"] = chat.Post,
            ["guilddeletemesaj"] = chat.Trim,
        };
    }

    /// <summary>Runs the action that the field "unity" names, as one transaction. An empty form is the probe.</summary>
    public Reply Answer(IReadOnlyList<KeyValuePair<string, string>> form)
    {
        if (form.Count == 0)
        {
            return Reply.Empty;
        }

        try
        {
            var fields = new Form(form);
            var action = actions.GetValueOrDefault(fields.Text("unity")) ?? throw new BadFormException("Unknown action.");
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
