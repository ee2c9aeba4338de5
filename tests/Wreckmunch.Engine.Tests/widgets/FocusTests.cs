namespace Wreckmunch.Engine.Tests;

public sealed class FocusTests : WidgetTest
{
    private readonly List<string> clicked = [];

    /// <summary>Three buttons in a row, the right one the main one, and one below the middle.</summary>
    public FocusTests()
    {
        foreach (
            var (name, x, y) in new[]
            {
                ("left", -300f, 0f),
                ("middle", 0f, 0f),
                ("main", 300f, 0f),
                ("below", 0f, -200f),
            }
        )
        {
            var button = Put(Stage, new Button(), x, y);
            button.Owner.Name = name;
            button.Owner.Add(new FocusMark { Ring = new SceneObject("ring") });
            button.Clicked.AddListener(() => clicked.Add(name));
        }
        Scenes.Find("main")!.Add(new Hotkey { Keys = [Key.Enter] });
        RunFrames();
    }

    private static string? Focused => ButtonFocus.Current == null ? null : ButtonFocus.Current.Name;

    [Fact]
    public void ArrowsFirstChooseTheMainButtonThenTheNearestOneThatWay()
    {
        List<string?> seen = [];
        foreach (var key in new[] { Key.Left, Key.Left, Key.Left, Key.Left, Key.Right, Key.Down, Key.Up, Key.Up })
        {
            Tap(key);
            seen.Add(Focused);
        }

        Assert.Equal(["main", "middle", "left", "left", "middle", "below", "middle", "middle"], seen);
        Assert.True(Scenes.Find("middle")!.Require<FocusMark>().Ring!.Active);
        Assert.False(Scenes.Find("main")!.Require<FocusMark>().Ring!.Active);
    }

    [Fact]
    public void AlongAListTheNextEntryThatWayComesFirstAndNothingFarAsideIsThatWay()
    {
        // A band of the screen that scrolls, as the map's cells do, and two buttons that stand over it.
        var view = Put(Stage, new Mask(), 0, 250, 1280, 220).Owner;
        var content = Put(view, new Picture(), width: 1280, height: 220).Box;
        view.Add(new ScrollView { Content = content });
        foreach (
            var (parent, name, x, y) in new[]
            {
                (content.Owner, "c1", -300f, -50f),
                (content.Owner, "c2", 100f, 50f),
                (Stage, "hud", 0f, 200f),
                (Stage, "hud2", 500f, 250f),
            }
        )
            Put(parent, new Button(), x, y, 80, 80).Owner.With(new FocusMark()).Name = name;
        RunFrames();

        List<string?> seen = [];
        foreach (
            var key in new[]
            {
                Key.Left,
                Key.Left,
                Key.Left,
                Key.Up,
                Key.Right,
                Key.Right,
                Key.Left,
                Key.Down,
                Key.Left,
                Key.Left,
            }
        )
        {
            Tap(key);
            seen.Add(Focused);
        }

        // c2 lies further than hud but along the list; from c2 down, c1 lies too far aside and hud is that way.
        Assert.Equal(["main", "middle", "left", "c1", "c2", "hud2", "c2", "hud", "c1", "c1"], seen);
    }

    [Fact]
    public void AnArrowPassesOverAControlThatShowsNothingWhenChosen()
    {
        // Such as an unseen area that closes a window, or a scroll bar.
        Put(Stage, new Button(), -150, 0).Owner.Name = "unseen";
        RunFrames();
        foreach (var key in new[] { Key.Left, Key.Left, Key.Left })
            Tap(key);

        Assert.Equal("left", Focused);
    }

    [Fact]
    public void AControlInTheLineOfAWideOneComesBeforeOneFurtherThatWay()
    {
        // A wide row, its drawer's button under the row's right end, and the next wide row under the drawer.
        foreach (
            var (name, x, y, width) in new[]
            {
                ("row", 0f, 300f, 400f),
                ("drawer", 100f, 220f, 220f),
                ("next", 0f, 140f, 400f),
            }
        )
            Put(Stage, new Button(), x, y, width, 66).Owner.With(new FocusMark()).Name = name;
        RunFrames();

        List<string?> seen = [];
        foreach (var key in new[] { Key.Left, Key.Left, Key.Up, Key.Up, Key.Up, Key.Down, Key.Down })
        {
            Tap(key);
            seen.Add(Focused);
        }

        Assert.Equal(["main", "middle", "next", "drawer", "row", "drawer", "next"], seen);
    }

