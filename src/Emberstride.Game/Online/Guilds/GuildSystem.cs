global using GuildField = (string Name, Emberstride.Game.FormValue Value);

namespace Emberstride.Game;

/// <summary>
/// Every guild screen and every guild request. All guild state lives on the server: the controller keeps only the last reply
/// of each kind, and asks again whenever a screen opens. Any number of requests may be under way at once.
/// </summary>
public sealed partial class GuildSystem(Uri server) : Component
{
    private const string Refused = "hata1";

    /// <summary>The game-server client.</summary>
    private sıralama siralama = null!;

    private static string UserName => isimkayit.kullaniciadi;

    protected override void StartUp()
    {
        new[]
        {
            chatuyaritext, chatobj, klansiralama, duyuruyari, klandanayriluyariekran, DeleteGuildButton, LeaveGuildButton, klankurmauyari,
            klanisiluyari, uyariekrani, guildaramajoinyeri, guildlistarka, guildolusturekran, alreadyexist, liderguildekran,
        }.HideAll();
        duyuruobj.HideAll();
        TurnRankingTo(1);
        MarkApplied(SearchSlot, false);
        ShowTab(guild_main);

        siralama = Scene.Find("Online")!.Get<sıralama>()!;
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

    private static bool FailedAloud(GameServerRequest request)
    {
        if (request.Failed) Log(request.Error);
        return request.Failed;
    }

    private GameServerRequest Ask(string action, params IEnumerable<GuildField> fields) => new(server, action, fields);
}
