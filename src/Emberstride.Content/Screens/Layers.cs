namespace Emberstride.Content;

/// <summary>The interface from back to front. Each layer covers the screen and is placed from its top left corner.</summary>
public sealed class Layers(Scene scene)
{
    public Element Hud { get; } = Layer(scene);

    public Element Panels { get; } = Layer(scene);

    public Element Popups { get; } = Layer(scene);

    /// <summary>What must be dealt with before play: the tutorial, the registration, the blocked screen.</summary>
    public Element Prompts { get; } = Layer(scene);

    /// <summary>Notes stack here, below any popup and the fight, so that two at once never overlap.</summary>
    public Flow Notes { get; } =
        Layer(scene).Add(new Flow { Align = Alignment.Centre, Gap = new(View.Width, 6) }.At(0, 586, View.Width, 0));

    public Element Travel { get; } = Layer(scene);

    /// <summary>Above the travel overlays, since a hero can die behind one, which then never ends.</summary>
    public Element Death { get; } = Layer(scene);

    public Element Respawn { get; } = Layer(scene);

    public Element Advert { get; } = Layer(scene);

    /// <summary>A new note in its place.</summary>
    public Note Note(string text, string icon = "menu/warning", Colour? tint = null) => Notes.Add(new Note(text, icon, tint));

    private static Element Layer(Scene scene) => scene.Canvas.Add(new Element { Position = -View.Size / 2, Size = View.Size });
}
