namespace Emberstride.Game;

/// <summary>A place on the main map that offers its buttons while the hero stands in it.</summary>
public abstract class ButtonZone(params SceneObject[] buttons) : Component
{
    /// <summary>Tested only as the hero walks in.</summary>
    protected virtual bool IsOpen => true;

    protected override void StartUp() => buttons.HideAll();

    protected override void ContactBegan(SceneObject other)
    {
        if (other.Tag == Tags.Player && IsOpen) buttons.ShowAll();
    }

    protected override void ContactEnded(SceneObject other) => buttons.HideAll();
}
