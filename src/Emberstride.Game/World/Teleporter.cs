namespace Emberstride.Game;

/// <summary>What the trips to a stage, a dungeon and the farm map have in common.</summary>
public abstract class Teleporter : Component
{
    /// <summary>Where the hero stands when he arrives on any map.</summary>
    public static readonly Vector2 EntryPoint = new(-30, -3.69f);

    /// <summary>The hero.</summary>
    public required SceneObject player1 { get; init; }

    /// <summary>The main map.</summary>
    public required SceneObject anaharitaobject { get; init; }

    /// <summary>The loading overlay of this kind of trip.</summary>
    public required LoadingOverlay isinlanimage { get; init; }

    /// <summary>Every popup and screen that can start a trip. One left open would put a second map on top of the first.</summary>
    public required IReadOnlyList<SceneObject> TravelScreens { get; init; }

    protected override void StartUp() => isinlanimage.Hide();

    protected void Enter(SceneObject map)
    {
        TravelScreens.HideAll();
        player1.Position = EntryPoint;
        anaharitaobject.Hide();
        map.Show();
        Start(isinlanimage.CoverArrival());
    }
}
