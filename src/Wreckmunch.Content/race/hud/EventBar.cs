using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>The four displays that take the position bar's place in an event level.</summary>
internal static class EventBar
{
    /// <summary>
    /// Length of both the key bar and the chase track. The flag is placed from its half: 380 / 2 +
    /// 14 = 204 from the centre.
    /// </summary>
    private const float Width = 380;

    /// <summary>
    /// The faces of the event race's four kinds of enemy, in each season whose race has them, with the sheet they are
    /// drawn from: the night's monsters as the Halloween lobbies show them, the winter book's machines.
    /// </summary>
    private static readonly (Season Season, string Sheet, string[] Faces)[] Kinds =
    [
        (Season.Halloween, HalloweenKit.Sheet, HalloweenKit.Kinds),
        (Season.Winter, "race/hud", ["snowmobile", "snowcat", "plow", "snowblower"]),
    ];

    public static int KindCount => EventRace.KindCount;

    /// <summary>The face of kind 0 to 3 of the event race's enemies, in the season of the race's event.</summary>
    public static Box KillFace(int kind, float size)
    {
        // One picture is made for every entry of Kinds, not just the current season's. Kind 2 in
        // winter gives race/hud#plow. Each Faces array must have an entry for every kind, or the
        // index throws.
        var faces = Kinds
            .Select(season => Kit.Picture($"{season.Sheet}#{season.Faces[kind]}", size).Named(season.Faces[kind]).Owner)
            .ToList();
        // The pictures and seasons lists are matched by position, so both must be drawn from Kinds
        // in the same order.
        return Kit.Group($"Kind {kind + 1}", size, size)
            .Holding(faces.Select(face => face.Box))
            .With(
                new SeasonalPicture
                {
                    pictures = faces,
                    seasons = [.. Kinds.Select(season => season.Season)],
                    ofTheRace = true,
                }
            );
    }

    public static GUIPositionBarChristmas Build(GUIPositionBar owner, Box place)
    {
        var root = Spot("Event").In(place);
        var bar = root.Owner.Add(new GUIPositionBarChristmas { GPB = owner });
        bar.ChristmasObjForPart1 = KeyHunt(bar).In(root).Owner;
        // The sequence is lazy, and KillGoal appends to bar.Kinds as each goal is made. Running
        // through it once and in order is what makes bar.Kinds[i] belong to goal i; a second pass
        // would append duplicates.
        bar.ChristmasObjForPart2 = Kit.Row(22, Enumerable.Range(0, KindCount).Select(kind => KillGoal(bar, kind)))
            .In(root)
            .Owner;
        bar.ChristmasObjForPart3 = Chase(bar).In(root).Owner;
        (bar.ActualForPart4, bar.BestForPart4) = (Meter(5, 30), Meter(5, 30));
        bar.ChristmasObjForAfterPart3 = Hud.DistancePair(bar.ActualForPart4, bar.BestForPart4).In(root).Owner;
        return bar;
    }

    /// <summary>Three keys, evenly along a bar.</summary>
    public static List<Animator> KeysAlong(Slider bar)
    {
        List<Animator> keys = [.. Enumerable.Range(0, 3).Select(_ => KeySocket(44, "is_ON").Declare("is_new"))];
        // The float divisor matters: the keys land at 1/3, 2/3 and 1, the last on the bar's very
        // end, where whole-number division would give 0, 0 and 1.
        foreach (var (index, key) in keys.Index())
            key.Owner.Box.On(new((index + 1) / 3f, 0.5f)).In(bar);
        return keys;
    }

    private static Box KeyHunt(GUIPositionBarChristmas bar)
    {
        bar.SliderPart1Actrual = Kit.Bar(Look.Main, Width, 24);
        bar.SliderPart1Best = Notch(Kit.Picture(Icon.Crown, 26).At(0, 18)).In(bar.SliderPart1Actrual);
        bar.Keys = KeysAlong(bar.SliderPart1Actrual);
        return Spot(
            "Keys",
            bar.SliderPart1Actrual,
            bar.ActrualForPart1 = Kit.Text("0", 20).At(-150, -30),
            bar.BestForPart1 = Kit.Text("0", 20).Tinted(Tint.Gold).At(130, -30)
        );
    }

    private static Box KillGoal(GUIPositionBarChristmas bar, int kind)
    {
        var (light, face) = (Kit.Glow(80).At(-28, 0), KillFace(kind, 40).At(-28, 0));
        var (text, check) = (Kit.Text("", 20).At(24, 0), Kit.Picture(Icon.Check, 32).At(16, 0));
        bar.Kinds.Add(
            new()
            {
                text = text,
                check = check.Owner,
                light = light.Owner,
                anim = face.Owner.Add(new ClipPlayer(Bump(face))),
            }
        );
        return Kit.Group($"Goal {kind + 1}", 90, 40).Holding(light, face, text, check);
    }

    private static Box Chase(GUIPositionBarChristmas bar)
    {
        bar.background = Kit.Group("Course", Width, 20);
        // Six markers are made in advance and start switched off, so the chase shows no foes until
        // some are turned on.
        bar.markerList = Enumerable.Range(0, 6).Select(_ => HudPiece("foe", 28).In(bar.background).Off()).Objects();
        // The course is as wide as the track that holds it, so a place along one is the same place
        // along the other.
        var track = Kit.Picture(Skin.Panel("track"), Width, 20)
            .Holding(
                bar.background,
                bar.SliderPart3Death = Notch(Kit.Picture(Icon.Snowflake, 36)),
                bar.SliderPart3Me = Notch(RacedCar(60, 40))
            );
        return Spot("Chase", HudPiece("flag", 50).At(Width / 2 + 14, 6), track);
    }
}
