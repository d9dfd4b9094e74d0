namespace Emberstride.Shared;

/// <summary>How many rows a list reply holds at most, and how many cells each row.</summary>
public readonly record struct ListSize(int Rows, int CellsPerRow)
{
    /// <summary>All the cells of a full list, which is as far as the server pads a short one.</summary>
    public int Cells => Rows * CellsPerRow;
}

/// <summary>The sizes of the server's lists, which the game's screens are laid out for.</summary>
public static class Lists
{
    /// <summary>The best players: name, score and prestiges.</summary>
    public static ListSize Leaderboard { get; } = new(20, 3);

    /// <summary>The best guilds on the guild list screen: name and level.</summary>
    public static ListSize GuildList { get; } = new(7, 2);

    /// <summary>The best guilds on the ranking: name, level and leader.</summary>
    public static ListSize GuildRanking { get; } = new(20, 3);

    /// <summary>The random guilds offered: name, level, leader, id and member count.</summary>
    public static ListSize Suggestions { get; } = new(4, 5);

    /// <summary>The oldest applications to a guild: name, prestiges and score.</summary>
    public static ListSize Applicants { get; } = new(4, 3);
}
