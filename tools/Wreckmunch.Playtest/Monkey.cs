/*
 * Plays weighted random acts one after another until the frame budget is spent or an error is on
 * record. Run starts the game, then alternates one act with a check of whether the scenes or the
 * game state have changed. The loop has no step of its own: it relies on the acts to move
 * Clock.Frame forward. Every random choice here draws on one generator seeded from the run, so
 * adding or reordering a draw changes all that follow for the same seed.
 */
namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>monkey</c> verb: plays at random from a fresh save, from the start or from a scene that <c>--open</c> names, and
/// fails on a screen that it cannot leave.
/// </summary>
internal sealed class Monkey
{
    /// <summary>Longer than any race lasts, however badly it is driven.</summary>
    private const int StuckAfterFrames = 4 * 60 * Clock.FramesPerSecond;

    private static readonly Key[] DrivingKeys = [Key.Left, Key.Right, Key.Up, Key.Space];
    private static readonly Key[] OtherKeys = [Key.Escape, Key.Enter, Key.Space, Key.Backspace];
    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (2560, 1080),
        (640, 400),
        (1920, 1080),
    ];

    private readonly GameRun game;
    private readonly Random random;
    private readonly Dictionary<string, int> clicksByControl = [];
    private readonly (int Weight, Action Act)[] habits;

    private Monkey(GameRun game)
    {
        this.game = game;
        random = new(game.Seed);
        habits =
        [
            (40, ClickAControl),
            (20, () => game.Frames(random.Next(60))),
            (15, HoldDrivingKeys),
            (8, () => game.Player.Click(AnyPoint())),
            (5, () => game.Player.Tap(Any(OtherKeys))),
            (4, () => game.Player.Drag(AnyPoint(), AnyPoint())),
            (3, () => game.Player.Scroll(random.Next(-5, 6))),
            (3, () => game.Player.Type($"{random.Next(100)}")),
            (1, Resize),
            (1, LookAway),
        ];
    }

    public static void Run(GameRun game)
    {
        var monkey = new Monkey(game);
        var visited = new SortedSet<string>();
        var (place, arrival) = ("", 0);

        // An --open given without a value reads as null, so it launches from the start too.
        if (game.Options.Text("open") is { } scene)
        {
            game.Boot();
            game.Open(scene);
        }
        else
            game.Launch();
        for (var frames = game.Options.Number("frames", 10_000); Clock.Frame < frames && game.Errors.Count == 0; )
        {
            monkey.Act();
            visited.UnionWith(Scenes.All.Select(scene => scene.Name).Where(name => name != ""));
            // Scenes and state together identify the place. Any change restarts the wait, so
            // moving between two screens never counts as stuck.
            var here = $"{string.Join(", ", Scenes.All)} {Game.currentState}";
            if (here != place)
                (place, arrival) = (here, Clock.Frame);
            else if (Clock.Frame - arrival > StuckAfterFrames)
                game.Fail("There is no way off this screen.");
        }

        foreach (var missing in game.MissingContent)
            game.Fail(missing);
        if (game.Errors.Count > 0)
            System.Console.Error.WriteLine(game.Describe());
        game.Figures["frames"] = Clock.Frame;
        game.Figures["scenes"] = visited;
    }

    private void Act()
    {
        // Weights are shares of their sum, here 100. A roll of 45 less 40 leaves 5, and less 20
        // leaves -15, so the second habit is taken.
        var roll = random.Next(habits.Sum(habit => habit.Weight));
        habits.First(habit => (roll -= habit.Weight) < 0).Act();
    }

    /// <summary>Of a few controls drawn at random it takes the least used, so that it gets about.</summary>
    private void ClickAControl()
    {
        const int Draws = 3;

        if (WidgetProbe.Clickable().ToArray() is not [_, ..] controls)
            return;

        // GetItems may draw the same control more than once, so a lone control fills all three
        // draws. Counts of 5, 0 and 2 pick the middle one; a path not yet clicked counts as 0.
        var chosen = random
            .GetItems(controls, Draws)
            .MinBy(control => clicksByControl.GetValueOrDefault(control.Owner.Path))!;
        clicksByControl[chosen.Owner.Path] = clicksByControl.GetValueOrDefault(chosen.Owner.Path) + 1;
        Log.Info($"The monkey clicks {chosen.Owner.Path}");
        game.Player.Click(chosen.ClickPoint!.Value);
    }

    private void HoldDrivingKeys()
    {
        // Both draws may give the same key, which then is held alone.
        foreach (var key in random.GetItems(DrivingKeys, 2))
            InputFeed.Press(key);
        game.Frames(random.Next(1, 40));
        InputFeed.ReleaseAll();
    }

    private void Resize()
    {
        var (width, height) = Any(Sizes);
        Screen.Resize(width, height);
    }

    private void LookAway()
    {
        GameLoop.SetFocus(false);
        game.Frames(random.Next(30));
        // Focus returns before the next act, so no other habit starts with the window unfocused.
        GameLoop.SetFocus(true);
    }

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Reads the screen's size at each call, so points stay within it after Resize.
    /// </summary>
    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));
}
