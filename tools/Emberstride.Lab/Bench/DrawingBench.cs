/*
 * Measures peak memory, allocation and frame time with a real window. All of it goes through Play,
 * which steps the game, draws it and presents it, frame by frame. Memory plays against a server in
 * its own process, while the other figures use the idle server, so that server work does not blur
 * them.
 */
using System.Diagnostics;
using Emberstride.Desktop;
using Emberstride.Server;

namespace Emberstride.Lab;

/// <summary>The measurements that need the real renderer, at 1280×720. A frame counts until it has been handed to the display.</summary>
internal static class DrawingBench
{
    /// <summary>One process with its window and its own server, playing every map in turn.</summary>
    public static void Memory(Figures figures, GameWindow window)
    {
        using var folder = new TempFolder();
        using var web = new WebTransport();
        var server = GameServer.StartAsync(folder["server.db"]).Result;
        // Built from the running server's address, so the server must start first. The time source
        // points there too, which keeps the clock requests local.
        var settings = Player.Settings with { Server = server.Address, TimeSource = server.Address };
        var player = new Player(LateGame.Save(), new SimulatedNetwork { Intercept = web.Send }, settings: settings);

        Action[] trips =
        [
            .. Family.Of<Action>(Tags.Six, stage => () => player.EnterStage(stage)),
            .. Family.Of<Action>(Tags.Six, dungeon => () => player.EnterDungeon(dungeon)),
            player.EnterFarm,
        ];
        foreach (var trip in trips)
        {
            Play(player, window, frames: 60);
            trip();
            player.Click("Auto Farm");
            // At 60 frames a second this is six seconds of farming on each of the 13 trips, after
            // one second in town.
            Play(player, window, frames: 360);
            player.ReturnToTown();
        }

        // The peak covers the whole life of the process, so anything run earlier counts towards
        // it.
        figures.AtMost("peak memory over all maps", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 400, "MB");
        // The server must let go of its database before the folder is disposed of at the end of
        // the method.
        server.DisposeAsync().AsTask().Wait();
    }

    public static void Frames(Figures figures, GameWindow window)
    {
        const int Minute = 3600;
        var idler = new Player(LateGame.Save(), Bench.IdleServer());
        // Ten seconds of warm-up keep one-time allocations out of the count.
        Play(idler, window, frames: 600);
        // Counts this thread alone, which is the one that steps and draws.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(idler, window, frames: Minute);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        figures.AtMost("allocation in town, drawing included", allocated / Minute, 256, "bytes a frame");

        var fighter = Bench.Farming(amongDrops: true);
        fighter.Wait(4);
        foreach (var (skill, _) in SkillButtons.Skills) fighter.Click($"Active skills/{skill}");
        figures.AtMost("drawn frame, all skills among 50,000 drops", FrameTime(fighter, window, frames: 200), 16, "ms");

        // The query is lazy, so each shot is reached and timed before the next one is built.
        // Class-wide values allow only one game at a time, so a list of players made beforehand
        // would not do.
        var (name, slowest) = Gallery.Shots
            .Select(shot => (shot.Name, Time: FrameTime(shot.Reach(), window, frames: 15)))
            .MaxBy(shot => shot.Time);
        figures.AtMost($"drawn frame, slowest of the gallery ({name})", slowest, 16, "ms");
    }

    private static double FrameTime(Player player, GameWindow window, int frames) =>
        Bench.MedianMilliseconds(warmUps: 5, runs: frames, () => Play(player, window, frames: 1));

    private static void Play(Player player, GameWindow window, int frames)
    {
        for (; frames > 0; frames--)
        {
            player.Step();
            window.Renderer.Draw(player.Host, new Letterbox((int)View.Width, (int)View.Height));
            window.GraphicsDevice.Present();
        }
    }
}
