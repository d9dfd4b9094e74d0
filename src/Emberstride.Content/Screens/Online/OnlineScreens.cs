/*
 * Assembles the online part of the interface and connects it to the rules. Build adds the
 * leaderboard client first, then the connection banner, the clock screens and the adverts. For the
 * client, the panels are built first because their parts are handed to it, and their buttons are
 * bound last because they call it.
 */
namespace Emberstride.Content;

/// <summary>Registration, leaderboard, the internet clock's labels, and the adverts.</summary>
public static class OnlineScreens
{
    /// <param name="ticketOffer">The room on the farm popup for the ticket countdown and the ticket advert.</param>
    public static void Build(SceneParts parts, ItemScreens items, Element ticketOffer, SceneObject guildRanking)
    {
        AddClient(parts, guildRanking);
        parts.Rules.Attach(new kullanicisaniye());
        // The rules get the banner itself as their sign for a lost connection; nothing in this
        // class shows or hides it.
        parts.Rules.Attach(new InternetKontrolUI { Server = parts.Settings.Server, kontrol = NoConnection(parts.Ui) });
        ClockScreens.Build(parts, ticketOffer);
        AdvertScreens.Build(parts, items);
    }

    private static void AddClient(SceneParts parts, SceneObject guildRanking)
    {
        var blocked = Blocked(parts.Ui);
        var registration = new RegistrationPanel(parts.Ui);
        var leaderboard = new LeaderboardPanel(parts.Ui);
        var online = parts.Scene.Add(new SceneObject(sıralama.ObjectName));
        // The initializer runs before the outer Attach, so the first-entry component is on the
        // object before the client that refers to it. The same message label is passed twice, once
        // as the thing to show and once as the text to write.
        var client = online.Attach(new sıralama
        {
            Settings = parts.Settings,
            FirstEntry = online.Attach(new isimkayit { Settings = parts.Settings }),
            hesabengellendiekran = blocked,
            isimkayityer = registration.Panel,
            ad = registration.Name,
            kayitbuttonui = registration.Form,
            loadingui = registration.Loading,
            hata = registration.Message,
            hatatext = registration.Message,
            Siralama = leaderboard.Panel,
            Textler = leaderboard.Cells,
            sayfaarka = leaderboard.Pages,
            kendiranktext = leaderboard.OwnRank,
            guildsira = guildRanking,
        });
        registration.Bind(client);
        leaderboard.Bind(client);
        parts.Hud.MenuButton(MenuPlace.Ranks, "menu/leaderboard", client.TiklaAcKapa);
    }

    private static Panel Blocked(Layers ui)
    {
        var panel = ui.Prompts.Add(new Panel("Account Blocked", "menu/lock", 580, 200));
        // With the cross hidden and no answer buttons added, this panel offers the player no way
        // to dismiss it.
        panel.CloseButton.Hide();
        // The heading reads the static player name in its callback and not here, because the panel
        // is built before a new player has entered one.
        panel.Body.With(
            Surfaces.Slot("menu/lock", 150).At(8, 22),
            Texts.Heading().At(184, 22, 388, 32).Showing(label => label.Write($"{isimkayit.kullaniciadi} is blocked on this server.")),
            Texts.Body("Your progress is *safe on this computer*. Ask whoever runs the server to lift the block, then restart the game.")
                .OfSize(18).AlignedTop().At(184, 66, 388, 106));
        return panel;
    }

    private static Image NoConnection(Layers ui)
    {
        var banner = ui.Hud.Add(Surfaces.Plate().Named("No connection").At(490, 596, 300, 40));
        // The banner lies over the game view, so it must not catch clicks meant for what is
        // beneath.
        banner.TakesClicks = false;
        return banner.With(
            Texts.Strong("No connection to the server").In(Palette.Bad).WithIcon("menu/offline").Centred().At(10, 0, 280, 40));
    }
}
