/*
 * Builds two separate daily bonus windows and the reward table of the older kind. DroneWindow
 * makes five slots through Slot and a drone with a bomb through Drone, and collects them in a
 * DailyBonusSetting. SixDayWindow makes four ordinary days and two special ones around a
 * DailyView, with Card as the frame they share. The components find slots, days and titles by
 * their position in lists, so the order in which the cards are built matters.
 */
using Icons = Wreckmunch.Gameplay.ConfigForDB.Icons;

namespace Wreckmunch.Content;

/// <summary>The two daily windows of old: five days with a bomb drone that flies over them, and six days of rubies.</summary>
internal static class OlderDailyWindows
{
    public const string FiveDays = "GUI/Daily_Bonus_Drone";
    public const string SixDays = "GUI/Daily_Bonus_Six";

    private const int Order = 180;
    private const int Slots = 5;

    /// <summary>
    /// The position gives the name: Slot calls the picture at index i "icon_{i + 1}", so icon_4 is
    /// RubyChest and icon_8 is Chest. Inserting a picture in the middle shifts the names of those
    /// after it, and with them what Config's icons stand for.
    /// </summary>
    private static readonly Sprite[] IconPictures =
    [
        Icon.Rubies,
        Icon.RubyPile,
        Icon.RubyBag,
        Icon.RubyChest,
        Icon.Fuel,
        Icon.Coin,
        Icon.Gift,
        Icon.Chest,
        Icon.Star,
        Icon.Crown,
    ];

    /// <summary>
    /// RevardOfFirstDay is filled in without "new", so ConfigForDB has to create that object
    /// itself; if it were null, this would throw. The table has seven days, though the window has
    /// five slots.
    /// </summary>
    public static ConfigForDB Config() =>
        new()
        {
            RevardOfFirstDay =
            {
                Days =
                [
                    new()
                    {
                        // A day names an Icon or sets Drone or Rabbit. The third and sixth days do
                        // the latter, so their Icon keeps its default value.
                        coin = 50,
                        fuel = 5,
                        Icon = Icons.icon_1,
                    },
                    new()
                    {
                        coin = 80,
                        fuel = 5,
                        Icon = Icons.icon_2,
                    },
                    new()
                    {
                        coin = 100,
                        fuel = 10,
                        Drone = true,
                    },
                    new()
                    {
                        coin = 150,
                        fuel = 10,
                        Icon = Icons.icon_3,
                    },
                    new()
                    {
                        coin = 200,
                        fuel = 15,
                        Icon = Icons.icon_7,
                    },
                    new()
                    {
                        coin = 250,
                        fuel = 15,
                        Rabbit = true,
                    },
                    new()
                    {
                        coin = 400,
                        fuel = 20,
                        Icon = Icons.icon_4,
                    },
                ],
            },
            iconNextDay = Icons.icon_8,
            coinNextDay = 300,
            fuelNextDay = 20,
        };

    public static SceneObject DroneWindow()
    {
        var pane = Kit.Window("daily_old_title", 1100, 540, "isON").Overlaid(Order);
        var window = pane.Root.Add(
            new DailyBonusSetting
            {
                Anim_Open_Close = pane.Animator,
                _btnExit = pane.CloseButton(),
                _btnTake = Kit.Button(Icon.Check, "TAKE", Look.Confirm, 240),
                _btnX2 = Kit.Button(Icon.Video, "daily_old_double", Look.Premium, 240),
            }
        );

        var row = Kit.Row(16);
        // The slots are added from left to right, so an index in window.list is also the place in
        // the row. The list has to be filled before the animator below takes its first entry.
        for (var k = 0; k < Slots; k++)
        {
            Slot(k, out var slot).In(row);
            window.list.Add(slot);
        }
        // The clip scales the first slot's card, though the animator sits on the row.
        window.AnimGlobal = row.Animator.OneShot(
            "rewardIsTaken",
            new Clip("taken", 0.5f).Scale(window.list[0].GO, [1, 1.15f, 1])
        );

        var burst = Kit.Burst(Kit.Text("x2", 44), 110).At(-420, 150).Off();
        // The same burst serves as the x2 animation and as the object listed in afterX2, while
        // doX2 lists the video button.
        window.x2Anim = burst.Owner;
        window.afterX2 = [burst.Owner];
        window.doX2 = [window._btnX2.Owner];
        // The component sits on the drone's outer holder, so DroneOn_off switches path and flyer
        // together. The flyer has a switch of its own, the component's GO.
        window.MOPS = Drone(window);
        window.DroneOn_off = window.MOPS.Owner;

        pane.Holding(row.At(0, 20), burst, window.MOPS.Owner.Box).Buttons(window._btnTake, window._btnX2);
        return pane.Root;
    }

