namespace Emberstride.Platform;

/// <summary>
/// The player's hands. Events queue up as they happen and are all delivered at the start of the next frame,
/// so that not even a click that fits between two frames is lost. Points are interface pixels.
/// </summary>
public sealed class Input
{
    private readonly Queue<Action<Scene>> events = new();
    private SceneObject? tapped;
    private int axis;

    /// <summary>Raised with the new value whenever the horizontal axis changes. A scene load clears it.</summary>
    public event Action<int>? HorizontalChanged;

    /// <summary>Where the pointer is taken to be while it is outside the window.</summary>
    public static Vector2 Outside => new(-1, -1);

    public Vector2 Pointer { get; set; } = Outside;

    /// <summary>The element on which the pointer went down, until it goes up again.</summary>
    public Element? Held { get; private set; }

    /// <summary>The input that typing goes to.</summary>
    public TextInput? Focus
    {
        get => field is { IsLive: true } ? field : null;
        set;
    }

    /// <summary>The axis "Horizontal": -1 left, 1 right, and 0 at rest or while the player is typing.</summary>
    public int Horizontal => Focus is null ? axis : 0;

    public void Press(Vector2 point) => events.Enqueue(scene =>
    {
        EndPress(scene, over: null);
        var target = scene.TargetAt(point);
        Held = target as Element;
        Focus = Held as TextInput;
        Focus?.Edit(EditKey.End);
        if (Held is null) tapped = target;
        else Tell(scene, Held, static c => c.PointerPressed());
    });

    public void Release(Vector2 point) => events.Enqueue(scene => EndPress(scene, over: scene.TargetAt(point)));

    public void Scroll(Vector2 point, int notches) => events.Enqueue(scene =>
    {
        var target = scene.TargetAt(point) as Element;
        while (target is not null && !target.Scroll(notches)) target = target.Parent as Element;
    });

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => events.Enqueue(_ => Focus?.Insert(text));

    public void Edit(EditKey key) => events.Enqueue(_ => Focus?.Edit(key));

    public void Steer(int direction) => events.Enqueue(_ =>
    {
        var before = axis;
        axis = Focus is null ? direction : 0;
        if (axis != before) HorizontalChanged?.Invoke(axis);
    });

    internal void Deliver(Scene scene)
    {
        while (!scene.IsEnding && events.TryDequeue(out var happened)) scene.Guard(scene, happened);
    }

    internal void ForgetScene()
    {
        Held = null;
        tapped = null;
        Focus = null;
        HorizontalChanged = null;
    }

    private void EndPress(Scene scene, SceneObject? over)
    {
        var (element, target) = (Held, tapped);
        (Held, tapped) = (null, null);
        if (target is { IsLive: true }) Tell(scene, target, static c => c.Tapped());
        if (element is null) return;
        Tell(scene, element, static c => c.PointerReleased());
        if (element == over) element.Click();
    }

    private static void Tell(Scene scene, SceneObject target, Action<Component> handler)
    {
        foreach (var component in target.Components) scene.Guard(component, handler);
    }
}
