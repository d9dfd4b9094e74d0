namespace Emberstride.Tests;

internal static class Shopping
{
    /// <summary>Launches the game and opens the panel behind one of a town zone's buttons.</summary>
    public static Player Open(this Save save, string place, string button, Dice? dice = null)
    {
        var player = new Player(save, dice: dice);
        player.Visit(place);
        player.Click($"Zone/{button}");
        return player;
    }

    public static Player OpenMenu(this Save save, string button)
    {
        var player = new Player(save);
        player.Click($"Menu/{button}");
        return player;
    }

    public static Save Ints(this Save save, int value, params string[] keys) => keys.Aggregate(save, (all, key) => all.Int(key, value));

    public static int[] Ints(this Player player, params string[] keys) => [.. keys.Select(key => player.Store.GetInt(key, -1))];

    /// <summary>Checks that something which has just appeared stays for that long, and no longer.</summary>
    public static void SeesFor(this Player player, string path, double seconds)
    {
        player.Wait(seconds - 0.1);
        Assert.True(player.Sees(path), $"{path} is not shown.");
        player.Wait(0.2);
        Assert.False(player.Sees(path), $"{path} is still shown.");
    }
}
