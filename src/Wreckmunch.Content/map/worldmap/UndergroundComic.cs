/*
 * Builds comic pages whose panels pop in one after another over a blocking backdrop, with a
 * confirm button at the bottom. Build and Sewers each put together their panels, with the drawing
 * helpers of Comic, and pass them to the private constructor, which gathers them under one scene
 * object. That object starts switched off, so nothing plays until a caller switches Root on; Go is
 * exposed for the caller to act on.
 */
using static Wreckmunch.Content.Comic;

namespace Wreckmunch.Content;

/// <summary>A page of panels that leads underground. It covers its parent, and plays when it is switched on.</summary>
public sealed class UndergroundComic
{
    /// <summary>
    /// The delay between one panel's entrance and the next. Build's four panels start at 0, 0.8,
    /// 1.6 and 2.4 seconds, so the order of the constructor's arguments is the order of reading.
    /// </summary>
    private const float SecondsPerPanel = 0.8f;

    private UndergroundComic(string name, params Widget[] panels)
    {
        Go = Kit.Button(Icon.Down, "LET'S GO DOWN!", Look.Confirm, 380, 62)
            .Pin(Anchor.Bottom, 0, 22)
            .Keys(Key.Enter)
            .Pulse()
            .WithSound();
        // Off leaves the page hidden with its entrances still to come; without it they would run
        // as soon as the page was placed in a scene.
        Root = Kit.Group(name)
            .Holding(Kit.Backdrop("ui/backdrop").Blocking())
            .Holding(panels.Select(static (panel, i) => panel.Enters(Entrance.Pop, i * SecondsPerPanel)))
            .Holding(Go)
            .Off()
            .Owner;
    }

    public SceneObject Root { get; }

    public Button Go { get; }

    /// <summary>How the caves and their eggs were found.</summary>
    public static UndergroundComic Build() =>
        new(
            "Underground comic",
            Panel(
                    "Crack",
                    "meadow",
                    0.5f,
                    Cast.Mark("speed").At(-440, -20),
                    MapKit.Piece("hole").Grounded(260, 2.4f),
                    Cast.Monster("gator").Leaping(-140)
                )
                .Holding(Caption("comic_crack"))
                .At(-306, 196),
            Panel(
                    "Fall",
                    "caves",
                    0.5f,
                    Cast.Mark("speed").At(-400, 270).Turned(-45),
                    Cast.Monster("gator").At(-290, 20).Turned(-32)
                )
                .Holding(Balloon("comic_fall", 130, 66, tailRight: false))
                .At(306, 196),
            Panel(
                    "Eggs",
                    "caves",
                    0.5f,
                    Cast.Monster("gator").Grounded(-330),
                    Kit.Rays(900).At(260, -40),
                    Egg("egg2", 110),
                    Egg("egg3", 410),
                    Egg("egg1", 260).Scaled(1.4f)
                )
                .Holding(Caption("comic_eggs"))
                .At(-306, -112),
            Panel(
                    "Guard",
                    "caves",
                    0.5f,
                    Egg("egg1", -330),
                    Cast.Boss(WorldKind.Underground, 1).Grounded(260, 1.4f).Mirrored()
                )
                .Holding(Balloon("comic_guard", -130, 76, tailRight: true))
                .At(306, -112)
        );

    /// <summary>
    /// A single panel has index 0 and so enters without delay. It is scaled 1.7 times to use the
    /// room that Build shares among four.
    /// </summary>
    public static UndergroundComic Sewers() =>
        new(
            "Sewers comic",
            Panel(
                    "Manhole",
                    "desert",
                    0.5f,
                    Cast.Monster("gator").Grounded(-220),
                    MapKit.Piece("manhole").Grounded(260, 2.4f)
                )
                .Holding(Balloon("comic_sewers", 110, 76, tailRight: false))
                .At(0, 40)
                .Scaled(1.7f)
        );

    /// <summary>
    /// The bottom pivot makes the egg stand on its lower end. The last argument of Sway follows x,
    /// which gives neighbours different values: 0.275 at 110, 0.65 at 260 and 1.025 at 410.
    /// </summary>
    private static Picture Egg(string id, float x) =>
        Kit.Picture($"race/loot#{id}", 150).Pivoted(Anchor.Bottom).Grounded(x).Sway(5, 1, x / 400);
}
