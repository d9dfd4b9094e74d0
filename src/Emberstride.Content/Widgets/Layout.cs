namespace Emberstride.Content;

/// <summary>The few words in which a screen is laid out. Each returns its object, so that they chain.</summary>
public static class Layout
{
    public static T At<T>(this T placed, Vector2 position) where T : SceneObject
    {
        placed.Position = position;
        return placed;
    }

    public static T At<T>(this T placed, float x, float y) where T : SceneObject => placed.At(new Vector2(x, y));

    public static T At<T>(this T element, float x, float y, float width, float height) where T : Element =>
        element.At(x, y).Sized(width, height);

    public static T Sized<T>(this T element, float width, float height) where T : Element
    {
        element.Size = new Vector2(width, height);
        (element as IFitsContent)?.Fit();
        return element;
    }

    /// <summary>Makes it a square with its middle on a point.</summary>
    public static T Around<T>(this T element, Vector2 centre, float side) where T : Element =>
        element.At(centre.X - side / 2, centre.Y - side / 2, side, side);

    public static T FullScreen<T>(this T element) where T : Element => element.At(0, 0, View.Width, View.Height);

    public static T Named<T>(this T named, string name) where T : SceneObject
    {
        named.Name = name;
        return named;
    }

    public static T Hidden<T>(this T hidden) where T : SceneObject
    {
        hidden.Hide();
        return hidden;
    }

    public static T With<T>(this T parent, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children) parent.Add(child);
        return parent;
    }

    public static T Carrying<T>(this T owner, params IEnumerable<Component> components) where T : SceneObject
    {
        foreach (var component in components) owner.Attach(component);
        return owner;
    }

    /// <summary>Keeps something up to date that no rule writes, every frame for as long as it is shown.</summary>
    public static T Showing<T>(this T shown, Action<T> refresh) where T : SceneObject =>
        shown.Carrying(new Refresher(() => refresh(shown)));

    private sealed class Refresher(Action refresh) : Component
    {
        protected override void LateStep() => refresh();
    }
}

/// <summary>A widget whose insides follow its size.</summary>
public interface IFitsContent
{
    void Fit();
}
