global using GuildField = (string Name, Emberstride.Game.FormValue Value);

namespace Emberstride.Game;

/// <summary>
/// Every guild screen and every guild request. All guild state lives on the server: the controller keeps only the last reply
/// of each kind, and asks again whenever a screen opens. Any number of requests may be under way at once.
/// </summary>
public sealed partial class GuildSystem(Uri server) : Component
{
    /// <summary>From a reply to the requests that follow it up.</summary>
    private const float FollowUpDelay = 0.1f;

    /// <summary>What the guild screens say to a player whom the server does not know here.</summary>
    public const string NeedsAccount = "Guilds need a registered player name and a connection.";

    /// <summary>The game-server client.</summary>
    private sıralama siralama = null!;

    /// <summary>Whether the server knows the player here: his name is his own on it, and it has told his id.</summary>
    public static bool KnowsPlayer => Account.MayName(UserName) && sıralama.user_id is not null;

    private static string UserName => isimkayit.kullaniciadi;

    protected override void StartUp()
    {
        SceneObject[] panels = [guildlistarka, guildolusturekran, liderguildekran, chatobj, klansiralama];
        SceneObject[] questions = [klandanayriluyariekran, klanisiluyari, uyariekrani];
        SceneObject[] notes = [chatuyaritext, duyuruyari, klankurmauyari, alreadyexist];
        SceneObject[] shownByReplies = [guildaramajoinyeri, DeleteGuildButton, LeaveGuildButton, .. duyuruobj];
        panels.Concat(questions).Concat(notes).Concat(shownByReplies).HideAll();
        TurnRankingTo(1);
        MarkApplied(SearchSlot, false);
        ShowTab(guild_main);

        siralama = Scene.Find(sıralama.ObjectName)!.Get<sıralama>()!;
        sıralama.guild_name = "";
        klankontrol.Yuklelevel();
        EnemyHealth.YukleKlan();
        ShowPending();
    }

    protected override void Step()
    {
        if (beklemesuresi >= 0) beklemesuresi -= Clock.Delta;
        PollChat();
    }

    /// <summary>A field that is left out of the form when there is nothing to put into it.</summary>
    private static GuildField[] Optional(string name, string? value) => value is null ? [] : [(name, value)];

    private GameServerRequest Ask(string action, params GuildField[] fields) => new(server, action, fields);
}
