using static Wreckmunch.Content.RaceKit;
using static Wreckmunch.Content.ResultLayout;

namespace Wreckmunch.Content;

/// <summary>The window of a won race: the cup with its badges, or whoever was beaten or freed.</summary>
internal static class WinWindow
{
    private static readonly int[] BadgeBonuses = [25, 50, 100];

    /// <summary>How the share of a badge that this race did not win is shown: it paid nothing.</summary>
    private const float Unpaid = 0.3f;

    public static Results_new_controller Build(Box area, TutorialsHUD tutorial)
    {
        var window = new Results_new_controller { DelayForStart = 2.3f, DelayForStart2 = 0.7f };
        var layout = new ResultLayout(window, area, "results_won", 0x3f86e0);
        AddLights(window, layout);
        AddHeroes(window, layout.Hero);
        window.NormalBadges = Spot("Badges", BadgeNames.Select(world => Badges(window, world))).In(layout.Aside).Owner;
        AddFreedCar(window, layout.Aside);
        AddDoubling(window, layout.Frame);
        window.RNCC = EventBlock(window, layout);

        window.containerBtnNoSpec = layout.Row(Town(), Garage(), Map().Keys(Key.Enter).Pulse());
        window.containerBtnArena = layout.Row(Map(Look.Info).Keys(Key.M), Garage(), Restart());
        window.containerBtnSpec = layout.Row(Town(Look.Confirm).Keys(Key.Enter), Friends());
        window.containerBtnEvent = layout.Row(Town(Look.Confirm).Keys(Key.Enter), Garage());
        tutorial.Results_nextLvl1 = Kit.Button(Icon.Home, "results_first_win", Look.Confirm, 360)
            .Keys(Key.Enter)
            .WithSound()
            .Pulse()
            .In(layout.Buttons)
            .Off();
        tutorial.resultsLvl1 = tutorial.Results_nextLvl1.Owner;
        return window;
    }

