/*
 * Builds the panels from which the player travels and joins them to the rules that carry the trips
 * out. Stages, dungeons and the farm follow the same pattern: make the panel, create the rules
 * object with references to it, then wire the buttons to that object's methods. The three rules
 * objects share one overlay, one hero, one town and one list of screens. The constructor sets the
 * town and the overlay first because the Add methods pass them on.
 */
namespace Emberstride.Content;

/// <summary>Everything that starts a trip: the portals and their popups, the dungeon gate, the farming stone, the way home.</summary>
public sealed class TravelScreens
{
    private readonly SceneParts parts;
    private readonly Town town;
    private readonly LoadingOverlay overlay;

    /// <summary>Filled as the screens are made; every trip closes all of them.</summary>
    private readonly List<SceneObject> screens = [];

    public TravelScreens(SceneParts parts, Panel farmUpgrades)
    {
        this.parts = parts;
        town = parts.Maps.Town;
        overlay = LoadingScreen.On(parts.Ui.Travel, "Travel overlay");
        // This one gets a launch overlay of its own, not the one shared by the trips.
        parts.Rules.Attach(new isinlanma { isinlanimage = LoadingScreen.On(parts.Ui.Travel, "Launch overlay") });
        AddStages();
        AddDungeons();
        AddFarm(farmUpgrades);
    }

    /// <summary>The room on the farm popup for the ticket countdown and the ticket advert.</summary>
    public Element TicketOffer { get; } = new Element().At(0, 236, 620, 96);

    /// <summary>
    /// Registers the panel twice: in the list that trips close, and in the layer that displays it.
    /// A panel added to the layer alone would stay open during a trip.
    /// </summary>
    private T AddScreen<T>(T screen) where T : Panel
    {
        screens.Add(screen);
        return parts.Ui.Panels.Add(screen);
    }

    private void AddStages()
    {
        var home = AddScreen(new Popup("Return to Town", "menu/town", 440, 60));
        var popups = Family.Of(Tags.Six, stage => AddScreen(StagePopup(stage)));
        // The same popups under the wider type that the rules and the portals take.
        var stageekran = Family.Of<SceneObject>(Tags.Six, stage => popups[stage]);
        var closed = parts.Ui.Note("Defeat the previous stage's boss to open this portal", "menu/lock");
        // The list is handed over before the dungeon and farm panels are in it, so closing those
        // on a stage trip relies on the list being shared, not copied.
        var travel = parts.Rules.Attach(new PlayerTeleport
        {
            player1 = parts.Hero,
            anaharitaobject = town,
            isinlanimage = overlay,
            TravelScreens = screens,
            buglunotenough = closed,
            anaharitaekran = home,
            stageekran = stageekran,
            stageobject = Family.Of<SceneObject>(Tags.Six, stage => parts.Maps.Stages[stage]),
            levelportalacik = town.OpenPortals,
            levelportalkapali = town.ClosedPortals,
            potionsacik = town.PotionsOpen,
            potionskapali = town.PotionsClosed,
            potionguy = town.PotionVendor,
        });

        parts.Hud.MenuButton(MenuPlace.Town, "menu/town", travel.anaharitabutton);
        var question = Texts.Body("Go back to the market? Drops that you have not picked up are *left behind*.");
        home.Body.Add(question.OfSize(18).Centred().At(0, 0, 440, 60));
        Ask(home, "Return", travel.anaharitaisinlanyes, travel.anaharitaisinlanno);
        // Wired after the rules object exists, since the answers call its methods. The loop
        // variable is new in each round, so each lambda keeps its own stage. Each portal gets the
        // whole family of popups, not just its own.
        foreach (var stage in popups.Numbers)
        {
            town.Portals[stage].Attach(new PortalTeleport { teleport = stageekran, levelyetersiz = closed });
            Ask(popups[stage], "Enter", () => travel.haritaisinlanyes(stage), () => travel.haritaisinlanno(stage));
        }
    }

    /// <summary>
    /// Staying and closing the popup both run onNo, so either way out passes through the same
    /// rules.
    /// </summary>
    private static void Ask(Popup popup, string yes, Action onYes, Action onNo, string? yesIcon = null)
    {
        popup.OnClose = onNo;
        popup.Answers.With(new TextButton("Stay", Palette.Neutral, onNo), new TextButton(yes, Palette.Confirm, onYes, yesIcon));
    }

    private Popup StagePopup(int stage)
    {
        var map = parts.Maps.Stages[stage];
        var (creatures, boss) = Roster.StageCast[stage];
        var popup = new Popup($"Stage {stage}: {map.Theme.Title}", "stats/danger", 560, 250).Named($"Stage {stage}");
        // Two cards of 274 with a gap of 12 fill the width of 560, which puts the second at 286.
        // The first shows how hard the opening group hits, the second the boss, for comparison
        // with the armor below.
        popup.Body.With(
            Threat.Card("First group", creatures[1], map.FirstGroup).At(0, 0),
            Threat.Card(Enemies.NameOf(boss), boss, map.Boss).At(286, 0),
            Threat.OwnArmor().At(0, 220, 560, 28));
        return popup;
    }

