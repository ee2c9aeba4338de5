using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>The X server's keyboard mapping, read through a connection of our own.</summary>
internal sealed partial class X11Keyboard : IDisposable
{
    private const string Library = "libX11.so.6";

    /// <summary>The X server numbers a key by its Linux input code, which is the PC scan code, plus 8.</summary>
    private const int CodeOffset = 8;

    private const uint CoreKeyboard = 0x100;

    /// <summary>What X calls the keysyms that carry a Unicode character in their low bits.</summary>
    private const long UnicodeKeysyms = 0x01000000;

    private readonly nint display;

    private readonly int group;

    private X11Keyboard(nint display)
    {
        this.display = display;
        Span<byte> state = stackalloc byte[32];
        // The first byte of the state is the group, that is the layout chosen among those set up.
        group = XkbGetState(display, CoreKeyboard, ref MemoryMarshal.GetReference(state)) == 0 ? state[0] : 0;
    }

    /// <summary>Null where there is no X server to ask.</summary>
    public static X11Keyboard? Open()
    {
        var display = XOpenDisplay(0);
        return display == 0 ? null : new X11Keyboard(display);
    }

    /// <summary>What the key prints when no modifier is down, or null if that is no character.</summary>
    public string? NameOf(int scanCode)
    {
        var keysym = (long)XkbKeycodeToKeysym(display, (byte)(scanCode + CodeOffset), group, 0);
        var character = keysym switch
        {
            >= 0x20 and <= 0x7e or >= 0xa0 and <= 0xff => (int)keysym,
            >= UnicodeKeysyms and <= UnicodeKeysyms + 0x10ffff => (int)(keysym - UnicodeKeysyms),
            _ => 0,
        };
        return character > ' ' ? char.ConvertFromUtf32(character) : null;
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nuint XkbKeycodeToKeysym(nint display, byte keycode, int group, int level);

    [LibraryImport(Library)]
    private static partial int XkbGetState(nint display, uint device, ref byte state);
}
