/*
 * Lists, adds and deletes a guild's announcements, for the guild that the form names. CheckRoom
 * and Add share HasRoom, which counts the guild's rows against a limit.
 */
namespace Emberstride.Server.Guilds;

/// <summary>A guild's notice board.</summary>
internal sealed class Announcements(Database db)
{
    public Reply List(Form form) =>
        Reply.List(db.Cells($"SELECT title, body FROM announcements WHERE guild_id = {Guild(form)} ORDER BY id"));

    public Reply CheckRoom(Form form) => HasRoom(Guild(form)) ? Reply.Done : Reply.Refused;

    public Reply Add(Form form)
    {
        var guild = Guild(form);
        // Checked here too, since another request may have taken the last place after CheckRoom
        // answered.
        if (!HasRoom(guild))
        {
            return Reply.Refused;
        }

        if (Words.Text(form.Text("duyuru_baslik"), TextLimits.AnnouncementTitle) is not { } title
            || Words.Text(form.Text("duyuru_aciklama"), TextLimits.AnnouncementText) is not { } body)
        {
            return Reply.Conflict(Words.Unshown);
        }

        db.Execute($"INSERT INTO announcements (guild_id, title, body) VALUES ({guild}, {title}, {body})");
        return Reply.Done;
    }

    /// <summary>Of several with the same title, the oldest goes. An empty title is a title; a missing one is not.</summary>
    public Reply Delete(Form form)
    {
        var title = form.Has("duyuru_name") ? Words.Clean(form.Text("duyuru_name"), TextLimits.AnnouncementTitle) : null;
        // With no match min(id) is NULL, so nothing is deleted and the reply is still Done.
        db.Execute($"""
            DELETE FROM announcements
            WHERE id = (SELECT min(id) FROM announcements WHERE guild_id = {Guild(form)} AND title = {title})
            """);
        return Reply.Done;
    }

    private long? Guild(Form form) => db.GuildNamed(form.Text("guild_name"));

    /// <summary>
    /// A guild that does not exist has no room. If the limit were 5, a count of 4 would leave room
    /// and 5 would not.
    /// </summary>
    private bool HasRoom(long? guild) =>
        guild is not null && db.Value<long>($"SELECT count(*) FROM announcements WHERE guild_id = {guild}") < TextLimits.AnnouncementsPerGuild;
}
