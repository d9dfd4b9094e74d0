/*
 * Stores a guild's chat lines and reads them back as text. Post only adds, so the table grows
 * until a Trim request; Read limits itself and does not depend on one.
 */
namespace Emberstride.Server.Guilds;

/// <summary>A guild's chat.</summary>
internal sealed class Chat(Database db)
{
    /// <summary>
    /// Shared by Read and Trim, so that trimming takes only lines that Read no longer shows: of 53
    /// lines, the 3 oldest go.
    /// </summary>
    private const int KeptLines = 50;
    private const int MaxDateLength = 10;

    /// <summary>The newest lines, oldest first.</summary>
    public Reply Read(Form form) => Reply.List(db.Cells($"""
        SELECT '[' || sent_on || '] ' || author || ': ' || message
        FROM (SELECT * FROM chat WHERE guild_id = {Guild(form)} ORDER BY id DESC LIMIT {KeptLines})
        ORDER BY id
        """));

    /// <summary>Members only: a kicked player's game goes on believing in its guild until the scene reloads.</summary>
    public Reply Post(Form form)
    {
        var author = form.Text("kullanici_name");
        // A player in no guild or in another one fails the comparison, as does a guild name that
        // is unknown.
        if (Guild(form) is not { } guild || db.GuildOf(db.PlayerNamed(author)) != guild)
        {
            return Reply.Conflict("No such member.");
        }

        if (Words.Text(form.Text("kullanici_mesaj"), TextLimits.ChatMessage) is not { } message)
        {
            return Reply.Conflict(Words.Unshown);
        }

        // The date is text from the form and only shown; the order of lines comes from their ids.
        var date = Words.Clean(form.Text("mesaj_tarih"), MaxDateLength);
        db.Execute($"INSERT INTO chat (guild_id, sent_on, author, message) VALUES ({guild}, {date}, {author}, {message})");
        return Reply.Done;
    }

    public Reply Trim(Form form)
    {
        var guild = Guild(form);
        db.Execute($"""
            DELETE FROM chat
            WHERE guild_id = {guild}
              AND id NOT IN (SELECT id FROM chat WHERE guild_id = {guild} ORDER BY id DESC LIMIT {KeptLines})
            """);
        return Reply.Done;
    }

    private long? Guild(Form form) => db.GuildNamed(form.Text("guild_name"));
}
