namespace Emberstride.Platform;

/// <summary>A picture in the world, at its natural size, with the picture's origin on the object's position.</summary>
public sealed class Sprite(string picture) : SceneObject
{
    /// <summary>Units of a picture's own coordinates in one world unit.</summary>
    public const float Resolution = 40;

    public string Picture { get; set; } = picture;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Whether the picture is drawn; the object and its components run either way.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }

    public SpriteFit Fit { get; init; }

    /// <summary>A sprite has one material, whose main texture is its picture.</summary>
    public IReadOnlyList<Material> Materials => field ??= [new Material()];
}

public enum SpriteFit
{
    /// <summary>Drawn once, where it stands.</summary>
    Single,

    /// <summary>Repeated sideways across the whole view.</summary>
    Tiled,

    /// <summary>Drawn from the view's top left corner, wherever the camera is.</summary>
    Sky,
}

/// <summary>How a tiled sprite's picture is laid on it.</summary>
public sealed class Material
{
    public const string MainTexture = "picture";

    /// <summary>How far the picture is shifted, in whole pictures.</summary>
    public Vector2 Offset { get; private set; }

    public void SetTextureOffset(string texture, Vector2 offset)
    {
        if (texture == MainTexture) Offset = offset;
    }
}
