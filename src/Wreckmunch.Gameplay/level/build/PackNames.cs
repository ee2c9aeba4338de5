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

    /// <summary>The pack being played, as the save says.</summary>
    public static PackNames Current(int pack) =>
        new(Progress.CurrentWorld, pack)
        {
            Christmas = Progress.packInfoChristmas.StartLevel,
            Labyrinth = Progress.shop.Event2020.playLabirint,
        };

    private bool IsBelow => World == WorldKind.Underground;

    // The first two underground packs share the cars and the ground of the surface's second one.
    private bool IsFirstBelow => IsBelow && Pack is 1 or 2;

    private bool IsSecondBelow => IsBelow && Pack == 2;

    public int Family => LevelFiles.OrdinaryFamily(World, Pack);

    public int PatternFamily(bool boss) => LevelFiles.PatternFamily(World, Pack, boss);

    /// <summary>The resource folder of the pack's own templates, with its closing slash; the early packs have none.</summary>
    public string Folder => ObjectType.location(Family) is { } folder ? $"Prefabs/{folder}/" : "";

    public string Level(int level) => LevelFiles.PathOf(Family, level);

    public string Pattern(bool boss, int number) => LevelFiles.PathOf(PatternFamily(boss), number);

    public string Ground(bool isConvoySide) =>
        this switch
        {
            { World: WorldKind.Space } when Pack == 1 || !isConvoySide =>
                "Prefabs/space_loc1/Ground/Ground_14_Easter_2020",
            { IsBelow: true, Pack: 4 } when !isConvoySide => "Prefabs/LocDown4/Ground/Ground_16_underwatter",
            { IsBelow: true, Pack: 3 } => "Prefabs/LocDown3/Ground/Ground_15_hell",
            { IsSecondBelow: true } => "Ground_10",
            { IsFirstBelow: true } => "Ground_9",
            { Pack: 4 } => "Ground_13_sea",
            { Pack: 6 } => "Prefabs/LocUp6/Ground/Ground_4_1",
            _ => $"Ground_{Pack}",
        };

    public string Enemy =>
        this switch
        {
            { World: WorldKind.Space } => "Prefabs/space_loc1/Enemy_aliens_2023",
            { IsBelow: true, Pack: 3 } => "Prefabs/LocDown3/Enemy_hell_2020",
            { IsBelow: true, Pack: 4 } => "Prefabs/LocDown4/Enemy_underwater_2021",
            { Pack: 7 } => "Enemy_aliens_2023",
            { Christmas: true } => "Prefabs/LocUp6/enemy_christmas2019",
            { IsSecondBelow: true } => "enemy_underground_02",
            { IsFirstBelow: true } => "enemy_underground_01",
            { Pack: 4 } => "SeaLocation2019_enemy",
            { Pack: 5 } => "enemy_WinterLocation",
            { Pack: 6 } => "Prefabs/LocUp6/enemy_Winter_2020",
            _ => $"Enemy {Pack}",
        };

    public string Civilian =>
        Pack switch
        {
            1 when World == WorldKind.Space => "Civilians_loc3",
            5 or 6 => "Civilians_loc1",
            _ => $"Civilians_loc{Pack}",
        };

    /// <summary>The tiny car that a shrinking bomb makes of an enemy or a civilian here.</summary>
    public Pool.Bombs? Small(bool civil) =>
        Pack switch
        {
            1 when World == WorldKind.Space => Pool.Bombs.smallerBombAliens,
            1 when IsBelow => Pool.Bombs.smallerBombEnemyUndeground,
            2 when IsBelow => Pool.Bombs.smallerBombEnemy2Undeground,
            3 when IsBelow => Pool.Bombs.smallerBombHell,
            4 when IsBelow => Pool.Bombs.smallerBombUnderwater,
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
    public string? Boss => BossTable.Of(World, Pack) is { } row ? Pool.Name(row.Kind) : null;

    /// <summary>The number by which the background is chosen.</summary>
    public int DecorCode =>
        Pack switch
        {
            4 when IsBelow => UnderwaterDecor,
            3 when IsBelow && !IsSecondBelow => 9,
            _ when IsSecondBelow => 7,
            _ when IsFirstBelow => 6,
            >= 1 and <= 5 => Pack,
            6 => ChristmasDecor,
            7 => 11,
            _ => 1,
        };

    /// <summary>The background template of a decor code.</summary>
    public string ParallaxOf(int decorCode) =>
        World == WorldKind.Space ? "Prefabs/space_loc1/Parallax/decor_15_alien"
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

    /// <summary>The song of its races. The first pack's is the game's own race theme.</summary>
    public string Music =>
        (World, Pack) == (WorldKind.Upper, 1)
            ? "music_gameplay2"
            : $"music_gameplay2_{World}_{Pack}".ToLowerInvariant();

    /// <summary>The pool group that a broken prop's pieces are taken from.</summary>
    public string DebrisGroup => IsSecondBelow ? "Scrap_Dynamic_Deco_Undeground2" : "Scrap_Dynamic_Deco";
}
