namespace Emberstride.Lab;

// Finding things and clicking them. A path such as "Pets/Kindle/Buy" names an object and some of its ancestors, in order.
public sealed partial class Player
{
    /// <summary>How long the hand rests after a click while the game goes on. Without it, a click takes one frame.</summary>
    public double SecondsPerClick { get; init; }

    public bool Sees(string path) => Shown<SceneObject>(path).Any();

    /// <summary>Whether any label that is shown contains the text.</summary>
    public bool Reads(string text) => LiveObjects().OfType<Label>().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The one shown object of that type at the path.</summary>
    public T Find<T>(string path) where T : SceneObject => Only(Shown<T>(path), path);

    public string TextOf(string path) => Find<Label>(path).Text;

    /// <summary>The one component of that type in the scene.</summary>
    public T Rules<T>() where T : Component => Scene.Objects().Select(owner => owner.Get<T>()).OfType<T>().Single();

    /// <summary>Whether a click aimed at the element would reach it.</summary>
    public bool CanReach(Element element)
    {
        // Rows are only laid out when they are drawn or hit-tested; until then the element's centre may be out of date.
        Scene.Canvas.ElementAt(default);
        return element.IsLive && Scene.TargetAt(element.Centre) == element;
    }

    public void Click(string path) => Click(Reachable(path));

    public void Click(Element element)
    {
        if (!CanReach(element)) throw new InvalidOperationException($"{element.Path} is hidden or covered.");
        ClickAt(element.Centre);
    }

    /// <summary>Clicks the element at the path, if one is shown and can be reached.</summary>
    public bool TryClick(string path)
    {
        if (Shown<Element>(path).FirstOrDefault(CanReach) is not { } element) return false;
        Click(element);
        return true;
    }

    public void ClickAt(Vector2 point)
    {
        Host.Input.Press(point);
        Host.Input.Release(point);
        Step();
        Wait(SecondsPerClick);
    }

    public void Hold(string path, double seconds)
    {
        var point = Reachable(path).Centre;
        Host.Input.Press(point);
        Wait(seconds);
        Host.Input.Release(point);
        Step();
    }

    /// <summary>Replaces the text of an input.</summary>
    public void Type(string path, string text)
    {
        var input = (TextInput)Reachable(path);
        Click(input);
        foreach (var _ in input.Text) Host.Input.Edit(EditKey.Backspace);
        Host.Input.Type(text);
        Step();
    }

    /// <summary>Whether an object of the world is in view, with no part of the interface over it.</summary>
    public bool CanTap(SceneObject target)
    {
        var point = OnScreen(target);
        return View.Contains(point) && Scene.Canvas.ElementAt(point) is null;
    }

    public void Tap(SceneObject target)
    {
        if (!CanTap(target)) throw new InvalidOperationException($"{target.Path} is out of view or covered.");
        ClickAt(OnScreen(target));
    }

    private static T Only<T>(IEnumerable<T> found, string path) where T : SceneObject => found.ToList() switch
    {
        [var one] => one,
        [] => throw new InvalidOperationException($"Nothing fitting is shown at {path}."),
        var many => throw new InvalidOperationException($"{path} could be {string.Join(" or ", many.Select(one => one.Path))}."),
    };

    private static bool HasAncestors(SceneObject? below, ReadOnlySpan<string> names) =>
        names.IsEmpty || (below?.Parent is { } parent && HasAncestors(parent, parent.Name == names[^1] ? names[..^1] : names));

    private Vector2 OnScreen(SceneObject target) => Scene.ToScreen(target.Get<Collider>()!.Centre);

    /// <summary>Of several shown at one path, as the close buttons of a panel and of the popup over it, the one on top.</summary>
    private Element Reachable(string path)
    {
        var shown = Shown<Element>(path).Where(element => element.TakesClicks).ToList();
        var reachable = shown.FindAll(CanReach);
        if (reachable is [] && shown is [var covered, ..])
            throw new InvalidOperationException($"{path} is covered by {Scene.Canvas.ElementAt(covered.Centre)?.Path}.");
        return Only(reachable, path);
    }

    private IEnumerable<T> Shown<T>(string path) where T : SceneObject
    {
        var names = path.Split('/');
        return LiveObjects().OfType<T>().Where(shown => shown.Name == names[^1] && HasAncestors(shown, names.AsSpan()[..^1]));
    }

    public List<SceneObject> LiveObjects()
    {
        List<SceneObject> live = [];
        foreach (var depth in Scene.World)
            foreach (var top in depth) Collect(top);
        Collect(Scene.Canvas);
        return live;

        void Collect(SceneObject found)
        {
            if (!found.IsLive) return;
            live.Add(found);
            for (var i = 0; i < found.Children.Count; i++) Collect(found.Children[i]);
        }
    }
}
