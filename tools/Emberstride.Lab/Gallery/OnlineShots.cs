/*
 * Stages the screens that depend on the server, the clock or an advert. The steps run inside
 * Shot.Screen on a new player, whose simulated network can be filled with rivals or made to give a
 * fixed reply. Screens that show what happens at launch need the network prepared first and the
 * game relaunched after it. Those about offers go through AwaitOffer, since an offer comes up by
 * chance.
 */
namespace Emberstride.Lab;

/// <summary>Registration, the leaderboard, the internet clock's labels, and the adverts.</summary>
internal static class OnlineShots
{
    /// <summary>Just over the longest delay of either offer.</summary>
    private const double BothOffersSeconds = 241;

    /// <summary>
    /// The position sets the score and level that OpenLeaderboard registers, highest first.
    /// </summary>
    private static readonly string[] Rivals =
    [
        "WWWWWWWWWWWWW", "Brightmantle", "Şövalye", "Old Tom", "NightOwl_77", "Isolde", "Kettlehead", "Maeve", "SlimeSlayer", "Björn",
        "Quillon", "Ashen One", "Pip", "Thornwick", "Lady Ember", "Grimsby", "Noor",
    ];

    public static IEnumerable<Shot> All =>
    [
        Shot.Screen("registration", () => new Save().Float(isinlanma.Key, 1), _ => { }),
        Shot.Screen("registration-refused", () => Save.Returning().Unregistered(), player => Register(player, "Al")),
        Shot.Screen("registration-unshown", () => Save.Returning().Unregistered(), player => player.Type("Registration/Name", "Zo\u00EB \u65E5\u672C")),
        Shot.Screen("registered", () => Save.Returning().Unregistered(), player => Register(player, "Brightmantle")),
        Shot.Screen("registration-server-away", () => Save.Returning().Unregistered(), player =>
        {
            // Set before the name is sent, so that the registration itself goes unanswered; the
            // four seconds after it let the game react.
            player.Network.Intercept = _ => Task.FromResult(HttpReply.NoAnswer("Connection refused"));
            Register(player, "Brightmantle");
            player.Wait(4);
        }),
        .. Family.Of(3, page => Shot.Screen($"leaderboard-{page}", LateGame.Save, player => OpenLeaderboard(player, page))),
        Shot.Screen("blocked", LateGame.Save, player => RelaunchWith(player, new HttpReply(200, Answers.Blocked))),
        Shot.Screen("no-connection", LateGame.Save, player => RelaunchWith(player, HttpReply.NoAnswer("Connection refused"))),
        Shot.Screen("welcome-back", LateGame.Save, player =>
        {
            player.Wait(1);
            // Away for 126 hours, 43 minutes and 25 seconds, which is five days and nearly seven
            // hours.
            player.Relaunch(new TimeSpan(126, 43, 25));
        }),
        Shot.Screen("tickets-ready", () => LateGame.Save().Float(Offline.MinutesKey, Offline.CooldownMinutes), OpenFarm),
        Shot.Screen("tickets-waiting", () => LateGame.Save().Float(Offline.MinutesKey, 0), OpenFarm),
        Shot.Screen("offers", LateGame.Save, player => player.Wait(BothOffersSeconds)),
        Shot.Screen("advert", LateGame.Save, player => StartAdvert(player, 2)),
        Shot.Screen("advert-watched", LateGame.Save, player => StartAdvert(player, AdvertService.WatchSeconds)),
        Shot.Screen("reward-diamonds", LateGame.Save, player => player.WatchAdvert(AwaitOffer(player, "Diamonds"))),
        Shot.Screen("reward-auto-farm", LateGame.Save, player => player.WatchAdvert(AwaitOffer(player, "Auto Farm Time"))),
        Shot.Screen("reward-double-speed", LateGame.Save, player =>
        {
            // The extra second lets the game run on after the reward, beyond the quarter second
            // that Shot.Screen adds.
            player.WatchAdvert(AwaitOffer(player, "Double Speed"));
            player.Wait(1);
        }),
    ];

    private static void Register(Player player, string name)
    {
        player.Type("Registration/Name", name);
        player.Click("Registration/Register");
    }

    private static void OpenLeaderboard(Player player, int page)
    {
        // Lies between the scores of the fourth and fifth rivals, about 8.1 and 3.5 million, which
        // puts the hero among them and not at an end.
        Prestij.rankpoints = 4_812_337;
        foreach (var (place, name) in Rivals.Index())
            player.Network.Register(name, 98_765_432f / MathF.Pow(2.3f, place), 140 / (place + 1));
        // Rivals are registered before this wait and before the board is opened, so they are there
        // when it is read.
        player.Wait(3);
        player.Click("Menu/Ranks");
        // The board opens on page 1, so page 1 needs no click and page 3 needs two.
        for (var shown = 1; shown < page; shown++) player.Click("Leaderboard/Next");
    }

    /// <summary>
    /// The reply is put in place before the relaunch, so that the requests of the new start already
    /// meet it. It answers every request alike, whatever was asked.
    /// </summary>
    private static void RelaunchWith(Player player, HttpReply everyReply)
    {
        player.Network.Intercept = _ => Task.FromResult(everyReply);
        player.Relaunch();
    }

    private static void OpenFarm(Player player)
    {
        player.Visit("Farming Stone");
        player.Click("Zone/Farm");
    }

    /// <summary>
    /// The seconds count from the click on the offer: 2 shows the advert running, and
    /// AdvertService.WatchSeconds shows it watched to the end.
    /// </summary>
    private static void StartAdvert(Player player, double seconds)
    {
        player.Click(AwaitOffer(player, "Diamonds"));
        player.Wait(seconds);
    }

    /// <summary>The offers are drawn by chance, and anew at every scene load.</summary>
    private static string AwaitOffer(Player player, string name)
    {
        var offer = $"Offers/{name}";
        player.Wait(BothOffersSeconds);
        // A relaunch draws the offers anew, and the full delay must pass again before they can
        // show. The name has to be an offer's own label, because the loop ends only when it is
        // seen.
        while (!player.Sees(offer))
        {
            player.Relaunch();
            player.Wait(BothOffersSeconds);
        }

        return offer;
    }
}
