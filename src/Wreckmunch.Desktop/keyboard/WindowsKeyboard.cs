using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>The active keyboard layout of Windows, asked through user32.</summary>
internal static partial class WindowsKeyboard
{
    private const uint ScanCodeToKey = 1;
    private const uint KeyToCharacter = 2;

    /// <summary>A dead key, such as an accent that waits for its letter, comes back with its top bit set.</summary>
    private const uint DeadKey = 0x80000000;

    /// <summary>What the key prints when no modifier is down, or null if that is no character.</summary>
    public static string? NameOf(int scanCode)
    {
        var virtualKey = MapVirtualKeyW((uint)scanCode, ScanCodeToKey);
        var character = virtualKey == 0 ? 0 : MapVirtualKeyW(virtualKey, KeyToCharacter) & ~DeadKey;
        return character is > ' ' and < 0xd800 ? ((char)character).ToString() : null;
    }

    [LibraryImport("user32")]
    private static partial uint MapVirtualKeyW(uint code, uint mapType);
}
