namespace Emberstride.Game;

/// <summary>Shows the loading overlay at a launch, and at no later load of the scene.</summary>
public sealed class isinlanma : Component
{
    public const string Key = "isin";

    private static readonly Saved<float> SavedMark = new(Key, 0, 1);

    /// <summary>1 once the overlay has been shown, until the game is quit.</summary>
    public static float isin;

    /// <summary>The launch's own loading overlay.</summary>
    public required LoadingOverlay isinlanimage { get; init; }

    /// <summary>Loads the marker.</summary>
    public static void Yuklesaatb1() => isin = Store.Get(SavedMark);

    /// <summary>Saves the marker.</summary>
    public static void Kaydetsaatb1() => Store.SetFloat(Key, isin);

    protected override void EarlyStartUp()
    {
        isinlanimage.Hide();
        Yuklesaatb1();
        if (isin > 0) return;
        Start(isinlanimage.CoverArrival());
        Mark(1);
    }

    protected override void Quitting() => Mark(0);

    private static void Mark(float value)
    {
        isin = value;
        Kaydetsaatb1();
    }
}
