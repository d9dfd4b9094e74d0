namespace Emberstride.Platform;

/// <summary>Builds a fresh object: an enemy, a drop, an effect.</summary>
public delegate SceneObject Template();

/// <summary>A node of the scene. It has a place, may be switched off, and carries components and further objects.</summary>
public class SceneObject(string name = "")
{
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> children = NoChildren;
    private Component[] components = [];

    public string Name { get; set; } = name;

    /// <summary>What the rules take this object for.</summary>
    public string? Tag { get; init; }

    /// <summary>Place in the parent: world units with y up, or for an <see cref="Element"/> pixels with y down.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Turned 180 degrees about the vertical axis.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Degrees clockwise. Like <see cref="Scale"/> it changes the look only, never a contact or a click.</summary>
    public float Rotation { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Siblings are drawn by rising depth, and in the order they were added where it is equal.</summary>
    public int Depth { get; init; }

    /// <summary>Of many such top-level objects on one spot, only the newest needs to be drawn.</summary>
    public bool PilesUp { get; init; }

    /// <summary>Decoration that plays from the moment the object is shown. It costs nothing unless it is drawn.</summary>
    public Clip? Motion { get; set; }

    /// <summary>When, on <see cref="Clock.Decoration"/>, the object last appeared or was given a clip to play.</summary>
    public double ShownAt { get; private set; }

    /// <summary>What an animator currently adds to the look.</summary>
    public Pose Pose { get; internal set; }

    /// <summary>The object's own switch. It takes part in the game only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            UpdateLive();
        }
    } = true;

    /// <summary>In a scene, active, and under active ancestors only.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The objects under this one. An initialiser adds to those that are already there.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value) Add(child);
        }
    }

    public ReadOnlySpan<Component> Components => components;

    public Vector2 WorldPosition => Parent is null ? Position : Parent.WorldPosition + Position;

    /// <summary>The names from the top down, joined with slashes; unnamed objects are left out.</summary>
    public string Path => (Parent?.Path ?? "", Name) switch
    {
        ("", var own) => own,
        (var above, "") => above,
        (var above, var own) => $"{above}/{own}",
    };

    internal LinkedListNode<SceneObject>? TopLevelEntry { get; set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Starts <paramref name="motion"/> from its beginning.</summary>
    public void Play(Clip motion)
    {
        Motion = motion;
        ShownAt = Scene?.Clock.Decoration ?? 0;
    }

    /// <summary>Places an object under this one. It keeps its local position.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Unlink();
        if (children == NoChildren) children = [];
        var index = children.Count;
        while (index > 0 && children[index - 1].Depth > child.Depth) index--;
        children.Insert(index, child);
        child.Parent = this;
        if (Scene is not null) child.Enter(Scene);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.Owner = this;
        if (IsLive) component.SetLive(true);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Takes the object out of play at once; it leaves the scene when the frame's steps are done.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        UpdateLive();
        Scene?.RemoveLater(this);
    }

    /// <summary>Destroys the object after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(float seconds) => Scene?.DestroyAfter(this, seconds);

    internal void Enter(Scene scene)
    {
        Join(scene);
        UpdateLive();
    }

    internal void Leave()
    {
        Unlink();
        Notify(this);

        static void Notify(SceneObject gone)
        {
            gone.Scene?.Forget(gone);
            foreach (var component in gone.components) gone.Scene?.Guard(component, static c => c.Destroyed());
            foreach (var child in gone.children) Notify(child);
        }
    }

    private void Join(Scene scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        scene.Remember(this);
        foreach (var child in children) child.Join(scene);
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        TopLevelEntry?.List?.Remove(TopLevelEntry);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    private void UpdateLive()
    {
        var live = Active && !IsDestroyed && Scene is not null && Parent is not { IsLive: false };
        if (live == IsLive) return;
        IsLive = live;
        if (live) ShownAt = Scene!.Clock.Decoration;
        foreach (var component in components) component.SetLive(live);
        foreach (var child in children) child.UpdateLive();
    }
}
