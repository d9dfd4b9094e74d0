using System.Reflection;

namespace Emberstride.Platform;

/// <summary>The calls that come so often that a component only gets them if it overrides them. Named as its methods are.</summary>
[Flags]
internal enum Calls
{
    Step = 1,
    LateStep = 2,
    ContactBegan = 4,
    ContactEnded = 8,
}

internal static class CallsExtensions
{
    private static readonly Dictionary<Type, Calls> ByType = [];

    public static bool Takes(this Component component, Calls call)
    {
        var type = component.GetType();
        if (!ByType.TryGetValue(type, out var overridden)) ByType[type] = overridden = OverriddenBy(type);
        return overridden.HasFlag(call);
    }

    private static Calls OverriddenBy(Type type) => Enum.GetValues<Calls>()
        .Where(call => type.GetMethod($"{call}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
        .Aggregate(default(Calls), (all, call) => all | call);
}
