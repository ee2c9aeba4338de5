/*
 * Checks how pointer and key input reach widgets: clicks, hotkeys, text, sliders and links. The
 * constructor puts a 100 by 100 button in the middle of the screen, with Space as its hotkey, and
 * counts its clicks. Tests add something over, around or beside it, send input through the helpers
 * and compare the count. Anything put on the Stage later lies above the button, which the tests on
 * obstacles depend on.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        button = Put(Stage, new Button());
        button.Owner.Add(new Hotkey { Keys = [Key.Space] });
        button.Clicked.AddListener(() => clicks++);
    }

    [Fact]
    public void AClickNeedsBothPressAndReleaseOnTheButtonAndWorksWhilePaused()
    {
        // A scale of 0 stops game time, and input still has to work.
        Clock.Scale = 0;
        Drag(0, 0, 200, 0);
        Drag(200, 0, 0, 0);
        Assert.Equal(0, clicks);

        // Press and release may be at different points, as long as both are within 50 of the
        // button's middle.
        Drag(-30, 0, 30, 0);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Two clicks are one by mouse and one by the Space key. An obstacle must stop both or neither,
    /// and the probe must list the button in just the same cases.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("plain picture", 2)]
    [InlineData("shade in a lower canvas", 2)]
    [InlineData("bar", 2)]
    [InlineData("faded shade", 2)]
    [InlineData("shade", 0)]
    [InlineData("disabled", 0)]
    [InlineData("disabled group", 0)]
    [InlineData("untouchable group", 0)]
    [InlineData("scale 0", 0)]
    [InlineData("masked", 0)]
    public void MouseKeysAndTheProbeAgreeOnWhatIsInTheWay(string obstacle, int expected)
    {
        // The obstacle is made only when place is called, after the button exists. The masked case
        // moves the button under a mask spanning 250 to 350; the button keeps its world place in
        // the middle, so it is clipped away entirely.
        Action place = obstacle switch
        {
            "plain picture" => () => Put(Stage, new Picture()),
            "shade in a lower canvas" => () =>
                Put(Stage, new Picture { BlocksPointer = true }).Owner.Add(new Canvas { SortingOrder = -1 }),
            "shade" => () => Put(Stage, new Picture { BlocksPointer = true }),
            "bar" => () => Put(button.Owner, new Slider { Interactable = false }),
            "faded shade" => () =>
                Put(Stage, new Picture { BlocksPointer = true }).Owner.Add(new WidgetGroup { Alpha = 0 }),
            "disabled" => () => button.Interactable = false,
            "disabled group" => () => Stage.Add(new WidgetGroup { Interactable = false }),
            "untouchable group" => () => Stage.Add(new WidgetGroup { BlocksPointer = false }),
            "scale 0" => () => button.Owner.Scaled(0),
            "masked" => () => button.Owner.SetParent(Put(Stage, new Mask(), 300).Owner),
            _ => () => { },
        };
        place();

        Click(0, 0);
        Act(() => InputFeed.Press(Key.Space));
        Act(() => InputFeed.Release(Key.Space));

        Assert.Equal(expected, clicks);
        Assert.Equal(expected > 0, WidgetProbe.Clickable().Any());
    }

    [Fact]
    public void SeveralKeysAreHeldAtOnceAndLosingTheFocusLetsGoWithoutAClick()
    {
        var other = Put(Stage, new Button(), 200);
        other.Owner.Add(new Hotkey { Keys = [Key.A] });

        Act(() => InputFeed.Press(Key.Space));
        Act(() => InputFeed.Press(Key.A));
        Assert.True(button.IsPressed && other.IsPressed);

        // ReleaseAll clears the held keys without the click that an ordinary release would bring.
        Act(InputFeed.ReleaseAll);
        Assert.Equal((false, false, 0), (button.IsPressed, other.IsPressed, clicks));
    }

    [Fact]
    public void APressWhileHeldBackIsKeptForTheLettingGoUnlessAnotherTookIt()
    {
        var hotkey = button.Owner.Get<Hotkey>()!;
        var other = Put(Stage, new Button(), 200);
        // Switched off for the first half, so that nothing else can take the press while the
        // button's own hotkey holds back.
        other.Owner.Add(new Hotkey { Keys = [Key.Space] }).Enabled = false;
        hotkey.HoldsBack = true;
        Act(() => InputFeed.Press(Key.Space));
        Act(() => InputFeed.Release(Key.Space));
        Assert.Equal(0, clicks);

        hotkey.HoldsBack = false;
        // An empty action only lets frames run, in which the kept press is played out as a click.
        Act(() => { });
        Act(() => { });
        Assert.Equal(1, clicks);

        // Sets both to true: the first hotkey holds back again while the other, now enabled, takes
        // the press. Nothing is then left to play when the first lets go.
        hotkey.HoldsBack = other.Owner.Get<Hotkey>()!.Enabled = true;
        Act(() => InputFeed.Press(Key.Space));
        Act(() => InputFeed.Release(Key.Space));
        hotkey.HoldsBack = false;
        Act(() => { });
        Act(() => { });
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonHiddenWhileHeldIsNotLeftPressed()
    {
        MoveTo(0, 0);
        Act(InputFeed.PressPointer);
        // The release comes while the button is inactive, so hiding it has to clear the pressed
        // state, or it would come back still held.
        button.Owner.Active = false;
        Act(InputFeed.ReleasePointer);
        button.Owner.Active = true;

        Assert.Equal((false, 0), (button.IsPressed, clicks));
    }

    [Fact]
    public void ACanvasFollowsItsCameraAndIsStillHit()
    {
        var camera = SceneObject.Create("camera").At(40, 7).Add(new Camera { HalfHeight = 12 });
        Stage.Require<Canvas>().Camera = camera;
        button.Box.Position = new(500, 200);

        // The first click shows that the button has left the middle. The second is 40 off its new
        // centre on both axes, within its half size of 50, so the camera's place and height do not
        // shift the hit area.
        Click(0, 0);
        Click(540, 240);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TypingGoesToTheFocusedInputAndNotToHotkeys()
    {
        var input = Put(Stage, new TextInput { MaxLength = 4 }, 200);
        Click(200, 0);
        // MaxLength cuts this to "ruby" and Backspace leaves "rub". The Space key adds nothing, as
        // text comes from Type and not from key presses.
        Act(() => InputFeed.Type("ruby rain"));
        Act(() => InputFeed.Press(Key.Backspace));
        Act(() => InputFeed.Press(Key.Space));
        Act(() => InputFeed.Release(Key.Space));

        Assert.Equal(("rub", 0), (input.Text, clicks));
    }

    [Fact]
    public void ASliderFollowsADragInWholeStepsAsFarAsItsEnd()
    {
        var slider = Put(Stage, new Slider { Max = 4, WholeNumbers = true }, y: 200, width: 400);
        List<float> values = [];
        slider.Changed.AddListener(values.Add);

        // The slider spans -200 to 200 in steps of 100. Pressing at -90 gives 1.1, rounded to 1,
        // and 120 gives 3.2, rounded to 3, although the pointer has left the slider's height. The
        // second drag starts at 2 and is held to Max at 500.
        Drag(-90, 200, 120, 0);
        Drag(0, 200, 500, 200);

        Assert.Equal([1, 3, 2, 4], values);
    }

    [Fact]
    public void ALinkIsFoundAtItsPlaceOnAScaledScreen()
    {
        var label = Put(Stage, new Label { Text = "<link=left>MMMM</link> <link=right>MMMM</link>" }, 300, 100);
        Screen.Resize(2560, 1440);
        RunFrames();
        // The screen's scale is 2, so 150 pixels are 75 canvas units: beyond the label's 100 wide
        // box but still on its text. Three times as far is past the text.
        var (centre, aside) = (label.Box.ScreenRect.Centre, new Vector2(150, 0));

        Assert.Equal(("left", "right"), (label.LinkAt(centre - aside), label.LinkAt(centre + aside)));
        Assert.Null(label.LinkAt(centre + 3 * aside));
    }
}
