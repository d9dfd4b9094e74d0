namespace Emberstride.Game;

// The guild chat, fetched again every few seconds while it is open.
public sealed partial class GuildSystem
{
    private const float ChatPollSeconds = 3;
    private const float NoGuildWarningSeconds = 2;

    /// <summary>The chat is open.</summary>
    private bool ChatAcili;

    /// <summary>Seconds until the next fetch.</summary>
    private float chatfloat = ChatPollSeconds;

    /// <summary>The chat panel.</summary>
    public required SceneObject chatobj { get; init; }

    public required Label chat_text { get; init; }

    /// <summary>The message being typed.</summary>
    public required TextInput chat { get; init; }

    /// <summary>The warning for a player without a guild.</summary>
    public required SceneObject chatuyaritext { get; init; }

    /// <summary>Opens the chat.</summary>
    public void chatac()
    {
        if (sıralama.guild_name == "")
        {
            ChatAcUyari();
            return;
        }

        ChatAcili = true;
        chatobj.Show();
        ChatYenile();
    }

    /// <summary>Closes the chat.</summary>
    public void chatkapa()
    {
        ChatAcili = false;
        chatobj.Hide();
    }

    /// <summary>Sends the typed message.</summary>
    public void ChatGonder()
    {
        if (chat.Text != "") Start(ChatGonderIE());
    }

    /// <summary>Fetches the chat at once.</summary>
    public void ChatYenile() => Start(ChatCekIE());

    /// <summary>The warning for a player without a guild.</summary>
    private void ChatAcUyari() => ShowFor(chatuyaritext, NoGuildWarningSeconds);

    private void PollChat()
    {
        chatfloat = ChatAcili ? chatfloat - Clock.Delta : ChatPollSeconds;
        if (chatfloat > 0) return;
        ChatYenile();
        chatfloat = ChatPollSeconds;
    }

    /// <summary>Fetches the chat.</summary>
    private IEnumerable<Wait> ChatCekIE()
    {
        var request = Ask(Actions.Chat, ("guild_name", sıralama.guild_name));
        yield return request;
        if (request.Failed) yield break;

        var chatstrings = request.Elements;
        chat_text.Text = string.Join('\n', chatstrings) + '\n';
    }

    /// <summary>Posts the message, once the internet clock has given a date for it.</summary>
    private IEnumerable<Wait> ChatGonderIE()
    {
        if (sıralama.tarihgonderme2 is null) yield break;
        var request = Ask(
            Actions.PostChat,
            ("guild_id", sıralama.guild_id),
            ("mesaj_tarih", sıralama.tarihgonderme2),
            ("guild_name", sıralama.guild_name),
            ("kullanici_name", UserName),
            ("kullanici_mesaj", chat.Text));
        yield return request;
        if (request.Failed) yield break;

        ChatYenile();
        ChatDeleteIE();
        chat.Text = "";
    }

    /// <summary>Has the server drop the oldest lines. Its reply is not read.</summary>
    private void ChatDeleteIE() => Ask(Actions.TrimChat, ("guild_name", sıralama.guild_name));
}
