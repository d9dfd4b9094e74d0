using System.Reflection;
using System.Runtime.CompilerServices;

namespace Emberstride.Lab;

/// <summary>Puts the rules' static fields back to what they hold in a new process, so that one process can launch many games.</summary>
internal static class ClassWideValues
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly FieldInfo[] Fields = [.. typeof(PlayerGold).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
        .SelectMany(type => type.GetFields(Any | BindingFlags.Static))
        .Where(field => !field.IsLiteral)];

    private static readonly List<Action> Restorers = [.. Fields.Select(Remember)];

    public static void Reset() => Restorers.ForEach(restore => restore());

    private static Action Remember(FieldInfo field)
    {
        var initial = field.GetValue(null);
        var restoreMembers = RememberMembers(initial);
        return field.IsInitOnly ? restoreMembers : restoreMembers + (() => field.SetValue(null, initial));
    }

    /// <summary>An array or a family is changed in place, even where the field that holds it is read-only.</summary>
    private static Action RememberMembers(object? value)
    {
        if (value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Family<>))
            value = type.GetField("members", Any | BindingFlags.Instance)!.GetValue(value);
        if (value is not Array members) return () => { };
        var initial = (Array)members.Clone();
        return members.Cast<object?>().Select(RememberMembers).Aggregate(() => initial.CopyTo(members, 0), (all, one) => all + one);
    }
}