    private static Box Slot(int k, out DailyBonusSetting.Days slot)
    {
        var card = Kit.Card(190, 300, k == 0 ? Look.Main : Look.Plain).Named($"Slot {k}");
        // ToList matters because the pictures are used twice, on the card and in slot.Icons. A
        // lazy query would make a second set, and the slot would then switch pictures that aren't
        // on the card.
        var icons = IconPictures.Select((sprite, i) => Kit.Picture(sprite, 110).Named($"icon_{i + 1}").Off()).ToList();
        var drone = Kit.Picture(Art.Sprite(DroneRoster.All[0].Picture), 130).Off();
        var rabbit = Kit.Picture(Art.Sprite(CarRoster.All[CarNumbers.Rabbitster].Picture), 170, 110).Off();
        var next = Kit.Text("", 26).Tinted(Tint.Gold);
        var countdown = Kit.Column(2, Kit.Label("daily_next", 18).Tinted(Tint.Pale), next)
            .Pin(Anchor.Bottom, 0, 14)
            .Off();
        var day = Kit.Text("", 28).Tinted(k == 0 ? Tint.Gold : Rgba.White);
        // The ten icons, the drone and the rabbit lie at the same spot and start off, so showing a
        // day means switching on one of them.
        card.Holding([
            day.Pin(Anchor.Top, 0, 14),
            .. icons.Select(icon => icon.At(0, 10)),
            drone.At(0, 10),
            rabbit.At(0, 10),
            countdown,
        ]);
        slot = new()
        {
            _objText = countdown.Owner,
            _NextTime = next,
            _textDay = day,
            Icons = [.. icons.Select(icon => icon.Owner)],
            Drone = drone.Owner,
            Rabbit = rabbit.Owner,
            GO = card.Owner,
        };
        return card.Box;
    }

    /// <summary>
    /// Path and flyer are both put in one holder without offsets, so a waypoint's coordinates are
    /// measured from the same middle as the flyer's.
    /// </summary>
    private static MoveOnPathScript Drone(DailyBonusSetting window)
    {
        var path = Kit.Group("Path", 0, 0);
        (float X, float Y, bool Rotate, bool Drop)[] points =
        [
            (-640, 230, false, false),
            (-200, 200, false, true),
            (300, 230, false, false),
            (640, 260, true, false),
        ];
        var route = path.Owner.Add(new EditorPathScript());
        foreach (var (x, y, rotate, drop) in points)
        {
            var point = Kit.Group("Waypoint", 0, 0).At(x, y).In(path);
            point.Owner.Add(new ForRotateOrDropDombDroneInDailyBonus { needRotate = rotate, needDrop = drop });
            route.path_objs.Add(point.Owner);
        }

        var body = Kit.Picture(Art.Sprite(DroneRoster.All[0].Picture), 120);
        var bomb = Kit.Picture(Icon.Bomb, 44).At(0, -40).Off();
        var flyer = Kit.Group("Flying drone", 0, 0).Holding(body, bomb).Off();
        // The turn takes the horizontal scale from 1 to -1 and leaves the vertical one at 1, which
        // mirrors the body. The bomb is a sibling of the body, so it isn't mirrored.
        var turning = body.Animator.Switch("isMoveRight", new Clip("turn", 0.2f).Scale(body.Owner, [1, -1], [1, 1]));
        // The bomb is off at rest. The clip shows it until 0.95 of its length while it falls from
        // -40 to -300, so it is hidden again before the clip ends.
        var dropping = bomb.Animator.OneShot(
            "isBombDropped",
            new Clip("drop", 0.8f).Show(bomb.Owner, 0, 0.95f).MoveY(bomb.Owner, (-40, -300, Ease.In))
        );
        var holder = Kit.Group("Drone", 0, 0).Holding(path.Off(), flyer).Off();
        return holder.Owner.Add(
            new MoveOnPathScript
            {
                PathToFollow = route,
                speed = 520,
                reachDistance = 12,
                RotateAnim = turning,
                DropAnim = dropping,
                GO = flyer.Owner,
                DBS = window,
            }
        );
    }

    public static SceneObject SixDayWindow()
    {
        var pane = Kit.Window("daily_six_title", 1180, 500).Overlaid(Order);
        var view = pane.Root.Add(new DailyView { CloseBut = pane.CloseButton() });
        var row = Kit.Row(14);
        // Ordinary takes an index from 0 and Special a day number, so this row runs through days 1
        // to 4 and then 5 and 6. Card appends a title on each call, so these calls must stay in
        // day order for view.textDay to match.
        for (var d = 0; d < 4; d++)
            Ordinary(view, d).In(row);
        Special(view, 5).In(row);
        Special(view, 6).In(row);

        // The pane's box is made fadeable here, and the clip player on the root then runs the fade
        // from 1 to 0.
        var hide = new Clip("dailyBonus_hide", 0.3f).Fade(pane.Box.Faded(1).Owner, (1, 0));
        view.anim = pane.Root.Add(new ClipPlayer(hide));
        pane.Holding(row.At(0, 0));
        return pane.Root;
    }

