/*
 * Builds the comic's scene: four panels on one page, and an animator layer with one state for each
 * panel's reveal. A state gives way to the following one when the Next trigger fires or its clip
 * ends. The last clip calls SetPlay on the controller once its panel is in, and the button to the
 * map shows while EndMap is set.
 */
using static Wreckmunch.Content.Comic;

namespace Wreckmunch.Content;

/// <summary>
/// How the Christmas map began: the pole's presents are stolen on Christmas Eve, and the trail of the thieves leads over
/// ten races to the tree that is waiting at its end. A page a panel, turned by the player; then on to the map.
/// </summary>
internal static class ChristmasComic
{
    /// <summary>
    /// Left alone, the four panels take 18 seconds in all.
    /// </summary>
    private const float SecondsPerPanel = 4.5f;

    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage, "ui/backdrop");
        // The order here is the reading order, because the states below are chained in it. The
        // positions run left to right, then down.
        Widget[] panels =
        [
            Wrapping().At(-306, 178),
            Theft().At(306, 178),
            Trail().At(-306, -124),
            Tree().At(306, -124),
        ];
        var page = Kit.Group("Page").Holding(panels);
        var skip = Kit.Button(Icon.Skip, "SKIP", Look.Plain, 170, 58).Pin(Anchor.BottomLeft, 34, 12).WithSound();
        var next = Kit.TouchArea("Next page").HiddenKeys(Key.Space).WithSound("pageturn");
        // A click is passed on to the skip button, so both buttons leave the comic by the same
        // path. It starts switched off.
        var go = Kit.Button(Icon.Snowflake, "christmas_to_map", Look.Confirm, 340, 60)
            .Keys(Key.Enter)
            .Pulse()
            .Pin(Anchor.Bottom, 0, 22)
            .WithSound()
            .OnClick(skip, static skip => skip.Click())
            .Off();
        // The touch area goes first so that it lies beneath the rest. Placed later, it would cover
        // the two buttons and take their clicks.
        screen.Holding(next, page, skip, go);

        // The SKIP button goes into But, and the page-turning touch area into ButSkipScene.
        var comic = screen.Owner.Add(
            new ComicsChristmasController
            {
                Anim = screen.Animator,
                But = skip,
                ButSkipScene = next,
                FlagEnd = screen.Owner.Child("FlagEnd").Off(),
            }
        );
        var layer = comic.Anim.AddLayer();
        // The list is needed: the pairing below goes through the states twice, and a lazy query
        // would add them to the layer again each time.
        var reading = panels.Select(panel => layer.Add(Reveal(panel))).ToList();
        // Pairs each state with its successor, which makes three pairs from four panels. The last
        // state gets no way out, so the comic rests on the tree.
        foreach (var (state, following) in reading.Zip(reading.Skip(1)))
            state.GoTo(following, When.Triggered(ComicsChristmasController.Next)).GoTo(following, When.Ended);
        // Clip times are fractions of the length, so the call comes when the last panel has
        // finished entering, not after its full 4.5 seconds.
        reading[^1].Clip!.Call(Entrances.Seconds / SecondsPerPanel, comic, static comic => comic.SetPlay());
        comic.Anim.ShowWhile(ComicsChristmasController.EndMap, go.Owner);
    }

    /// <summary>
    /// Dividing by the clip's length keeps the entrance at Entrances.Seconds even if
    /// SecondsPerPanel changes. The rest of the clip is time to read.
    /// </summary>
    private static Clip Reveal(Widget panel) =>
        new Clip(panel.Owner.Name, SecondsPerPanel).Enter(panel, Entrance.Pop, to: Entrances.Seconds / SecondsPerPanel);

    private static Box Wrapping() =>
        Panel(
                "Wrapping",
                "pole",
                0.5f,
                Kit.Picture("pole/decor#snowman", 180, 220).At(-380, -10),
                Kit.Picture("pole/props#present", 150, 150).At(-60, -40),
                Kit.Picture("pole/props#small_present", 100, 100).At(120, -60),
                Kit.Picture("pole/props#present", 130, 130).At(90, 40).Turned(8),
                Cast.Monster("gator").Grounded(380, 0.9f).Mirrored()
            )
            .Holding(Caption("comic_christmas_eve"));

    private static Box Theft() =>
        Panel(
                "Theft",
                "pole",
                0.52f,
                Cast.Mark("speed").At(420, -20).Mirrored(),
                Cast.Rival("plow").Grounded(60, 1.1f),
                Kit.Picture("pole/props#present", 120, 120).At(-200, 150).Turned(-20),
                Kit.Picture("pole/props#small_present", 90, 90).At(-360, 110).Turned(25)
            )
            .Holding(Balloon("comic_christmas_theft", -110, 80, tailRight: true));

    private static Box Trail() =>
        Panel(
                "Trail",
                "pole",
                0.5f,
                Cast.Mark("speed").At(-470, 10),
                Cast.Monster("gator").Leaping(-200, 1.05f),
                Kit.Picture("pole/props#small_present", 80, 80).At(140, -80),
                Kit.Picture("pole/props#small_present", 80, 80).At(300, -80),
                Kit.Picture("pole/props#small_present", 80, 80).At(460, -80)
            )
            .Holding(Caption("comic_christmas_trail"));

    /// <summary>
    /// The rays come first so that they lie behind the tree, and both are centred on 120 across.
    /// </summary>
    private static Box Tree() =>
        Panel(
                "Tree",
                "pole",
                0.55f,
                Kit.Rays(1200).At(120, 40),
                Cast.Monster("treenosaur").Grounded(120, 1.2f),
                Kit.Picture("pole/props#present", 120, 120).At(-330, -40)
            )
            .Holding(Balloon("comic_christmas_tree", -160, 80, tailRight: true));
}
