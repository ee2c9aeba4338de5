/*
 * Turns the calls of immediate controls into draw items and keeps the little state they need
 * between frames. Run empties the lists, lets the interface hooks call the controls, with Enter
 * ahead of each component, then swaps the covered areas; Draw and Covers read the result
 * afterwards. A control converts its rectangle to screen pixels, claims the press if it is still
 * free, and adds a background and a text to Items. Buttons and text fields are known only by their
 * number in the order of calls, so Hot and Keyboard stay right only while that order holds from
 * frame to frame.
 */
namespace Wreckmunch.Engine;

/// <summary>
/// Runs the immediate controls each frame: what they draw is kept for the next picture, what they cover for the next
/// frame's pointer, and which control holds the press or the keyboard between frames.
/// </summary>
internal static class InterfacePass
{
    private const float CaretBlinkSeconds = 1;

    private static readonly List<Item> Items = [];
    /// <summary>
    /// Grows to the largest number of texts in a pass and is reused from the start in the next;
    /// usedLayouts is the first free index.
    /// </summary>
    private static readonly List<TextLayout> Layouts = [];
    private static readonly List<SeenControl> Seen = [];
    private static readonly Stack<Vector2> Origins = [];
    /// <summary>
    /// The areas of the last finished pass, which Covers still reads while the running pass fills
    /// the other list.
    /// </summary>
    private static List<Rect> covered = [];
    private static List<Rect> covering = [];
    private static int usedLayouts;
    private static int nextId;
    private static bool isPressTaken;
    private static bool isKeyboardSeen;
    private static Component? caller;
    private static (int Key, Rect Area)? window;
    private static Row? row;

    /// <summary>The control under a held press, or 0.</summary>
    internal static int Hot { get; private set; }

    /// <summary>The text field that has the keyboard, or 0.</summary>
    internal static int Keyboard { get; private set; }

    /// <summary>
    /// The key of the window being dragged, made from its component and id, so it does not shift
    /// with the number of controls.
    /// </summary>
    private static int? Dragged { get; set; }

    private static bool IsRunning => caller != null;

    public static void Run()
    {
        Items.Clear();
        Seen.Clear();
        covering.Clear();
        (usedLayouts, nextId, isPressTaken, isKeyboardSeen) = (0, 0, false, false);
        Component.InterfaceHooks.Interface.Run();
        // From here on Demand throws, so a control called outside the hooks fails instead of
        // adding to a finished pass.
        caller = null;
        (covered, covering) = (covering, covered);

        // Has to follow the hooks: on the frame of the release a button still compares its number
        // with Hot to report the click.
        if (!Input.PointerHeld)
            (Hot, Dragged) = (0, null);
        // A field that was not called in this pass gives up the keyboard, or a later field with
        // the same number would inherit it.
        if (!isKeyboardSeen)
            Keyboard = 0;
    }

    /// <summary>Called before each component's pass.</summary>
    public static void Enter(Component component)
    {
        caller = component;
        Gui.Color = Rgba.White;
        // Offsets, rows and tint left over from one component must not move or colour the controls
        // of the next.
        Origins.Clear();
        (window, row) = (null, null);
    }

    /// <summary>Whether the last pass covered a point of the screen (pixels, y up) with a control or a window.</summary>
    public static bool Covers(Vector2 screenPoint)
    {
        foreach (var area in covered)
        {
            if (area.Contains(screenPoint))
                return true;
        }
        return false;
    }

    public static void Draw(DrawList list)
    {
        foreach (var item in Items)
        {
            // Items are drawn in the order of the calls, so a later control lies over an earlier
            // one.
            if (item.Text >= 0)
                list.Text(Layouts[item.Text], Matrix3x2.Identity, item.Tint);
            else
                list.Sliced(item.Sprite, Matrix3x2.Identity, item.Area, item.BorderScale, item.Tint);
        }
    }

    /// <summary>The controls and texts of the last pass, as the probe reports them.</summary>
    public static IEnumerable<SeenWidget> Probe(bool controls) =>
        Seen.Where(seen => seen.IsControl == controls || !controls && seen.Text.Length > 0)
            .Where(seen => seen.Owner != null)
            .Select(seen => new SeenWidget(seen.Owner, seen.Text, seen.Area, seen.IsControl ? seen.Area.Centre : null));

