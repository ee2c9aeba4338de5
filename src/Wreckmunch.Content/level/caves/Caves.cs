using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;
using static Wreckmunch.Gameplay.Pool.ScrapDynamic;

namespace Wreckmunch.Content;

/// <summary>
/// The caves, pack 1 of the underground: crystal grottoes and an old mine under a roof of rock, where the driller
/// rules.
/// </summary>
internal static partial class Caves
{
    private static readonly DecorKind Stalagmite = new("stalagmite", 4),
        CrystalCluster = new("crystal_cluster", 5),
        Boulder = new("boulder", 5, Leans: true),
        RockColumn = new("rock_column", 3),
        Mole = new("mole", 3.5f, Leans: true),
        Wreck = new("wreck", 7, Leans: true),
        GlowMushrooms = new("glow_mushrooms", 5, Leans: true),
        CaveFern = new("cave_fern", 5, Leans: true),
        OrePile = new("ore_pile", 4.5f, Leans: true),
        MineLamp = new("mine_lamp", 2.5f),
        MineCart = new("mine_cart", 6, Leans: true),
        MineSign = new("mine_sign", 6);

    public static readonly Location Location = new()
    {
        Art = "caves",
        World = WorldKind.Underground,
        Pack = 1,
        SetPieces = Enum.GetValues<SetPiece>(),
        // The roof of rock hangs over everything, with the crystal lamps that stand for the sun under it.
        Backdrop =
        [
            new(new(0.025f, 0.02f), ("heavens#moon_and_stars", 0, 11), ("heavens#cloud_wisp", 12, 7)),
            new(new(0.04f, 0.03f), ("caverns", 0, 10)),
            new(new(0.06f, 0.04f), ("ceiling", 0, 7.5f)),
            new(
                new(0.09f, 0.05f),
                ("heavens#balloon", 22, 10),
                ("heavens#birds", -12, 9),
                ("heavens#cloud_small", -30, 12)
            ),
            new(new(0.14f, 0.08f), ("crystals", 0, 4.4f)),
            new(new(0.32f, 0.13f), ("mine", 0, 1)),
        ],
        Hours = CavesHours.Timetable,
        Decor = new()
        {
            [Scenery.Open] = [Stalagmite, CrystalCluster, Boulder, RockColumn, Mole, Wreck],
            [Scenery.Dense] = [Stalagmite, RockColumn, Stalagmite, Boulder],
            [Scenery.Garden] = [GlowMushrooms, CrystalCluster, CaveFern, OrePile],
            [Scenery.Settled] = [MineLamp, MineCart, MineSign, OrePile, Mole],
        },
        Undergrowth = [new("pebbles", 2, true), new("tiny_crystals", 2, true), new("moss", 2, true)],
        Buried = ["fossil", "buried_gem", "pickaxe", "skull"],
        Props = new()
        {
            [Prop.Crate] = new("ore_crate", new(2.4f), 1.2f, box_crash, (sc_boxes1, 2), (sc_boxes2, 1), (sc_boxes3, 1)),
            [Prop.SmallCrate] = new("small_crate", new(1.7f), 0.8f, box_crash, (sc_boxes2, 2), (sc_boxes3, 1)),
            [Prop.Cask] = new("powder_keg", new(2, 2.6f), 1.2f, crash_wood_01_sn, (sc_barrel1, 3), (sc_barrel2, 1)),
            [Prop.Drum] = new("oil_drum", new(2, 2.66f), 1.5f, crash_metal_01_sn, (sc_barrel3, 2), (sc_barrel4, 1)),
            [Prop.Roller] = new("round_boulder", new(2.6f), 1, crash_rock_04_sn, (sc_circles1, 5)) { IsRound = true },
            [Prop.Fruit] = new("glow_cap", new(2, 1.6f), 0.7f, crash_snow_02, (sc_circles2, 3)),
            [Prop.Ball] = new("crystal_orb", new(1.7f), 0.7f, glass_green_kolby, (sc_circles3, 3)) { IsRound = true },
            [Prop.Post] = new("pit_prop", new(0.7f, 4), 0.8f, crash_wood_02_sn, (sc_beams1, 1), (sc_beams2, 2)),
            [Prop.Beam] = new("rail_beam", new(5, 0.7f), 0.8f, crash_wood_02_sn, (sc_beams1, 2), (sc_beams2, 1)),
            [Prop.Block] = new("stone_block", new(2.4f, 1.6f), 2, crash_rock_04_sn, (sc_bricks1, 2), (sc_bricks2, 2)),
        },
    };

    /// <summary>
    /// The weakest first: the rail racer, the mole's digger, the ore hauler and the crystal tank. They are met early,
    /// halfway through the meadow, so they are little stronger than its police.
    /// </summary>
    private static readonly Vehicle[] Gang =
    [
        new("rail_racer", Health: 90, Speed: 30, Mass: 20, Reward: 15, Bite: 15) { IsFlimsy = true },
        new("mole_digger", Health: 135, Speed: 35, Mass: 22, Reward: 21, Bite: 19) { IsFlimsy = true, Turbo = 500 },
        new("ore_hauler", Health: 220, Speed: 26, Mass: 33, Reward: 31, Bite: 27),
        new("crystal_tank", Health: 350, Speed: 25, Mass: 46, Reward: 48, Bite: 38) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The driller hangs its axles one unit below its origin, as the sheriff does.</summary>
    private static readonly Vehicle Driller = new("driller", Health: 1500, Speed: 38, Mass: 66, Reward: 900, Bite: 24)
    {
        Scale = 2.5f,
        SecondsBetweenBites = 1.7f,
        Turbo = 480,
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
        Traffic = new(Gang, []),
        Music = CavesTheme.Compose,
        Boss = new(Driller) { Attack = Drill },
        Levels = Levels,
        Patterns = Patterns,
    };

    /// <summary>Its own attack: the drill at its nose, which cuts deeper than the sheriff's spikes.</summary>
    private static void Drill(Coachwork body, Vehicle driller) => Armoury.WeldSaw(body, 1.3f * driller.Bite);
}
