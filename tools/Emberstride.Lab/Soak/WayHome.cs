/*
 * Repeats a round of looking, acting and waiting until the town is the live map and a short trial
 * walk proves that the controls respond. A round ends its clicking at the first way out that
 * succeeds, so the next round judges the changed screen afresh.
 */
namespace Emberstride.Lab;

public sealed class NoWayHomeException(string cover) : Exception($"There is no way back to the town; the screen shows {cover}.");

/// <summary>From whatever state the game is in, does what a lost player would until the hero walks freely in the town.</summary>
public static class WayHome
{
    private const double PatienceSeconds = 90;
    private const double GlanceSeconds = 0.25;

    private static readonly string[] WaysOut =
        ["You Have Fallen/Return to Town", "Return to Town/Return", "Close", "Tutorial/Next", "Registration/Play Offline"];

    public static void Take(Player player)
    {
        for (var deadline = player.Host.Clock.Real + PatienceSeconds; player.Host.Clock.Real < deadline; player.Wait(GlanceSeconds))
        {
            // The type test binds tighter than the equality, so a Town must be live and another
            // map must not; with no maps this holds too, and Walks decides.
            if (player.Scene.World[Depths.Map].OfType<Map>().All(map => map.IsLive == map is Town) && Walks(player)) return;
            if (player.Host.Input.Focus is { Text: "" } && player.Sees("Registration")) player.Host.Input.Type("Ada");
            if (!WaysOut.Any(player.TryClick)) player.TryClick("Menu/Town");
        }

        throw new NoWayHomeException(player.Scene.Canvas.ElementAt(View.Size / 2)?.Path ?? "the map");
    }

    private static bool Walks(Player player)
    {
        // Heads towards zero: from 3 it goes left, from 0 or -3 right.
        var (scene, from) = (player.Scene, player.X);
        if (!player.TryClick(from > 0 ? "Controls/Left" : "Controls/Right")) return false;
        player.Wait(GlanceSeconds);
        // Stop is clicked before the comparison, so a failed test does not leave the hero walking.
        return player.TryClick("Controls/Stop") && player.Scene == scene && player.X != from;
    }
}
