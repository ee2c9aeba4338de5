/*
 * Works the hidden debug panel by simulated fingers: a long downward swipe shows it, an upward one
 * hides it, and its buttons open the console, the frame rate window and the cheats.
 * DebugFacade.Init makes the panel after the game has booted, except in the last test, where
 * presses in the settings window do. The panel itself keeps the log text and the console only
 * displays it, which is why a console can be thrown away and made again.
 */
namespace Wreckmunch.Tests;

public sealed class DebugPanelTests
{
    private static readonly Vector2 High = new(640, 620);
    /// <summary>
    /// The swipe is 0.3 * 720 + 4 = 220 units long, a little over three tenths of a 720 high
    /// screen.
    /// </summary>
    private static readonly Vector2 Low = new(640, 620 - 0.3f * 720 - 4);

    [Fact]
    public void OnlyAFullSwipeOfFingersThatWentDownAfterThePanelWasMadeShowsAndHidesIt() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Player.Hands.Point(High);
            game.Player.Hands.SetButton(isDown: true);
            game.Frames(2);
            Assert.True(DebugFacade.Init());
            Assert.False(DebugFacade.isDebug);

            // The finger was down already, so the panel does not know where it started.
            game.Player.Hands.Point(Low);
            game.Frames(4);
            game.Player.Hands.SetButton(isDown: false);
            game.Frames(2);
            Assert.False(DebugFacade.isDebug);

            // Ends 30 short, so it covers 190 of the 220 and must not count as a swipe.
            game.Player.Drag(High, Low + new Vector2(0, 30));
            Assert.False(DebugFacade.isDebug);
            game.Player.Drag(High, Low);
            Assert.True(DebugFacade.isDebug);
            game.Player.Drag(Low, High);
            Assert.False(DebugFacade.isDebug);

            // With two fingers required, the one finger of Drag no longer shows the panel.
            Scenes.Find<SwipeHandler>()!.SetTouchCount(2);
            game.Player.Drag(High, Low);
            Assert.False(DebugFacade.isDebug);
        });

    [Fact]
    public void TheConsoleKeepsTheLogTextAndIsMadeAgainAfterAHiddenOneWasSweptAway() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            DebugFacade.Init();
            Log.Info("before the first show");
            game.Player.Drag(High, Low);
            var panel = Scenes.Find<DebugFacade>()!;
            Log.Info("hello");
            // Each entry starts with a line break and its level. The line logged before the first
            // show is missing, as the final check confirms.
            Assert.Equal("\nLog: hello", panel.s);

            (panel.counletter, panel.s) = (9990, panel.s + "\nLog: more");
            Log.Warning(new string('x', 20));
            Assert.Equal(("\nWarning: " + new string('x', 20), 0), (panel.s, panel.counletter));

            game.Player.Click("CONSOLE");
            var console = panel.console!;
            Assert.True(console.Owner.Active);
            // The console puts one more line break before the panel's text.
            Assert.Equal("\n" + panel.s, console.text.Text);
            game.Player.Click("CONSOLE");
            Assert.False(console.Owner.Active);

            // Hiding the panel while its console is closed destroys the console, so the field is
            // null until the next press makes a new one.
            game.Player.Drag(Low, High);
            game.Frames();
            Assert.Null(panel.console);
            Assert.Null(Scenes.Find<Gameplay.Console>());
            game.Player.Drag(High, Low);
            game.Player.Click("CONSOLE");
            Assert.True(panel.console != null && panel.console.Owner.Active);
            Assert.Equal("\n" + panel.s, panel.console.text.Text);
            Assert.DoesNotContain("before the first show", panel.s);
        });

    [Fact]
    public void TheFrameRateWindowStaysWhenThePanelHidesAndStartsAfreshEachTime() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            DebugFacade.Init();
            game.Player.Drag(High, Low);
            var panel = Scenes.Find<DebugFacade>()!;

            game.Player.Click("FPS");
            game.Seconds(2);
            var meter = panel.Get<HUDFPS>()!;
            Assert.True(panel.showFPS && meter.iFPStotal >= 0);
            Assert.True(game.Player.Sees("FPS") && game.Player.Sees("AVR"));

            // Unlike a closed console, the meter outlives the hiding of the panel; only its own
            // button removes it.
            game.Player.Drag(Low, High);
            game.Frames(2);
            Assert.NotNull(panel.Get<HUDFPS>());

            game.Player.Drag(High, Low);
            game.Player.Click("FPS");
            game.Frames();
            Assert.Null(panel.Get<HUDFPS>());
            game.Player.Click("FPS");
            game.Frames();
            // Switching off and on gives a new object with its total at 0, not the old one
            // resumed.
            Assert.NotSame(meter, panel.Get<HUDFPS>());
            Assert.Equal(0, panel.Get<HUDFPS>()!.iFPStotal);
        });

    [Fact]
    public void FifteenPressesOfTheWrenchMakeThePanelWhoseCustomButtonOpensTheCheats() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Player.Click("MENU");
            game.Player.Click("Settings");
            // Runs 14 times, one press short, and shows that neither the panel appears nor the
            // window closes.
            for (var press = 1; press < 15; press++)
                game.Player.Click("Cheats");
            Assert.Null(Scenes.Find("_debug panel"));
            Assert.True(game.Player.CanClick("CREDITS"));

            game.Player.Click("Cheats");
            game.Until("the window to close", () => !game.Player.CanClick("CREDITS"));
            // The cheats exist at once, but their dialog opens only from the panel's CUSTOM
            // button.
            Assert.NotNull(Scenes.Find<GameCheats>());
            game.Player.Drag(High, Low);
            game.Player.Click("CUSTOM");
            game.Until("the cheats", () => game.Player.CanClick(" reload scene "));
        });
}
