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
    public void A_click_needs_both_press_and_release_on_the_button_and_works_while_paused()
    {
        Clock.Scale = 0;
        Drag(0, 0, 200, 0);
        Drag(200, 0, 0, 0);
        Assert.Equal(0, clicks);

        Drag(-30, 0, 30, 0);
        Assert.Equal(1, clicks);
    }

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
    public void Mouse_keys_and_the_probe_agree_on_what_is_in_the_way(string obstacle, int expected)
    {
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
    public void Several_keys_are_held_at_once_and_losing_the_focus_lets_go_without_a_click()
    {
        var other = Put(Stage, new Button(), 200);
        other.Owner.Add(new Hotkey { Keys = [Key.A] });

        Act(() => InputFeed.Press(Key.Space));
        Act(() => InputFeed.Press(Key.A));
        Assert.True(button.IsPressed && other.IsPressed);

        Act(InputFeed.ReleaseAll);
        Assert.Equal((false, false, 0), (button.IsPressed, other.IsPressed, clicks));
    }

    [Fact]
    public void A_button_hidden_while_held_is_not_left_pressed()
    {
        MoveTo(0, 0);
        Act(InputFeed.PressPointer);
        button.Owner.Active = false;
        Act(InputFeed.ReleasePointer);
        button.Owner.Active = true;

        Assert.Equal((false, 0), (button.IsPressed, clicks));
    }

    [Fact]
    public void A_canvas_follows_its_camera_and_is_still_hit()
    {
        var camera = SceneObject.Create("camera").At(40, 7).Add(new Camera { HalfHeight = 12 });
        Stage.Require<Canvas>().Camera = camera;
        button.Box.Position = new(500, 200);

        Click(0, 0);
        Click(540, 240);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Typing_goes_to_the_focused_input_and_not_to_hotkeys()
    {
        var input = Put(Stage, new TextInput { MaxLength = 4 }, 200);
        Click(200, 0);
        Act(() => InputFeed.Type("ruby rain"));
        Act(() => InputFeed.Press(Key.Backspace));
        Act(() => InputFeed.Press(Key.Space));
        Act(() => InputFeed.Release(Key.Space));

        Assert.Equal(("rub", 0), (input.Text, clicks));
    }
}
