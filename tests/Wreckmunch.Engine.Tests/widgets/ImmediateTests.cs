/*
 * Exercises the immediate-mode Gui, whose controls are drawn and read by calls made during a
 * component's OnInterface. The constructor puts a Tool in the scene; a test gives it a Draw
 * delegate, runs frames so that the controls exist, then feeds input and checks what the delegate
 * recorded. A window's area or a field's text lives in the test's own locals and is handed back to
 * Gui on the next pass.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class ImmediateTests : WidgetTest
{
    private readonly Tool tool;

    public ImmediateTests()
    {
        tool = SceneObject.Create("tool").Add(new Tool());
        RunFrames();
    }

    // From the top left, y down, as the controls take them.
    private static void ClickAt(float x, float y) => Click(x - Screen.Width / 2f, Screen.Height / 2f - y);

    [Fact]
    public void AButtonClicksOnPressAndReleaseOverItAndKeepsThePressFromTheWidgetsBeneath()
    {
        // GO spans 600 to 680 by 320 to 400, so its centre is the middle of the screen, where the
        // widget button lies too.
        var clicks = 0;
        var beneath = Put(Stage, new Button(), x: 0, y: 0, width: 400, height: 400);
        beneath.Clicked.AddListener(() => clicks++);
        tool.Draw = () =>
        {
            if (Gui.Button(new Rect(600, 320, 80, 80), "GO"))
                tool.Count++;
        };
        RunFrames();

        ClickAt(640, 360);
        Assert.Equal((1, 0), (tool.Count, clicks));

        // Pressed on GO and let go outside both buttons, so neither counts. The click at 500 then
        // lands left of GO but still on the widget button, which spans 440 to 840.
        Drag(0, 0, 300, 300);
        Assert.Equal(1, tool.Count);

        ClickAt(500, 360);
        Assert.Equal((1, 1), (tool.Count, clicks));
        Assert.Contains(WidgetProbe.Clickable(), control => control.Text == "GO");
    }

    [Fact]
    public void ADraggedWindowFollowsThePointerAndCarriesItsControls()
    {
        var area = new Rect(100, 100, 200, 150);
        tool.Draw = () =>
            area = Gui.Window(
                0,
                area,
                _ =>
                {
                    if (Gui.Button(new Rect(10, 30, 50, 30), "IN"))
                        tool.Count++;
                    Gui.DragWindow();
                },
                "TOOL"
            );
        RunFrames();

        // Down the screen in pixels is up in the test's hands.
        Drag(200 - 640, 360 - 200, 260 - 640, 360 - 240);
        // The pointer went from (200, 200) to (260, 240), so the window moves by 60 and 40.
        Assert.Equal(new Rect(160, 140, 200, 150), area);

        // Rects inside a window count from its corner: IN, at (10, 30) and 50 by 30, has its
        // centre at (35, 45).
        ClickAt(160 + 35, 140 + 45);
        Assert.Equal(1, tool.Count);
        Assert.Equal(new Rect(160, 140, 200, 150), area);
    }

    [Fact]
    public void ATextFieldTakesTheKeyboardFromTheHotkeysUntilEnter()
    {
        var text = "1";
        var hotkeyPresses = 0;
        var hotkeyed = Put(Stage, new Button(), x: 500, y: 300);
        hotkeyed.Owner.Add(new Hotkey { Keys = [Key.Space] });
        hotkeyed.Clicked.AddListener(() => hotkeyPresses++);
        tool.Draw = () => text = Gui.TextField(new Rect(10, 10, 100, 20), text);
        RunFrames();

        ClickAt(50, 20);
        Assert.True(Gui.HasKeyboard);
        // The typed space enters the text, giving "123 ", while the Space key's press must reach
        // no hotkey. Backspace takes that space off again.
        Act(() => InputFeed.Type("23 "));
        Act(() => InputFeed.Press(Key.Space));
        Act(() => InputFeed.Release(Key.Space));
        Act(() => InputFeed.Press(Key.Backspace));
        Act(() => InputFeed.Release(Key.Backspace));
        Assert.Equal(("123", 0), (text, hotkeyPresses));

        Act(() => InputFeed.Press(Key.Enter));
        Act(() => InputFeed.Release(Key.Enter));
        Act(() => InputFeed.Type("4"));
        Assert.False(Gui.HasKeyboard);
        Assert.Equal("123", text);
    }

    [Fact]
    public void ARowLaysItsButtonsSideBySideAtTheirStylesFixedSize()
    {
        var pressed = "";
        var look = Gui.Skin.Button.Copy();
        look.FixedWidth = 100;
        look.FixedHeight = 40;
        look.Spacing = 10;
        tool.Draw = () =>
        {
            Gui.Box(new Rect(300, 0, 640, 60));
            Gui.BeginRow(new Rect(300, 0, 640, 60));
            foreach (var name in new[] { "A", "B", "C" })
            {
                if (Gui.Button(name, look))
                    pressed += name;
            }
            Gui.EndRow();
        };
        RunFrames();

        // The buttons start at 300, 410 and 520, so these hit the middle of B, the middle of C and
        // the gap between A and B.
        ClickAt(300 + 110 + 50, 20);
        ClickAt(300 + 220 + 50, 20);
        ClickAt(300 + 105, 20);
        Assert.Equal("BC", pressed);
        var seen = WidgetProbe.Clickable().Where(control => control.Name == "tool").ToList();
        Assert.Equal(["A", "B", "C"], seen.Select(control => control.Text));
        // ScreenRect counts y from the bottom, unlike the rects given to Gui.
        Assert.Equal(new Rect(300, Screen.Height - 40, 100, 40), seen[0].ScreenRect);
    }

    [Fact]
    public void ControlsOutsideTheirPassAreRefused() =>
        Assert.Throws<InvalidOperationException>(() => Gui.Button(new Rect(0, 0, 1, 1), "NO"));

    private sealed class Tool : Component
    {
        /// <summary>
        /// Empty at first because the constructor runs frames before a test can set it.
        /// </summary>
        public Action Draw = () => { };
        public int Count;

        protected override void OnInterface() => Draw();
    }
}
