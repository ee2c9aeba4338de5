/*
 * Builds the winter event's page and fills the fields of the controller that drives it. The book's
 * animator, kept in page.Func, is shared: Turning gives it its states, then JailPage and PartsPage
 * tie their widgets to its parameters, so it must be set before either page is built. IsUnlocked
 * ends chapter 1 and opens chapter 2, IsAssembled ends chapter 2 and shows chapter 3, and IsWon
 * swaps the avalanche run for the garage and another race.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The winter event's page: a book whose left page is the jail that three keys open, and whose right page builds the
/// car from four parts won by kills and then races it away from the avalanche.
/// </summary>
internal static class WinterPage
{
    private const string Sheet = "events/winter";

    /// <summary>Both pages begin their chapter at the same height, however long the chapter runs.</summary>
    private const float PageTop = 78;

    /// <summary>The avalanche's row has a page's width for its picture, its words and its button.</summary>
    private const float RunButtonWidth = 200;

    /// <summary>The enemies whose kills win each part of the car, with the part that each wins.</summary>
    private static readonly (string Enemy, Sprite Part)[] Kinds =
    [
        ("enemies/snowmobile", Icon.Wheel),
        ("enemies/snowcat", Icon.Engine),
        ("enemies/plow", Icon.Jaws),
        ("enemies/snowblower", Icon.Shield),
    ];

    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "pole/stage");
        var page = screen.Owner.Add(new NewYearController());
        var book = Kit.Picture($"{Sheet}#book", 1220, 640).At(0, -34);
        // Has to come before JailPage and PartsPage, which both call ShowWhile on page.Func;
        // Turning goes first so that its layer is the book's first.
        page.Func = book.Animator;
        Turning(page.Func);

        screen.Holding(
            book.Holding(JailPage(page).Pin(Anchor.Top, -310, PageTop), PartsPage(page).Pin(Anchor.Top, 310, PageTop)),
            TopBar(page)
        );
        // Hides the page and blocks touches while it is on; the controller holds the root, so one
        // switch takes it all away.
        page.Preloader = Kit.Group("Cover")
            .Holding(
                Kit.Backdrop("pole/stage").Blocking(),
                Kit.Picture(Icon.Snowflake, 160).Spin(60),
                Kit.Spinner().Pin(Anchor.Bottom, 0, 50)
            )
            .Covering(100)
            .In(screen)
            .Owner;
    }

    /// <summary>The book's first layer, whose states say when a chapter is being claimed, and its first opening.</summary>
    private static void Turning(Animator book)
    {
        var layer = book.AddLayer();
        var (jailed, unlocked, assembled) = (layer.Add("jailed"), layer.Add("unlocked"), layer.Add("assembled"));
        // Each claim is a clip that passes on by itself when it ends. If both parameters are set
        // from the start, the layer goes through opening, 0.8 s, and assembling, 1.2 s, and rests
        // in assembled after about 2 s. No transition leads back.
        var opening = layer.Add(new Clip("opening", 0.8f)).GoTo(unlocked, When.Ended);
        var assembling = layer.Add(new Clip("assembling", 1.2f)).GoTo(assembled, When.Ended);
        jailed.GoTo(opening, When.True(NewYearController.IsUnlocked));
        unlocked.GoTo(assembling, When.True(NewYearController.IsAssembled));
        // No state in this layer waits on these two; IsWon is used later, by PartsPage.
        book.Declare(NewYearController.IsFirst, NewYearController.IsWon);
    }

    private static Widget TopBar(NewYearController page)
    {
        // The field called Coins receives the ruby digits.
        var (rubies, fuel) = (Digits.Row(7, 30), Digits.Row(3, 30));
        (page.Coins, page.Fuel) = (rubies, fuel);
        var tank = Kit.Counter(Icon.Fuel, Kit.Group("Fuel", 90, 40).Holding(fuel.Owner.Box), 150);
        // The infinity sign lies in the same counter as the fuel digits and is kept apart as an
        // object, so it can be switched without them.
        page.inf = Kit.Picture(Icon.Infinity, 44).At(14, 0).In(tank).Owner;
        page.Plus = Kit.RoundButton(Icon.Plus, Look.Confirm, 56).Named("Winter shop");
        page.Back = Kit.BackButton().Keys(Key.Escape).Named("Winter back").WithSound();
        page.BuyNow = Kit.Button(Icon.Cart, "winter_buy_now", Look.Premium, 220, 64)
            .Named("Winter buy now")
            .WithSound();
        // The button's own object, kept beside the button so that the offer can be hidden.
        page.BuyNowGo = page.BuyNow.Owner;
        return Kit.Group("Top")
            .Holding(
                page.Back,
                Kit.Ribbon("winter_title", 420).Pin(Anchor.TopLeft, 100, 6),
                Kit.Row(14, page.BuyNow, tank, Kit.Counter(Icon.Ruby, rubies.Owner.Box, 190), page.Plus)
                    .Pin(Anchor.TopRight, 20, 16)
            );
    }

    /// <summary>Chapter 1: the car behind bars, the three keys, and the race that wins them.</summary>
    private static Widget JailPage(NewYearController page)
    {
        // Kept in a variable because the clip below moves only the bars; the back, the car and the
        // frame stay. The order in the group puts the car between the back and the bars.
        var bars = Kit.Picture("enemies/jail#bars", 300, 260);
        var jail = Kit.Group("Jail", 320, 270)
            .Holding(
                Kit.Picture("enemies/jail#back", 300, 260),
                Kit.Picture(Showpiece.Car(CarNumbers.Blizzard), 250, 150).At(0, -40).Bob(),
                bars,
                Kit.Picture("enemies/jail#frame", 320, 270)
            );
        // The bars rise by 230 and fade in 0.8 s, as long as the book's opening clip, so the two
        // end together when started together.
        page.jail = jail.Animator.Switch(
            NewYearController.IsUnlocked,
            new Clip("unlocked", 0.8f)
                .MoveY(bars.Owner, Curve.Of((0, 0), (1, 230, Ease.OutBack)))
                .Fade(bars.Owner, (1, 0))
        );
        // With these, the jail's animator knows the same four parameters as the book's, though
        // only IsUnlocked moves anything in it.
        jail.Animator.Declare(NewYearController.IsAssembled, NewYearController.IsWon, NewYearController.IsFirst);

        var keyRow = Kit.Row(18);
        for (var i = 0; i < 3; i++)
        {
            var key = Kit.Picture(Icon.Key, 70).Off();
            Kit.Group($"Key {i + 1}", 80, 80)
                .Holding(Kit.Picture(Icon.Key, 70).Tinted(Rgba.White, 0.3f), key)
                .In(keyRow);
            // The list follows the row from left to right, so keys[0] is the first well. Each
            // entry is the solid key, which starts off over a pale one that stays.
            page.keys.Add(key.Owner);
        }

        page.Race1 = RaceButton("Winter race keys");
        page.Open = Kit.Button(Icon.Unlock, "winter_open", Look.Confirm, 280)
            .Keys(Key.Enter)
            .Pulse()
            .Named("Winter open");
        // Race1 and Open share this place and both answer Enter, so only one should be on at a
        // time. The same holds for Race2 and Collect in chapter 2.
        var controls = Kit.Group("Chapter 1", 300, 80).Holding(page.Race1, page.Open);
        var done = Kit.Tag("winter_freed", Look.Confirm, 220).Turned(-6).Off();
        // The first object shows while the parameter is set and the second while it is not, so the
        // tag replaces the buttons.
        page.Func.ShowWhile(NewYearController.IsUnlocked, done.Owner, controls.Owner);
        return Kit.Column(14, Kit.Label("winter_chapter_1", 34).Tinted(Tint.Ink).Inked(), jail, keyRow, controls, done);
    }

    /// <summary>Chapter 2, the four parts won by kills, and chapter 3, the run from the avalanche.</summary>
    private static Widget PartsPage(NewYearController page)
    {
        var kinds = Kit.Grid(2, 10);
        // The labels join TextHave and TextNeed in the order of Kinds, so an index means the same
        // enemy in both lists; reordering Kinds changes which count each well shows.
        foreach (var (enemy, part) in Kinds)
        {
            var have = Kit.Text("0", 30);
            var need = Kit.Text("/0", 30);
            page.TextHave.Add(have);
            page.TextNeed.Add(need);
            Kit.Well(250, 96)
                .Holding(
                    Kit.Picture(enemy, 130, 78).At(-56, 0),
                    Kit.Picture(part, 44).At(40, 22),
                    Kit.Row(0, have, need).At(48, -22)
                )
                .In(kinds);
        }
        page.Race2 = RaceButton("Winter race parts");
        page.Collect = Kit.Button(Icon.Wrench, "winter_collect", Look.Confirm, 280)
            .Keys(Key.Enter)
            .Pulse()
            .Named("Winter collect");
        var partsControls = Kit.Group("Chapter 2", 300, 80).Holding(page.Race2, page.Collect);
        var assembled = Kit.Tag("winter_built", Look.Confirm, 220).Turned(-6).Off();
        var chapter2 = Kit.Column(10, kinds, partsControls, assembled);
        page.Func.ShowWhile(NewYearController.IsAssembled, assembled.Owner, partsControls.Owner);

        // The narrower button keeps the row in the page: 100 + 200 + 200 and two gaps of 12 make
        // 524, under the 560 of the parts above, where the default 240 would make 564.
        page.Race3 = RaceButton("Winter race avalanche", RunButtonWidth);
        page.Race4 = RaceButton("Winter race again", RunButtonWidth);
        page.GoToGarage = Kit.Button(Icon.Wrench, "GARAGE", Look.Main, 240).Named("Winter garage").WithSound();
        var won = Kit.Row(12, page.GoToGarage, page.Race4).Off();
        var run = Kit.Row(
            12,
            Kit.Picture("enemies/avalanche", 100, 66),
            Kit.Paragraph("winter_avalanche", 200, 22).Inked(),
            page.Race3
        );
        var chapter3 = Kit.Group("Chapter 3", 520, 90).Holding(run, won).Off();
        // Two conditions are nested: IsAssembled shows the chapter, and within it IsWon chooses
        // between the run and the won row. Built but not yet won, the page shows the run with
        // Race3; once won, the garage and Race4.
        page.Func.ShowWhile(NewYearController.IsWon, won.Owner, run.Owner);
        page.Func.ShowWhile(NewYearController.IsAssembled, chapter3.Owner);

        var locked = Kit.Paragraph("winter_locked", 440, 26).Inked();
        // Chapter 2 is wrapped in a group so that one switch can swap all of it for the locked
        // words, which take the same place until IsUnlocked is set.
        var chapter2Open = Kit.Group("Chapter 2 open", 560, 330).Holding(chapter2);
        page.Func.ShowWhile(NewYearController.IsUnlocked, chapter2Open.Owner, locked.Owner);
        return Kit.Column(
            10,
            Kit.Label("winter_chapter_2", 34).Inked(),
            Kit.Group("Parts", 560, 330).Holding(chapter2Open, locked),
            chapter3
        );
    }

    /// <summary>
    /// Each race button made here answers Enter, so those that can be on together would compete for
    /// the key; the chapters' switching has to leave one.
    /// </summary>
    private static Button RaceButton(string name, float width = 240) =>
        Kit.Button(Icon.Flag, "winter_race", Look.Main, width).Keys(Key.Enter).Pulse().Named(name).WithSound();
}
