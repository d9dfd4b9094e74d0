using System.Globalization;

namespace Emberstride.Server.Protocol;

/// <summary>The fields of one request. Of a repeated field the last counts.</summary>
internal sealed class Form
{
    // Checked on arrival, so that a bad number is refused even where the action has no use for it.
    private static readonly HashSet<string> IdFields = ["user_id", "guildid", "guild_id"];
    private static readonly HashSet<string> NumberFields =
    [
        "skor", "prestige", "sure", "elmas", "user_level", "kabul", "max_members", "exp",
        "guildlevel", "guildmaxexp", "guildcurrentexp", "guildmembers", "guild_bonus_1", "guild_bonus_2", "guild_bonus_3",
    ];

    private readonly Dictionary<string, string> fields = [];
    private readonly Dictionary<string, int> counts = [];

    public Form(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        foreach (var (name, value) in pairs)
        {
            fields[name] = value;
            counts[name] = Count(name) + 1;
            if (NumberFields.Contains(name))
            {
                _ = Number(name);
            }
            else if (IdFields.Contains(name))
            {
                _ = Id(name);
            }
        }
    }

    public bool Has(string name) => fields.ContainsKey(name);

    /// <summary>How often the field was sent.</summary>
    public int Count(string name) => counts.GetValueOrDefault(name);

    /// <summary>A missing field reads as the empty text.</summary>
    public string Text(string name) => fields.GetValueOrDefault(name, "");

    /// <summary>A number from 0 up that is still finite as a float, which is how the game will read it back.</summary>
    public double Number(string name) =>
        double.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number >= 0 && float.IsFinite((float)number)
            ? Math.Abs(number) // "-0" is 0.
            : throw new BadFormException($"{name} must be a finite number of 0 or more.");

    public long Whole(string name) =>
        Number(name) is var number && double.IsInteger(number) && number < long.MaxValue
            ? (long)number
            : throw new BadFormException($"{name} must be a whole number.");

    /// <summary>Null for an empty field: the game sends back the empty id that it was given for "no guild".</summary>
    public long? Id(string name) => Text(name) is "" ? null : Whole(name);

    /// <summary>Rank points to two decimals. The game sends them both rounded and unrounded, and the two must agree.</summary>
    public double Score() => Math.Round(Number("skor"), 2);
}
