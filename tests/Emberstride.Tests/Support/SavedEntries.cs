using System.Globalization;

namespace Emberstride.Tests;

/// <summary>Saved entries as they stand, in or out of their ranges, read from what the store would write out.</summary>
public static class SavedEntries
{
    public static int GetInt(this Preferences store, string key, int fallback = 0) => store.Snapshot().Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(this Preferences store, string key, float fallback = 0) =>
        store.Snapshot().Floats.GetValueOrDefault(key, fallback);

    /// <summary>A text entry as a number; one that is missing, or no number, reads as the fallback.</summary>
    public static double GetDouble(this Preferences store, string key, double fallback = 0) =>
        store.Snapshot().Texts.TryGetValue(key, out var text)
        && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : fallback;
}
