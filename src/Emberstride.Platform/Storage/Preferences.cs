using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Emberstride.Platform;

/// <summary>The key/value store of everything saved. Setting a value is cheap enough to do every frame.</summary>
public sealed class Preferences
{
    private const double AutosaveSeconds = 5;

    private readonly ISaveMedium medium;
    private readonly Action<string> log;
    private readonly Dictionary<string, int> ints;
    private readonly Dictionary<string, float> floats;
    private readonly Dictionary<string, TextEntry> texts;
    private readonly Dictionary<string, ISaved> declared = [];
    private readonly HashSet<string> asked = [];
    private bool changed;
    private bool flushAsked;
    private double writtenAt;

    public Preferences(ISaveMedium medium, Action<string> log)
    {
        (this.medium, this.log) = (medium, log);
        var saved = medium.Load();
        foreach (var dropped in saved.Dropped) log($"A saved entry could not be read, so it reads as its default: {dropped}");
        ints = new(saved.Ints);
        floats = [];
        foreach (var (key, value) in saved.Floats)
        {
            if (float.IsFinite(value)) floats[key] = value;
            else log($"The saved value of \"{key}\" is too large for a float, so it reads as its default: {value}");
        }

        texts = saved.Texts.ToDictionary(entry => entry.Key, entry => new TextEntry(entry.Value, 0));
    }

    /// <summary>Every saved number that the store has been asked for, as it was last declared.</summary>
    public IReadOnlyCollection<ISaved> Declared => declared.Values;

    /// <summary>
    /// Reads a number within the range that the game gives it. One outside is logged, and the store then holds what was
    /// read, so that every later read agrees and the line is written once.
    /// </summary>
    public int Get(Saved<int> saved) => Within(Declare(saved), GetInt(saved.Key, saved.Fallback), SetInt);

    /// <inheritdoc cref="Get(Saved{int})"/>
    public float Get(Saved<float> saved) => Within(Declare(saved), GetFloat(saved.Key, saved.Fallback), SetFloat);

    /// <inheritdoc cref="Get(Saved{int})"/>
    public double Get(Saved<double> saved)
    {
        if (!texts.ContainsKey(Declare(saved).Key)) return saved.Fallback;
        var value = GetDouble(saved.Key, double.NaN);
        if (!double.IsNaN(value)) return Within(saved, value, SetDouble);

        // Or a text that no later step rewrites would stay in the save, and be logged at every launch.
        SetDouble(saved.Key, saved.Fallback);
        return saved.Fallback;
    }

    public string GetText(string key, string fallback = "")
    {
        asked.Add(key);
        return texts.TryGetValue(key, out var entry) ? entry.ToString() : fallback;
    }

    /// <summary>A saved int as it stands, in or out of its range. The game reads its numbers through <see cref="Get(Saved{int})"/>.</summary>
    internal int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    /// <inheritdoc cref="GetInt"/>
    internal float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    /// <summary>Reads a text entry as a number. One that is no finite number reads as the fallback, and is logged.</summary>
    internal double GetDouble(string key, double fallback = 0)
    {
        if (!texts.TryGetValue(key, out var entry)) return fallback;
        var number = entry.Number;
        var parsed = entry.Text is null || double.TryParse(entry.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
        if (parsed && double.IsFinite(number)) return number;
        log($"The saved value of \"{key}\" is not a number: {entry}");
        return fallback;
    }

    public void SetInt(string key, int value) => Set(ints, key, value);

    /// <summary>Infinity, which no save can hold, is kept as the largest value; not a number leaves the entry as it was.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsNaN(value)) Set(floats, key, Math.Clamp(value, -float.MaxValue, float.MaxValue));
    }

    public void SetText(string key, string value) => Set(texts, key, new TextEntry(value, 0));

    /// <summary>
    /// Writes a text entry: the number's invariant round-trip form, made only when the store is written out. As with
    /// <see cref="SetFloat"/>, infinity is kept as the largest value and not a number is not written.
    /// </summary>
    public void SetDouble(string key, double value)
    {
        if (!double.IsNaN(value)) Set(texts, key, new TextEntry(null, Math.Clamp(value, -double.MaxValue, double.MaxValue)));
    }

    /// <summary>Has the store written out as soon as this frame is over.</summary>
    public void Flush() => flushAsked = true;

    public SaveData Snapshot() => new()
    {
        Ints = new(ints),
        Floats = new(floats),
        Texts = texts.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()),
    };

    /// <summary>Called between frames only, so that a save never holds half a purchase.</summary>
    internal void WriteIfDue(double realTime)
    {
        var isDue = flushAsked || (changed && realTime - writtenAt >= AutosaveSeconds);
        if (!isDue) return;
        changed = false;
        flushAsked = false;
        writtenAt = realTime;
        medium.Write(Snapshot());
    }

    private T Within<T>(Saved<T> saved, T value, Action<string, T> set) where T : struct, INumber<T>
    {
        if (value >= saved.Lowest && value <= saved.Highest) return value;
        var read = saved.Outside ?? (T.IsNaN(value) ? saved.Fallback : T.Clamp(value, saved.Lowest, saved.Highest));
        log(string.Create(CultureInfo.InvariantCulture,
            $"The saved value of \"{saved.Key}\" is not between {saved.Lowest} and {saved.Highest}: {value}. It reads as {read}."));
        set(saved.Key, read);
        saved.Cut?.Invoke(value, read);
        return read;
    }

    private Saved<T> Declare<T>(Saved<T> saved) where T : struct, INumber<T>
    {
        foreach (var key in saved.After)
        {
            if (!asked.Contains(key))
                throw new InvalidOperationException($"\"{saved.Key}\" is read before \"{key}\", from which a value of it outside its range is worked out.");
        }

        declared[saved.Key] = saved;
        asked.Add(saved.Key);
        return saved;
    }

    private void Set<T>(Dictionary<string, T> entries, string key, T value) where T : struct, IEquatable<T>
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var existed);
        changed |= !existed || !entry.Equals(value);
        entry = value;
    }

    private readonly record struct TextEntry(string? Text, double Number)
    {
        public override string ToString() => Text ?? Number.ToString("R", CultureInfo.InvariantCulture);
    }
}