    public static void Reset()
    {
        Items.Clear();
        Seen.Clear();
        covered.Clear();
        covering.Clear();
        (Hot, Keyboard, Dragged, caller) = (0, 0, null, null);
        Gui.Skin = null!;
    }

    /// <summary>
    /// Takes no number and adds nothing to the covered areas, so a panel alone does not make Covers
    /// true.
    /// </summary>
    public static void Panel(Rect area, string text, GuiStyle style, bool isActive)
    {
        var onScreen = ToScreen(area);
        Paint(onScreen, style, isActive);
        Letter(onScreen, text, style);
        Note(onScreen, text, isControl: false);
    }

    /// <summary>
    /// The press makes the button hot and the release over the same button is the click; letting go
    /// elsewhere, or a canceled pointer, returns false.
    /// </summary>
    public static bool Button(Rect area, string text, GuiStyle style)
    {
        var (id, onScreen) = (++nextId, ToScreen(area));
        var isOver = onScreen.Contains(Input.PointerPosition);
        if (Input.PointerPressed && isOver && TakePress())
            Hot = id;

        Paint(onScreen, style, isActive: Hot == id && isOver);
        Letter(onScreen, text, style);
        Note(onScreen, text, isControl: true);
        covering.Add(onScreen);
        return Hot == id && Input.PointerReleased && isOver && !Input.WasCanceled;
    }

    public static string TextField(Rect area, string text, GuiStyle style)
    {
        var (id, onScreen) = (++nextId, ToScreen(area));
        if (Input.PointerPressed)
        {
            // A press that lands elsewhere, or that an earlier control has already taken, ends
            // this field's hold on the keyboard.
            if (onScreen.Contains(Input.PointerPosition) && TakePress())
                Keyboard = id;
            else if (Keyboard == id)
                Keyboard = 0;
        }

        var hasKeyboard = Keyboard == id;
        if (hasKeyboard)
            text = Typed(text);

        // Compared anew, as Enter may have cleared Keyboard inside Typed; hasKeyboard still holds
        // the earlier answer and gives this frame its active look.
        isKeyboardSeen |= Keyboard == id;
        // The caret shows in the first half of each second and is only lettered, never part of the
        // returned or noted text.
        var isBlinkOn = Keyboard == id && Clock.RealTime % CaretBlinkSeconds < CaretBlinkSeconds / 2;
        Paint(onScreen, style, isActive: hasKeyboard);
        Letter(onScreen, isBlinkOn ? text + "|" : text, style);
        Note(onScreen, text, isControl: true);
        covering.Add(onScreen);
        return text;
    }

    /// <summary>
    /// Returns the area after any drag; the caller has to pass it in again next frame, or the
    /// window springs back.
    /// </summary>
    public static Rect Window(int id, Rect area, Action<int> content, string title, GuiStyle style)
    {
        Demand();
        var key = HashCode.Combine(caller!.GetHashCode(), id);
        // The pointer's y grows upwards and the area's downwards, hence the minus.
        if (Dragged == key && Input.PointerHeld)
            area = area with { X = area.X + Input.PointerDelta.X, Y = area.Y - Input.PointerDelta.Y };

        var onScreen = ToScreen(area);
        Paint(onScreen, style, isActive: false);
        var titleBand = onScreen with { Y = onScreen.Top - Gui.Skin.TitleHeight, Height = Gui.Skin.TitleHeight };
        Letter(titleBand, title, style);
        covering.Add(onScreen);

        var outer = (window, row);
        // The content counts from the window's upper left corner, title band included. Nested
        // windows add up: one at (100, 50) holding one at (10, 30) gives (110, 80).
        Origins.Push(Origin + area.Min);
        (window, row) = ((key, onScreen), null);
        try
        {
            content(id);
        }
        finally
        {
            // Restored even if the content throws, and a row that the content left open is dropped
            // in favour of the outer one.
            Origins.Pop();
            (window, row) = outer;
        }
        return area;
    }

    /// <summary>
    /// The whole window is the handle, and the first to ask gets the press, so content should call
    /// this after its buttons.
    /// </summary>
    public static void DragWindow()
    {
        if (window is not { } current)
            throw new InvalidOperationException("Only a window's content can drag it.");

        if (Input.PointerPressed && current.Area.Contains(Input.PointerPosition) && TakePress())
            Dragged = current.Key;
    }