    private static void AddLights(Results_new_controller window, ResultLayout layout)
    {
        var sparks = Spot(
            "Sparks",
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    Kit.Sparkle(34 + 8 * (i % 3), i / 7f).At(230 * Maths.Cos(20 + i * 51), 170 * Maths.Sin(20 + i * 51))
                )
        );
        layout.Hero.Holding(Kit.Rays(760).Enters(), Kit.Glow(480), sparks);
        window.Gear = sparks.ShownBy(sparks.Animator, "victory_isOn").Animator;
    }

    private static void AddHeroes(Results_new_controller window, Box hero)
    {
        window.NormalCaption = Spot("Cup", Kit.Picture("race/trophy", 320).Bob()).Enters().In(hero).Owner;

        var bosses = BossTable
            .ByNumber.Select(boss => Cast.Boss(boss.World, boss.Pack).At(0, -90).Scaled(0.7f).Off())
            .ToList();
        window.BossCars = bosses.Objects();
        window.BossCaption = Captioned(bosses, "results_beaten", Look.Danger, out window.BossCarName).In(hero).Owner;

        var friends = ResultPictures.Friends().Select(Portrait).ToList();
        window.MissionCars = friends.Objects();
        window.MissionCaption = Captioned(friends, "results_rescued", Look.Confirm, out window.MissionCarName)
            .In(hero)
            .Owner;

        Cheer("results_cheer", window.DelayForStart).In(window.NormalCaption.Box);
        Cheer("results_cheer", window.DelayForStart).In(window.BossCaption.Box);
        Cheer("results_cheer_friend", window.DelayForStart).In(window.MissionCaption.Box);

        static Picture Portrait(Sprite sprite) => Kit.Picture(sprite, 380, 250).At(0, 30).Bob().Off();
    }

    private static Label Cheer(string key, float seconds)
    {
        var cheer = Kit.Label(key, 76).Tinted(Tint.Gold).At(0, -250);
        return cheer.With(
            ClipPlayer.Once(
                new Clip("cheer", seconds)
                    .Fade(cheer, [0, 1, 1, 1, 1, 1, 1, 0])
                    .Scale(cheer.Owner, Curve.Of((0, 0.3f), (0.2f, 1, Ease.OutBack)))
            )
        );
    }

    private static Box Captioned(IEnumerable<Widget> portraits, string stamp, Look look, out Label name) =>
        Spot(
                stamp,
                [
                    .. portraits,
                    Kit.Tag(stamp, look, 180).Scaled(1.3f).Turned(8).At(140, -52),
                    name = Kit.Text("", 36).Wide(520).At(0, -124),
                ]
            )
            .Off()
            .Enters();

    /// <summary>Three sockets, into which the earned badges are stamped one after another.</summary>
    private static Box Badges(Results_new_controller window, string world)
    {
        var row = Spot(world).Off();
        List<Picture> badges = [];
        List<Label> shares = [];
        foreach (var (index, bonus) in BadgeBonuses.Index())
        {
            badges.Add(Kit.Picture($"race/badges#{world}", 120).Faded(0));
            shares.Add(Kit.Text(Loc.Text("PERCENT_MORE", bonus), 24).Tinted(Tint.Pale).At(0, -80));
            Kit.Picture($"race/badges#{world}-empty", 120)
                .At(140 * (index - 1), 0)
                .In(row)
                .Holding(badges[index], shares[index]);
        }
        window.Badges.Add(
            row.Animator.Select("old_difficulty", [.. Enumerable.Range(0, badges.Count + 1).Select(Stamping)])
        );
        return row;

        Clip Stamping(int earned)
        {
            var clip = new Clip($"{earned} earned", 1);
            foreach (var (index, share) in shares.Index())
            {
                var alpha = index < earned ? 1 : Unpaid;
                clip.Fade(share.Owner, Curve.Of((0, alpha), (1, alpha)));
            }
            foreach (var (index, badge) in badges.Take(earned).Index())
            {
                var lands = 0.3f * (index + 1);
                clip.Fade(badge.Owner, Curve.Of((lands - 0.25f, 0), (lands - 0.1f, 1)))
                    .Scale(badge.Owner, Curve.Of((lands - 0.25f, 2.6f), (lands, 1, Ease.In)))
                    .Call(
                        lands,
                        badge,
                        static _ =>
                        {
                            Audio.ForceStop("badge_earned");
                            Audio.Play("badge_earned");
                        }
                    );
            }
            return clip;
        }
    }

    private static void AddFreedCar(Results_new_controller window, Box aside)
    {
        var cars = ResultPictures.FreedCars().Select(car => Kit.Picture(car, 200, 130).At(-140, 4).Off()).ToList();
        window.BossUnlockCars = cars.Objects();
        window._btnGarageUnlockCar = Kit.Button("results_see_car", Look.Main, 220, 60).At(120, -28).Pulse();
        var card = Kit.Card(520, 160, Look.Premium)
            .At(0, -20)
            .In(aside)
            .Holding([
                .. cars,
                Kit.Label("results_new_car", 32).Tinted(Tint.Gold).Wide(250).At(120, 38),
                window._btnGarageUnlockCar,
            ]);
        window.BossUnlockCarAnim = card.ShownBy(card.Animator, "isUnlocked").Animator;
    }

    private static void AddDoubling(Results_new_controller window, Picture frame)
    {
        window.x2 = Kit.Button(Icon.Video, "results_double", Look.Info, 220, 54);
        var offer = Spot("Doubling", window.x2).On(Anchor.Bottom, 0, 8).In(frame);
        window.animNewX2 = offer.ShownBy(offer.Animator, "is_ON").Animator;
    }

    private static Results_new_controller_christmas EventBlock(Results_new_controller window, ResultLayout layout)
    {
        var block = new Results_new_controller_christmas
        {
            results_New_Controller = window,
            Board = layout.Board("Event", withDistances: true),
            SliderPart1Actrual = Kit.Bar(Look.Main, 420, 26).At(0, 50),
            ActrualForPart1 = Kit.Text("", 22).At(-170, 18),
            MaxDistanceForPart1 = Kit.Text("", 22).Tinted(Tint.Gold).At(150, 18),
            Kills = [.. Enumerable.Range(0, EventBar.KindCount).Select(_ => Kit.Text("0", 26))],
            Garage = Kit.Button(Icon.Wrench, "GARAGE", Look.Main, 200, 56),
            Winter = Kit.Button(Icon.Gift, "results_event", Look.Premium, 200, 56),
        };
        block.SliderPart1Actrual.Value = 0;
        block.Keys = EventBar.KeysAlong(block.SliderPart1Actrual);
        var kills = Kit.Row(
                30,
                block.Kills.Select(static (count, kind) => Kit.Row(6, EventBar.KillFace(kind, 36), count))
            )
            .At(0, -22);
        Kit.Plate(520, 180)
            .At(0, -20)
            .In(layout.Aside)
            .Off()
            .With(block)
            .Holding(
                block.SliderPart1Actrual,
                block.ActrualForPart1,
                block.MaxDistanceForPart1,
                kills,
                Kit.Row(16, block.Garage, block.Winter).On(Anchor.Bottom)
            );
        window.eventObj.Add(Decoration().On(Anchor.TopRight, -30, -20).In(layout.Frame).Owner);
        return block;
    }

    /// <summary>What hangs on the panel's corner while an event runs: the open event's own emblem.</summary>
    private static Box Decoration()
    {
        (Season Season, Widget Emblem)[] emblems =
        [
            (Season.Halloween, Kit.Picture("events/pumpkin_night#small-pumpkin", 64)),
            (Season.Easter, Kit.Picture(Icon.Egg, 64)),
            (Season.Winter, Kit.Picture(Icon.Snowflake, 64)),
        ];
        var pictures = emblems.Select(static e => e.Emblem.Sway().Named($"{e.Season} decoration").Owner).ToList();
        return Kit.Group("Event decoration", 64, 64)
            .Holding(pictures.Select(static picture => picture.Box))
            .With(new SeasonalPicture { pictures = pictures, seasons = [.. emblems.Select(static e => e.Season)] });
    }
}
