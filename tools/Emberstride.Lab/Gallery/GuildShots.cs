/*
 * Stages the guild screens by driving a simulated player through clicks. Most shots go through
 * Busy and Arrive, which put a named player before the server that BusyServer fills; the rest
 * start with FirstPlayer and found a guild or look for one. Players and servers are built when a
 * shot is reached, so a click that accepts, kicks or deletes does not carry over to the next
 * picture. The click paths depend on the names and the order of the data below.
 */
namespace Emberstride.Lab;

/// <summary>The guild screens, on a server that has been busy for months, and on a new one.</summary>
internal static class GuildShots
{
    private const string Guild = "Wardens of Emberwood";
    private const string Leader = "Marrowmere_99";
    private const string Member = "Quill";
    private const string Stranger = "Newcomer";

    /// <summary>
    /// The leader must stay first, because BusyServer founds the guild with Leader and then admits
    /// the others as Members[1..]. The position also sets a member's score and donation, both of
    /// which fall down the list.
    /// </summary>
    private static readonly string[] Members =
        [Leader, Member, "WWWWWWWWWWWWW", "Ysolde", "old_boots", "Brannoch", "Pip", "Søren", "Kestrel", "Tamsin"];

    /// <summary>
    /// The position decides a rival's level and its leader's name, so reordering these changes the
    /// ranking pictures.
    /// </summary>
    private static readonly string[] Rivals =
    [
        "Moth and Lantern", "The Gilded Kettle", "Night Shift", "Ash Walkers", "Slime Fanciers", "Order of the Turnip", "Frostbitten",
        "Idle Hands", "Sky Pirates", "Boar Riders", "Second Breakfast", "Wisp Catchers", "Canyon Echo", "Last Light", "Mossbacks", "Oak",
    ];

    /// <summary>
    /// The second entry is used twice: it is posted on the busy server, and Writing types it into
    /// the form.
    /// </summary>
    private static readonly (string Title, string Text)[] Announcements =
    [
        ("Welcome, new Wardens!", "Say hello in the chat, and donate whenever you pass the hall."),
        ("The push for level 150 is here", "We are six levels short, and Moth and Lantern are close behind us. Leave auto-farm running "
            + "in the Star Vault overnight, and donate before every prestige. Whoever gives most picks our next motto."),
        ("Seats", "Anybody who has been away for a month makes room for somebody on the waiting list. No hard feelings."),
    ];

    /// <summary>
    /// The level of 144 named here, and the six levels missing to 150 in the announcement, agree
    /// with the level that BusyServer gives the guild.
    /// </summary>
    private static readonly string[] Talk =
    [
        "Morning, all. Anybody been down the Forge yet?", "Twice. Bring armor, the automatons hit *hard*", "Just donated 4 million",
        "Nice! That makes level 144",
        "Is it better to prestige at once, or to wait until the Harvest Titan has dropped a whetstone? I never can decide",
        "Prestige. Always prestige.", "Zephyr just reached level 10 :)",
    ];

    public static IEnumerable<Shot> All =>
    [
        Busy("zone", Stranger),
        Busy("find", Stranger, "Zone/Join Guild", "Top 1", "Result/Apply"),
        Busy("ranking", Leader, "Zone/Lead Guild", "Ranking"),
        Busy("ranking-last", Stranger, "Zone/Join Guild", "Ranking", "Next", "Next"),
        Busy("main", Leader, "Zone/Lead Guild"),
        Busy("main-member", Member, "Zone/My Guild", "Diamond drop"),
        Busy("members", Leader, "Zone/Lead Guild", "Tabs/Members"),
        Busy("member", Leader, "Zone/Lead Guild", "Tabs/Members", "Member 3"),
        Busy("kick", Leader, "Zone/Lead Guild", "Tabs/Members", "Member 3/Kick"),
        Busy("requests", Leader, "Zone/Lead Guild", "Tabs/Requests"),
        Busy("full", Leader, "Zone/Lead Guild", "Tabs/Requests", "Request 1/Accept"),
        Busy("board-full", Leader, "Zone/Lead Guild", "Write"),
        Busy("remove", Leader, "Zone/Lead Guild", "Announcement 2/Remove"),
        Busy("leave", Member, "Zone/My Guild", "Leave Guild"),
        Busy("delete", Leader, "Zone/Lead Guild", "Delete Guild"),
        Busy("chat", Member, "Menu/Chat"),
        Busy("chat-refused", Stranger, "Menu/Chat"),
        new("screen-guild-name-taken", () => Name(Arrive(Stranger).Choose("Zone/Create Guild"), Guild).Choose("Create")),
        new("screen-guild-founded", Founding),
        new("screen-guild-write", Writing),
        new("screen-guild-removed", Kicked),
        new("screen-guild-find-empty", () => FirstPlayer().Choose("Zone/Join Guild")),
        new("screen-guild-main-new", () => Founder().Choose("Zone/Lead Guild")),
        new("screen-guild-requests-empty", () => Founder().Choose("Zone/Lead Guild", "Tabs/Requests")),
    ];

