/*
 * Looks for numbers that have gone bad while the game is played, and throws at the first. One
 * check reads the class-wide fields, the other a snapshot of the store and then the live objects
 * with the fields of their components. Both hand their values to Check, which goes through
 * collections member by member. Stored and class-wide values must not be negative unless their
 * name matches the pattern; those of the scene may be, but must be finite.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Emberstride.Lab;

public sealed class UnsoundValueException(string name, object value) : Exception($"{name} is {value}.");

/// <summary>No number is infinite or not a number, and nothing that the player owns or the game saves is below 0.</summary>
public static partial class Soundness
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly FieldInfo[] ClassWide = [.. ClassWideValues.Fields.Where(HoldsNumbers)];
    private static readonly Dictionary<Type, FieldInfo[]> InstanceFields = [];

    /// <summary>Countdowns and health, which the rules let run past 0.</summary>
    [GeneratedRegex("timer|sure|playerHealth", RegexOptions.IgnoreCase)]
    private static partial Regex MayBeNegative { get; }

    public static void CheckClassWideValues()
    {
        foreach (var field in ClassWide) Check(field.Name, field.GetValue(null), signed: false);
    }

    public static void CheckSceneAndStore(Player player)
    {
        var saved = player.Store.Snapshot();
        foreach (var (key, value) in saved.Ints) Check(key, value, signed: false);
        foreach (var (key, value) in saved.Floats) Check(key, value, signed: false);
        // Texts count only if they parse as a number. The name is left out, since one such as -5
        // would parse too.
        foreach (var (key, text) in saved.Texts)
            if (key != isimkayit.NameKey && double.TryParse(text, CultureInfo.InvariantCulture, out var value))
                Check(key, value, signed: false);

        foreach (var shown in player.LiveObjects())
        {
            // An infinite or NaN coordinate makes the sum infinite or NaN, even where opposite
            // infinities meet, so one check covers both.
            Check(shown.Name, shown.Position.X + shown.Position.Y, signed: true);
            if (shown is Label { Text: var text } && (text.Contains("NaN") || text.Contains("Infinity")))
                throw new UnsoundValueException(shown.Path, text);
            foreach (var component in shown.Components)
                foreach (var field in FieldsOf(component.GetType())) Check(field.Name, field.GetValue(component), signed: true);
        }
    }

    private static void Check(string name, object? value, bool signed)
    {
        if (value is IEnumerable members)
        {
            foreach (var member in members) Check(name, member, signed);
            return;
        }

        // A null collection also ends up here and passes, because Convert turns null into 0.
        var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        if (!double.IsFinite(number) || (number < 0 && !signed && !MayBeNegative.IsMatch(name)))
            throw new UnsoundValueException(name, number);
    }

    /// <summary>
    /// Looks up each type once and caches the result. Reflection does not return a base class's
    /// private fields, so each type lists only what it declares and adds its parent's by recursion;
    /// without DeclaredOnly, inherited public fields would come twice.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => InstanceFields.TryGetValue(type, out var fields) ? fields : InstanceFields[type] =
    [
        .. type.GetFields(Any | BindingFlags.Instance | BindingFlags.DeclaredOnly).Where(HoldsNumbers),
        .. type.BaseType is { } inherited ? FieldsOf(inherited) : [],
    ];

    private static bool HoldsNumbers(FieldInfo field) =>
        Holds<int>(field) || Holds<long>(field) || Holds<float>(field) || Holds<double>(field);

    /// <summary>
    /// Accepts a single T or a sequence of them, such as an array or a list, which Check can walk
    /// through.
    /// </summary>
    private static bool Holds<T>(FieldInfo field) => field.FieldType == typeof(T) || field.FieldType.IsAssignableTo(typeof(IEnumerable<T>));
}
