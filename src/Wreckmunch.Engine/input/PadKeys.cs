namespace Wreckmunch.Engine;

/// <summary>
/// Which key each pad button stands for. A pad drives the game through the keys, so that every screen that answers a
/// key answers the pad too: south is the main button, east goes back, the shoulders and triggers throw and boost.
/// </summary>
public static class PadKeys
{
    private static readonly Dictionary<PadButton, Key> Keys = new()
    {
        [PadButton.South] = Key.Enter,
        [PadButton.East] = Key.Escape,
        [PadButton.Start] = Key.Escape,
        [PadButton.West] = Key.Space,
        [PadButton.LeftShoulder] = Key.Space,
        [PadButton.LeftTrigger] = Key.Space,
        [PadButton.RightShoulder] = Key.Up,
        [PadButton.RightTrigger] = Key.Up,
        [PadButton.DpadLeft] = Key.Left,
        [PadButton.StickLeft] = Key.Left,
        [PadButton.DpadRight] = Key.Right,
        [PadButton.StickRight] = Key.Right,
        [PadButton.DpadUp] = Key.Up,
        [PadButton.StickUp] = Key.Up,
        [PadButton.DpadDown] = Key.Down,
        [PadButton.StickDown] = Key.Down,
    };

    /// <summary>The button that a hint shows for a key: the first that stands for it.</summary>
    private static readonly Dictionary<Key, PadButton> Shown = new()
    {
        [Key.Enter] = PadButton.South,
        [Key.Escape] = PadButton.East,
        [Key.Space] = PadButton.West,
        [Key.Up] = PadButton.RightTrigger,
        [Key.Left] = PadButton.DpadLeft,
        [Key.Right] = PadButton.DpadRight,
        [Key.Down] = PadButton.DpadDown,
    };

    public static Key? KeyOf(PadButton button) => Keys.TryGetValue(button, out var key) ? key : null;

    /// <summary>The button to show for a key, or null where no button stands for it.</summary>
    public static PadButton? ButtonFor(Key key) => Shown.TryGetValue(key, out var button) ? button : null;

    /// <summary>Whether any of the buttons that stand for a key is held. Asked on every key, so it walks the table itself.</summary>
    internal static bool AnyHeld(Key key, bool[] holds)
    {
        foreach (var (button, bound) in Keys)
        {
            if (bound == key && holds[(int)button])
                return true;
        }
        return false;
    }
}
