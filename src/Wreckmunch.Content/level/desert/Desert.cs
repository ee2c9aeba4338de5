using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;
using static Wreckmunch.Gameplay.Pool.ScrapDynamic;

namespace Wreckmunch.Content;

/// <summary>The second region: a red-rock canyon under a white-hot sky, where the Bandit's gang rides.</summary>
internal static partial class Desert
{
    private const string Art = "desert";

    private static readonly DecorKind Saguaro = new("saguaro", 4),
        BarrelCactus = new("barrel_cactus", 3, Leans: true),
        PricklyPear = new("prickly_pear", 3.5f, Leans: true),
        JoshuaTree = new("joshua_tree", 5),
        DeadTree = new("dead_tree", 4),
        Tumbleweed = new("tumbleweed", 3, Leans: true),
        Boulder = new("boulder", 4.5f, Leans: true),
        Hoodoo = new("hoodoo", 3.5f),
        Fence = new("fence", 5.5f, Leans: true),
        Skull = new("skull", 5, Leans: true),
        WagonWheel = new("wagon_wheel", 3.5f, Leans: true),
        Sage = new("sage", 3.5f, Leans: true),
        Marigolds = new("marigolds", 2.5f, Leans: true),
        Wreck = new("wreck", 6, Leans: true);

    public static readonly Location Location = new()
    {
        Art = Art,
        World = WorldKind.Upper,
        Pack = 2,
        Backdrop =
        [
            new(
                new(0.025f, 0.02f),
                ("heavens#cloud_wisp", -20, 9),
                ("heavens#cloud_small", 4, 12.5f),
                ("heavens#cloud_wisp", 18, 7),
                ("heavens#cloud_medium", 36, 11.5f),
                ("heavens#cloud_wisp", -38, 11)
            ),
            new(new(0.05f, 0.04f), ("mountains", 0, 10)),
            new(new(0.09f, 0.05f), ("heavens#birds", 16, 8.5f), ("heavens#birds", -30, 10), ("heavens#balloon", 40, 7)),
            new(new(0.14f, 0.08f), ("farmland", 0, 4.6f)),
            new(new(0.32f, 0.13f), ("woods", 0, 1)),
            new(new(0.4f, 0.1f), ("grandstand", 0, 14.5f)) { IsArena = true },
        ],
        Hours = DesertHours.Timetable,
        Decor = new()
        {
            [Scenery.Open] =
            [
                Saguaro,
                Saguaro,
                BarrelCactus,
                Boulder,
                Boulder,
                Hoodoo,
                Tumbleweed,
                Skull,
                DeadTree,
                Wreck,
            ],
            [Scenery.Dense] = [Saguaro, Saguaro, Saguaro, PricklyPear, PricklyPear, BarrelCactus, JoshuaTree, Sage],
            [Scenery.Garden] = [JoshuaTree, JoshuaTree, PricklyPear, PricklyPear, Marigolds, Sage, Sage, BarrelCactus],
            [Scenery.Settled] = [Fence, Fence, WagonWheel, Skull, Sage, Tumbleweed, Tumbleweed, DeadTree, Saguaro],
        },
        Undergrowth =
        [
            new("dry_grass", 2, true),
            new("dry_grass", 2, true),
            new("pebbles", 2, true),
            new("marigolds", 2, true),
            new("pebbles", 2, true),
        ],
        Buried = ["fossil", "old_bone", "treasure", "burrow"],
        Props = new()
        {
            [Prop.Crate] = new("crate", new(2.4f), 1.2f, box_crash, (sc_boxes1, 2), (sc_boxes2, 1), (sc_boxes3, 1)),
            [Prop.SmallCrate] = new("small_crate", new(1.7f), 0.8f, crash_wood_02_sn, (sc_boxes2, 2), (sc_boxes3, 1)),
            [Prop.Cask] = new("barrel", new(2, 2.6f), 1.2f, crash_wood_01_sn, (sc_barrel1, 3), (sc_barrel2, 1)),
            [Prop.Drum] = new("oil_drum", new(2, 2.66f), 1.5f, crash_metal_01_sn, (sc_barrel3, 2), (sc_barrel4, 1)),
            [Prop.Roller] = new("tumbleweed", new(2.6f), 0.6f, crash_wood_02_sn, (sc_circles1, 5)) { IsRound = true },
            [Prop.Fruit] = new("olla", new(2, 1.8f), 0.9f, crash_rock_04_sn, (sc_circles2, 3)),
            [Prop.Ball] = new("gourd", new(1.7f), 0.6f, crash_snow_02, (sc_circles3, 3)) { IsRound = true },
            [Prop.Post] = new("post", new(0.7f, 4), 0.8f, crash_wood_02_sn, (sc_beams1, 1), (sc_beams2, 2)),
            [Prop.Beam] = new("beam", new(5, 0.7f), 0.8f, crash_wood_02_sn, (sc_beams1, 2), (sc_beams2, 1)),
            [Prop.Block] = new("adobe", new(2.4f, 1.6f), 2, crash_rock_04_sn, (sc_bricks1, 2), (sc_bricks2, 2)),
        },
        SetPieces = Enum.GetValues<SetPiece>(),
    };

    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 2,
        Name = Art,
        MapLife = static () =>
            [
                Drifting("cloud", 1250, 110),
                Roaming("birds", 520, 170, 200),
                Roaming("tumbleweed", 780, 300, 110).Spin(160),
                Floating("balloon", 1860, 170),
                Smoke(1720, 184),
            ],
        Location = Location,
        Music = DesertTheme.Compose,
        Traffic = new(DesertCars.Gang, DesertCars.Folk),
        Boss = new(DesertCars.Bandit) { Attack = DesertCars.BanditsSaw },
        Levels =
        [
            DustyTrail,
            MesaHops,
            DynamiteGulch,
            Rockslide,
            Crossfire,
            MineShaft,
            DryRiver,
            Needles,
            FuelRun,
            Bombardment,
            Switchbacks,
            Showdown,
        ],
        Patterns = Patterns,
    };
}
