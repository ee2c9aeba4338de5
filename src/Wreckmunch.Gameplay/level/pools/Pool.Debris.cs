namespace Wreckmunch.Gameplay;

// Which piece flies when something breaks. The flight itself is ScrapCommonLogic's.
public sealed partial class Pool
{
    private const int ChristmasLocation = 6;

    /// <summary>The pieces of the first two underground packs' enemies, which their bursts are drawn from.</summary>
    public const string UndergroundSprites = "undergroundEnemycars";
    private const float CarScale = 3;
    private const float SewerCarScale = 2.85f;

    private static bool IsChristmas => RaceFlags.Chosen.SnowyRoad;

    public static SceneObject? Scrap(
        Scraps kind,
        Vector2 start,
        float angle,
        float force,
        float lifeTime,
        bool rotate = true,
        float gravity = 0.1f
    ) => ScrapCommonLogic.instance.animateScrap(Piece(kind), start, angle, force, lifeTime, rotate, gravity);

    /// <summary>Throws a piece that has a body of its own.</summary>
    public static SceneObject? Scrap(Scraps kind, Vector2 start, Vector2 force, float lifeTime) =>
        ScrapCommonLogic.instance.animateScrap(Piece(kind), start, force, lifeTime);

    /// <summary>The death of an AI car: one piece for each name.</summary>
    public static void ScrapEnemy(
        Vector2 position,
        int enemyNum,
        int location,
        bool isCivic,
        string? scrap1,
        string? scrap2,
        string? scrap3,
        string? scrap4,
        string? scrap5,
        Vector3 RGB
    )
    {
        foreach (var name in Given(scrap1, scrap2, scrap3, scrap4, scrap5))
        {
            var piece = CarPiece(location, isCivic, name, RGB);
            if (location == 2 && Progress.levels.InUndeground && !isCivic && !IsChristmas)
                piece.OrNull()?.LocalScale = new(SewerCarScale);
            Launch(piece, position);
        }
    }

    /// <summary>A bite out of an AI car: one piece, by any of the names but the last.</summary>
    public static void ScrapEnemyNumNum(
        Vector2 position,
        int enemyNum,
        bool isCivic,
        int location,
        string? scrap1,
        string? scrap2,
        string? scrap3,
        string? scrap4,
        string? scrap5,
        Vector3 RGB
    )
    {
        if (Given(scrap1, scrap2, scrap3, scrap4, scrap5) is [_, ..] names)
            Launch(CarPiece(location, isCivic, names[Rng.Range(0, names.Count - 1)], RGB), position);
    }

    /// <summary>The death of the player's car: one piece for each of its eight names, even an empty one.</summary>
    public static void ScrapForMainCar(Vector2 position, int enemyNum, params ReadOnlySpan<string?> scraps)
    {
        var car = RaceCar.Current.Car;
        var isChristmasCar =
            car != null && car.Owner.Name is "PC_car_christmas(Clone)" or "PC_car_christmas2019(Clone)";
        var kind = Progress.shop.activeCar switch
        {
            >= 6 and <= 12 => Scraps.CarScrapPolice,
            >= 13 and <= 18 or 20 => Scraps.CarScrapPoliceUnder,
            _ => isChristmasCar ? Scraps.CarScrapPoliceUnder : Scraps.CarScrap,
        };
        foreach (var name in scraps)
            Launch(Dressed(kind, name), position);
    }

    /// <summary>The sprite debris of a broken prop.</summary>
    public static void ScrapDynamicDeco(ObjectActor actor)
    {
        var names = PackNames.Current(Progress.levels.active_pack);
        var (group, collection) = (names.DebrisGroup, names.DebrisCollection);

        foreach (var entry in actor.scrapsDynamicObject)
        {
            for (
                var i = 0;
                i < entry.num && instance.GetObject(group).OrNull()?.Get<CollectionSprite>().OrNull() is { } piece;
                i++
            )
            {
                if (!piece.Show(entry.scrap.ToString(), collection))
                {
                    Log.Warning($"{actor.Owner.Name} not found scrap: {entry.scrap}");
                    continue;
                }

                if (actor.Get<SpriteRenderer>().OrNull() is { } whole)
                    piece.Renderer.Scale = whole.Scale;
                Launch(piece.Owner, actor.Owner.XY);
            }
        }
    }

    /// <summary>A fan of eight pieces, for trying a kind out.</summary>
    public static void ScrapExample(Scraps kind)
    {
        for (var i = 0; i < 8 && kind != Scraps.none; i++)
            Scrap(kind, Vector2.One, -90 + 22 * i + Rng.Range(-9, 9), 5 + Rng.Range(-1, 2), lifeTime: 2);
    }

    private static List<string> Given(params string?[] names) =>
        [.. names.OfType<string>().Where(static name => name != strEmpty)];

    private static SceneObject? Piece(Scraps kind) => instance.GetObject(Name(kind));

    private static SceneObject? Dressed(Scraps kind, string? name, string? collection = null)
    {
        var piece = Piece(kind);
        piece.OrNull()?.Get<CollectionSprite>().OrNull()?.Show(name, collection);
        return piece;
    }

    private static SceneObject? CarPiece(int location, bool isCivic, string name, Vector3 tint)
    {
        // A Christmas level is raced on the pole, and its cars break up as the pole's do: the names that it dresses
        // them in are the pole's pieces, which the event's collection of props does not hold.
        if (IsChristmas)
            (location, isCivic) = (ChristmasLocation, false);
        if (location is < 1 or > 6)
            return null;

        var piece = isCivic ? Dressed(Scraps.civicScrap1, name) : EnemyPiece(location, name);
        if (isCivic)
            piece.OrNull()?.Require<SpriteRenderer>().Color = new(tint.X, tint.Y, tint.Z);
        else if (location is 4 or 5)
            piece.OrNull()?.Require<SpriteRenderer>().Scale = new(CarScale);
        else if (location == 6)
            piece.OrNull()?.LocalScale = new(CarScale);
        return piece;
    }

    private static SceneObject? EnemyPiece(int location, string name)
    {
        var underground = Progress.levels.InUndeground ? UndergroundSprites : null;
        return location switch
        {
            1 => Dressed(Scraps.enemyScrap1, name, underground),
            2 => Dressed(Scraps.enemyScrap2, name, underground),
            3 => Dressed(Scraps.enemyScrap3, name),
            4 or 5 => Dressed(Scraps.enemyScrap4, name, PackNames.EnemyDebrisOf(location)),
            _ => Dressed(Scraps.enemyScrap6, name),
        };
    }

    /// <summary>Sends a piece off in some direction, as whatever bursts from a car does.</summary>
    internal static void Launch(SceneObject? piece, Vector2 start) =>
        ScrapCommonLogic.instance.animateScrap(
            piece,
            start,
            angle: Rng.Range(-60, 120),
            force: Rng.Range(3, 6),
            lifeTime: 5,
            rotate: true,
            gravity: 0.2f
        );
}
