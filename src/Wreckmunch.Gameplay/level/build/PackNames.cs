namespace Wreckmunch.Gameplay;

/// <summary>
/// Every name under which a race asks its content for the things of one pack: its ground, background, cars, boss,
/// debris and level files. Content registers its templates under these names and asks nothing else.
/// </summary>
/// <param name="World">The world that the pack lies in.</param>
/// <param name="Pack">The pack's number in its world, from 1.</param>
public readonly record struct PackNames(WorldKind World, int Pack)
{
    private const int UnderwaterDecor = 10;
    private const int ChristmasDecor = 8;
    private const int ChristmasPack = 6;
    private const string ChristmasDebris = "christmas_2019";

    /// <summary>The background templates by decor code, from 1.</summary>
    private static readonly string[] ParallaxTemplates =
    [
        "decor_1",
        "decor_2",
        "decor_3",
        "decor_8_sea",
        "decor_9_winter",
        "decor_6",
        "decor_7",
        "Prefabs/LocUp6/Parallax/decor_11_christmas2019",
        "Prefabs/LocDown3/Parallax/decor_12_hell",
        "Prefabs/LocDown4/Parallax/decor_14_underwater",
        "decor_15_alien",
    ];

    /// <summary>A Christmas race dresses an upper pack in the winter event's look.</summary>
    public bool Christmas { get; init; }

    /// <summary>The maze of the spring event, which has a background of its own.</summary>
    public bool Labyrinth { get; init; }

    /// <summary>A Christmas level is raced on the pole, whatever pack the map was left on, in the winter event's dress.</summary>
    public static PackNames ChristmasMap => new(WorldKind.Upper, ChristmasPack) { Christmas = true };

    /// <summary>The pack being played, as the save says.</summary>
    public static PackNames Current(int pack) =>
        RaceFlags.Chosen.SnowyRoad && Progress.CurrentWorld == WorldKind.Upper
            ? ChristmasMap
            : new(Progress.CurrentWorld, pack)
            {
                Christmas = RaceFlags.Chosen.SnowyRoad,
                Labyrinth = RaceFlags.Chosen.OwnBackdrop,
            };

    private bool InUndeground => World == WorldKind.Underground;

    private bool InSpaceWorld => World == WorldKind.Space;

    /// <summary>
    /// Set for every race underground: a tap on an underground cell sets it, and a race of the first two packs sets it
    /// again. It chooses the first underground pack's cars, ground and background wherever nothing more particular does.
    /// </summary>
    private bool TestFor9 => InUndeground;

    /// <summary>Set for the second underground pack's races only, whose cell sets it after the tap has cleared it.</summary>
    private bool Undeground2 => InUndeground && Pack == 2;

    public int Family => LevelFiles.OrdinaryFamily(World, Pack);

    public int PatternFamily(bool boss) => LevelFiles.PatternFamily(World, Pack, boss);

    /// <summary>The resource folder of the pack's own templates, with its closing slash; the early packs have none.</summary>
    public string Folder => ObjectType.location(Family) is { } folder ? $"Prefabs/{folder}/" : "";

    public string Level(int level) => LevelFiles.PathOf(Family, level);

    public string Pattern(bool boss, int number) => LevelFiles.PathOf(PatternFamily(boss), number);

    public string Ground(bool isConvoySide) =>
        this switch
        {
            { InSpaceWorld: true } when Pack == 1 || !isConvoySide => "Prefabs/space_loc1/Ground/Ground_14_Easter_2020",
            { InUndeground: true, Pack: 4 } when !isConvoySide => "Prefabs/LocDown4/Ground/Ground_16_underwatter",
            { InUndeground: true, Pack: 3 } => "Prefabs/LocDown3/Ground/Ground_15_hell",
            { Undeground2: true } => "Ground_10",
            { TestFor9: true } => "Ground_9",
            { Pack: 4 } => "Ground_13_sea",
            { Pack: 6 } => "Prefabs/LocUp6/Ground/Ground_4_1",
            _ => $"Ground_{Pack}",
        };

    public string Enemy =>
        this switch
        {
            { InSpaceWorld: true } => "Prefabs/space_loc1/Enemy_aliens_2023",
            { InUndeground: true, Pack: 3 } => "Prefabs/LocDown3/Enemy_hell_2020",
            { InUndeground: true, Pack: 4 } => "Prefabs/LocDown4/Enemy_underwater_2021",
            { Pack: 7 } => "Enemy_aliens_2023",
            { Christmas: true } => "Prefabs/LocUp6/enemy_christmas2019",
            { Undeground2: true } => "enemy_underground_02",
            { TestFor9: true } => "enemy_underground_01",
            { Pack: 4 } => "SeaLocation2019_enemy",
            { Pack: 5 } => "enemy_WinterLocation",
            { Pack: 6 } => "Prefabs/LocUp6/enemy_Winter_2020",
            _ => $"Enemy {Pack}",
        };

    /// <summary>The civilians' template: the pack's own number's, unless its row names another's.</summary>
    public string Civilian => PackRows.Of(World, Pack)?.Civilians ?? $"Civilians_loc{Pack}";

    /// <summary>The tiny car that a shrinking bomb makes of an enemy or a civilian here.</summary>
    public Pool.Bombs? Small(bool civil) =>
        Pack switch
        {
            1 when InSpaceWorld => Pool.Bombs.smallerBombAliens,
            1 when TestFor9 => Pool.Bombs.smallerBombEnemyUndeground,
            2 when TestFor9 => Pool.Bombs.smallerBombEnemy2Undeground,
            3 when TestFor9 => Pool.Bombs.smallerBombHell,
            4 when TestFor9 => Pool.Bombs.smallerBombUnderwater,
            1 or 4 or 5 or 6 when civil => Pool.Bombs.smallerBombCivil1,
            1 => Pool.Bombs.smallerBombEnemy1,
            2 => civil ? Pool.Bombs.smallerBombCivil2 : Pool.Bombs.smallerBombEnemy2,
            3 => civil ? Pool.Bombs.smallerBombCivil3 : Pool.Bombs.smallerBombEnemy3,
            4 => Pool.Bombs.smallerBombSea,
            5 => Pool.Bombs.smallerBombZima,
            6 => Pool.Bombs.smallerBombZimaNight,
            _ => null,
        };

    /// <summary>The path of one of the pack's own pool templates, which a pack with a folder stocks from it.</summary>
    public string Stocked(string name) => Folder + name;

    public string? SmallEnemy => Small(civil: false) is { } kind ? Pool.Name(kind) : null;

    public string? SmallCivilian => Small(civil: true) is { } kind ? Pool.Name(kind) : null;

    /// <summary>The boss's template, by the boss table.</summary>
    public string? Boss => BossTable.Of(World, Pack)?.Template;

    /// <summary>The number by which the background is chosen: the pack's own, which the underground's flags overrule.</summary>
    public int DecorCode
    {
        get
        {
            var code = Pack switch
            {
                >= 1 and <= 5 => Pack,
                6 => ChristmasDecor,
                7 => 11,
                _ => 1,
            };
            if (TestFor9)
                code = 6;
            if (Undeground2)
                code = 7;
            if (InUndeground && code is 3 or 6 && Pack == 3)
                code = 9;
            return InUndeground && Pack == 4 ? UnderwaterDecor : code;
        }
    }

    /// <summary>The background template of a decor code.</summary>
    public string ParallaxOf(int decorCode) =>
        InSpaceWorld ? "Prefabs/space_loc1/Parallax/decor_15_alien"
        : Labyrinth ? "decor_easter2020"
        : ParallaxTemplates[(decorCode != UnderwaterDecor && Christmas ? ChristmasDecor : decorCode) - 1];

    public string Parallax => ParallaxOf(DecorCode);

    /// <summary>
    /// The sprites of a broken prop's pieces. The first three packs of the surface have none of their own name, and each
    /// registers its own under the name given here.
    /// </summary>
    public string DebrisCollection =>
        this switch
        {
            { Christmas: true } => ChristmasDebris,
            { World: WorldKind.Upper, Pack: 4 } => "Sea_dcr_obj_SpriteCollection",
            { World: WorldKind.Upper, Pack: 5 } => "Winter_objects_SpriteCollection",
            { World: WorldKind.Upper, Pack: 6 } => ChristmasDebris,
            _ => $"{Folder}Dcr_obj_SpriteCollection_{World}_{Pack}",
        };

    /// <summary>
    /// The sprites that the pieces of its enemies are drawn from, where its pack has a collection of its own; otherwise
    /// they come from the common stock of scrap.
    /// </summary>
    public string? EnemyDebrisCollection => World == WorldKind.Upper ? EnemyDebrisOf(Pack) : null;

    /// <summary>The collection of an enemy's pieces by the car's location, which is the surface pack that it comes from.</summary>
    public static string? EnemyDebrisOf(int location) =>
        location switch
        {
            4 => "loc_sea",
            5 => "loc_winter",
            _ => null,
        };

    /// <summary>The song of its races. The first pack's is the game's own race theme.</summary>
    public string Music =>
        (World, Pack) == (WorldKind.Upper, 1)
            ? "music_gameplay2"
            : $"music_gameplay2_{World}_{Pack}".ToLowerInvariant();

    /// <summary>
    /// The first of the four balance files of <see cref="BalanceFileNames.AiSettings"/> that its enemies read, one for
    /// each type, as <see cref="Car2DAIController"/> chooses them by the world's flags and the car's location.
    /// </summary>
    public int FirstBalanceSlot =>
        this switch
        {
            { InSpaceWorld: true, Pack: 1 } => 48,
            { InUndeground: true, Pack: 3 } => 40,
            { InUndeground: true, Pack: 4 } => 44,
            { Undeground2: true } => 20,
            { TestFor9: true } => 16,
            _ => Car2DAIController.FirstSlotOfLocation(Pack),
        };

    /// <summary>The pool group that a broken prop's pieces are taken from.</summary>
    public string DebrisGroup => Undeground2 ? "Scrap_Dynamic_Deco_Undeground2" : "Scrap_Dynamic_Deco";
}
