using System.Globalization;

namespace Emberstride.Lab;

/// <summary>A save that lives in memory, to be filled before a launch and read after a quit.</summary>
public sealed class Save : ISaveMedium
{
    public SaveData Data { get; private set; } = new();

    public string? Warning { get; set; }

    /// <summary>The name that the registration panel was answered with, if it was.</summary>
    public string? RegisteredName => Data.Floats.GetValueOrDefault(isimkayit.FirstEntryKey) >= isimkayit.Answered
        ? Data.Texts.GetValueOrDefault(isimkayit.NameKey)
        : null;

    /// <summary>The save of Ada, who has been through the first run and can play at once, but owns nothing yet.</summary>
    public static Save Returning() => new Save().Int(Tutorial.Key, 1).Float(isinlanma.Key, 1).RegisteredAs("Ada");

    /// <summary>The player has registered on the embedded server under this name.</summary>
    public Save RegisteredAs(string name) => Text(isimkayit.NameKey, name).Float(isimkayit.FirstEntryKey, isimkayit.Answered);

    public Save Unregistered() => Text(isimkayit.NameKey, "").Float(isimkayit.FirstEntryKey, 0);

    public Save Int(string key, int value) => Set(Data.Ints, key, value);

    public Save Float(string key, float value) => Set(Data.Floats, key, value);

    public Save Text(string key, string value) => Set(Data.Texts, key, value);

    public Save Double(string key, double value) => Text(key, value.ToString("R", CultureInfo.InvariantCulture));

    public Save Gold(double gold) => Double(PlayerGold.Key, gold);

    /// <summary>Opens every stage up to this one.</summary>
    public Save StagesOpen(int last = Tags.Six)
    {
        for (var stage = 2; stage <= last; stage++) Int(PlayerTeleport.PortalKey(stage), 1);
        return this;
    }

    SaveData ISaveMedium.Load() => Data;

    void ISaveMedium.Write(SaveData data) => Data = data;

    private Save Set<T>(Dictionary<string, T> entries, string key, T value)
    {
        entries[key] = value;
        return this;
    }
}
