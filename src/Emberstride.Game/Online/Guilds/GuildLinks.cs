namespace Emberstride.Game;

/// <summary>The labels that show a <see cref="GuildSummary"/>.</summary>
public sealed record GuildLabels(Label Name, Label Level, Label Leader, Label Members)
{
    public void Show(string? name, string? level, string? leader, string? members)
    {
        Name.Take(name);
        Level.Take(level);
        Leader.Take(leader);
        Members.Take(members);
    }

    public void Show(GuildSummary guild) => Show(guild.Name, guild.Level, guild.Leader, guild.Members);
}

/// <summary>A guild on offer shows one of these two at a time.</summary>
public sealed record ApplyButtons(Button Apply, Button Withdraw);
