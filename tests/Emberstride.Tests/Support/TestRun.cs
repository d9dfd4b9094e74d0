using System.Globalization;
using System.Runtime.CompilerServices;

// The rules keep class-wide values, so only one game can run at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Emberstride.Tests;

internal static class TestRun
{
    /// <summary>Screen texts follow the player's culture; the expected ones are written in the invariant one.</summary>
    [ModuleInitializer]
    internal static void UseInvariantCulture()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}
