namespace Emberstride.Game;

// The records in the guild actions' list replies. A field that a short reply lacks is null.

/// <summary>A guild as a search or a suggestion shows it.</summary>
public readonly record struct GuildSummary(string? Name, string? Level, string? Leader, string? Id, string? Members)
{
    public static int Fields => Lists.Suggestions.CellsPerRow;

    public static GuildSummary In(string[]? reply, int row = 1)
    {
        var first = Fields * (row - 1);
        return new(reply.At(first), reply.At(first + 1), reply.At(first + 2), reply.At(first + 3), reply.At(first + 4));
    }
}

/// <summary>What heads a guild's screen.</summary>
public readonly record struct GuildRecord(string? Name, string? Level, string? Leader, string? Id)
{
    public static GuildRecord In(string[]? reply) => new(reply.At(0), reply.At(1), reply.At(2), reply.At(4));
}

public sealed record GuildMemberEntry(string Name, string RankPoints, string Donated)
{
    public static GuildMemberEntry? In(string[]? reply, int row) =>
        reply?.Length >= 3 * row ? new(reply[3 * row - 3], reply[3 * row - 2], reply[3 * row - 1]) : null;
}

public sealed record GuildRequestEntry(string Name, string? RankPoints)
{
    public static GuildRequestEntry? In(string[]? reply, int row) =>
        reply?.Length > (row == 1 ? 1 : 3 * row) ? new(reply[3 * row - 3], reply.At(3 * row - 1)) : null;
}

public sealed record GuildAnnouncement(string Title, string Text)
{
    public static GuildAnnouncement? In(string[]? reply, int slot) =>
        reply?.Length > 2 * slot ? new(reply[2 * slot - 2], reply[2 * slot - 1]) : null;
}

/// <summary>How far a guild has come, as the progress reply gives it: experience, level's experience, level, seats and bonuses.</summary>
public static class GuildProgress
{
    /// <summary>A reply with fewer elements holds no progress.</summary>
    public const int FewestElements = 3;

    private const int Fields = 7;

    /// <summary>Whether the reply holds only finite numbers, none below 0 but the experience, and a level that takes some.</summary>
    public static bool IsSound(string[] reply)
    {
        var cells = reply[^1] == "" ? reply[..^1] : reply;
        var numbers = cells.Take(Fields).Select(Cells.Number).ToArray();
        return numbers is [not null, > 0, .. var others] && others.All(number => number >= 0);
    }

    /// <summary>This standing, with every value that the reply holds taken from it.</summary>
    public static GuildStanding UpdatedBy(this GuildStanding held, string[] reply)
    {
        return new(
            Experience: Read(0, held.Experience),
            LevelExperience: Read(1, held.LevelExperience),
            Level: Read(2, held.Level),
            Seats: Read(3, held.Seats),
            Bonus1: Read(4, held.Bonus1),
            Bonus2: Read(5, held.Bonus2),
            Bonus3: Read(6, held.Bonus3));

        float Read(int index, float held) => Cells.Number(reply.At(index)) ?? held;
    }
}