    /// <summary>
    /// Returns the whole card, and gives the caller the empty face to fill. The title stays outside
    /// the face, so it isn't affected by what is put there.
    /// </summary>
    private static Box Card(DailyView view, int number, Look look, out Box face)
    {
        var card = Kit.Card(170, 300, look).Named($"Day {number}");
        var title = Kit.Text("", 26).Pin(Anchor.Top, 0, 12);
        view.textDay.Add(title);
        face = Kit.Group("Face", 170, 300);
        card.Holding(title, face);
        return card.Box;
    }

    private static Box Ordinary(DailyView view, int index)
    {
        var card = Card(view, index + 1, Look.Plain, out var face);
        var day = new DailyView.Ordinary
        {
            Text = Kit.Text("", 30),
            TextTodey = Kit.Text("", 26),
            TodayBack = Kit.Glow(220).Owner,
        };
        // There are four pictures, one for each ordinary day, so an index above 3 would throw.
        var picture = Kit.Picture(new[] { Icon.Rubies, Icon.RubyPile, Icon.RubyBag, Icon.RubyChest }[index], 100);
        day.Normal = Kit.Column(6, picture, day.Text).At(0, 0).Owner;
        day.YesterdayOk = Kit.Group("Taken", 0, 0).Holding(Kit.Picture(Icon.Check, 110).Turned(-10)).Off().Owner;
        day.ButOk = Kit.Button(Kit.Amount(Icon.Ruby, day.TextTodey), Look.Confirm, 150, 56)
            .Named($"Take day {index + 1}")
            .Pulse(0.04f);
        // The group has no size, so its bottom is the middle of the face. Going 130 below that in
        // a face 300 high leaves 150 - 130 = 20 to the edge, the same margin as the special days'
        // buttons have.
        var offer = Kit.Group("Offer", 0, 0).Holding(day.ButOk.Pin(Anchor.Bottom, 0, -130)).Off();
        // The glow goes behind whatever the face holds, so it can't cover the picture or the
        // button.
        day.TodayBack.Box.In(face).Behind();
        face.Holding(day.Normal.Box, day.YesterdayOk.Box, offer);
        view.days.Add(day);
        return card;
    }

    private static Box Special(DailyView view, int number)
    {
        var card = Card(view, number, Look.Premium, out var face);
        var back = Kit.Glow(240).Off();
        // Any number other than 5 is built as day 6 and would overwrite the view's Day6 fields.
        // Unlike the ordinary days, these two have named fields in the view and no entry in
        // view.days, which therefore ends at day 4.
        if (number == 5)
        {
            view.Day5TodayBack = back.Owner;
            view.Day5Panel = Kit.Column(
                6,
                Kit.Picture(Icon.Wrench, 110).Sway(),
                Kit.Label("daily_six_drill", 24)
            ).Owner;
            view.Day5GoldPanel = Kit.Rays(260).Off().Owner;
            view.Day5ButOk = Kit.Button("TAKE", Look.Confirm, 150, 56).Named("Take day 5").Pulse(0.04f).Off();
            face.Holding(back, view.Day5GoldPanel.Box, view.Day5Panel.Box, view.Day5ButOk.Pin(Anchor.Bottom, 0, 20));
        }
        else
        {
            view.Day6TodayBack = back.Owner;
            view.Day6Text = Kit.Text("", 30);
            view.Day6TextTodey = Kit.Text("", 26);
            // The ruby panel starts off and the lock with its notice starts on, so day 6 looks
            // closed until the view changes it.
            view.Day6Panel = Kit.Column(6, Kit.Picture(Icon.RubyChest, 120), view.Day6Text).Off().Owner;
            var waiting = Kit.Column(6, Kit.Picture(Icon.Lock, 90), Kit.Label("daily_six_later", 22).Wrapped(140));
            view.Day6ButOk = Kit.Button(Kit.Amount(Icon.Ruby, view.Day6TextTodey), Look.Confirm, 150, 56)
                .Named("Take day 6")
                .Pulse(0.04f)
                .Off();
            face.Holding(back, waiting, view.Day6Panel.Box, view.Day6ButOk.Pin(Anchor.Bottom, 0, 20));
        }
        return card;
    }
}
