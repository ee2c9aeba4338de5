/*
 * Holds a table of regions for each world and picks one by world through Of. An entry names the
 * region's art folder, a function that makes what moves there and, in some regions, a captive car.
 * A region's place in its table is its pack number less one, so inserting or moving an entry
 * changes the packs after it. MapScene hangs the moving things from the region's top left corner,
 * so their x and y are points of the region's picture, with y counted downward.
 */
using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The regions of each world, in the order of their packs.</summary>
public static class Regions
{
    /// <summary>
    /// Packs 1 to 6, from meadow to pole; only city has no captive. Missions are numbered region
    /// after region along this map, so a new order here would renumber them too. The functions make
    /// new widgets on each call, because a widget belongs to the one map it was put in, and nothing
    /// is made until a map asks. Positions follow the art: in wilds the smoke at y 556 rises 30
    /// above the fire at y 586, and a redrawn picture needs new numbers.
    /// </summary>
    private static readonly Region[] Upper =
    [
        new(
            "meadow",
            static () =>
                [
                    Turning("sails", 900, 200, 40),
                    Drifting("cloud", 300, 130),
                    Drifting("cloud", 1130, 90),
                    Drifting("cloud", 1800, 120),
                    Floating("balloon", 1290, 190),
                    Roaming("birds", 700, 180, 300),
                    Roaming("duck", 1130, 855, 80),
                    Roaming("duck", 1690, 296, 70),
                    Smoke(194, 378),
                    Smoke(1817, 758),
                ],
            "harvester"
        ),
        new(
            "desert",
            static () =>
                [
                    Drifting("cloud", 1250, 110),
                    Roaming("birds", 520, 170, 200),
                    Roaming("tumbleweed", 780, 300, 110).Spin(160),
                    Floating("balloon", 1860, 170),
                    Smoke(1720, 184),
                ],
            "archiver"
        ),
        new(
            "city",
            static () =>
                [
                    Turning("big-wheel", 470, 286, 12),
                    Roaming("blimp", 1300, 120, 330),
                    Roaming("duck", 860, 876, 70),
                    Beacon(1792, 238, Tint.Red, 0),
                    Beacon(1808, 238, Tint.Blue, 0.5f),
                ]
        ),
        new(
            "cove",
            static () =>
                [
                    Roaming("ship", 1000, 200, 260),
                    Roaming("fin", 420, 800, 120),
                    Roaming("crab", 760, 880, 50),
                    Roaming("whale", 1480, 862, 110),
                    Drifting("cloud", 900, 80),
                    Drifting("cloud", 1600, 70),
                    Roaming("birds", 480, 190, 170),
                    Beacon(270, 204, Tint.Light, 0),
                ],
            "hovercraft"
        ),
        new(
            "wilds",
            static () =>
                [
                    Fire(690, 586),
                    Smoke(690, 556),
                    Smoke(357, 758),
                    Drifting("cloud", 1300, 100),
                    Roaming("birds", 1200, 250, 260),
                    Roaming("duck", 1160, 796, 70),
                    Snow(rate: 5),
                ],
            "cyclone"
        ),
        new(
            "pole",
            static () =>
                [Roaming("whale", 600, 756, 90), Smoke(1650, 718), Beacon(1160, 302, Tint.Blue, 0), Snow(rate: 16)],
            "icebreaker"
        ),
    ];

    /// <summary>
    /// Packs 1 to 4, counted anew for this world, and none has a captive. Things that belong
    /// together share a position and have to be moved together: the volcano's fire and smoke both
    /// stand at x 1370, with the smoke 34 higher, and the first duck in the sewers swims at 1340,
    /// 750, right by the bubbles at 1340, 760.
    /// </summary>
    private static readonly Region[] Underground =
    [
        new(
            "caves",
            static () =>
                [
                    Roaming("bats", 800, 230, 300),
                    Roaming("bats", 1560, 200, 220),
                    Motes(1160, 540, Tint.Blue),
                    Motes(1620, 330, Tint.Pink),
                    Motes(330, 810, Tint.Pink),
                    Beacon(620, 366, Tint.Light, 0),
                ]
        ),
        new(
            "sewers",
            static () =>
                [
                    Bubbles(1340, 760, Tint.Green),
                    Bubbles(430, 880, Tint.Green),
                    Bubbles(770, 250, Tint.Green),
                    Smoke(940, 388),
                    Roaming("duck", 1340, 750, 90),
                    Roaming("bats", 1250, 180, 280),
                ]
        ),
        new(
            "volcano",
            static () =>
                [
                    Fire(1370, 214).Scaled(2.6f),
                    Smoke(1370, 180).Scaled(2),
                    Bubbles(890, 770, Tint.Gold),
                    Bubbles(1730, 850, Tint.Gold),
                    Motes(890, 700, Tint.Gold),
                    Roaming("bats", 700, 200, 260),
                ]
        ),
        new(
            "reef",
            static () =>
                [
                    Roaming("shoal", 700, 260, 280),
                    Roaming("shoal", 1400, 150, 340),
                    Roaming("shoal", 420, 850, 150),
                    Floating("jellyfish", 1420, 290),
                    Floating("jellyfish", 330, 330),
                    Bubbles(1160, 420, Rgba.White),
                    Bubbles(740, 600, Rgba.White),
                ]
        ),
    ];

    /// <summary>
    /// A single region, so this map has one signboard and no barrier: MapScene.AddGate returns
    /// before the barrier for pack 1. A second entry would become pack 2 and get one.
    /// </summary>
    private static readonly Region[] Space =
    [
        new(
            "space",
            static () =>
                [
                    Roaming("saucer", 1900, 190, 260),
                    Drifting("satellite", 850, 130).Sway(12, 6),
                    Bubbles(1540, 790, Tint.Green),
                    Smoke(660, 730),
                    Beacon(1879, 271, Tint.Red, 0),
                    Motes(1900, 820, Tint.Green),
                ],
            "hawk"
        ),
    ];

    /// <summary>
    /// Index 0 is pack 1, so the upper world's index 2 is city, pack 3. A value that is neither
    /// Upper nor Underground gets the space regions and no exception. The table itself is returned,
    /// not a copy, so maps share the entries and differ only in the widgets that they make from
    /// them.
    /// </summary>
    public static IReadOnlyList<Region> Of(WorldKind world) =>
        world switch
        {
            WorldKind.Upper => Upper,
            WorldKind.Underground => Underground,
            _ => Space,
        };
}
