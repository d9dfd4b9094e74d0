using Emberstride.Desktop;

namespace Emberstride.Lab;

/// <summary>A picture of the gallery: its file's name, and how a player gets to see it.</summary>
public sealed record Shot(string Name, Func<Player> Reach)
{
    public static Shot Screen(string name, Func<Save> save, Action<Player> open) => new($"screen-{name}", () =>
    {
        var player = new Player(save());
        open(player);
        player.Wait(0.25);
        return player;
    });
}

/// <summary>Draws every map and screen with the real renderer, and names each text that does not fit its box.</summary>
internal static class Gallery
{
    public static IEnumerable<Shot> Shots =>
    [
        .. WorldShots.All,
        .. ItemShots.All,
        .. ProgressionShots.All,
        .. OnlineShots.All,
        .. GuildShots.All,
    ];

    /// <param name="only">If any are given, only the pictures whose names contain one of them are drawn.</param>
    public static void Write(Figures figures, string folder, string[] only)
    {
        var wanted = Shots.Concat(ContactSheets.All).Where(shot => only.Length == 0 || only.Any(shot.Name.Contains)).ToList();
        if (wanted.Count == 0) throw new StartUpException($"No picture has {string.Join(" or ", only)} in its name.");

        Directory.CreateDirectory(folder);
        using var window = GameWindow.Open();
        using var camera = new Darkroom(window, (int)View.Width, (int)View.Height);
        var cut = 0;
        foreach (var shot in wanted)
        {
            camera.Draw(shot.Reach().Host);
            camera.SaveAs(Path.Combine(folder, shot.Name + ".png"));
            foreach (var label in window.Renderer.CutLabels) Console.WriteLine($"cut in {shot.Name}: {label.Path} \"{label.Text}\"");
            cut += window.Renderer.CutLabels.Count;
        }

        Figures.Note("pictures", wanted.Count);
        figures.AtMost("texts cut", cut, 0);
    }
}
