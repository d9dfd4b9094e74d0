namespace Emberstride.Game;

/// <summary>Creates the farm map's one enemy.</summary>
public sealed class FarmStageSpawner : Component
{
    public required SceneObject pos { get; init; }

    public required Template enemy { get; init; }

    protected override void StartUp() => Scene.Create(enemy, pos.WorldPosition);
}
