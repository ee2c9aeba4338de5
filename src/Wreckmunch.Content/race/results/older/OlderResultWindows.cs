/*
 * Assembles the won, lost and arena windows under one layer and hands them to an OlderResults
 * component. Build makes the shade and the purse first, because Win and Lose pass the same two on
 * to Board, which stores them in both windows. Board makes what those windows have in common and
 * returns an empty column of lines and a row of buttons, which the caller then fills. It also sets
 * the labels and the shop marker that the callers' lines and buttons use, so it has to run before
 * them.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>
/// The older generation's result windows: a riveted board of four counts between two cogwheels, the purse pinned
/// over it, and the arena's distance slider with its blueprint part.
/// </summary>
internal static class OlderResultWindows
{
    private const float BoardWidth = 640;
    private const float LineHeight = 58;

    public static OlderResults Build(Box screen)
    {
        var layer = Kit.Group("Older results").In(screen);
        // Shared by the won and lost windows only; the arena window makes a shade of its own.
        var shade = Kit.Shade().In(layer).Off();
        var purse = Purse(layer);
        // An object initializer runs from top to bottom, so the arena line has set levels and
        // restart before the two lines after it read them.
        var results = layer.Owner.Add(
            new OlderResults
            {
                win = Win(layer, shade, purse),
                lose = Lose(layer, shade, purse),
                arena = OlderArenaWindow.Build(layer, out var levels, out var restart),
                arenaLevels = levels,
                arenaRestart = restart,
            }
        );
        return results;
    }

    private static GUIFinishWindow Win(Box layer, Picture shade, PurseParts purse)
    {
        // Only what is special to a win is made here. Board adds the common labels to the same
        // object.
        var window = new GUIFinishWindow
        {
            bonus = Kit.Text("", 34),
            FuelLabelEachStartNextLevelBtn = Kit.Text("", 24).Tinted(Tint.Red),
        };
        var board = Board(layer, "results_won", window, shade, purse);
        var bonusLine = Line(Kit.Picture(Icon.Badge, 44), "results_badges", window.bonus);
        // The window gets the whole line, so that it can treat icon, caption and number as one.
        window.bonusC = bonusLine.Owner;
        board.Lines.Holding(
            Line(Currency(), "results_collected", window.collected),
            Line(HudPiece("wreck", 50), "results_wrecked", window.killed),
            bonusLine,
            Line(Currency(), "results_total", window.total, Tint.Gold)
        );

        // Behind the frame, so that only their teeth show past its sides.
        var cogs = Kit.Group("Cogs", 0, 0).In(board.Frame.Owner.Parent!.Box);
        cogs.Behind();
        // The first number is the side: -1 puts a cog at -(320 + 80) = -400 and 1 at 400. The
        // frame is 820 wide and ends at 410, so a cog's centre lies just inside the edge and its
        // outer part sticks out. The speeds differ in sign, so the two turn opposite ways.
        foreach (var (x, y, size, speed) in new[] { (-1f, 130f, 190f, 40f), (1f, -40f, 150f, -52f) })
        {
            var cog = Kit.Picture(Icon.Cog, size).At(x * (BoardWidth / 2 + 80), y).In(cogs);
            // The spin is added disabled, so a cog stands still until something enables it.
            cog.Owner.Add(Tween.Spin(cog.Owner, speed)).Enabled = false;
        }
        window.cogs = cogs.Owner;

        // The lambdas are static and capture nothing; OnClick hands them the window. Enter belongs
        // to NEXT here, while in the lost window it restarts. This restart button carries the
        // pause window's fuel cost and not a label of this window, so it does not go through the
        // Restart helper.
        board.Buttons.Holding(
            Levels(window, static w => w.OnLevels()),
            Achievements(window, static w => w.OnAchivements()),
            Shop(window, static w => w.OnShop()),
            Kit.Button(Icon.Restart, "RESTART", Look.Confirm, 230)
                .Holding(PauseWindow.FuelCost())
                .OnClick(window, static w => w.OnRestart()),
            Kit.Button(Icon.Forward, "NEXT", Look.Confirm, 200)
                .Keys(Key.Enter)
                .Holding(Cost(window.FuelLabelEachStartNextLevelBtn))
                .OnClick(window, static w => w.OnNextLevel())
        );
        return window;
    }

    /// <summary>
    /// The lost window has three lines, without badges or cogs, and no way on to a next level.
    /// </summary>
    private static GUIGameOverWindow Lose(Box layer, Picture shade, PurseParts purse)
    {
        var window = new GUIGameOverWindow { FuelLabelEachStartRestartBtn = Kit.Text("", 24).Tinted(Tint.Red) };
        var board = Board(layer, "LEVEL * FAILED", window, shade, purse);
        board.Lines.Holding(
            Line(Currency(), "results_collected", window.collected),
            Line(HudPiece("wreck", 50), "results_wrecked", window.killed),
            Line(Currency(), "results_total", window.total, Tint.Gold)
        );
        board.Buttons.Holding(
            Levels(window, static w => w.OnLevels()),
            Achievements(window, static w => w.OnAchivements()),
            Shop(window, static w => w.OnShop()),
            Restart(window, static w => w.OnRestart(), window.FuelLabelEachStartRestartBtn, out var restart)
        );
        // The key is bound to the button that came back through the out parameter, after the row
        // has taken it.
        restart.Keys(Key.Enter);
        return window;
    }

    /// <summary>
    /// One set of objects that both windows point to, so a change made through either window is
    /// seen in both.
    /// </summary>
    private sealed record PurseParts(SceneObject Panel, Label Fuel, Label Rubies, SceneObject Infinity);

    /// <summary>
    /// Frame is returned along with the two layouts because Win needs its parent to hang the cogs
    /// beside it.
    /// </summary>
    private sealed record BoardParts(Picture Frame, StackLayout Lines, StackLayout Buttons);

    /// <summary>The fuel and rubies in the top right corner, which both windows keep current.</summary>
    private static PurseParts Purse(Box layer)
    {
        var (fuel, rubies) = (Kit.Text("", 30), Kit.Text("", 30));
        var tank = Kit.Counter(Icon.Fuel, fuel, 150);
        // Lies inside the fuel counter and starts switched off. The windows receive it as
        // FuelInfinityIcon, next to the label that it shares the counter with.
        var infinity = Kit.Picture(Icon.Infinity, 44).At(14, 0).In(tank).Off();
        var panel = Kit.Row(24, tank, Kit.Counter(Icon.Ruby, rubies, 200))
            .Named("Purse")
            .Pin(Anchor.TopRight, 24, 22)
            .In(layer)
            .Off();
        return new(panel.Owner, fuel, rubies, infinity.Owner);
    }

    /// <summary>A window's frame and headline, whose lines and buttons the caller fills.</summary>
    private static BoardParts Board(
        Box layer,
        string headline,
        OlderResultWindow window,
        Picture shade,
        PurseParts purse
    )
    {
        // The window joins a root that is already off and gets its labels only further down. The
        // headline doubles as the group's name.
        var root = Kit.Group(headline).In(layer).Off().With(window);
        var title = Kit.Label(headline, 44);
        var frame = Kit.Frame(BoardWidth + 180, 470)
            .At(0, 10)
            .In(root)
            .Holding(Kit.Ribbon(title, 520).On(Anchor.Top, 0, -6));
        var lines = Kit.Column(10).At(0, 6).In(frame);
        var buttons = Kit.Row(14).On(Anchor.Bottom, 0, -6).In(frame);
        // Made without a parent. The Shop helper later fetches it through window.shbtn and puts it
        // on the corner of its button.
        var marker = Kit.Marker().Off();
        (window.level, window.collected, window.killed, window.total) = (
            title,
            Kit.Text("", 34),
            Kit.Text("", 34),
            Kit.Text("", 40).Tinted(Tint.Gold)
        );
        (
            window.GUITransparent,
            window.FuelAndCoinsPanel,
            window.FuelLabel,
            window.CurrencyLabel,
            window.FuelInfinityIcon
        ) = (shade.Owner, purse.Panel, purse.Fuel, purse.Rubies, purse.Infinity);
        // Only the frame is scaled and faded, which takes the lines and buttons along but leaves
        // the cogs alone, as they hang on the root. The sound is called at time 0 of the clip.
        window.anim = root.Owner.Add(
            new ClipPlayer(
                new Clip("open", 0.45f)
                    .Scale(frame.Owner, [0.4f, 1.08f, 1])
                    .Fade(frame.Owner, [0, 1, 1])
                    .Call(0, window, static _ => Audio.Play("gui_screen_on"))
            )
        );
        window.shbtn = marker.Owner.Add(new ShopEffect { Effect = marker.Owner });
        // Added before the caller's buttons, so it is the first child of the row.
        var wheel = SpareRewards.WheelButton().In(buttons);
        window.ftbtn = wheel.Require<FortuneEffect>();
        return new(frame, lines, buttons);
    }

    /// <summary>
    /// The value is tinted again here, white unless a colour is given. That is why the total's
    /// lines pass gold although Board has already tinted that label.
    /// </summary>
    private static Picture Line(Widget icon, string key, Label value, Rgba? color = null) =>
        Kit.Well(BoardWidth - 80, LineHeight)
            .Named(key)
            .Holding(
                icon.On(Anchor.Left, 44),
                Kit.Label(key, 26).Tinted(color ?? Rgba.White).Wide(280).AlignLeft().Pin(Anchor.Left, 90),
                value.Tinted(color ?? Rgba.White).Pin(Anchor.Right, 26)
            );

    /// <summary>What the run collected: rubies, or the event's egg after an event race.</summary>
    private static Picture Currency()
    {
        // Starts as a ruby, and the component holds both sprites to switch between. Each call
        // makes a new picture, since the collected and the total line need one each.
        var icon = Kit.Picture(Icon.Ruby, 44);
        icon.Owner.Add(
            new ChangeHeartSprite
            {
                img = icon,
                sprH = Icon.Egg,
                sprR = Icon.Ruby,
            }
        );
        return icon;
    }

    /// <summary>
    /// The label belongs to the window, which keeps a reference to it; this only wraps it with a
    /// fuel icon and tilts it on the button's corner.
    /// </summary>
    private static Widget Cost(Label price) => Kit.Amount(Icon.Fuel, price).On(Anchor.TopRight, -40, 0).Turned(-8);

    private static Button Levels<T>(T window, Action<T> click)
        where T : Component => Kit.Button(Icon.Map, Look.Info).Named("Levels").OnClick(window, click);

    private static Button Achievements<T>(T window, Action<T> click)
        where T : Component => Kit.Button(Icon.Cup, Look.Info).Named("Achievements").OnClick(window, click);

    /// <summary>
    /// Asks for an OlderResultWindow where its neighbours take any component, because it reads
    /// shbtn. Board must have set that before this is called.
    /// </summary>
    private static Button Shop<T>(T window, Action<T> click)
        where T : OlderResultWindow =>
        Kit.Button(Icon.Wrench, Look.Main)
            .Named("Shop")
            .Holding(window.shbtn.Owner.Box.On(Anchor.TopRight, -6, -6))
            .OnClick(window, click);

    /// <summary>
    /// The assignment is also the returned value, so the caller can put the button in a row and
    /// still have it at hand to bind a key.
    /// </summary>
    private static Button Restart<T>(T window, Action<T> click, Label price, out Button button)
        where T : Component =>
        button = Kit.Button(Icon.Restart, "RESTART", Look.Confirm, 230).Holding(Cost(price)).OnClick(window, click);
}
