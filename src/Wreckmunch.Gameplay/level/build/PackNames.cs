namespace Wreckmunch.Gameplay;

/// <summary>
/// Every name under which a race asks its content for the things of one pack: its ground, background, cars, boss,
/// debris and level files. Content registers its templates under these names and asks nothing else.
/// </summary>
/// <param name="World">The world that the pack lies in.</param>
/// <param name="Pack">The pack's number in its world, from 1.</param>
public readonly record struct PackNames(WorldKind World, int Pack)
{
    /// <summary>The decor codes of the underwater background, which a Christmas race keeps, and of the Christmas one.</summary>
    private const int UnderwaterDecor = 10;
    private const int ChristmasDecor = 8;
    private const int ChristmasPack = 6;
    private const string ChristmasDebris = "christmas_2019";
    private const string ChristmasEnemy = "Prefabs/LocUp6/enemy_christmas2019";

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

    private bool InSpaceWorld => World == WorldKind.Space;

    /// <summary>The names that the pack's region gives its own templates; the others are made from its number.</summary>
    private PackTemplates? Own => PackRows.Raced(World, Pack)?.Templates;

    public int Family => LevelFiles.OrdinaryFamily(World, Pack);

    public int PatternFamily(bool boss) => LevelFiles.PatternFamily(World, Pack, boss);

    /// <summary>The resource folder of the pack's own templates, with its closing slash; the early packs have none.</summary>
    public string Folder => ObjectType.location(Family) is { } folder ? $"Prefabs/{folder}/" : "";

    public string Level(int level) => LevelFiles.PathOf(Family, level);

    public string Pattern(bool boss, int number) => LevelFiles.PathOf(PatternFamily(boss), number);

    public string Ground(bool isConvoySide) =>
        (isConvoySide ? Own?.ConvoyGround : null) ?? Own?.Ground ?? $"Ground_{Pack}";

    public string Enemy =>
        Own?.Enemy is { } own && (!Christmas || Own.EnemyKeptAtChristmas) ? own
        : Christmas ? ChristmasEnemy
        : $"Enemy {Pack}";

    /// <summary>The civilians' template: the pack's own number's, unless its row names another's.</summary>
    public string Civilian => PackRows.Of(World, Pack)?.Civilians ?? $"Civilians_loc{Pack}";

    /// <summary>The path of one of the pack's own pool templates, which a pack with a folder stocks from it.</summary>
    public string Stocked(string name) => Folder + name;

    /// <summary>The tiny car that a shrinking bomb makes of an enemy here, if the pack has one.</summary>
    public string? SmallEnemy => Own?.SmallEnemy;

    /// <summary>The tiny car that a shrinking bomb makes of a civilian here, if the pack has one.</summary>
    public string? SmallCivilian => Own?.SmallCivilian;

    /// <summary>The boss's template, by the boss table.</summary>
    public string? Boss => BossTable.Of(World, Pack)?.Template;

    /// <summary>The number by which the background is chosen: the pack's own, or the first when it has none.</summary>
    public int DecorCode => Own?.Decor?.Code ?? 1;

    /// <summary>The background template of a decor code, which the space world, the maze and Christmas overrule.</summary>
    public string ParallaxOf(int decorCode) =>
        InSpaceWorld && Own?.Decor is { } space ? space.Template
        : Labyrinth ? "decor_easter2020"
        : PackRows.DecorTemplate(decorCode != UnderwaterDecor && Christmas ? ChristmasDecor : decorCode)
            ?? $"decor_{decorCode}";

    public string Parallax => ParallaxOf(DecorCode);

    /// <summary>
    /// The sprites of a broken prop's pieces. The first three packs of the surface have none of their own name, and each
    /// registers its own under the name given here.
    /// </summary>
    public string DebrisCollection =>
        Christmas ? ChristmasDebris : Own?.Debris ?? $"{Folder}Dcr_obj_SpriteCollection_{World}_{Pack}";

    /// <summary>
    /// The sprites that the pieces of its enemies are drawn from, where its pack has a collection of its own; otherwise
    /// they come from the common stock of scrap.
    /// </summary>
    public string? EnemyDebrisCollection => Own?.EnemyDebris;

    /// <summary>The collection of an enemy's pieces by the car's location, which is the surface pack that it comes from.</summary>
    public static string? EnemyDebrisOf(int location) => new PackNames(WorldKind.Upper, location).EnemyDebrisCollection;

    /// <summary>The song of its races. The first pack's is the game's own race theme.</summary>
    public string Music =>
        (World, Pack) == (WorldKind.Upper, 1)
            ? "music_gameplay2"
            : $"music_gameplay2_{World}_{Pack}".ToLowerInvariant();

    /// <summary>
    /// The first of the four balance files of <see cref="BalanceFileNames.AiSettings"/> that its enemies read, one for
    /// each type, as <see cref="Car2DAIController"/> chooses them by the world's flags and the car's location.
    /// </summary>
    public int FirstBalanceSlot => Own?.FirstBalanceSlot ?? Car2DAIController.FirstSlotOfLocation(Pack);

    /// <summary>The pool group that a broken prop's pieces are taken from.</summary>
    public string DebrisGroup => Own?.DebrisGroup ?? "Scrap_Dynamic_Deco";
}
