/*
 * Builds the framed screen of the player's guild and connects its buttons to the guild controller.
 * The constructor lays two views over the same body, the guild itself and a notice for a player
 * who is no longer in it, and the callback set in Bind shows one of them by IsRemoved. The
 * contents of the three tabs come from other views, which fill Main, Members and Requests, so this
 * panel has to be constructed before them. Bind needs the finished controller and therefore comes
 * last.
 */
namespace Emberstride.Content;

/// <summary>The frame of the player's own guild: its heading, its tabs, and the ways out of it.</summary>
public sealed class GuildPanel
{
    public const float Width = 1112;
    /// <summary>
    /// The heading takes 74 above this, which makes the body 540 high. The list tabs use the room
    /// exactly: column titles of 26 and a well of 440 add up to 466.
    /// </summary>
    public const float TabHeight = 466;

    private readonly Tab mainTab = new("Main", "menu/guild");
    private readonly Tab membersTab = new("Members", "menu/members");
    private readonly Element guild = new();
    private readonly Element removed = new Element("Removed").Hidden();

    public GuildPanel(Layers ui)
    {
        Panel = ui.Panels.Add(new Panel("Guild", "menu/guild", Width, 74 + TabHeight));
        Panel.Body.With(guild, removed);
        // Four tabs of 144 take 576 of the row's 600, which leaves 24 for gaps. Leave and Delete
        // lie on the same rectangle, at 466 - 46 = 420 in the main tab, so they are alternatives
        // for one spot.
        guild.With(
            Surfaces.Slot("menu/guild", 62),
            Name.At(74, 0, 430, 36),
            Texts.Small("Level").At(74, 36, 40, 26),
            Level.At(116, 36, 60, 26),
            Leader.At(180, 36, 324, 26),
            new Flow("Tabs") { Align = Alignment.End }.At(512, 8, 600, 46).With(
                new[] { mainTab, membersTab, RequestsTab.Hidden(), Ranking }.Select(tab => tab.Sized(144, 46))),
            Main.At(0, 74).With(Leave.At(0, TabHeight - 46, 200, 46), Delete.At(0, TabHeight - 46, 200, 46)),
            Members.At(0, 74),
            Requests.At(0, 74));
        removed.With(
            new Image("menu/leave").At(Width / 2 - 60, 130, 120, 120),
            Texts.Heading("You are no longer in this guild").Centred().At(0, 270, Width, 30),
            Texts.Body("Choose *Town* in the menu to set out afresh. Then you can join or found another.").Centred().At(0, 306, Width, 30));
        ui.Popups.With(LeaveQuestion, DeleteQuestion);
    }

    public Panel Panel { get; }

    public Label Name { get; } = Texts.Heading().OfSize(26).Named("Guild name");

    public Label Level { get; } = Texts.Strong().OfSize(18).Named("Guild level");

    public Label Leader { get; } = Texts.Strong().WithIcon("menu/crown").Named("Guild leader");

    public Element Main { get; } = new("Main tab");

    public Element Members { get; } = new("Members tab");

    public Element Requests { get; } = new("Requests tab");

    public Tab RequestsTab { get; } = new("Requests", "menu/applications");

    public TextButton Ranking { get; } = new("Ranking", Palette.Neutral, icon: "menu/leaderboard");

    public TextButton Leave { get; } = new("Leave Guild", Palette.Danger, icon: "menu/leave");

    public TextButton Delete { get; } = new("Delete Guild", Palette.Danger, icon: "menu/bin");

    public GuildQuestion LeaveQuestion { get; } =
        new("Leave the Guild", "menu/leave", "Leave", "Leave this guild? The guild experience that you have not donated is lost.");

    public GuildQuestion DeleteQuestion { get; } =
        new("Delete the Guild", "menu/bin", "Delete", "Delete this guild for good? Its level, its announcements and its chat go with it.");

    public void Bind(GuildSystem guilds)
    {
        Panel.OnClose = guilds.LiderGuildKapama;
        // The cast gives the first method group a delegate type, without which + does not compile.
        // The two calls run in order, MainAc first.
        mainTab.OnClick = (Action)guilds.MainAc + guilds.DuyuruAc;
        membersTab.OnClick = guilds.MembersAc;
        RequestsTab.OnClick = guilds.RequestsAc;
        Leave.OnClick = guilds.Klandanayriluyariac;
        Delete.OnClick = guilds.KlaniSil;
        // A confirmed leave runs KlandanAyril and then the same closing method that Cancel uses.
        LeaveQuestion.Bind((Action)guilds.KlandanAyril + guilds.Klandanayriluyarikapat, guilds.Klandanayriluyarikapat);
        DeleteQuestion.Bind(guilds.KlaniSilTiklama, guilds.KlaniSiliptal);

        Panel.Showing(_ =>
        {
            guild.Active = !guilds.IsRemoved;
            removed.Active = guilds.IsRemoved;
            mainTab.Tint = TintFor(Main);
            membersTab.Tint = TintFor(Members);
            RequestsTab.Tint = TintFor(Requests);
        });

        // The colour is derived from the tab content's own Active flag, so no separate record of
        // the open tab can drift from what is shown.
        static Colour TintFor(Element tab) => tab.Active ? Tab.Selected : Tab.Unselected;
    }
}
