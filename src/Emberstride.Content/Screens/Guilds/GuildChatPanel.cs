/*
 * Lays out the chat's lines above a message field and connects them to the guild system, which is
 * called to open, send, refresh and close. The note for players without a guild is not part of the
 * panel, so it can appear while the panel is closed.
 */
namespace Emberstride.Content;

/// <summary>The guild chat, which the menu opens on any map.</summary>
public sealed class GuildChatPanel
{
    private readonly TextButton send = new("Send", Palette.Confirm, icon: "glyphs/send");
    private readonly RoundButton refresh = new("Refresh", "glyphs/refresh", Palette.Neutral);

    public GuildChatPanel(Layers ui)
    {
        NoGuild = ui.Note("Join a guild at the Guild Hall to chat", "menu/chat");
        Panel = ui.Panels.Add(new Panel("Guild Chat", "menu/chat", 820, 480));
        Panel.Body.With(
            Surfaces.Well().At(0, 0, 820, 418).With(
                GuildWidgets.EmptyList("menu/chat", "Nobody has said anything yet.", 820, 418, () => Lines.Text is "" or "\n"),
                Lines.At(16, 11, 796, 396)),
            refresh.At(0, 429),
            Message.At(60, 430, 622, 50),
            send.At(690, 430, 130, 50));
    }

    public Panel Panel { get; }

    /// <summary>Without emphasis, so that nothing that a player writes is read as markup.</summary>
    public ScrollingLabel Lines { get; } = new() { Name = "Lines", FontSize = 17, Colour = Palette.Cream };

    public InputField Message { get; } = new InputField("Message", "Say something to your guild", TextLimits.ChatMessage).Counted();

    public Note NoGuild { get; }

    public void Bind(GuildSystem guilds, Hud hud)
    {
        // Runs after opening and after sending, so that both end at the latest line. Refreshing
        // leaves it out and so does not move a reader who has scrolled back.
        Action showNewest = () => Lines.LinesBack = 0;
        hud.MenuButton(MenuPlace.Chat, "menu/chat", guilds.chatac + showNewest);
        send.OnClick = Message.Input.OnEnter = guilds.ChatGonder + showNewest;
        refresh.OnClick = guilds.ChatYenile;
        Panel.OnClose = guilds.chatkapa;
    }
}
