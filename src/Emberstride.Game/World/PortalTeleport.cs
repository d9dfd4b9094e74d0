namespace Emberstride.Game;

/// <summary>A stage's portal on the main map. Its tag says which stage it leads to.</summary>
public sealed class PortalTeleport : Component
{
    /// <summary>The popups that ask whether to enter each stage.</summary>
    public required Family<SceneObject> teleport { get; init; }

    /// <summary>The note for a portal that is still closed.</summary>
    public required SceneObject levelyetersiz { get; init; }

    protected override void StartUp()
    {
        teleport.HideAll();
        levelyetersiz.Hide();
    }

    protected override void Tapped()
    {
        foreach (var stage in teleport.Numbers)
        {
            if (Owner.Tag != Tags.Portal(stage)) continue;
            if (PlayerTeleport.IsOpen(stage)) teleport[stage].Show();
            else ShowFor(levelyetersiz, 1);
        }
    }
}