    /// <summary>
    /// The clicks are made in order from the guild hall, and the last one leaves the screen that is
    /// drawn.
    /// </summary>
    private static Shot Busy(string name, string who, params string[] clicks) =>
        new($"screen-guild-{name}", () => Arrive(who).Choose(clicks));

    /// <summary>
    /// The save and the server are prepared apart and must agree: the leader's flag in the save is
    /// 1 just for the name that founded the guild on the server.
    /// </summary>
    private static Player Arrive(string who)
    {
        var save = LateGame.Save().Float(EnemyHealth.GuildExperienceKey, 123_456_000).Float(klankontrol.Key, who == Leader ? 1 : 0);
        return new Player(save.RegisteredAs(who), BusyServer()).AtGuildHall();
    }

    private static Player FirstPlayer() => new Player().AtGuildHall();

    /// <summary>
    /// Stops half a second after the click on Create, which is the moment that the founded picture
    /// shows. Founder builds on this and lets another second pass before anything else is clicked.
    /// </summary>
    private static Player Founding()
    {
        var player = Name(FirstPlayer().Choose("Zone/Create Guild"), "Early Birds");
        player.Click("Create");
        player.Wait(0.5);
        return player;
    }

    private static Player Founder()
    {
        var player = Founding();
        player.Wait(1);
        return player;
    }

    /// <summary>
    /// Fills in the name but does not click Create, so the picture of a taken name and a real
    /// founding can share it. Returns the same player to let calls be chained.
    /// </summary>
    private static Player Name(Player founder, string guild)
    {
        founder.Type("Create a Guild/Name", guild);
        return founder;
    }

    /// <summary>
    /// Leaves the form filled in and unsent.
    /// </summary>
    private static Player Writing()
    {
        var player = Founder().Choose("Zone/Lead Guild", "Write");
        player.Type("New Announcement/Title", Announcements[1].Title);
        player.Type("New Announcement/Text", Announcements[1].Text);
        return player;
    }

    /// <summary>
    /// The kick goes to the server after the player has arrived, so he starts as a member and loses
    /// his place while the game is running.
    /// </summary>
    private static Player Kicked()
    {
        var player = Arrive(Member);
        player.Network.Ask(Actions.Kick, ("id", Member));
        return player.Choose("Zone/My Guild");
    }

    /// <summary>
    /// The order matters: members are registered before they are admitted and asked for their ids,
    /// and the guild exists before anybody applies, posts or chats.
    /// </summary>
    private static SimulatedNetwork BusyServer()
    {
        var network = new SimulatedNetwork();
        // Scores fall with the cube of the position: 987,654 for the first, half of that for the
        // second, a ninth for the third and about 1,353 for the tenth.
        foreach (var (i, name) in Members.Index()) network.Register(name, 987_654.3f / (1 + i * i * i));
        network.FoundGuild(Guild, Leader);
        network.RaiseGuild(Guild, 144, 2_345_678);
        network.Admit(Guild, Members[1..]);
        foreach (var (i, name) in Members.Index())
        {
            // The donation is stored under an id and not a name. The id is the first field of the
            // answer, whose fields are split by semicolons.
            var id = network.Ask(Actions.Identify, ("kullaniciadi", name)).Body.Split(';')[0];
            // The division is between integers, so the amounts are whole: 123,456,700 for the
            // leader, 61,728,350 for the second and 1,505,569 for the tenth.
            network.Ask(Actions.StoreDonated, ("isim", id), ("exp", $"{123_456_700 / (1 + i * i)}"));
        }

        foreach (var (i, name) in new[] { "Hollyhock", "Grimwald_1987", "Nim", "Osric" }.Index())
        {
            network.Register(name, 4821.37f * (5 - i));
            network.ApplyTo(Guild, name);
        }

        foreach (var (i, rival) in Rivals.Index())
        {
            // The leader's name is the last word of the guild's name and a number that keeps it
            // distinct: "Moth and Lantern" at 0 gives Lantern7, and "Oak" at 15 gives Oak22.
            network.FoundGuild(rival, $"{rival.Split(' ')[^1]}{i + 7}");
            // Integer division gives levels of 139, 69, 46 and so on down to 8, all below the 144
            // of the main guild.
            network.RaiseGuild(rival, 139 / (1 + i));
        }

        foreach (var (title, text) in Announcements)
            network.Ask(Actions.AddAnnouncement, ("guild_name", Guild), ("duyuru_baslik", title), ("duyuru_aciklama", text));
        for (var line = 0; line < 3 * Talk.Length; line++)
        {
            var (author, words) = (Members[line % Members.Length], Talk[line % Talk.Length]);
            network.Ask(
                Actions.PostChat,
                ("guild_name", Guild),
                ("mesaj_tarih", "14/3/2030"),
                ("kullanici_name", author),
                ("kullanici_mesaj", words));
        }

        return network;
    }
}
