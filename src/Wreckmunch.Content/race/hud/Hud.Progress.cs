using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

// The top of the screen, which measures the race: a level's course, an arena's distance or a mission's time.
internal static partial class Hud
{
    private const float CourseWidth = 380;
    private const int RivalMarkers = 16;

    private static void AddPositionBar(GuiContainer hud)
    {
        var place = Spot("Position").On(Anchor.Top, 0, -40).In(hud.Tcenter);
        var bar = hud.interface_PositionBar = place.Owner.Add(new GUIPositionBar());
        bar.progressSlider = Kit.Bar(Look.Main, CourseWidth + 12, 20);
        bar.progressSlider.Value = 0;
        bar.background = Kit.Group("Course", CourseWidth, 20);
        bar.thumbsList = Enumerable
            .Range(0, RivalMarkers)
            .Select(_ => RivalMarker().In(bar.background).Off())
            .Objects();
        bar.Thumb = RacedCar(60, 40).In(bar.background).Owner;
        bar.NormalSlideObj = Spot(
                "Level",
                bar.progressSlider,
                HudPiece("flag", 50).At(CourseWidth / 2 + 20, 6),
                bar.background
            )
            .In(place)
            .Owner;
        AddArenaMeter(bar, place);
        bar.Christmas = EventBar.Build(bar, place);
    }

    private static Box RivalMarker()
    {
        var marker = Spot("Rival", Face("foe"));
        foreach (
            var (flag, look) in new[]
            {
                ("is_underground", "under"),
                ("is_space", "space"),
                ("is_pirate", "pirate"),
                ("is_winter", "winter"),
            }
        )
            marker.Animator.ShowWhile(flag, Face($"foe-{look}").In(marker).Off().Owner);
        return marker;

        static Picture Face(string id) => Kit.Picture($"race/hud#{id}").Pivoted(Anchor.Bottom).At(0, -13);
    }

    private static void AddArenaMeter(GUIPositionBar bar, Box place)
    {
        bar.CurrentSlider = Kit.Bar(Look.Main, CourseWidth, 30);
        bar.CurrentSlider.Value = 0;
        bar.BestSlider = Notch(Kit.Picture(Icon.Crown, 30).At(0, 20)).In(bar.CurrentSlider);
        bar.KEys = KeySocket(56, "isON");
        bar.KeyObj = Spot(
            "Goal",
            bar.CurrentSlider,
            bar.CurrentText = Kit.Text("0", 22),
            bar.KEys.Owner.Box.At(CourseWidth / 2 + 14, 0),
            bar.MaxToWinText = Kit.Text("", 20).Tinted(Tint.Gold).At(CourseWidth / 2 - 40, -30)
        ).Owner;

        (bar.CurrentDist, bar.BestDist) = (Meter(5, 30), Meter(5, 30));
        bar.DistObj = DistancePair(bar.CurrentDist, bar.BestDist).Owner;
        bar.ArenaObj = Spot("Arena", bar.KeyObj.Box, bar.DistObj.Box).In(place).Off().Owner;
    }

    public static StackLayout DistancePair(CounterController current, CounterController best) =>
        Kit.Row(34, Kit.Counter(Icon.Flag, current.Owner.Box, 170), Kit.Counter(Icon.Crown, best.Owner.Box, 170));

    private static void AddMission(GuiContainer hud)
    {
        hud.MissionsTime = Digits.Row(3, 34, decimals: 2, separator: ":");
        hud.MissionsTimeObj = Kit.Counter(Art.Sprite("race/hud#stopwatch"), hud.MissionsTime.Owner.Box, 180)
            .Pin(Anchor.Top, 0, 22)
            .In(hud.Tcenter)
            .Off()
            .Owner;
        hud.RTDistOBj = Signpost("truck", out hud.dist, out hud.RTDistArrow)
            .On(Anchor.Right, -110)
            .In(hud.Tcenter)
            .Off();
        hud.distObj = hud.RTDistOBj.Owner;
    }

    /// <summary>
    /// The jail comes on screen from the right while its sign still counts down, so the sign keeps to the row of
    /// pedals, short of the bomb. Even with the view at its widest and the car lead at its longest, on the widest
    /// screens, the cage is not that far left before the sign goes.
    /// </summary>
    private static void AddJailMarker(GuiContainer hud)
    {
        var sign = Signpost("jail", out var metres, out _).On(Anchor.Bottom, 190, 86).In(hud.Bcenter).Off();
        hud.Bcenter.Add(new MarkerDeadBoss { marker = sign.Owner, text = metres });
    }

    /// <summary>Points to the right at something, and says how far it is.</summary>
    private static Box Signpost(string picture, out Label metres, out SceneObject arrow)
    {
        var pointer = Spot("Arrow", HudPiece("arrow", 44).At(64, 0));
        arrow = pointer.Owner;
        return Spot(picture, pointer, HudPiece(picture, 72).At(0, 8), metres = Kit.Text("", 26).At(0, -40));
    }
}
