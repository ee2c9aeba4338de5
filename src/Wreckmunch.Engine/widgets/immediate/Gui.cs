namespace Wreckmunch.Engine;

/// <summary>
/// Controls that are drawn and answered in the same call, for tools and test scenes that need no recipe. They may be
/// called only from <see cref="Component.OnInterface"/>. Rectangles are screen pixels from the top left, y downward,
/// inside the window or row that holds them. Whatever a control covers is kept from the widgets beneath it.
/// </summary>
public static partial class Gui
{
    /// <summary>The looks of every control. A change to one of its styles holds from then on.</summary>
    public static GuiSkin Skin
    {
        get => field ??= Resources.Load<GuiSkin>(GuiSkin.AssetName)?.Copy() ?? new GuiSkin();
        set;
    }

    /// <summary>Tints all that the current component draws from now on, until its next pass.</summary>
    public static Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether a text field has the keyboard, so that hotkeys rest.</summary>
    public static bool HasKeyboard => InterfacePass.Keyboard != 0;

    /// <summary>A panel, with a text if it is given one.</summary>
    public static void Box(Rect area, string text = "") => InterfacePass.Panel(area, text, Skin.Box, isActive: false);

    public static void Label(Rect area, string text, GuiStyle? style = null) =>
        InterfacePass.Panel(area, text, style ?? Skin.Label, isActive: false);

    /// <summary>Whether the button was clicked: pressed and let go over it.</summary>
    public static bool Button(Rect area, string text, GuiStyle? style = null) =>
        InterfacePass.Button(area, text, style ?? Skin.Button);

    /// <summary>One line of text that the keyboard edits after a click on it. Enter or a click elsewhere lets go.</summary>
    public static string TextField(Rect area, string text, GuiStyle? style = null) =>
        InterfacePass.TextField(area, text, style ?? Skin.TextField);

    /// <summary>
    /// A window, with its controls drawn by <paramref name="content"/> inside it. Returns where it stands after this
    /// frame's dragging, which the caller keeps for the next frame.
    /// </summary>
    /// <param name="id">Tells apart the windows of one component.</param>
    public static Rect Window(int id, Rect area, Action<int> content, string title = "", GuiStyle? style = null) =>
        InterfacePass.Window(id, area, content, title, style ?? Skin.Window);

    /// <summary>Inside a window's content: a press anywhere on the window not taken by a control drags it.</summary>
    public static void DragWindow() => InterfacePass.DragWindow();

    /// <summary>Lays the controls called without a rectangle side by side from the left of an area, until <see cref="EndRow"/>.</summary>
    public static void BeginRow(Rect area) => InterfacePass.BeginRow(area);

    public static void EndRow() => InterfacePass.EndRow();

    /// <summary>A button in the row, as large as its style's fixed size or else its text.</summary>
    public static bool Button(string text, GuiStyle? style = null)
    {
        var look = style ?? Skin.Button;
        return InterfacePass.Button(InterfacePass.NextInRow(text, look), text, look);
    }

    /// <summary>A label in the row.</summary>
    public static void Label(string text, GuiStyle? style = null)
    {
        var look = style ?? Skin.Label;
        InterfacePass.Panel(InterfacePass.NextInRow(text, look), text, look, isActive: false);
    }
}
