using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;
using static Wreckmunch.Gameplay.Pool.ScrapDynamic;

namespace Wreckmunch.Content;

/// <summary>
/// The caves, pack 1 of the underground: crystal grottoes and an old mine under a roof of rock, where the giant
/// cockchafer rules.
/// </summary>
internal static partial class Caves
{
    private static readonly DecorKind CrystalCluster = new("crystal_cluster", 6),
        PinkCrystal = new("pink_crystal", 5),
        Stalagmite = new("stalagmite", 4.5f),
        GlowMushroom = new("glow_mushroom", 4, Leans: true),
        MushroomPatch = new("mushroom_patch", 4, Leans: true),
        Boulder = new("boulder", 4.5f, Leans: true),
        Bones = new("bones", 4.5f, Leans: true),
        Wreck = new("wreck", 6.5f, Leans: true),
        MineCart = new("mine_cart", 5, Leans: true),
        OrePile = new("ore_pile", 4, Leans: true),
        TimberFrame = new("timber_frame", 5),
        LampPost = new("lamp_post", 2.5f),
        RailBuffer = new("rail_buffer", 4, Leans: true),
        Moss = new("moss", 2, Leans: true),
        Pebbles = new("pebbles", 2, Leans: true),
        Shards = new("tiny_crystals", 2, Leans: true);

    public static readonly Location Location = new()
    {
        Art = "caves",
        World = WorldKind.Underground,
        Pack = 1,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop =
        [
            new(
                new(0.025f, 0.02f),
                ("heavens#cloud_big", -18, 11),
                ("heavens#cloud_medium", 14, 12.5f),
                ("heavens#cloud_wisp", 36, 8),
                ("heavens#cloud_small", -40, 12)
            ),
            new(new(0.05f, 0.04f), ("caverns", 0, 10)),
            new(new(0.07f, 0.05f), ("ceiling", 0, 13)),
            new(new(0.09f, 0.05f), ("heavens#birds", 10, 9), ("heavens#balloon", -26, 10)),
            new(new(0.14f, 0.08f), ("crystals", 0, 4.4f)),
            new(new(0.32f, 0.13f), ("mine", 0, 1)),
        ],
        Hours = CavesHours.Timetable,
        Decor = new()
        {
            [Scenery.Open] = [CrystalCluster, Stalagmite, Boulder, GlowMushroom, PinkCrystal, Bones, Wreck],
            [Scenery.Dense] = [Stalagmite, Stalagmite, CrystalCluster, PinkCrystal, Boulder, MushroomPatch],
            [Scenery.Garden] = [GlowMushroom, GlowMushroom, MushroomPatch, PinkCrystal, CrystalCluster],
            [Scenery.Settled] = [MineCart, OrePile, TimberFrame, LampPost, RailBuffer, MineCart, Boulder],
        },
        Undergrowth = [Moss, Pebbles, Shards],
        Buried = ["geode", "fossil", "lost_pick", "ore_vein"],
        Props = new()
        {
            [Prop.Crate] = new("ore_crate", new(2.4f), 1.2f, box_crash, (sc_boxes1, 2), (sc_boxes2, 1), (sc_boxes3, 1)),
            [Prop.SmallCrate] = new("small_crate", new(1.7f), 0.8f, crash_wood_02_sn, (sc_boxes2, 2), (sc_boxes3, 1)),
            [Prop.Cask] = new("powder_barrel", new(2, 2.6f), 1.2f, crash_wood_01_sn, (sc_barrel1, 3), (sc_barrel2, 1)),
            [Prop.Drum] = new("oil_drum", new(2, 2.66f), 1.5f, crash_metal_01_sn, (sc_barrel3, 2), (sc_barrel4, 1)),
            [Prop.Roller] = new("rock_wheel", new(2.6f), 1, crash_rock_04_sn, (sc_circles1, 5)) { IsRound = true },
            [Prop.Fruit] = new("mushroom_cap", new(2, 1.6f), 0.7f, crash_snow_02, (sc_circles2, 3)),
            [Prop.Ball] = new("geode_ball", new(1.7f), 0.7f, glass_green_kolby, (sc_circles3, 3)) { IsRound = true },
            [Prop.Post] = new("pit_prop", new(0.7f, 4), 0.8f, crash_wood_02_sn, (sc_beams1, 1), (sc_beams2, 2)),
            [Prop.Beam] = new("rail", new(5, 0.7f), 0.8f, crash_metal_01_sn, (sc_beams1, 2), (sc_beams2, 1)),
            [Prop.Block] = new("crystal_block", new(2.4f, 1.6f), 2, crash_rock_04_sn, (sc_bricks1, 2), (sc_bricks2, 2)),
        },
    };

    /// <summary>
    /// The weakest first: the mole's little digger, the fast rail runner, the drill tank and the rock crusher. They are
    /// met early, so they are little stronger than the meadow's police.
    /// </summary>
    private static readonly Vehicle[] Miners =
    [
        new("mole_digger", Health: 90, Speed: 28, Mass: 20, Reward: 15, Bite: 15) { IsFlimsy = true },
        new("rail_runner", Health: 135, Speed: 35, Mass: 22, Reward: 21, Bite: 19) { IsFlimsy = true, Turbo = 500 },
        new("drill_tank", Health: 220, Speed: 26, Mass: 33, Reward: 31, Bite: 27),
        new("rock_crusher", Health: 350, Speed: 25, Mass: 46, Reward: 48, Bite: 38) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The beetle, drawn as a boss; it hangs its axles one unit below its origin, as the sheriff does.</summary>
    private static readonly Vehicle Cockchafer = new(
        "cockchafer",
        Health: 1500,
        Speed: 38,
        Mass: 66,
        Reward: 900,
        Bite: 24
    )
    {
        Scale = 2.5f,
        SecondsBetweenBites = 1.7f,
        Turbo = 480,
        Folder = "bosses",
    };

    public static readonly Region Region = new()
    {
        World = WorldKind.Underground,
        Pack = 1,
        Name = "caves",
        MapLife = static () =>
            [
                Roaming("bats", 800, 230, 300),
                Roaming("bats", 1560, 200, 220),
                Motes(1160, 540, Tint.Blue),
                Motes(1620, 330, Tint.Pink),
                Motes(330, 810, Tint.Pink),
                Beacon(620, 366, Tint.Light, 0),
            ],
        Location = Location,
        // The folk who drive down into the caves are the meadow's: the underground's first pack asks for its civilians.
        Traffic = new(Miners, []),
        Boss = new(Cockchafer) { Attack = Pincers },
        Levels = Levels,
        Patterns = Patterns,
    };

    /// <summary>Its own attack: the pincers at its jaw, which cut deeper than the sheriff's spikes.</summary>
    private static void Pincers(Coachwork body, Vehicle beetle) => Armoury.WeldSaw(body, 1.3f * beetle.Bite);
}
