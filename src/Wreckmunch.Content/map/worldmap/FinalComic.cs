/*
 * Builds a comic page of four panels and the component that plays it. Two clips share one player:
 * the first brings in three panels one after another, the second the last panel. Everything starts
 * off, and FinalComics receives the objects, the delays and the second clip's name with which to
 * run the sequence. The private methods each draw one panel, and Build alone knows their order and
 * places.
 */
using static Wreckmunch.Content.Comic;

namespace Wreckmunch.Content;

/// <summary>How the first story ends: the prison falls, the friends go home, and something wakes beyond the sea.</summary>
public static class FinalComic
{
    /// <summary>
    /// Serves both as the length of the first clip and as the wait after it, so changing it keeps
    /// the two in step.
    /// </summary>
    private const float FirstPanelsSeconds = 7;
    private const float LastPanelSeconds = 5;

    /// <param name="parent">What the page covers.</param>
    /// <param name="hidden">What is hidden meanwhile.</param>
    public static FinalComics Build(Widget parent, Widget hidden)
    {
        // Two pictures of the same eyes at the same point, shut on and open off, so swapping them
        // makes the eyes open without anything moving.
        var (shut, open) = (
            Kit.Picture("map/places#eyes-shut").At(0, -20),
            Kit.Picture("map/places#eyes-open").At(0, -20).Pulse().Off()
        );
        // The order is the order of appearance, left to right and top to bottom. The last entry is
        // treated apart, so a new panel belongs before it unless it is to be the new ending.
        Widget[] panels =
        [
            Breakout().At(-306, 156),
            Homecoming().At(306, 156),
            Deep(shut, open).At(-306, -156),
            NewLands().At(306, -156),
        ];
        var page = Kit.Group("Page", 1280, 720).Holding(panels).Off();
        // The backdrop blocks input to whatever lies behind, and the page is a child of the cover,
        // so it stays unseen until both are on.
        var cover = Kit.Group("Final comic").Holding(Kit.Backdrop("ui/backdrop").Blocking(), page).In(parent).Off();

        var first = new Clip("ending", FirstPanelsSeconds);
        // Leaves out the last panel. The other three enter at 0, 0.4 and 0.8, each within 0.05,
        // and the rest of the clip is time to read.
        foreach (var (i, panel) in panels[..^1].Index())
            first.Enter(panel, Entrance.Pop, from: i * 0.4f, to: i * 0.4f + 0.05f);
        var last = new Clip("new_lands", Entrances.Seconds).Enter(panels[^1], Entrance.Pop);

        // The component goes on the parent rather than on the cover, which starts off, and it is
        // disabled so that the ending waits to be started. Because the player has PlayOnEnable,
        // turning on the page is what sets off its clips.
        return parent.Owner.Add(
            new FinalComics
            {
                Enabled = false,
                ListObjForOnEnableOn = [cover.Owner],
                ListObjForOnEnableOff = [hidden.Owner],
                ForPosition = page,
                GloabalAnimatin = page.Owner.Add(new ClipPlayer(first, last) { PlayOnEnable = true }),
                Name2anim = last.Name,
                EyesOn = open.Owner,
                EyesOff = shut.Owner,
                Bloker = cover.Owner,
                TimeForDelayUpTo1Anim = 1,
                TimeForDelayAfter1Anim = FirstPanelsSeconds,
                TimeForDelayAfter2Anim = 1.5f,
                TimeForDelayAfter3Anim = LastPanelSeconds,
            }
        );
    }

    /// <summary>
    /// Captions are added after the panel is made, on top of its cast, as in the other panels.
    /// </summary>
    private static Box Breakout() =>
        Panel(
                "Breakout",
                "city",
                0.5f,
                Cast.Mark("speed").At(-470, 0),
                Cast.Boss(WorldKind.Upper, 3).At(330, -70).Scaled(0.8f).Turned(-24),
                Cast.Monster("gator").Leaping(-190, 1.15f),
                Cast.Mark("bang").At(90, 90).Turned(-8).Holding(Kit.Label("comic_crunch", 40)).Pulse(0.06f, 0.4f)
            )
            .Holding(Caption("comic_breakout"));

    private static Box Homecoming() =>
        Panel(
                "Homecoming",
                "sunset",
                0.5f,
                Cast.Monster("harvester").Leaping(-390, 0.85f),
                Cast.Monster("gator").Grounded(0, 0.9f),
                Cast.Monster("archiver").Leaping(390, 0.85f)
            )
            .Holding(Caption("comic_homecoming"));

    /// <summary>
    /// A nearly opaque dark layer covers the cove, and the eyes are added after it, so they stand
    /// out against the dark instead of being dimmed by it. They are passed in because Build also
    /// hands them to the component.
    /// </summary>
    private static Box Deep(Widget shut, Widget open) =>
        Panel("Deep", "cove", 0.5f, Kit.Solid(Tint.Ink).Tinted(Tint.Ink, 0.86f))
            .Holding(shut, open, Caption("comic_deep"));

    /// <summary>
    /// Uses the same cove as the dark panel, now without the dark layer, so the two read as one
    /// place.
    /// </summary>
    private static Box NewLands() =>
        Panel(
                "New lands",
                "cove",
                0.5f,
                Cast.Monster("gator").Grounded(-340),
                Cast.Flier("ui/icons#key", 130).At(-20, -30),
                Cast.Boss(WorldKind.Upper, 4).Grounded(340, 0.95f).Mirrored()
            )
            .Holding(Balloon("comic_new_lands", -110, 82, tailRight: true));
}
