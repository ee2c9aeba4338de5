using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>A result window under construction: a hero on the left, and on the right a frame of scores over buttons.</summary>
internal sealed class ResultLayout
{
    public const float HeroX = -330;

    private const float BoardWidth = 520;

    private readonly ResultWindow window;

    public ResultLayout(ResultWindow window, Box area, string title, int mood)
    {
        this.window = window;
        Root = Kit.Group(title).In(area).Off().With(window);
        Scenery(mood).Enters(Entrance.Fade).In(Root);
        Hero = Spot("Hero").At(HeroX, 70).In(Root);
        Aside = Spot("Aside").At(HeroX, -170).In(Root);
        Frame = Kit.Frame(600, 460).At(270, 4).In(Root).Holding(Kit.Ribbon(title, 460).On(Anchor.Top, 0, -6));
        Buttons = Spot("Buttons").At(270, -284).In(Root).Off().Enters(Entrance.FromBottom);

        // The hero has the middle of the screen to itself until the scores push it aside.
        var slide = new Clip("show", 0.5f)
            .MoveX(Hero.Owner, (-HeroX, 0, Ease.InOut))
            .Enter(Frame, Entrance.FromRight, from: 0.3f)
            .Enter(Aside, Entrance.FromBottom, from: 0.4f);
        window.Panel = Root.Animator.Switch("isOn", slide);
        window.buttons = Buttons.Owner;
        window.Content = Board("Level", withDistances: false);
        window.ContentArena = Board("Arena", withDistances: true);
        window.Arena = ArenaGoal(window.ContentArena);
    }

    public Box Root { get; }
    public Box Hero { get; }

    /// <summary>The room under the hero.</summary>
    public Box Aside { get; }
    public Picture Frame { get; }
    public Box Buttons { get; }

    public static Button Map(Look look = Look.Confirm) => Kit.Button(Icon.Map, "MAP", look, 190);

    public static Button Town(Look look = Look.Info) => Kit.Button(Icon.Home, "TOWN", look, 190);

    public static Button Garage() => Kit.Button(Icon.Wrench, "GARAGE", Look.Main, 220).Keys(Key.G);

    public static Button Friends() => Kit.Button(Icon.Book, "results_friends", Look.Main, 240);

    public static Button Restart() => Kit.Button(Icon.Restart, "RESTART", Look.Confirm, 230).Keys(Key.R, Key.Enter);

    public ButtonRow Row(Button next, Button shop, Button? restart = null)
    {
        Widget[] buttons = restart == null ? [shop, next] : [next, shop, restart];
        return Kit.Row(14, buttons)
            .In(Buttons)
            .Off()
            .Owner.Add(
                new ButtonRow
                {
                    _btnNext = next,
                    _btnShop = shop,
                    _btnRestart = restart,
                }
            );
    }

    public ScoreBoard Board(string name, bool withDistances)
    {
        float height = withDistances ? 44 : 60;
        var board = new ScoreBoard();
        var lines = Kit.Column(withDistances ? 6 : 10).Named(name).At(0, -14).In(Frame).With(board);
        if (withDistances)
        {
            Kit.Column(
                    6,
                    Line(Kit.Picture(Icon.Crown, 42), "results_best", height, out board.Best),
                    Line(Kit.Picture(Icon.Flag, 42), "results_distance", height, out board.Distance)
                )
                .In(lines);
        }
        lines.Holding(
            Paying(Currency(height - 12), "results_collected", height, out board.Collectable),
            Paying(HudPiece("wreck", height - 4), "results_wrecked", height, out board.Destroys)
        );
        if (window is Results_new_controller)
            Bonus(BadgeIcons(board, height - 10), "results_badges", height, out board.Badges).In(lines);
        lines.Holding(
            Bonus(Kit.Picture(Icon.Fortune, height - 10), "results_wheel", height, out board.Wheel),
            Paying(Currency(height + 6), "results_total", height + 18, out board.Total, Tint.Gold)
        );
        return board;
    }