    public static void BeginRow(Rect area)
    {
        Demand();
        // Rows form a chain through Outer, so an inner row can end and the outer one goes on where
        // it was.
        row = new Row(area, row);
    }

    public static void EndRow() =>
        row = row is null ? throw new InvalidOperationException("EndRow has no BeginRow.") : row.Outer;

    public static Rect NextInRow(string text, GuiStyle style)
    {
        if (row is null)
            throw new InvalidOperationException("A control without a rectangle belongs in a row.");

        // A text 60 wide with padding 4 makes a control of 68; with spacing 4 the next one starts
        // 72 further on.
        var width = style.FixedWidth > 0 ? style.FixedWidth : Measure(text, style) + 2 * style.Padding;
        var height = style.FixedHeight > 0 ? style.FixedHeight : row.Area.Height;
        var placed = new Rect(row.Area.X + row.Used, row.Area.Y, width, height);
        row.Used += width + style.Spacing;
        return placed;
    }

    private static Vector2 Origin => Origins.Count > 0 ? Origins.Peek() : Vector2.Zero;

    private static bool TakePress()
    {
        if (isPressTaken)
            return false;

        return isPressTaken = true;
    }

    private static string Typed(string text)
    {
        text += Input.TypedText;
        // Backspace acts after this frame's typed text and removes a surrogate pair whole, as half
        // of one is no valid character.
        if (text.Length > 0 && Input.WasTyped(Key.Backspace))
            text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        if (Input.WasPressed(Key.Enter))
            Keyboard = 0;
        return text;
    }

    private static void Demand()
    {
        if (!IsRunning)
            throw new InvalidOperationException("Immediate controls belong in OnInterface.");
    }

    /// <summary>From the caller's top-left pixels to the screen's, y up.</summary>
    private static Rect ToScreen(Rect area)
    {
        Demand();
        var origin = Origin;
        // The result's Y is the lower edge: on a screen 1080 high, an area at y 10 with height 30
        // lands at 1040.
        return new Rect(origin.X + area.X, Screen.Height - origin.Y - area.Y - area.Height, area.Width, area.Height);
    }

    private static void Paint(Rect onScreen, GuiStyle style, bool isActive)
    {
        // A style with a clear fill, such as the default label's, adds no background item.
        var tint = style.Fill * Gui.Color;
        if (tint.A <= 0 || onScreen.IsEmpty)
            return;

        var sprite = isActive && style.Active is { } active ? active : style.Background;
        Items.Add(new Item(onScreen, sprite, tint, style.BorderScale, Text: -1));
    }

    private static void Letter(Rect onScreen, string text, GuiStyle style)
    {
        if (text.Length == 0 || onScreen.IsEmpty)
            return;

        if (usedLayouts == Layouts.Count)
            Layouts.Add(new TextLayout());
        // At least 1 pixel remains, however small the control: a width of 6 with padding 4 would
        // otherwise give -2.
        var inner = new Rect(
            onScreen.X + style.Padding,
            onScreen.Y + style.Padding,
            Math.Max(1, onScreen.Width - 2 * style.Padding),
            Math.Max(1, onScreen.Height - 2 * style.Padding)
        );
        Layouts[usedLayouts].Set(text, style.Lettering, inner);
        Items.Add(new Item(inner, null, style.TextColor * Gui.Color, 1, usedLayouts++));
    }

    private static float Measure(string text, GuiStyle style)
    {
        // Borrows the next free layout without claiming it, so the following Letter may overwrite
        // it.
        if (usedLayouts == Layouts.Count)
            Layouts.Add(new TextLayout());
        var layout = Layouts[usedLayouts];
        layout.Set(text, style.Lettering, new Rect(0, 0, 1, 1));
        return layout.PreferredWidth;
    }

    private static void Note(Rect onScreen, string text, bool isControl) =>
        Seen.Add(new SeenControl(caller!.Owner, text, onScreen, isControl));

    /// <summary>
    /// Text is an index into Layouts, or -1 for a background.
    /// </summary>
    private readonly record struct Item(Rect Area, Sprite? Sprite, Rgba Tint, float BorderScale, int Text);

    private readonly record struct SeenControl(SceneObject Owner, string Text, Rect Area, bool IsControl);

    private sealed class Row(Rect area, Row? outer)
    {
        public Rect Area => area;
        public Row? Outer => outer;
        public float Used { get; set; }
    }
}
