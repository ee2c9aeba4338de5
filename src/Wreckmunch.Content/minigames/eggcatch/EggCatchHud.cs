/*
 * Puts together the egg-catching game's overlay and stores in the controller a reference to each
 * piece it has to reach. Build adds the goal plate, the round's hearts and track, the windows made
 * by EggCatchWindows and, last, the cover. The goal plate, the window before a round and the cover
 * start switched on, while the round and the other windows start off. The controller must exist
 * before Build is called, since it is filled in as the layout is made.
 */
using static Wreckmunch.Gameplay.GlobalControllerMiniGameEggCatch;

namespace Wreckmunch.Content;

/// <summary>The egg-catching game's hearts, goal and windows.</summary>
internal static class EggCatchHud
{
    public const string Title = "RUBY HUNT";

    /// <summary>
    /// The first five follow the order of the goals in EggCatchPack's balance: map key, white,
    /// yellow, green and blue crystal. The painted egg comes after them, at index 5. The
    /// controller's list of icons keeps this order, so a goal added to one needs its icon at the
    /// same place in the other.
    /// </summary>
    private static readonly string[] GoalIcons =
    [
        "ui/icons#key",
        "race/loot#crystal-white",
        "race/loot#crystal-yellow",
        "race/loot#crystal-green",
        "race/loot#crystal-blue",
        "race/loot#egg-painted",
    ];

    public static void Build(SceneObject stage, GlobalControllerMiniGameEggCatch game)
    {
        var screen = Kit.Overlay("Egg hunt HUD").In(stage);
        screen.Holding(Goal(game).Pin(Anchor.Top, 0, 20));
        game.RaceObj = Running(game).In(screen).Off().Owner;
        game.PreRaceObj = EggCatchWindows.BeforeRound(game).In(screen).Owner;
        // Hidden until the scene start asks for it: the egg harvest never shows it.
        game.TutorialObj = EggCatchWindows.Tutorial(game).In(screen).Root.Deactivate();
        game.PauseObj = EggCatchWindows.Pause(game).In(screen).Root.Deactivate();
        game.ResultsObj = EggCatchWindows.Results(game).In(screen).Root.Deactivate();
        game.easter = EggCatchWindows.Easter(screen);
        // Unlike the windows above, the cover is left on, so the scene opens behind it. Its solid
        // sheet also blocks input to what lies beneath.
        game.preloader = Kit.Group("Cover")
            .Holding(
                Kit.Solid(Rgba.Hex(0x5a3a9a)).Blocking(),
                Kit.Picture(Icon.Ruby, 170).Bob(14, 0.8f),
                Kit.Ribbon(Title).At(0, 200),
                Kit.Spinner().Pin(Anchor.Bottom, 0, 50)
            )
            .Covering(100)
            .In(screen)
            .Owner;
    }

    /// <summary>
    /// Gives back the same object it switched off, so a window can be hidden and stored in one
    /// expression.
    /// </summary>
    private static SceneObject Deactivate(this SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }

    /// <summary>What is to be caught, and how many of them are.</summary>
    private static Picture Goal(GlobalControllerMiniGameEggCatch game)
    {
        // All the icons are made switched off and later stacked in one 80 by 80 group, so the goal
        // shows no icon until one is turned on.
        var icons = GoalIcons.Select(path => Kit.Picture(path, 70).Off()).ToList();
        game.ListIcoGoalSliderProgres = [.. icons.Select(icon => icon.Owner)];
        var bar = Kit.Bar(Look.Main, 380, 38);
        game.SliderProgress = bar;
        // Ruby and egg share one spot at the right end of the bar, so only one should be on at a
        // time; the ruby is on at first.
        var ruby = Kit.Picture(Icon.Ruby, 44).On(Anchor.Right, 6);
        var egg = Kit.Picture("race/loot#egg-painted", 44).On(Anchor.Right, 6).Off();
        (game.IcoResourseRubySliderProgres, game.IcoResourseEventSliderProgres) = (ruby.Owner, egg.Owner);
        // The assignments sit inside the row, which reads "0/0" until the two numbers are written:
        // caught on the left, needed on the right.
        var counts = Kit.Row(
            4,
            game.TextCountHaveToWinUp = Kit.Text("0", 28),
            Kit.Text("/", 28),
            game.TextCountNeedToWinUp = Kit.Text("0", 28)
        );
        var wins = Kit.Tag(game.TextCountEventEggs = Kit.Text("", 26), Look.Premium, 90)
            .On(Anchor.Bottom, 0, -30)
            .Off();
        return Kit.Plate(560, 92)
            .Holding(
                Kit.Group("Icon", 80, 80).On(Anchor.Left, 50).Holding(icons).Pulse(0.06f, 0.8f),
                bar.At(40, 0).Holding(counts, ruby, egg),
                wins
            );
    }

    /// <summary>The hearts, the pause and the track of the car, while a round runs.</summary>
    private static Box Running(GlobalControllerMiniGameEggCatch game)
    {
        // The number only names the object; the order of the hearts comes from the list below.
        static Picture Heart(int number)
        {
            var heart = Kit.Picture(Icon.Heart, 64);
            // The heart ends at 0.8 of its size with the dark tint at 0.8 strength, so a lost
            // heart stays in its place, small and grey.
            var lost = new Clip("heart_OFF", 0.3f)
                .Scale(heart.Owner, [1, 1.4f, 0.8f])
                .Tint(heart, Rgba.Hex(0x3a3650), (0, 0.8f));
            // The tint is set back to 0 here because the other clip leaves it at 0.8; without that
            // a regained heart would stay dark.
            var whole = new Clip(HeartShown, 0.3f)
                .Scale(heart.Owner, [0.6f, 1.2f, 1])
                .Tint(heart, Rgba.Hex(0x3a3650), 0);
            // HeartOn picks the first clip when false and the second when true. It starts true, so
            // the hearts are whole when the round appears.
            heart.Animator.Select(HeartOn, lost, whole).StartWith(HeartOn, true);
            return heart.Named($"Heart {number}");
        }

        // The range gives numbers 1 to 3 for list places 0 to 2. The controller has one field for
        // each heart, so a fourth would need a new field as well.
        var hearts = Enumerable.Range(1, 3).Select(Heart).ToList();
        (game.AnimHeart1, game.AnimHeart2, game.AnimHeart3) = (
            hearts[0].Animator,
            hearts[1].Animator,
            hearts[2].Animator
        );
        // With a range of -1 to 1, a value of 0 lies halfway along the track and the two ends
        // stand for the sides.
        var track = Kit.Bar(Look.Info, 560, 18);
        (track.Min, track.Max) = (-1, 1);
        game.SliderBackGround = track;
        return Kit.Group("Round")
            .Holding(
                Kit.Row(6, hearts).Pin(Anchor.TopLeft, 24, 24),
                game._pause = Kit.Button(Icon.Pause)
                    .Named("Pause")
                    .Pin(Anchor.TopRight, 20, 16)
                    .WithSound()
                    .Holding(Kit.KeyCap(Key.Escape).On(Anchor.Bottom, 0, -2)),
                track.Pin(Anchor.Bottom, 0, 16).Holding(Kit.Picture("eggcatch/car#body", 54, 34).On(Anchor.Left, -30))
            );
    }
}