    /// <summary>Each world's badge, of which the board shows the one of the world raced in.</summary>
    private static Box BadgeIcons(ScoreBoard board, float size)
    {
        var icons = Kit.Group("badge", size, size);
        foreach (var world in Enum.GetValues<WorldKind>())
            board.BadgeIcons.Add(Kit.Picture(MapKit.Badge(world), size).Named($"{world}").In(icons).Owner);
        return icons;
    }

    private static Picture Line(Widget icon, string key, float height, out Tally tally)
    {
        var (number, counter, ended) = Count(height);
        tally = new(counter, ended);
        return Line(icon, key, height, number);
    }

    /// <summary>A line that pays its count, dim until it has paid something (<see cref="Tally.Paid"/>).</summary>
    private static Picture Paying(Widget icon, string key, float height, out Tally tally, Rgba? color = null)
    {
        var (number, counter, ended) = Count(height);
        var line = Line(icon, key, height, number, color);
        tally = new(counter, ended, Lit(line));
        return line;
    }

    private static (Box Number, CounterController Counter, Animator Ended) Count(float height)
    {
        var counter = Meter(7, height * 0.56f);
        var number = counter.Owner.Box.Pin(Anchor.Right, 24);
        return (number, counter, number.Animator.Switch("isEnded", Bump(number)));
    }

    /// <summary>The switch that lights a paying line, which is dim until then.</summary>
    private static Animator Lit(Picture line) =>
        line.Animator.Switch("isOn", new Clip("lit", 0.3f).Fade(line.Faded(1).Owner, (0.35f, 1)));

    private static Picture Line(Widget icon, string key, float height, Widget value, Rgba? color = null) =>
        Kit.Well(BoardWidth, height)
            .Named(key)
            .Holding(
                icon.On(Anchor.Left, 48),
                Kit.Label(key, height * 0.42f).Tinted(color ?? Rgba.White).Wide(240).AlignLeft().Pin(Anchor.Left, 96),
                value
            );

    private static Picture Bonus(Widget icon, string key, float height, out BonusLine bonus)
    {
        var size = height * 0.5f;
        var percent = Meter(3, size);
        var (before, after) = Loc.Around("PERCENT_MORE");
        var share = Kit.Row(-size / 5, Kit.Text(before, size), percent.Owner.Box, Kit.Text(after, size))
            .Pin(Anchor.Right, 24);
        var line = Line(icon, key, height, share);
        bonus = new(percent, Lit(line), share.ShownBy(share.Animator, "isActive").Animator);
        return line;
    }

    private Box Currency(float size)
    {
        var (ruby, egg) = (Kit.Picture(Icon.Ruby, size), Kit.Picture(Icon.Egg, size).Off());
        window.Rubies.Add(ruby.Owner);
        window.Hearts.Add(egg.Owner);
        return Kit.Group("Currency", size, size).Holding(ruby, egg);
    }

    private ArenaProgress ArenaGoal(ScoreBoard board)
    {
        var goal = new ArenaProgress
        {
            DistObj = board.Owner.Children[0],
            SliderCurrent = Kit.Bar(Look.Main, 360, 32).At(-34, -20),
            keys = KeySocket(84, "isON"),
            DistText = Kit.Text("", 28).Tinted(Tint.Gold).At(80, 26),
        };
        goal.SliderBest = Notch(Kit.Picture(Icon.Crown, 30).At(0, -24)).In(goal.SliderCurrent);
        goal.KeyObj = Kit.Plate(500, 130)
            .In(Aside)
            .Off()
            .Holding(
                Kit.Label("results_key", 26).Wide(210).AlignLeft().At(-106, 26),
                goal.DistText,
                goal.SliderCurrent,
                goal.keys.Owner.Box.At(190, 0)
            )
            .Owner;
        return board.Owner.Add(goal);
    }
}
