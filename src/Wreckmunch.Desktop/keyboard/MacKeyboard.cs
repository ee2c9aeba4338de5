using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>
/// The keyboard layout that macOS has chosen, asked through its text input sources. macOS numbers keys by where they
/// sit on a US keyboard, so each letter key is looked up by that number.
/// </summary>
internal sealed partial class MacKeyboard : IDisposable
{
    private const string Carbon = "/System/Library/Frameworks/Carbon.framework/Carbon";
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    /// <summary>Asks what a key does when it goes down.</summary>
    private const ushort KeyDown = 0;

    /// <summary>Leaves dead keys, such as an accent that waits for its letter, out of the translation.</summary>
    private const uint NoDeadKeys = 1;

    /// <summary>The key numbers of macOS by the PC scan code of the same place.</summary>
    private static readonly Dictionary<int, ushort> KeyNumbers = new()
    {
        [16] = 0x0C,
        [17] = 0x0D,
        [18] = 0x0E,
        [19] = 0x0F,
        [20] = 0x11,
        [21] = 0x10,
        [22] = 0x20,
        [23] = 0x22,
        [24] = 0x1F,
        [25] = 0x23,
        [30] = 0x00,
        [31] = 0x01,
        [32] = 0x02,
        [33] = 0x03,
        [34] = 0x05,
        [35] = 0x04,
        [36] = 0x26,
        [37] = 0x28,
        [38] = 0x25,
        [44] = 0x06,
        [45] = 0x07,
        [46] = 0x08,
        [47] = 0x09,
        [48] = 0x0B,
        [49] = 0x2D,
        [50] = 0x2E,
    };

    private readonly nint source;
    private readonly nint layout;

    private MacKeyboard(nint source, nint layout) => (this.source, this.layout) = (source, layout);

    /// <summary>Null where the layout has no table to ask, as some input methods for other scripts have not.</summary>
    public static MacKeyboard? Open()
    {
        var carbon = NativeLibrary.Load(Carbon);
        // The name of the property is a constant that the framework exports, so its address holds the string.
        var property = Marshal.ReadIntPtr(NativeLibrary.GetExport(carbon, "kTISPropertyUnicodeKeyLayoutData"));
        var source = TISCopyCurrentKeyboardLayoutInputSource();
        if (source == 0)
            return null;

        var data = TISGetInputSourceProperty(source, property);
        if (data != 0)
            return new MacKeyboard(source, CFDataGetBytePtr(data));

        CFRelease(source);
        return null;
    }

    /// <summary>What the key prints when no modifier is down, or null if that is no character.</summary>
    public string? NameOf(int scanCode)
    {
        if (!KeyNumbers.TryGetValue(scanCode, out var key))
            return null;

        uint deadKeys = 0;
        Span<ushort> text = stackalloc ushort[4];
        var status = UCKeyTranslate(
            layout,
            key,
            KeyDown,
            0,
            LMGetKbdType(),
            NoDeadKeys,
            ref deadKeys,
            (nuint)text.Length,
            out var length,
            ref MemoryMarshal.GetReference(text)
        );
        return status == 0 && length > 0 && text[0] > ' '
            ? new string(MemoryMarshal.Cast<ushort, char>(text[..(int)length]))
            : null;
    }

    public void Dispose() => CFRelease(source);

    [LibraryImport(Carbon)]
    private static partial nint TISCopyCurrentKeyboardLayoutInputSource();

    [LibraryImport(Carbon)]
    private static partial nint TISGetInputSourceProperty(nint source, nint property);

    [LibraryImport(Carbon)]
    private static partial byte LMGetKbdType();

    [LibraryImport(Carbon)]
    private static partial int UCKeyTranslate(
        nint layout,
        ushort key,
        ushort action,
        uint modifiers,
        uint keyboardType,
        uint options,
        ref uint deadKeys,
        nuint most,
        out nuint length,
        ref ushort text
    );

    [LibraryImport(CoreFoundation)]
    private static partial nint CFDataGetBytePtr(nint data);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint thing);
}
