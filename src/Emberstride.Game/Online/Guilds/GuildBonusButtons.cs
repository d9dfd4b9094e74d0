namespace Emberstride.Game;

/// <summary>The pop-ups that explain the guild's bonuses.</summary>
public sealed class GuildBonusButtons(SceneObject bonus1, SceneObject bonus2) : Component
{
    private const float Seconds = 1.5f;

    /// <summary>Explains the first bonus.</summary>
    public void bonus1ac() => ShowFor(bonus1, Seconds);

    /// <summary>Explains the second bonus.</summary>
    public void bonus2ac() => ShowFor(bonus2, Seconds);

    protected override void StartUp() => new[] { bonus1, bonus2 }.HideAll();
}
