namespace Wreckmunch.Desktop;

/// <summary>
/// Asks the system what the player's keyboard prints on the letter keys. The game binds keys by where they sit, which
/// the PC scan codes name on every system, so each letter key is looked up by its code.
/// </summary>
internal static class KeyboardLayout
{
    /// <summary>The scan codes of the letter keys, where a US keyboard has them.</summary>
    private static readonly (Key Key, int Code)[] Letters =
    [
        (Key.Q, 16),
        (Key.W, 17),
        (Key.E, 18),
        (Key.R, 19),
        (Key.T, 20),
        (Key.Y, 21),
        (Key.U, 22),
        (Key.I, 23),
        (Key.O, 24),
        (Key.P, 25),
        (Key.A, 30),
        (Key.S, 31),
        (Key.D, 32),
        (Key.F, 33),
        (Key.G, 34),
        (Key.H, 35),
        (Key.J, 36),
        (Key.K, 37),
        (Key.L, 38),
        (Key.Z, 44),
        (Key.X, 45),
        (Key.C, 46),
        (Key.V, 47),
        (Key.B, 48),
        (Key.N, 49),
        (Key.M, 50),
    ];

    /// <summary>The letters by key; empty where the system cannot be asked, so that the keys keep their US names.</summary>
    public static Dictionary<Key, string> Read()
    {
        Dictionary<Key, string> names = [];
        try
        {
            if (OperatingSystem.IsWindows())
                Fill(names, WindowsKeyboard.NameOf);
            else if (OperatingSystem.IsMacOS())
            {
                using var keyboard = MacKeyboard.Open();
                if (keyboard is not null)
                    Fill(names, keyboard.NameOf);
            }
            else if (OperatingSystem.IsLinux())
            {
                using var keyboard = X11Keyboard.Open();
                if (keyboard is not null)
                    Fill(names, keyboard.NameOf);
            }
        }
        catch (Exception fault)
            when (fault is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"The keyboard's layout cannot be read, so the hints show US letters: {fault.Message}");
        }
        return names;
    }

    private static void Fill(Dictionary<Key, string> names, Func<int, string?> nameOf)
    {
        foreach (var (key, code) in Letters)
        {
            if (nameOf(code) is { Length: > 0 } name)
                names[key] = name;
        }
    }
}
