/*
 * Makes the egg-catching game's windows and stores their buttons, texts and switchable pieces in
 * the component that runs them. BeforeRound, Tutorial, Pause and Results fill fields of the game's
 * controller and return a window for EggCatchHud.Build to place and, except for the first, switch
 * off. Easter instead places its three windows itself, switches them off and returns the
 * EasterYaycelov component that holds them. No button gets a click handler here, so the stored
 * fields are the way to reach them.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The egg-catching game's windows: before a round, the tutorial, the pause and the results, and the egg harvest's
/// start, win and lose windows that stand in for the first and the last while the game runs for eggs.
/// </summary>
internal static class EggCatchWindows
{
    /// <summary>
    /// Returns a plain box and not a framed window, so the leave button and the new-goal row can
    /// stand outside the central plate.
    /// </summary>
    public static Box BeforeRound(GlobalControllerMiniGameEggCatch game)
    {
        game._leave = Kit.BackButton()
            .Named("Leave")
            .WithSound()
            .Holding(Kit.KeyCap(Key.Escape).On(Anchor.Bottom, 0, -2));
        game._play = Kit.Button(Icon.Play, "PLAY", Look.Main, 260, 84)
            .Named("Play")
            .Keys(Key.Enter)
            .Pulse()
            .WithSound();
        // Same size as the play button beside it, so the row stays even; a video icon and a label
        // take the place of the single icon.
        game._playNow = Kit.Button(Kit.Row(8, Kit.Picture(Icon.Video, 44), Kit.Label("PLAY", 34)), Look.Info, 260, 84)
            .Named("PlayNow")
            .WithSound();
        // The field holds the counter's scene object, so the clock and its text can be hidden
        // together. The layout below gets the box back from it through Box.
        game.TimerPlayNow = Kit.Counter(Icon.Clock, game.TextTimerPlayNow = Kit.Text("", 28), 180).Owner;

        var crown = Kit.Picture(Icon.Crown, 40);
        var words = Kit.Label("egg_catch_new_goal", 26);
        // The crown's object is kept apart from the button's, so the crown can be switched on its
        // own while the video icon and the words stay.
        game._refreshVipImg = crown.Owner;
        game._refreshVip = Kit.Button(Kit.Row(6, Kit.Picture(Icon.Video, 40), crown, words), Look.Premium, 290, 72)
            .Named("NewGoal")
            .WithSound();
        // Shares a row with the button above but starts off, so at first only the one with the
        // video icon is seen.
        game._refresh = Kit.Button(Icon.Restart, Look.Info).Named("Refresh").Off();

        // The needed number is stored in the middle of the layout. The parentheses around that
        // assignment make At move the text once it has been stored; without them the field would
        // be given the result of At.
        return Kit.Group("Before round")
            .Holding(
                game._leave,
                Kit.Plate(560, 300)
                    .At(0, 0)
                    .Holding(
                        Kit.Ribbon(EggCatchHud.Title, 420).At(0, 150),
                        Kit.Label("egg_catch_goal", 30).At(0, 84),
                        (game.TextCountNeedToWin = Kit.Text("", 80).Tinted(Tint.Gold)).At(-60, 20),
                        Kit.Row(4, Kit.Picture(Icon.Ruby, 60), game.TextCountHaveToWin = Kit.Text("", 28)).At(110, 20),
                        Kit.Row(16, game._play, game._playNow).At(0, -90),
                        game.TimerPlayNow.Box.At(0, -170)
                    ),
                Kit.Row(10, game._refreshVip, game._refresh).At(0, -230)
            );
    }

    /// <summary>
    /// Both pages are put in one window and laid out alike, picture on the left and words with a
    /// button on the right. The first is on and the second off, so turning a page means switching
    /// one off and the other on.
    /// </summary>
    public static Pane Tutorial(GlobalControllerMiniGameEggCatch game)
    {
        var ruby = Kit.Picture(Icon.Ruby, 90).Bob(10, 0.9f);
        // The egg takes the ruby's exact place on the page and starts off, so whichever of the two
        // the round is played for can be shown without moving anything.
        var egg = Kit.Picture("race/loot#egg-painted", 90).Bob(10, 0.9f).Off();
        (game.ItemTutorialRuby, game.ItemTutorialEggs) = (ruby.Owner, egg.Owner);
        game._nextTutorialFirst = Kit.Button(Icon.Forward, "NEXT", Look.Confirm)
            .Named("Next")
            .Keys(Key.Enter)
            .WithSound();
        game._nextTutorialSecond = Kit.Button(Icon.Check, "GOT IT", Look.Confirm)
            .Named("GotIt")
            .Keys(Key.Enter)
            .WithSound();

        var first = Kit.Group("Page 1")
            .Holding(
                Kit.Group("Catch", 300, 260)
                    .At(-190, 10)
                    .Holding(
                        ruby.At(-30, 90),
                        Kit.Picture(Icon.Bomb, 70).At(90, 60).Sway(),
                        Kit.Picture("eggcatch/car#body", 220, 130).At(0, -70),
                        egg.At(-30, 90),
                        Kit.Hand().At(60, -120)
                    ),
                Kit.Paragraph("egg_catch_steer", 380).At(170, 20),
                game._nextTutorialFirst.At(170, -150)
            );
        // The second page tells what the goal is for, a key and a map, where the first shows how
        // to steer and what to catch.
        var second = Kit.Group("Page 2")
            .Holding(
                Kit.Group("Key", 300, 260)
                    .At(-190, 10)
                    .Holding(Kit.Rays(260), Kit.Picture(Icon.Key, 150).Sway(), Kit.Picture(Icon.Map, 80).At(90, -80)),
                Kit.Paragraph("egg_catch_key", 380).At(170, 20),
                game._nextTutorialSecond.At(170, -150)
            )
            .Off();
        (game.TutorialPage1, game.TutorialPage2) = (first.Owner, second.Owner);
        // The page objects are stored before they are put in the window, and both go into the same
        // frame, so the title and size do not change between pages.
        return Kit.Window(EggCatchHud.Title, 900, 420).Holding(first, second);
    }

    /// <summary>
    /// Enter resumes, while leaving has no key of its own, so a stray key press does not end the
    /// round.
    /// </summary>
    public static Pane Pause(GlobalControllerMiniGameEggCatch game)
    {
        game._pauseLeave = Kit.Button(Icon.Home, "LEAVE", Look.Danger).Named("PauseLeave").WithSound();
        game._pauseResume = Kit.Button(Icon.Play, "RESUME", Look.Confirm).Named("Resume").Keys(Key.Enter).WithSound();
        return Kit.Window("PAUSE", 700, 300)
            .Holding(Kit.Picture(Icon.Pause, 120))
            .Buttons(game._pauseLeave, game._pauseResume);
    }

    /// <summary>
    /// Two parts stand one above the other: what was won, a key or crystals, and the ruby or egg
    /// payout. Both prizes start off, so a round that wins neither shows only the payout.
    /// </summary>
    public static Pane Results(GlobalControllerMiniGameEggCatch game)
    {
        var key = Kit.Well(120, 120).Holding(Kit.Rays(160), Kit.Picture(Icon.Key, 90).Sway()).Off();
        game.ItemMapWinResultsObj = key.Owner;
        // Switched off before it is stored, so the crystal kept here is a hidden pattern; its box
        // is fetched back below to stand in the row beside the key.
        game.ItemCristalWinResultsObj = Crystal().Off().Owner;
        var won = Kit.Row(12, key, game.ItemCristalWinResultsObj.Box);

        var ruby = Kit.Picture(Icon.Ruby, 60);
        var egg = Kit.Picture("race/loot#egg-painted", 60).Off();
        (game.IcoResourseRubyResultsObj, game.IcoResourseEventResultsObj) = (ruby.Owner, egg.Owner);
        // Starts off and sits 140 to the right of the payout's middle, clear of a short number; a
        // long one would run under it.
        game.AnimX2Results = Kit.Burst(Kit.Text("x2", 36), 80).At(140, 0).Off().Owner;
        // The group has no size of its own, so showing or hiding the doubling mark does not shift
        // the amount.
        var payout = Kit.Group("Payout", 0, 0)
            .Holding(
                Kit.Row(8, ruby, egg, game.TextCountCurrencyWin = Kit.Text("0", 56).Tinted(Tint.Gold)),
                game.AnimX2Results.Box
            );

        var crown = Kit.Picture(Icon.Crown, 36);
        var words = Kit.Label("REVIVE", 30);
        // Built like the new-goal button: the crown can be switched without touching the rest of
        // the button.
        game._reviveVipImg = crown.Owner;
        game._reviveVip = Kit.Button(Kit.Row(6, Kit.Picture(Icon.Video, 40), crown, words), Look.Info, 280, 72)
            .Named("Revive")
            .WithSound();
        // The plain revive button shares the bottom row with the one above and starts off, so the
        // two are not offered together at first.
        game._revive = Kit.Button(Icon.Heart, "REVIVE", Look.Info).Named("ReviveFree").Off();
        game._getReward = Kit.Button(Icon.Check, "TAKE", Look.Confirm)
            .Named("Take")
            .Keys(Key.Enter)
            .Pulse()
            .WithSound();

        return Kit.Window("egg_catch_over", 760, 420)
            .Holding(Kit.Column(24, won, payout).At(0, 20))
            .Buttons(game._reviveVip, game._revive, game._getReward);
    }

    /// <summary>
    /// Takes the screen and not the game, because these windows answer to their own component. The
    /// caller stores the returned component in the controller's easter field.
    /// </summary>
    public static EasterYaycelov Easter(Box screen)
    {
        var holder = Kit.Group("Egg harvest").In(screen);
        // The component sits on the holder and not on a window, so it stays active while all three
        // windows are off. It is added first because the lines below fill its fields.
        var easter = holder.Owner.Add(new EasterYaycelov());
        // Makes an egg that is on and a crystal that is off, at one size. Each window calls it for
        // itself, since a picture can stand in only one place.
        static (Picture Egg, Picture Crystal) Prize(float size) =>
            (Kit.Picture(Icon.Egg, size).Sway(), Kit.Picture(Icon.Crystal, size).Sway().Off());

        var (startEgg, startCrystal) = Prize(150);
        // The egg comes first and the crystal second, and the results keep the same turn, so the
        // place in the list tells the two kinds apart.
        easter.StartIcons = [startEgg.Owner, startCrystal.Owner];
        easter.ButtonStart = Kit.Button(Icon.Play, "START", Look.Main, 260, 84)
            .Named("Start")
            .Keys(Key.Enter)
            .Pulse()
            .WithSound();
        easter.StartWindow = Kit.Window("easter2021_title", 900, 420)
            .Holding(
                Kit.Group("Prize", 300, 260)
                    .At(-190, 10)
                    .Holding(
                        Kit.Rays(260),
                        startEgg,
                        startCrystal,
                        Kit.Picture(Icon.Ruby, 70).At(90, -80).Bob(8, 0.9f)
                    ),
                Kit.Paragraph("egg_catch_steer", 380).At(170, 20)
            )
            .Buttons(easter.ButtonStart)
            .In(holder)
            .Root;

        var (egg, crystal) = Prize(150);
        // A smaller pair for the line with the count, so the icon beside the number can change
        // along with the large prize.
        var (countEgg, countCrystal) = (Kit.Picture(Icon.Egg, 60), Kit.Picture(Icon.Crystal, 60).Off());
        // Two pairs in one list: places 0 and 2 are eggs, 1 and 3 are crystals. A new icon has to
        // keep this alternation, or a change of prize would mix the two kinds.
        easter.ResultsIcons = [egg.Owner, crystal.Owner, countEgg.Owner, countCrystal.Owner];
        easter.ButtonResults = Kit.Button(Icon.Check, "TAKE", Look.Confirm)
            .Named("Take eggs")
            .Keys(Key.Enter)
            .Pulse()
            .WithSound();
        easter.ResultsWindow = Kit.Window("easter2021_reward", 620, 420)
            .Lines(
                Kit.Group("Prize", 200, 170).Holding(Kit.Rays(220), egg, crystal),
                Kit.Row(8, countEgg, countCrystal, easter._txtCountEggs = Kit.Text("0", 56).Tinted(Tint.Gold))
            )
            .Buttons(easter.ButtonResults)
            .In(holder)
            .Root;

        // This text is used as the window's title in place of a fixed one, so the heading can be
        // written when a level is lost. It is empty until then.
        easter._txtLvlFaild = Kit.Text("", 40).Tinted(Tint.Red);
        easter.ButtonResultsLoseAcept = Kit.Button(Icon.Home, "LEAVE", Look.Danger).Named("Leave eggs").WithSound();
        easter.ButtonResultsLoseRetry = Kit.Button(Icon.Video, "RETRY", Look.Premium)
            .Named("Retry eggs")
            .Keys(Key.Enter)
            .WithSound();
        // The egg is drawn at half strength to show it was missed. Enter is tied to the retry
        // button here, not to leaving.
        easter.ResultsLoseWindow = Kit.Window(easter._txtLvlFaild, 660, 400)
            .Lines(Kit.Picture(Icon.Egg, 150).Faded(0.5f))
            .Buttons(easter.ButtonResultsLoseAcept, easter.ButtonResultsLoseRetry)
            .In(holder)
            .Root;

        // Only the windows are switched off, once each is in the holder, so each can be shown
        // later by setting Active on its stored root.
        foreach (var window in (SceneObject[])[easter.StartWindow, easter.ResultsWindow, easter.ResultsLoseWindow])
            window.Active = false;
        return easter;
    }

    /// <summary>A crystal won: copied for each colour that was.</summary>
    private static Picture Crystal()
    {
        // The order is fixed by the indices below: 0 is white, 1 yellow, 2 green and 3 blue. Each
        // word also completes a sprite path, so it must match a crystal's name in the loot art.
        var gems = new[] { "white", "yellow", "green", "blue" }
            .Select(color => Kit.Picture($"race/loot#crystal-{color}", 80))
            .ToList();
        var count = Kit.Text("", 30).On(Anchor.BottomRight, -24, 20);
        // All four gems lie on the same spot and none is switched off here, so one colour has to
        // be picked before the well is shown. The count goes in after them.
        var well = Kit.Well(120, 120).Holding([.. gems, count]);
        // The component is put on the well's own object, beside the gems and text it refers to, so
        // whoever holds the well can find it there.
        well.Owner.Add(
            new ControllerItemGem
            {
                white = gems[0].Owner,
                yelow = gems[1].Owner,
                green = gems[2].Owner,
                blue = gems[3].Owner,
                count = count,
            }
        );
        return well;
    }
}
