/*
 * Constructs the views of the guild hall and the chat, then one GuildSystem that holds references
 * to their widgets, and finally binds each view's buttons to that controller. Data flows from the
 * controller into the shared labels and panels, and clicks flow back through the handlers set by
 * the Bind calls. The order is fixed: views first, since the controller's initializer reads them,
 * and binding last, since it needs the controller. The town's guild hall gets its zone buttons at
 * the end.
 */
namespace Emberstride.Content;

/// <summary>The guild hall's screens and the guild chat, and the one controller behind them all.</summary>
public sealed class GuildScreens
{
    public GuildScreens(SceneParts parts)
    {
        var ui = parts.Ui;
        var finder = new GuildFinder(ui);
        var founding = new FoundingPopup(ui);
        // The hall comes before the four views below that take its tabs, because they add their
        // content to Main, Members and Requests in their constructors.
        var hall = new GuildPanel(ui);
        var chat = new GuildChatPanel(ui);
        var progress = new GuildProgressView(ui, hall.Main);
        var board = new AnnouncementBoard(ui, hall.Main);
        var members = new MemberList(ui, hall.Members);
        var requests = new RequestList(ui, hall.Requests);
        var ranking = new GuildRankingPanel(ui);
        Ranking = ranking.Panel;

        // The fields share the widgets themselves with the views, so what the controller writes to
        // a label appears on screen without a copying step. Lists that belong together are drawn
        // from the same rows in the same order and must stay parallel: entry n of memberstext,
        // rankstext and kickbutonlar is one member. guildtextler is flat instead and alternates
        // name, level, name, level. The search result card serves as both guildaramajoinyeri and
        // joinbuton, so hiding it through one field hides it for the other.
        var guilds = new GuildSystem(parts.Settings.Server)
        {
            guildlistarka = finder.Panel,
            klanrandomobj = [.. finder.Suggestions],
            klanrandomstext = [.. finder.Suggestions.Select(card => card.Labels)],
            randombutonlar = [.. finder.Suggestions.Select(card => card.Buttons)],
            guildarama = finder.Search.Input,
            guildaramajoinyeri = finder.Result,
            guildaramagelentext = finder.Result.Labels,
            basvurubutonlar = finder.Result.Buttons,
            joinbuton = finder.Result,
            aramakontroltext = finder.Pending,
            guildtextler = [.. finder.Rows.SelectMany(row => new[] { row.Name, row.Level })],

            guildolusturekran = founding.Popup,
            guildIsim = founding.Name.Input,
            alreadyexist = founding.StatusBox,
            durum2 = founding.Status,
            klankurmauyari = founding.Note,

            liderguildekran = hall.Panel,
            guild_main = hall.Main,
            guild_members = hall.Members,
            guild_requests = hall.Requests,
            guild_requests_buton = hall.RequestsTab,
            liderguildnametext = hall.Name,
            liderguildleveltext = hall.Level,
            liderguildleadertext = hall.Leader,
            LeaveGuildButton = hall.Leave,
            DeleteGuildButton = hall.Delete,
            klandanayriluyariekran = hall.LeaveQuestion,
            klanisiluyari = hall.DeleteQuestion,

            guildexptext = progress.Experience,
            guildexpslider = progress.Bar.Gauge,
            guild_bonus_1_text = progress.Bonuses[1],
            guild_bonus_2_text = progress.Bonuses[2],
            guild_bonus_3_text = progress.Bonuses[3],
            kendicurrentexpi = progress.Pending,
            guildmemberscounttext = progress.Seats,

            duyuruobj = [.. board.Slots.Select(slot => slot.Card)],
            duyurutexts = [.. board.Slots.Select(slot => (slot.Title, slot.Text))],
            duyurudelete = [.. board.Slots.Select(slot => slot.Bin)],
            DuyuruEkranButon = board.Add,
            DuyuruEkran = board.Writing,
            DuyuruBaslik = board.Title.Input,
            DuyuruAciklama = board.Text.Input,
            duyuruyari = board.LimitWarning,

            memberobje = [.. members.Rows.Select(row => row.Card)],
            memberstext = [.. members.Rows.Select(row => row.Name)],
            rankstext = [.. members.Rows.Select(row => row.RankPoints)],
            guilddonationstext = [.. members.Rows.Select(row => row.Donated)],
            kickbutonlar = [.. members.Rows.Select(row => row.Kick)],
            membername = members.PickedName,
            memberscore = members.PickedScore,
            uyariekrani = members.KickQuestion,
            uyaritext = members.KickQuestion.Text,

            basvurular = [.. requests.Rows.Select(row => row.Card)],
            liderguildisteklertext = [.. requests.Rows.Select(row => row.Name)],
            liderguildisteklerranktext = [.. requests.Rows.Select(row => row.RankPoints)],
            uyariklan = requests.FullNote,

            chatobj = chat.Panel,
            chat_text = chat.Lines,
            chat = chat.Message.Input,
            chatuyaritext = chat.NoGuild,

            klansiralama = ranking.Panel,
            klansayfalar = ranking.Pages,
            klansiralamatexts = ranking.Cells,
        };
        // Explanations is already set by the constructor of the progress view. MemberList reads
        // klankontrol through its static member klanlideri, so no reference to this instance is
        // kept here.
        parts.Rules.Carrying(new klankontrol(), guilds, progress.Explanations);

        finder.Bind(guilds);
        founding.Bind(guilds);
        hall.Bind(guilds);
        progress.Bind(guilds);
        board.Bind(guilds);
        members.Bind(guilds);
        requests.Bind(guilds);
        chat.Bind(guilds, parts.Hud);
        // Both ranking buttons, the finder's and the hall's, get the same opening action.
        ranking.Bind(guilds, finder.Ranking, hall.Ranking);
        AddZone(parts, guilds);
    }

    /// <summary>The leaderboard hides it when it opens.</summary>
    public SceneObject Ranking { get; }

    /// <summary>
    /// Gives the guild hall its four buttons: create, join, my guild and lead guild. GuildOpen
    /// takes them by position, so a changed order would swap their roles.
    /// </summary>
    private static void AddZone(SceneParts parts, GuildSystem guilds)
    {
        parts.Maps.Town.GuildHall.Attach(new GuildOpen(
            parts.Hud.ZoneButton("Create Guild", "menu/guild", guilds.GuildOlusturAc),
            parts.Hud.ZoneButton("Join Guild", "menu/search", guilds.GuildListCek),
            parts.Hud.ZoneButton("My Guild", "menu/guild", WithAnnouncements(guilds.KullanıcıGuildAcma)),
            parts.Hud.ZoneButton("Lead Guild", "menu/crown", WithAnnouncements(guilds.LiderGuildAcma))));

        // Appends the announcements to an opening action, in the same order as the hall's main
        // tab: the screen first, then DuyuruAc. Both ways into the main tab have to do this alike.
        Action WithAnnouncements(Action open) => open + guilds.DuyuruAc;
    }
}
