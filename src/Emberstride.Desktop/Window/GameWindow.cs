using Microsoft.Xna.Framework.Input;
using Xna = Microsoft.Xna.Framework;

namespace Emberstride.Desktop;

/// <summary>The native window. It feeds a game its time and input, and draws it unless it is minimised.</summary>
public sealed class GameWindow : Xna.Game
{
    /// <summary>How the log marks the start of a launch's lines.</summary>
    public const string FirstFrameLine = "has shown its first frame.";

    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly FramePacer pacer = new();
    private Host host = null!;
    private WindowEvents events = null!;
    private Func<bool> shouldQuit = () => false;
    private MouseCursor? cursor;
    private bool hasShownAFrame;

    private GameWindow()
    {
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)View.Width,
            PreferredBackBufferHeight = (int)View.Height,
            PreferredDepthStencilFormat = Xna.Graphics.DepthFormat.None,
            GraphicsProfile = Xna.Graphics.GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        // An idle game plays on at full speed in the background, at a pace of its own.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    public SceneRenderer Renderer { get; private set; } = null!;

    private Letterbox Letterbox => new(Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <exception cref="StartUpException">There is no display, or it cannot draw.</exception>
    public static GameWindow Open()
    {
        try
        {
            Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
            Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
            // Merely trying Wayland where there is none prints a complaint of its own.
            if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
                Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
            var window = new GameWindow();
            if (!Sdl.HasDisplay) throw new StartUpException("Emberstride needs a display, and found none.");
            ((Xna.IGraphicsDeviceManager)window.graphics).CreateDevice();
            window.Window.Title = "Emberstride";
            window.Renderer = new SceneRenderer(window.GraphicsDevice);
            return window;
        }
        catch (Exception error) when (error is not StartUpException)
        {
            throw new StartUpException($"Emberstride cannot open its window: {error.GetBaseException().Message.Split('\n')[0]}");
        }
    }

    /// <summary>Returns when the window is closed, or when <paramref name="quit"/> says so.</summary>
    public void Play(Host game, Func<bool> quit)
    {
        (host, shouldQuit) = (game, quit);
        Sdl.SetMinimumSize(Window.Handle, (int)View.Width / 2, (int)View.Height / 2);
        Sdl.SetIcon(Window.Handle, Drawings.Get("scenes/app-icon")!.Rasterise(0.25f));
        Obey(game.Device);
        events = new WindowEvents(game.Input, point => Letterbox.ToInterface(point));
        using (events) Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (shouldQuit()) Exit();
        if (events.FocusChanged) host.Pause();
        events.FocusChanged = false;
        host.Advance(pacer.WaitForFrame(host.Device.FrameRate).TotalSeconds);
        if (Sdl.IsMinimised(Window.Handle)) SuppressDraw();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        try
        {
            Renderer.Draw(host, Letterbox);
        }
        catch (Exception fault) when (host.Survives(fault))
        {
            // Game code runs here too: a label's numbers are only written out when it is drawn.
        }

        ShowCursor(Renderer.Hovered switch
        {
            TextInput => MouseCursor.IBeam,
            Button { Enabled: true } => MouseCursor.Hand,
            Element or null => MouseCursor.Arrow,
            _ => MouseCursor.Hand,
        });
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasShownAFrame) host.Log($"Emberstride {host.Device.Version} {FirstFrameLine}");
        hasShownAFrame = true;
    }

    private void Obey(Device wishes)
    {
        if (wishes.KeepsScreenAwake) Sdl.DisableScreenSaver();
        else Sdl.EnableScreenSaver();

        if (wishes.VerticalSync == graphics.SynchronizeWithVerticalRetrace) return;
        graphics.SynchronizeWithVerticalRetrace = wishes.VerticalSync;
        graphics.ApplyChanges();
    }

    private void ShowCursor(MouseCursor wanted)
    {
        if (wanted == cursor) return;
        cursor = wanted;
        Mouse.SetCursor(wanted);
    }
}
