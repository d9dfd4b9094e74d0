namespace Emberstride.Shared;

/// <summary>
/// How much a guild's board and chat hold. The game's inputs stop there, and the server cuts what is longer.
/// </summary>
public static class TextLimits
{
    public const int AnnouncementsPerGuild = 3;
    public const int AnnouncementTitle = 30;
    public const int AnnouncementText = 200;
    public const int ChatMessage = 120;

    /// <summary>
    /// A text's length as every bound counts it, in code points, so that an emoji is one character, as the player
    /// sees it. Half of a surrogate pair on its own counts as one.
    /// </summary>
    public static int Characters(string text) => text.EnumerateRunes().Count();
}