    private void AddDungeons()
    {
        var panel = AddScreen(new Panel("Dungeons", "menu/dungeon", 1104, 476));
        var travel = parts.Rules.Attach(new DungeonTeleport
        {
            player1 = parts.Hero,
            anaharitaobject = town,
            isinlanimage = overlay,
            TravelScreens = screens,
            notenoughtext = parts.Ui.Note("Not enough temple stones", Wares.Of(Stocks.TempleStones).Icon),
            dungeonsekran = panel,
            dungeonobject = Family.Of<SceneObject>(Tags.Six, dungeon => parts.Maps.Dungeons[dungeon]),
        });
        town.DungeonGate.Attach(new DungeonTeleprtScript2(parts.Hud.ZoneButton("Dungeons", "menu/dungeon", travel.dungeonsac)));

        panel.OnClose = travel.dungeonskapa;
        panel.ShowBalance(StockTexts.Balance(Stocks.TempleStones));
        // Three cards of 360 and two gaps of 12 make up the 1104, so six cards stand in two rows.
        // These end at 2 × 210 + 12 = 432, above the text at 444.
        panel.Body.With(
            new Flow { Gap = new(12, 12) }.At(0, 0, 1104, 420).With(Family.Of(Tags.Six, dungeon => DungeonCard(dungeon, travel))),
            Texts.Small("Every dungeon dweller drops like a boss. Temple stones drop in the stages.").At(0, 444, 700, 28),
            Threat.OwnArmor().AlignedRight().At(700, 444, 404, 28));
    }

    /// <summary>
    /// Enter starts the trip straight from the card, without the question that stages ask. Dungeon
    /// 5 announces stage 6, while dungeon 6 has no stage after it and gets the other text.
    /// </summary>
    private Image DungeonCard(int dungeon, DungeonTeleport travel)
    {
        var map = parts.Maps.Dungeons[dungeon];
        return Surfaces.Card().Named(map.Theme.Title).Sized(360, 210).With(
            Surfaces.Well().At(12, 12, 140, 186).With(new Image($"creatures/{Roster.DungeonCast[dungeon].Boss}").At(6, 8, 128, 170)),
            Texts.Heading(map.Theme.Title).At(164, 12, 188, 30),
            Threat.Hits(map.Boss).At(164, 46, 188, 26),
            Texts.Small(dungeon < Tags.Six ? $"Any kill opens stage {dungeon + 1}." : "The richest hunting of all.").At(164, 76, 188, 22),
            StockTexts.Cost(Stocks.TempleStones, DungeonTeleport.Prices[dungeon]).OfSize(20).At(164, 112, 184, 30),
            new TextButton("Enter", Palette.Confirm, () => travel.dungeonyes(dungeon)).At(164, 150, 184, 48));
    }

    private void AddFarm(Panel upgrades)
    {
        var popup = AddScreen(new Popup(MapTheme.Farm.Title, "menu/farm", 620, 332));
        var tickets = Texts.Heading().WithIcon("stats/ticket").Named("Tickets");
        var note = parts.Ui.Note("You have no tickets left", "stats/ticket");
        // The upgrades panel comes from the caller, so it only joins the list of screens to close
        // and is not added to the panel layer here.
        screens.Add(upgrades);
        // One rules object serves both panels: Ac, Kapa and gir belong to the farm popup, Ac2 and
        // Kapa2 to the upgrades.
        var stone = parts.Rules.Attach(new FarmingStone
        {
            player1 = parts.Hero,
            anaharitaobject = town,
            isinlanimage = overlay,
            TravelScreens = screens,
            ekran = popup,
            upgradesekran = upgrades,
            note = note,
            girissayisitext = tickets,
            farmharitaobject = parts.Maps.Farm,
        });
        town.FarmingStone.Attach(new FarmingStoneScript2(
            parts.Hud.ZoneButton("Farm", "menu/farm", stone.Ac),
            parts.Hud.ZoneButton("Upgrades", "menu/farm-upgrades", stone.Ac2),
            note));

        upgrades.OnClose = stone.Kapa2;
        // TicketOffer takes the bottom strip, from 236 to 236 + 96 = 332, the full height of the
        // popup. The tickets label has no text yet; it was handed to the rules above.
        popup.Body.With(
            Threat.Card(Enemies.NameOf(Roster.Giant), Roster.Giant, FarmMap.Boss).At(0, 8),
            Texts.Body("One giant guards this field. It pays a fortune, and may drop a *farm item*. Each visit costs *one ticket*.")
                .AlignedTop().At(294, 14, 326, 90),
            Threat.OwnArmor().AlignedLeft().At(294, 120, 326, 28),
            tickets.At(294, 170, 326, 36),
            TicketOffer);
        Ask(popup, "Enter", stone.gir, stone.Kapa, "stats/ticket");
    }
}
