/*
 * Builds the arena result as a tree that starts switched off, and fills a GUIArenaWindow with
 * references to its widgets. Build lays down the backdrops and shade, then a frame with the
 * slider, the counts and the buttons, and last calls Reward for the card with the won part. The
 * window's labels are created empty in its initializer and placed afterwards, so the window object
 * has to exist before the rows that hold them. Nothing is decided here: what shows, and with which
 * numbers, is left to the window component.
 */
using static Wreckmunch.Content.RaceKit;

namespace Wreckmunch.Content;

/// <summary>The older arena result: the pack's land behind a distance slider, the record's crown, and the part won.</summary>
internal static class OlderArenaWindow
{
    /// <summary>The stage of an upper pack, 1 to 4, whose land stands behind the window and the gallery.</summary>
    public static string PackStage(int pack) => Cast.StagePicture(RegionList.Find(WorldKind.Upper, pack)!.Name);

    /// <summary>
    /// Also the base for the two counts, which are placed from half of it, 310, on either side of
    /// the bar's centre.
    /// </summary>
    private const float SliderWidth = 620;
    private const int Packs = 4;

    /// <summary>
    /// The two buttons go out without click handlers, because the caller stores them on its own
    /// component.
    /// </summary>
    public static GUIArenaWindow Build(Box layer, out Button levels, out Button restart)
    {
        var root = Kit.Group("Arena result").In(layer).Off();
        // A backdrop's place in the list is its pack minus one, so pack 1 is at index 0. PackStage
        // reads the name of the region it finds without a null check, so RegionList must know an
        // upper region for each of the four packs.
        var backgrounds = Enumerable
            .Range(1, Packs)
            .Select(pack => Kit.Backdrop(PackStage(pack)).In(root).Off().Owner)
            .ToList();
        Kit.Shade().In(root);

        // The record's notch gets the same range as the bar, 0 to PrizeDistance, and becomes its
        // child, so equal values of the two stand for equal distances.
        var (score, best) = (Kit.Bar(Look.Main, SliderWidth, 40), Notch(Kit.Picture(Icon.Crown, 40).At(0, 32)));
        (score.Min, score.Max, score.Value) = (0, GUIArenaWindow.PrizeDistance, 0);
        (best.Min, best.Max) = (0, GUIArenaWindow.PrizeDistance);
        best.In(score);
        var window = new GUIArenaWindow
        {
            BP = backgrounds,
            Score = score,
            BestScoreSlider = best,
            Header = Kit.Label("ARENA *", 44),
            BestScore = Kit.Text("", 30).Tinted(Tint.Gold),
            best = Kit.Text("", 26).Tinted(Tint.Gold),
            dist = Kit.Text("", 30),
            Left = Kit.Text("", 26),
            Right = Kit.Text("", 26),
            Take = Kit.Button(Icon.Check, "TAKE", Look.Confirm, 220),
            textWinBlueprint = Kit.Text("", 28).Wrapped(520, 80),
            textzirocka = Kit.Text("", 30).Tinted(Tint.Gold),
            textArena = Kit.Text("", 30),
        };

        var frame = Kit.Frame(820, 500).At(0, 0).In(root).Holding(Kit.Ribbon(window.Header, 520).On(Anchor.Top, 0, -6));
        window.Left.In(Kit.Group("Count left", 0, 0).At(-SliderWidth / 2 + 60, 0).In(score));
        window.Right.In(Kit.Group("Count right", 0, 0).At(SliderWidth / 2 + 60, 0).In(score));
        Kit.Column(
                18,
                Kit.Row(40, Kit.Amount(Icon.Flag, window.dist), Kit.Amount(Icon.Crown, window.BestScore)),
                score,
                Kit.Row(10, Kit.Label("results_best", 24), window.best)
            )
            .At(0, 110)
            .In(frame);

        // Neither row is switched off here. They share one group, and the window receives both
        // owners to choose between them.
        var (taken, notTaken) = (
            Kit.Row(8, Kit.Picture(Icon.Key, 44), Kit.Label("results_key", 26)).Named("Taken"),
            Kit.Row(8, Kit.Picture(Icon.Key, 44).Tinted(Rgba.White, 0.4f), Kit.Label("results_distance", 26))
                .Named("Not taken")
        );
        Kit.Group("Key state", 400, 50).At(0, -10).In(frame).Holding(taken, notTaken);
        (window.TakeReward, window.NoTakeReward) = (taken.Owner, notTaken.Owner);

        levels = Kit.Button(Icon.Map, Look.Info).Named("Levels");
        restart = Kit.Button(Icon.Restart, "RESTART", Look.Confirm, 230).Keys(Key.R, Key.Enter);
        Kit.Row(20, levels, restart).On(Anchor.Bottom, 0, 12).In(frame);

        // Reward reads the window's labels and its Take button and fills its part list, so it can
        // only run once the window is made.
        window.arenaReward = Reward(frame, window);
        return root.Owner.Add(window);
    }

    /// <summary>The part of the tank that the run has opened, over the window until it is taken.</summary>
    private static SceneObject Reward(Picture frame, GUIArenaWindow window)
    {
        var parts = Kit.Group("Parts", 160, 160);
        // The order here becomes the index in window.fill: wheel 0, engine 1, shield 2, jaws 3.
        // Reordering the icons changes which picture an index means.
        foreach (var icon in (Sprite[])[Icon.Wheel, Icon.Engine, Icon.Shield, Icon.Jaws])
            window.fill.Add(Kit.Picture(icon, 150).In(parts).Off().Owner);
        var card = Kit.Card(600, 420, Look.Premium)
            .Named("Blueprint")
            .Holding(
                Kit.Rays(420).At(0, 60),
                parts.At(0, 70),
                window.textArena.At(0, 180),
                window.textzirocka.At(0, -36),
                window.textWinBlueprint.At(0, -96),
                window.Take.On(Anchor.Bottom, 0, 10)
            )
            .In(frame)
            .Off();
        // The clip animates the group around the pictures, so it works for whichever part is
        // switched on. The scale overshoots to 1.2 before it settles at 1.
        window.anim = card.Owner.Add(
            new ClipPlayer(new Clip("won", 0.6f).Scale(parts.Owner, [0.2f, 1.2f, 1]).Fade(parts.Owner, [0, 1, 1]))
        );
        return card.Owner;
    }
}
