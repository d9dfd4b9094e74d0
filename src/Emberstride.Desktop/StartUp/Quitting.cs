namespace Emberstride.Desktop;

/// <summary>The last save, and the verdict on it that the player is given.</summary>
public static class Quitting
{
    /// <summary>
    /// Writes the save first, should the rest be cut short; then stops the server, whose files free room on a full disk
    /// as it closes; and gives the verdict only on the last try, after which nothing writes again.
    /// </summary>
    /// <returns>Whether the newest save is on disk.</returns>
    public static bool Save(SaveFile save, IAsyncDisposable? server, TimeSpan shutdown)
    {
        save.WriteNow();
        server?.DisposeAsync().AsTask().Wait(shutdown);
        return save.Close();
    }
}
