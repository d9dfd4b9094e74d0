using System.Text.Json;

namespace Emberstride.Platform;

/// <summary>The saved values at one moment, and their form on disk.</summary>
public sealed record SaveData
{
    public Dictionary<string, int> Ints { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Texts { get; init; } = [];

    /// <summary>The entries that the file held but that were of the wrong type or size, as "section.key: value".</summary>
    public List<string> Dropped { get; init; } = [];

    /// <summary>
    /// Null when the bytes are not a whole save. An entry that its section cannot hold, such as an int beyond the int's
    /// range, a fraction among the ints or a number among the texts, is left out and named in <see cref="Dropped"/>:
    /// it costs only itself.
    /// </summary>
    public static SaveData? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var dropped = new List<string>();
            return new SaveData
            {
                Ints = Section("ints", (JsonElement value, out int number) => value.TryGetInt32(out number)),
                Floats = Section("floats", (JsonElement value, out float number) => value.TryGetSingle(out number)),
                Texts = Section("texts", (JsonElement value, out string text) =>
                {
                    text = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
                    return value.ValueKind == JsonValueKind.String;
                }),
                Dropped = dropped,
            };

            Dictionary<string, T> Section<T>(string name, Reader<T> read)
            {
                var entries = new Dictionary<string, T>();
                foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
                {
                    var isNumber = entry.Value.ValueKind == JsonValueKind.Number;
                    if ((isNumber || typeof(T) == typeof(string)) && read(entry.Value, out var value)) entries[entry.Name] = value;
                    else dropped.Add($"{name}.{entry.Name}: {entry.Value.GetRawText()}");
                }

                return entries;
            }
        }
        catch (Exception error) when (error
            is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    public void WriteTo(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Section("ints", Ints, json.WriteNumber);
        // JSON has no word for infinity or not-a-number; left out, such a value reads as its default.
        Section("floats", Floats.Where(entry => float.IsFinite(entry.Value)), json.WriteNumber);
        Section("texts", Texts, json.WriteString);
        json.WriteEndObject();

        void Section<T>(string name, IEnumerable<KeyValuePair<string, T>> entries, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal)) write(key, value);
            json.WriteEndObject();
        }
    }
}

internal delegate bool Reader<T>(JsonElement value, out T read);

/// <summary>Where the store's values rest between launches.</summary>
public interface ISaveMedium
{
    /// <summary>Something about the save that the player should know, for as long as it holds.</summary>
    string? Warning { get; }

    SaveData Load();

    /// <summary>Must not hold the game up: the writing may go on after the call has returned.</summary>
    void Write(SaveData data);
}
