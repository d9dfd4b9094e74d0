namespace Emberstride.Platform;

/// <summary>Trouble with the save or the machine that the player has yet to read. A scene reload brings none of it back.</summary>
public sealed class Warnings(ISaveMedium save, Device device)
{
    private string? readOfSave;

    public string? Unread => UnreadOfSave() ?? device.Warning;

    public void MarkRead()
    {
        if (UnreadOfSave() is { } warning) readOfSave = warning;
        else device.Warning = null;
    }

    private string? UnreadOfSave()
    {
        var warning = save.Warning;
        if (warning == readOfSave) return null;

        // What he read no longer holds, so it is news again if it returns.
        readOfSave = null;
        return warning;
    }
}
