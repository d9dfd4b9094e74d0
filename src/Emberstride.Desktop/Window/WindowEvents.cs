using System.Runtime.InteropServices;

namespace Emberstride.Desktop;

/// <summary>
/// Feeds the window's events to the game one by one. Polling the mouse would lose every click
/// that is pressed and released between two frames, as a touchpad's are.
/// </summary>
internal sealed class WindowEvents : IDisposable
{
    private const int LeftButton = 1;
    private const int ControlOrCommand = 0x00c0 | 0x0c00;

    private readonly Input input;
    private readonly Func<Vector2, Vector2> toInterface;
    private readonly List<Key> heldMoveKeys = [];

    // Kept in a field, or the collector would free what the native side still calls.
    private readonly Sdl.EventWatch watch;

    public WindowEvents(Input input, Func<Vector2, Vector2> toInterface)
    {
        (this.input, this.toInterface) = (input, toInterface);
        Sdl.AddEventWatch(watch = Handle, 0);
    }

    private enum Kind
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        Motion = 0x400,
        ButtonDown = 0x401,
        ButtonUp = 0x402,
        Wheel = 0x403,
    }

    private enum WindowChange : byte
    {
        PointerLeft = 11,
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>Keys by their place on the keyboard, whatever the layout prints on them.</summary>
    private enum Key
    {
        A = 4,
        D = 7,
        V = 25,
        Enter = 40,
        Backspace = 42,
        Home = 74,
        Delete = 76,
        End = 77,
        Right = 79,
        Left = 80,
        KeypadEnter = 88,
    }

    /// <summary>Set when the focus came or went; whoever acts on it clears it.</summary>
    public bool FocusChanged { get; set; }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private static EditKey? ToEditKey(Key key) => key switch
    {
        Key.Backspace => EditKey.Backspace,
        Key.Delete => EditKey.Delete,
        Key.Left => EditKey.Left,
        Key.Right => EditKey.Right,
        Key.Home => EditKey.Home,
        Key.End => EditKey.End,
        Key.Enter or Key.KeypadEnter => EditKey.Enter,
        _ => null,
    };

    /// <summary>The numbers are the offsets of the fields in the library's event structures.</summary>
    private int Handle(nint userData, nint data)
    {
        switch ((Kind)Marshal.ReadInt32(data))
        {
            case Kind.Motion: input.Pointer = Point(); break;
            case Kind.ButtonDown when Marshal.ReadByte(data, 16) == LeftButton: input.Press(input.Pointer = Point()); break;
            case Kind.ButtonUp when Marshal.ReadByte(data, 16) == LeftButton: input.Release(Point()); break;
            case Kind.Wheel: input.Scroll(input.Pointer, Marshal.ReadInt32(data, 20)); break;
            case Kind.Text: input.Type(Marshal.PtrToStringUTF8(data + 12) ?? ""); break;
            case Kind.KeyDown: KeyDown((Key)Marshal.ReadInt32(data, 16), Marshal.ReadInt32(data, 20), Marshal.ReadInt16(data, 24)); break;
            case Kind.KeyUp when heldMoveKeys.Remove((Key)Marshal.ReadInt32(data, 16)): Steer(); break;
            case Kind.Window: Changed((WindowChange)Marshal.ReadByte(data, 12)); break;
        }

        return 0;

        Vector2 Point() => toInterface(new Vector2(Marshal.ReadInt32(data, 20), Marshal.ReadInt32(data, 24)));
    }

    private void KeyDown(Key key, int letter, int modifiers)
    {
        if (ToEditKey(key) is { } edit) input.Edit(edit);
        if ((key == Key.V || letter == 'v') && (modifiers & ControlOrCommand) != 0) input.Type(Sdl.ReadClipboard());
        if (key is not (Key.A or Key.D or Key.Left or Key.Right) || heldMoveKeys.Contains(key)) return;
        heldMoveKeys.Add(key);
        Steer();
    }

    /// <summary>Of several held keys the one pressed last counts.</summary>
    private void Steer() => input.Steer(heldMoveKeys is [.., var last] ? (last is Key.A or Key.Left ? -1 : 1) : 0);

    private void Changed(WindowChange change)
    {
        if (change == WindowChange.PointerLeft) input.Pointer = new Vector2(-1, -1);
        if (change is WindowChange.FocusGained or WindowChange.FocusLost) FocusChanged = true;
    }
}
