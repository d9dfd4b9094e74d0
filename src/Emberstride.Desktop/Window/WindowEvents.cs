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
        watch = Handle;
        Sdl.AddEventWatch(watch, 0);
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

    private int Handle(nint userData, nint address)
    {
        var happened = new NativeEvent(address);
        switch (happened.Kind)
        {
            case Kind.Motion:
                input.Pointer = toInterface(happened.Point);
                break;
            case Kind.ButtonDown when happened.Button == LeftButton:
                input.Pointer = toInterface(happened.Point);
                input.Press(input.Pointer);
                break;
            case Kind.ButtonUp when happened.Button == LeftButton:
                input.Release(toInterface(happened.Point));
                break;
            case Kind.Wheel:
                input.Scroll(input.Pointer, happened.Notches);
                break;
            case Kind.Text:
                input.Type(happened.Text);
                break;
            case Kind.KeyDown:
                KeyDown(happened.Key, happened.Letter, happened.Modifiers);
                break;
            case Kind.KeyUp:
                if (heldMoveKeys.Remove(happened.Key)) Steer();
                break;
            case Kind.Window:
                Changed(happened.Change);
                break;
        }

        return 0;
    }

    private void KeyDown(Key key, int letter, int modifiers)
    {
        if (ToEditKey(key) is { } edit) input.Edit(edit);

        // A Cyrillic layout has no letter v, and another may have it elsewhere.
        if ((key == Key.V || letter == 'v') && (modifiers & ControlOrCommand) != 0) input.Type(Sdl.ReadClipboard());

        if (key is not (Key.A or Key.D or Key.Left or Key.Right) || heldMoveKeys.Contains(key)) return;
        heldMoveKeys.Add(key);
        Steer();
    }

    /// <summary>Of several held keys the one pressed last counts.</summary>
    private void Steer() => input.Steer(heldMoveKeys switch
    {
        [] => 0,
        [.., Key.A or Key.Left] => -1,
        _ => 1,
    });

    private void Changed(WindowChange change)
    {
        if (change == WindowChange.PointerLeft) input.Pointer = Input.Outside;
        if (change is WindowChange.FocusGained or WindowChange.FocusLost) FocusChanged = true;
    }

    /// <summary>The library's event structure, read by the offsets of its fields. Which of them exist depends on the kind.</summary>
    private readonly struct NativeEvent(nint address)
    {
        public Kind Kind => (Kind)Marshal.ReadInt32(address);

        public byte Button => Marshal.ReadByte(address, 16);

        public Vector2 Point => new(Marshal.ReadInt32(address, 20), Marshal.ReadInt32(address, 24));

        public int Notches => Marshal.ReadInt32(address, 20);

        public string Text => Marshal.PtrToStringUTF8(address + 12) ?? "";

        public Key Key => (Key)Marshal.ReadInt32(address, 16);

        public int Letter => Marshal.ReadInt32(address, 20);

        public int Modifiers => Marshal.ReadInt16(address, 24);

        public WindowChange Change => (WindowChange)Marshal.ReadByte(address, 12);
    }
}
