/*
 * Tells the opening story in two forms from the same panel builders. OverMap runs it as an
 * animator layer: four panels are revealed in turn, the page then fades while the chase enters,
 * and a finale offers the race. OnePage puts five panels on one screen and gives them to
 * ComicsController to play. The panel methods build new widgets at every call, so the two scenes
 * share no objects, and Reveal makes the entrance clip for both.
 */
using static Wreckmunch.Content.Comic;

namespace Wreckmunch.Content;

/// <summary>How it all began: the story's panels, and the two scenes that tell it.</summary>
public static class IntroComic
{
    /// <summary>
    /// Above the settings window at 200 and the leave window at 300, but below the loading overlay
    /// at 1000.
    /// </summary>
    private const int Order = 500;
    /// <summary>
    /// Also the wait before the page moves on by itself, because a panel's clip lasts as long as
    /// the panel is given to be read.
    /// </summary>
    private const float SecondsPerPanel = 4.5f;

    // The splash screen still covers the first panel for a while.
    private const float SecondsOfFirstPanel = 8;

    /// <summary>Four panels, then the map gliding by behind the chase, then the call to the first race.</summary>
    public static void OverMap(SceneObject stage)
    {
        var screen = Kit.Overlay("Comic", Order).In(stage);
        // The array order is the reading order, since the animator states are made from it: top
        // left, top right, bottom left, bottom right.
        Widget[] panels =
        [
            Freedom().At(-306, 186),
            Decree().At(306, 186),
            Capture().At(-306, -126),
            Anger().At(306, -126),
        ];
        var page = Kit.Group("Page").Holding(Kit.Backdrop("ui/backdrop")).Holding(panels).Faded(1);
        var chase = ChaseAcrossMap();
        var (end, go) = (
            Kit.Button(Icon.Skip, "SKIP", Look.Plain, 170, 58).Pin(Anchor.BottomLeft, 34, 12).WithSound(),
            GoButton()
        );
        var finale = Kit.Group("Finale").Holding(Kit.Shade(), Revenge().At(0, 60).Scaled(1.5f), go.At(0, -200));
        // Added to the screen first, so it lies behind the page and catches presses that nothing
        // in front takes.
        var next = Kit.TouchArea("Next page").HiddenKeys(Key.Space, Key.Enter).WithSound("pageturn");
        // The keys turn the page through the area behind; the hint shows the first of them.
        var nextHint = Kit.Button(Icon.Forward, "NEXT", Look.Main, 200, 58)
            .Holding(Kit.KeyCap(Key.Space).On(Anchor.Bottom, 0, 4).Loose())
            .Pin(Anchor.BottomRight, 34, 12)
            .Pulse()
            .WithSound("pageturn");
        screen.Holding(next, page.Holding(nextHint), chase, end, finale);
        // The finale's button clicks the skip button, so finishing and skipping leave by the same
        // path.
        go.OnClick(end, static end => end.Click());

        // Both flag objects start switched off. The glide clip below shows Flag, which is how the
        // animation tells this component that the map part has begun.
        var comic = screen.Owner.Add(
            new ComicsStartTriger
            {
                Anim = screen.Animator,
                But = end,
                ButSkipScene = next,
                Flag = screen.Owner.Child("Flag").Off(),
                FlagEnd = screen.Owner.Child("FlagEnd").Off(),
            }
        );
        nextHint.With(new tuvik_comics_nextScene { animController = comic.Anim });

        // The layer runs reading states, then glide, then finale. With no presses the fourth panel
        // starts after 8 + 4.5 + 4.5 = 17 seconds.
        var layer = comic.Anim.AddLayer();
        var reading = panels
            .Select((panel, i) => layer.Add(Reveal(panel, i == 0 ? SecondsOfFirstPanel : SecondsPerPanel)))
            .ToList();
        // The page fades from 1 to 0 over the clip, while the chase starts to enter only from 0.4
        // of the way through, so the two overlap without starting together.
        var glide = layer.Add(
            new Clip("glide", 0.8f)
                .Fade(page.Owner, (1, 0))
                .Enter(chase, Entrance.FromBottom, from: 0.4f)
                .Show(comic.Flag)
        );
        // Zipping the list with itself shifted by one gives three pairs for four panels. Two
        // transitions lead to the same next state, so either a press or the end of the clip moves
        // on.
        foreach (var (state, following) in reading.Zip(reading.Skip(1)))
            state.GoTo(following, When.Triggered(ComicsStartTriger.Next)).GoTo(following, When.Ended);
        // The last panel has no transition for its end, so it stays until the reader asks for the
        // next page.
        reading[^1].GoTo(glide, When.Triggered(ComicsStartTriger.Next));
        // The finale waits for EndMap to become true instead of for the clip's end, so the length
        // of the map part is decided outside this layer.
        glide.GoTo(
            layer.Add(new Clip("finale", 0.4f).Enter(finale, Entrance.Fade).Fade(chase.Owner, (1, 0))),
            When.True(ComicsStartTriger.EndMap)
        );
    }

