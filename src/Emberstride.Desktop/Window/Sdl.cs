using System.Runtime.InteropServices;

namespace Emberstride.Desktop;

/// <summary>The few calls into the window library underneath MonoGame that MonoGame does not offer.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint MinimisedFlag = 0x40;
    private const uint ErrorFlag = 0x10;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, nint sdlEvent);

    /// <summary>Without a display the library falls back to a driver whose windows nobody can see.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Shows a message in a window of its own, and returns when the player closes it. Where there is no display, or no
    /// library to show it with, it returns at once: the caller has said it elsewhere too.
    /// </summary>
    public static void ShowError(string title, string message)
    {
        try
        {
            ShowSimpleMessageBox(ErrorFlag, title, message, window: 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Then there is no window to show it in either.
        }
    }

    public static bool IsMinimised(nint window) => (GetWindowFlags(window) & MinimisedFlag) != 0;

    public static string ReadClipboard()
    {
        var text = GetClipboardText();
        var copy = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return copy;
    }

    public static void SetIcon(nint window, Bitmap icon)
    {
        var surface = CreateSurface(
            Bitmap.Address, icon.Width, icon.Height, depth: 32, pitch: icon.Width * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static extern void DisableScreenSaver();

    [DllImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static extern void EnableScreenSaver();

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowSimpleMessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static extern nint GetClipboardText();

    [DllImport(Library, EntryPoint = "SDL_free")]
    private static extern void Free(nint memory);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);
}