    [Fact]
    public void AnArrowOrEnterPressedWhileAWindowHoldsBackActsOnceItIsLetGoUnlessThePointerMoved()
    {
        var window = Stage.Add(new FirstChoice());
        RunFrames();
        window.HoldsBack = true;
        Tap(Key.Left);
        Assert.Equal("main", Focused);
        window.HoldsBack = false;
        RunFrames();
        Assert.Equal("middle", Focused);

        // Enter is kept for the button chosen, not taken by the main one's key.
        window.HoldsBack = true;
        Tap(Key.Enter);
        Assert.Empty(clicked);
        window.HoldsBack = false;
        RunFrames(2);
        Assert.Equal(["middle"], clicked);

        window.HoldsBack = true;
        Tap(Key.Right);
        MoveTo(600, 300);
        window.HoldsBack = false;
        RunFrames();
        Assert.Null(Focused);
    }

    [Fact]
    public void EnterPressesTheChosenButtonInsteadOfTheMainOneUntilThePointerMoves()
    {
        Tap(Key.Enter);
        Tap(Key.Left);
        Tap(Key.Left);
        Tap(Key.Enter);
        MoveTo(600, 300);
        Tap(Key.Enter);

        Assert.Equal(["main", "middle", "main"], clicked);
        Assert.Null(Focused);

        // A choice does not outlive its button's window.
        Tap(Key.Left);
        Scenes.Find("main")!.Active = false;
        RunFrames();
        Assert.Null(Focused);
    }

    [Fact]
    public void AnArrowThatAHotkeyAnswersMovesNothing()
    {
        var pedal = Put(Stage, new Button(), 0, 250);
        pedal.Owner.Add(new Hotkey { Keys = [Key.Left] });
        Tap(Key.Left);
        Tap(Key.Right);

        Assert.Equal("main", Focused);
    }

    [Fact]
    public void AScreenAndAWindowOpenWithAButtonChosenAndTheWindowGivesTheChoiceBackAsItCloses()
    {
        Stage.Add(new FirstChoice());
        RunFrames();
        Assert.Equal("main", Focused);
        Tap(Key.Left);
        var window = Put(Stage, new FirstChoice(), width: 1280, height: 720);
        Put(window.Owner, new Picture { BlocksPointer = true }, width: 1280, height: 720);
        var ok = Put(window.Owner, new Button(), 0, -100);
        ok.Owner.Name = "ok";
        ok.Owner.Add(new FocusMark());
        RunFrames();
        Assert.Equal("ok", Focused);

        window.Owner.Active = false;
        RunFrames();
        Assert.Equal("middle", Focused);

        // Nothing is chosen for a player who points, and a window that fades in is chosen in as it shows.
        MoveTo(600, 300);
        var fading = window.Owner.Add(new WidgetGroup { Alpha = 0 });
        window.Owner.Active = true;
        RunFrames();
        Assert.Null(Focused);
        Tap(Key.Escape);
        fading.Alpha = 1;
        RunFrames();
        Assert.Equal("ok", Focused);

        // A window that came while the player pointed, and that the keys or a pad close, leaves the screen under it
        // with its main button chosen.
        window.Owner.Active = false;
        MoveTo(500, 300);
        window.Owner.Active = true;
        RunFrames();
        Assert.Null(Focused);
        Tap(Key.Escape);
        window.Owner.Active = false;
        RunFrames();
        Assert.Equal("main", Focused);
    }

    [Fact]
    public void AWindowWhoseMainButtonComesInLateChoosesNoOtherMeanwhileSoThatEnterCannotPressIt()
    {
        var window = Put(Stage, new FirstChoice(), width: 1280, height: 720);
        Put(window.Owner, new Picture { BlocksPointer = true }, width: 1280, height: 720);
        var (side, ok) = (Put(window.Owner, new Button(), -200, -100), Put(window.Owner, new Button(), 200, -100));
        (side.Owner.Name, ok.Owner.Name, ok.Interactable) = ("side", "ok", false);
        side.Clicked.AddListener(() => clicked.Add("side"));
        side.Owner.Add(new FocusMark());
        ok.Owner.Add(new FocusMark());
        ok.Owner.Add(new Hotkey { Keys = [Key.Enter] });

        RunSeconds(0.8f);
        Assert.Null(Focused);
        Tap(Key.Enter);
        ok.Interactable = true;
        RunFrames();

        Assert.Equal("ok", Focused);
        Assert.Empty(clicked);
    }

    private static void Tap(Key key)
    {
        Act(() => InputFeed.Press(key));
        Act(() => InputFeed.Release(key));
    }
}