    /// <summary>The whole story on a single page, which plays by itself.</summary>
    public static void OnePage(SceneObject stage)
    {
        // Shrinks the three panels of the top row so that they fit side by side 408 units apart;
        // the two below keep full size.
        const float Small = 0.66f;
        var screen = Kit.Screen(stage, "ui/backdrop");
        var comic = screen.Owner.Add(new ComicsController());
        // The click goes to the controller here, not to a skip button as in OverMap. The button
        // starts disabled and is placed in the last panel, so it arrives with that panel.
        var go = GoButton().On(Anchor.Bottom, 0, -30).OnClick(comic, static comic => comic.OnBtnClick());
        go.Enabled = false;
        Widget[] panels =
        [
            Freedom().At(-408, 210).Scaled(Small),
            Decree().At(0, 210).Scaled(Small),
            Capture().At(408, 210).Scaled(Small),
            Anger().At(-306, -60),
            Kit.Group("Last", PanelWidth, PanelHeight).At(306, -60).Holding(Revenge(), go),
        ];
        // The panels join contentList in story order, with a ClipPlayer apiece. Passing
        // Entrances.Seconds as the length makes the entrance fill the whole clip, with no reading
        // time after it.
        foreach (var panel in panels)
            comic.contentList.Add(panel.In(screen).With(new ClipPlayer(Reveal(panel, Entrances.Seconds))).Owner);
    }

    private static Button GoButton() =>
        Kit.Button(Icon.Jaws, "LET'S MUNCH!", Look.Confirm, 360, 84).Keys(Key.Enter, Key.Space).Pulse().WithSound();

    /// <summary>
    /// The entrance's end is given as a share of the clip, so the pop takes Entrances.Seconds
    /// however long the clip is. The rest of the clip is reading time.
    /// </summary>
    private static Clip Reveal(Widget panel, float seconds) =>
        new Clip(panel.Owner.Name, seconds).Enter(panel, Entrance.Pop, to: Entrances.Seconds / seconds);

    private static Box Freedom() =>
        Panel(
                "Freedom",
                "meadow",
                0.5f,
                Cast.Monster("harvester").Grounded(-390, 0.9f),
                Cast.Monster("gator").Leaping(0, 0.95f),
                Cast.Monster("archiver").Grounded(400, 0.9f).Mirrored(),
                Cast.Flier("ui/icons#ruby", 64).At(220, 110)
            )
            .Holding(Caption("comic_freedom"));

    private static Box Decree() =>
        Panel(
                "Decree",
                "city",
                0.52f,
                Cast.Rival("bulldog", rolling: false).Grounded(-420, 0.8f),
                Cast.Rival("nipper", rolling: false).Grounded(-150, 0.8f),
                Cast.Rival("sheriff", rolling: false).Grounded(280, 1.1f).Mirrored()
            )
            .Holding(Balloon("comic_decree", -130, 76, tailRight: true));

    private static Box Capture() =>
        Panel(
                "Capture",
                "sunset",
                0.52f,
                Cast.Mark("speed").At(-480, -30),
                Cast.PrisonVan("harvester").Grounded(-140, 1.2f),
                Cast.Rival("trooper").Grounded(370, 0.95f)
            )
            .Holding(Balloon("comic_capture", 10, 84, tailRight: false));

    private static Box Anger() =>
        Panel("Anger", "garage", 0.6f, Kit.Rays(1500).At(-190, 30), Cast.Monster("gator").At(-240, -270).Scaled(1.9f))
            .Holding(Balloon("comic_anger", 136, 72, tailRight: false));

    private static Box Revenge() =>
        Panel(
            "Revenge",
            "meadow",
            0.52f,
            Cast.Mark("speed").At(-470, 20),
            Cast.Rival("nipper").At(310, -60).Turned(-28),
            Cast.Monster("gator").Leaping(-160, 1.25f),
            Cast.Mark("bang")
                .At(150, 190)
                .Scaled(1.25f)
                .Turned(-8)
                .Holding(Kit.Label("comic_crunch", 40))
                .Pulse(0.06f, 0.4f)
        );

    /// <summary>
    /// The cars sit in a group of zero size, so their offsets count from one point 16 units above
    /// the bottom edge, and the group moves as a whole.
    /// </summary>
    private static Box ChaseAcrossMap() =>
        Kit.Group("Chase")
            .Holding(
                Kit.Row(0, Kit.Label("comic_trail", 32))
                    .Padded(36, 16)
                    .Backed(Skin.Panel("plate"))
                    .Pin(Anchor.Top, 0, 24),
                Kit.Group("Cars", 0, 0)
                    .On(Anchor.Bottom, 0, 16)
                    .Holding(
                        Cast.Mark("speed").At(-330, 70).Scaled(0.6f),
                        Cast.Monster("gator").At(-160, 0).Scaled(0.6f),
                        Cast.PrisonVan("harvester").At(170, 0).Scaled(0.7f)
                    )
            );
}
