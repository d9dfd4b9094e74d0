using System.Text.Json;

namespace Emberstride.Platform;

/// <summary>The saved values at one moment, and their form on disk.</summary>
public sealed record SaveData
{
    public Dictionary<string, int> Ints { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Texts { get; init; } = [];

    /// <summary>Null when the bytes are not a whole save.</summary>
    public static SaveData? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            return new SaveData
            {
                Ints = Section("ints").ToDictionary(entry => entry.Name, entry => entry.Value.GetInt32()),
                Floats = Section("floats").ToDictionary(entry => entry.Name, entry => entry.Value.GetSingle()),
                Texts = Section("texts").ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? ""),
            };

            IEnumerable<JsonProperty> Section(string name) => document.RootElement.GetProperty(name).EnumerateObject();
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

/// <summary>Where the store's values rest between launches.</summary>
public interface ISaveMedium
{
    /// <summary>Something about the save that the player should know, for as long as it holds.</summary>
    string? Warning { get; }

    SaveData Load();

    /// <summary>Must not hold the game up: the writing may go on after the call has returned.</summary>
    void Write(SaveData data);
}
