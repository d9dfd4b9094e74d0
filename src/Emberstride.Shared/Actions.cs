namespace Emberstride.Shared;

/// <summary>
/// The game server's actions. Every request is a form posted to <see cref="Script"/> whose first field,
/// <see cref="Field"/>, names its action in one of the Turkish words below; a form with no fields at all is the probe,
/// which asks only whether the server is there.
/// </summary>
public static class Actions
{
    /// <summary>The path on the game server to which every form goes.</summary>
    public const string Script = "main3.php";

    /// <summary>"unity", the first field of a form, which names its action.</summary>
    public const string Field = "unity";

    /// <summary>"kayitolma", signing up: offers a name.</summary>
    public const string Register = "kayitolma";

    /// <summary>"skorupdate", score update: the rank points, prestiges, minutes played and gems.</summary>
    public const string UploadScore = "skorupdate";

    /// <summary>"yenirankcekme", fetching the new rank: the player's own place.</summary>
    public const string Rank = "yenirankcekme";

    /// <summary>"useridcekme", fetching the user id: the player's id, his guild and its id, which also says whose the name is.</summary>
    public const string Identify = "useridcekme";

    /// <summary>"skorcekme", fetching the scores: the leaderboard.</summary>
    public const string Leaderboard = "skorcekme";

    /// <summary>"skorversiyonkontrol", score version check: whether the account is blocked.</summary>
    public const string CheckAccount = "skorversiyonkontrol";

    /// <summary>"guildarama", guild search: a guild by name.</summary>
    public const string SearchGuild = "guildarama";

    /// <summary>"guildaramacek", fetching the guild searched for: the guild that the player has applied to.</summary>
    public const string AppliedGuild = "guildaramacek";

    /// <summary>"randomklancekme", fetching random guilds: the suggestions.</summary>
    public const string Suggestions = "randomklancekme";

    /// <summary>"randomklancekmekontrol", checking the random guilds: which suggestion the player has applied to.</summary>
    public const string AppliedSuggestion = "randomklancekmekontrol";

    /// <summary>"guildlist": the best guilds, by name and level.</summary>
    public const string GuildList = "guildlist";

    /// <summary>"guildvericek", fetching guild data: a guild's record by its name.</summary>
    public const string GuildByName = "guildvericek";

    /// <summary>"guildkatil", joining a guild: an application, or the founder's own entry.</summary>
    public const string Apply = "guildkatil";

    /// <summary>"guildkur", founding a guild.</summary>
    public const string Found = "guildkur";

    /// <summary>"reddetistek", rejecting a request: withdraws or rejects an application.</summary>
    public const string RemoveApplication = "reddetistek";

    /// <summary>"guildvericeklider", fetching the leader's guild data: the record of a player's guild.</summary>
    public const string GuildOfPlayer = "guildvericeklider";

    /// <summary>"guildvericekkullanici", fetching the user's guild data: the id of a player's guild.</summary>
    public const string GuildIdOfPlayer = "guildvericekkullanici";

    /// <summary>"guildveriyazdir", writing out guild data: a guild's record by its id.</summary>
    public const string GuildById = "guildveriyazdir";

    /// <summary>"guildmemberscek", fetching the guild's members.</summary>
    public const string Members = "guildmemberscek";

    /// <summary>"guildmemberscount": the member count and the seats.</summary>
    public const string MemberCount = "guildmemberscount";

    /// <summary>"guildisteklerceklider", fetching the guild's requests for the leader: the applicants.</summary>
    public const string Applicants = "guildisteklerceklider";

    /// <summary>"kabuletistek", accepting a request: seats an applicant.</summary>
    public const string Accept = "kabuletistek";

    /// <summary>"membervericek", fetching member data: a member's name and score.</summary>
    public const string MemberDetails = "membervericek";

    /// <summary>"klandanat", throwing out of the guild: the leader removes a member.</summary>
    public const string Kick = "klandanat";

    /// <summary>"klandanayril", leaving the guild, or a member removed by the leader.</summary>
    public const string Leave = "klandanayril";

    /// <summary>"guildsilme", deleting the guild.</summary>
    public const string DeleteGuild = "guildsilme";

    /// <summary>"guildexpveriler", the guild's experience data: its experience, level, seats and bonuses.</summary>
    public const string Progress = "guildexpveriler";

    /// <summary>"guildexpverilergonder", sending the guild's experience data: a donation's progress.</summary>
    public const string StoreProgress = "guildexpverilergonder";

    /// <summary>"expdonation": stores the player's donated total.</summary>
    public const string StoreDonated = "expdonation";

    /// <summary>"expdonationcek", fetching the donation: the player's donated total.</summary>
    public const string Donated = "expdonationcek";

    /// <summary>"duyurucekmeklan", fetching the guild's announcements.</summary>
    public const string Announcements = "duyurucekmeklan";

    /// <summary>"duyurukontrol", announcement check: whether another one fits.</summary>
    public const string AnnouncementRoom = "duyurukontrol";

    /// <summary>"duyuruekleme", adding an announcement.</summary>
    public const string AddAnnouncement = "duyuruekleme";

    /// <summary>"duyurusilmeklan", deleting the guild's announcement.</summary>
    public const string DeleteAnnouncement = "duyurusilmeklan";

    /// <summary>"guildchatcek", fetching the guild chat.</summary>
    public const string Chat = "guildchatcek";

    /// <summary>"guildchatekleme", adding to the guild chat.</summary>
    public const string PostChat = "guildchatekleme";

    /// <summary>"guilddeletemesaj", the guild's message deletion: keeps the chat to its latest lines.</summary>
    public const string TrimChat = "guilddeletemesaj";

    /// <summary>"klansiralamaveriler", the guild ranking data.</summary>
    public const string GuildRanking = "klansiralamaveriler";

    /// <summary>Every action's name.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Register, UploadScore, Rank, Identify, Leaderboard, CheckAccount,
        SearchGuild, AppliedGuild, Suggestions, AppliedSuggestion, GuildList, GuildByName, Apply, Found, RemoveApplication,
        GuildOfPlayer, GuildIdOfPlayer, GuildById, Members, MemberCount, Applicants, Accept, MemberDetails, Kick, Leave,
        DeleteGuild, Progress, StoreProgress, StoreDonated, Donated,
        Announcements, AnnouncementRoom, AddAnnouncement, DeleteAnnouncement, Chat, PostChat, TrimChat, GuildRanking,
    ];
}
