namespace Emberstride.Content;

/// <summary>The guild hall's screens and the guild chat.</summary>
public sealed class GuildScreens(SceneParts parts)
{
    /// <summary>The leaderboard hides it when it opens.</summary>
    public SceneObject Ranking { get; } = parts.Ui.Panels.Add(new Element().Hidden());
}
