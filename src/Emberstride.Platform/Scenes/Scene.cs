namespace Emberstride.Platform;

/// <summary>Everything that exists between one load and the next: the world's objects, the camera and the interface.</summary>
public sealed class Scene
{
    public const int Depths = 8;

    private readonly Host host;
    private readonly LinkedList<SceneObject>[] topLevel = [.. Enumerable.Range(0, Depths).Select(_ => new LinkedList<SceneObject>())];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];
    private readonly Dictionary<string, SceneObject> foundByName = [];
    private readonly PriorityQueue<SceneObject, double> doomed = new();
    private readonly List<SceneObject> destroyed = [];

    internal Scene(Host host, string name)
    {
        this.host = host;
        Name = name;
        Steps = new StepLists(this);
        Routines = new Routines(this);
        Contacts = new Contacts(this);
        Camera = Add(new SceneObject("Camera"));
        Canvas.Enter(this);
    }

    public string Name { get; }

    /// <summary>Its position is the centre of the view.</summary>
    public SceneObject Camera { get; }

    /// <summary>The root of the interface, drawn over the world. Its origin is the centre of the window.</summary>
    public Element Canvas { get; } = new() { Tag = "Canvas", Position = View.Size / 2 };

    /// <summary>The world's top-level objects, one list for each depth from back to front.</summary>
    public ReadOnlySpan<LinkedList<SceneObject>> World => topLevel;

    internal Clock Clock => host.Clock;

    internal StepLists Steps { get; }

    internal Routines Routines { get; }

    internal Contacts Contacts { get; }

    /// <summary>A load has been asked for, so nothing more of this scene may run.</summary>
    internal bool IsEnding { get; private set; }

    /// <summary>Makes an object a top-level object of the world.</summary>
    public T Add<T>(T top) where T : SceneObject
    {
        top.TopLevelEntry = topLevel[top.Depth].AddLast(top);
        top.Enter(this);
        return top;
    }

    /// <summary>Creates a top-level object from a template.</summary>
    public SceneObject Create(Template template, Vector2 position, bool mirrored = false)
    {
        var created = template();
        created.Position = position;
        created.Mirrored = mirrored;
        return Add(created);
    }

    /// <summary>Every object of the world and the interface, active or not.</summary>
    public IEnumerable<SceneObject> Objects() => topLevel.SelectMany(depth => depth).Append(Canvas).SelectMany(top => top.Tree());

    /// <summary>An active object of that name.</summary>
    public SceneObject? Find(string name)
    {
        if (foundByName.TryGetValue(name, out var found) && found.IsLive) return found;
        found = Objects().FirstOrDefault(candidate => candidate.IsLive && candidate.Name == name);
        if (found is not null) foundByName[name] = found;
        return found;
    }

    /// <summary>The objects that are active and carry the tag at this moment.</summary>
    public List<SceneObject> FindTagged(string tag) => byTag.TryGetValue(tag, out var all) ? all.FindAll(static o => o.IsLive) : [];

    /// <summary>The object that a tap at a point of the world would reach.</summary>
    public SceneObject? TappableAt(Vector2 point) => Contacts.TappableAt(point);

    /// <summary>
    /// What a press at a point of the screen would reach: an element, or else an object of the world.
    /// The world goes on beyond the view, where no panel covers it, so nothing out there counts.
    /// </summary>
    public SceneObject? TargetAt(Vector2 point) => View.Contains(point) ? Canvas.ElementAt(point) ?? TappableAt(this.ToWorld(point)) : null;

    /// <summary>Replaces the scene as soon as the calling handler or step returns.</summary>
    public void Load(string name)
    {
        if (name != Name) throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        IsEnding = true;
    }

    /// <summary>One frame, after its input has been delivered.</summary>
    internal void Step()
    {
        Routines.ResumeAnswered();
        Contacts.Step(Clock.Delta);
        Steps.StartUp();
        Steps.Step();
        Routines.ResumeDue();
        Steps.Animate();
        Steps.LateStep();
        if (!IsEnding) RemoveDestroyed();
    }

    /// <summary>Tells every component that has started up, whether or not it is active now.</summary>
    internal void Broadcast(Action<Component> notification)
    {
        foreach (var component in Objects().SelectMany(o => o.Components.ToArray()).ToList())
            if (component.Stage == StartUpStage.Started) Guard(component, notification);
    }

    /// <summary>Runs game code so that its failure cannot take the rest of the frame with it.</summary>
    internal void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception fault) when (Survives(fault))
        {
        }
    }

    internal bool Survives(Exception fault) => host.Survives(fault);

    internal void Remember(SceneObject added)
    {
        if (added.Tag is null) return;
        if (!byTag.TryGetValue(added.Tag, out var all)) byTag[added.Tag] = all = [];
        all.Add(added);
    }

    internal void Forget(SceneObject gone)
    {
        if (gone.Tag is not null) byTag[gone.Tag].Remove(gone);
    }

    internal void DestroyAfter(SceneObject target, float seconds) => doomed.Enqueue(target, Clock.Now + seconds);

    internal void RemoveLater(SceneObject target) => destroyed.Add(target);

    private void RemoveDestroyed()
    {
        while (doomed.TryPeek(out _, out var due) && Clock.HasReached(due)) doomed.Dequeue().Destroy();
        if (destroyed.Count == 0) return;
        for (var i = 0; i < destroyed.Count; i++) destroyed[i].Leave();
        destroyed.Clear();
        Steps.DropDestroyed();
    }
}
