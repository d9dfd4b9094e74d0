namespace Emberstride.Platform;

/// <summary>An image that can be clicked. It brightens under the pointer and sinks while it is held.</summary>
public class Button : Image
{
    public Button(string? picture = null) : base(picture) => TakesClicks = true;

    public Action? OnClick { get; set; }

    /// <summary>A disabled button is dimmed, and swallows clicks without acting on them.</summary>
    public bool Enabled { get; set; } = true;

    internal override void Click()
    {
        if (Enabled) OnClick?.Invoke();
    }
}
