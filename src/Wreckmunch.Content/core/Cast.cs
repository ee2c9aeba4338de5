namespace Wreckmunch.Content;

/// <summary>
/// Cars posed for the title, the loading pictures and the comics. Each stands on its own position, facing right, and a
/// stage's ground lies at <see cref="Ground"/>.
/// </summary>
public static class Cast
{
    public const float Ground = -140;

    private const float CarWheelsBelowOrigin = 93;
    private const float WheelDegreesPerSecond = 520;

    private static readonly string[] DamageAndMounts = ["dents", "wreck", "gun-mount", "ram-mount"];

    /// <summary>A stage that covers its parent: a region's own, or one of those in stages/ that no region has.</summary>
    public static Picture Stage(string name, params IEnumerable<Widget> cast) =>
        Kit.Backdrop(StagePicture(name)).Named(name).Holding(cast);

    /// <summary>A region draws its stage in its own folder; the garage, the arcade, the arena and the sunset share stages/.</summary>
    public static string StagePicture(string name) =>
        RegionList.All.Any(region => region.Name == name) ? $"{name}/stage" : $"stages/{name}";

    /// <summary>One of the player's cars, or a monster of the encyclopedia.</summary>
    public static Box Monster(string name) =>
        Standing(name, CarWheelsBelowOrigin, Piece(Art.Find($"monsters/{name}") ?? Art.Sprite($"cars/{name}")));

    /// <summary>One of the cars that the computer drives, undamaged.</summary>
    public static Box Rival(string name, bool rolling = true)
    {
        var file = $"enemies/{name}";
        var sprites = Art.Ids(file).Except(DamageAndMounts).Select(id => Art.Sprite($"{file}#{id}")).ToList();
        var lowest = sprites.Min(sprite => sprite.PixelOffset.Y - sprite.Pivot.Y * sprite.PixelSize.Y);
        var pieces = sprites.Select(sprite =>
            rolling && sprite.Name.EndsWith("wheel") ? Piece(sprite).Spin(WheelDegreesPerSecond) : Piece(sprite)
        );
        return Standing(name, -lowest, pieces);
    }

    /// <summary>
    /// The boss of a pack, as its region draws it: its portrait in bosses/ if it has one, else the monster that the
    /// player can win of it, else the car that it drives in its races.
    /// </summary>
    public static Box Boss(WorldKind world, int pack) =>
        (
            RegionList.Find(world, pack)?.Boss?.Vehicle.Name
            ?? throw new ArgumentOutOfRangeException(nameof(pack), $"{world} pack {pack} has no boss")
        ) switch
        {
            var name when Art.Has($"bosses/{name}") => Standing(name, 0, Piece(Art.Sprite($"bosses/{name}"))),
            var name when Art.Has($"cars/{name}") || Art.Has($"monsters/{name}") => Monster(name),
            var name => Rival(name, rolling: false),
        };

    /// <summary>A world's bosses, in the order of its packs.</summary>
    public static IEnumerable<Box> BossesOf(WorldKind world) =>
        RegionList.In(world).Where(static region => region.Boss is not null).Select(region => Boss(world, region.Pack));

    /// <summary>The convoy's van with a monster behind its bars.</summary>
    public static Box PrisonVan(string prisoner)
    {
        var van = Rival("convoy");
        var cell = van.Owner.FindChild("Body/cell")!;
        var sprite = Art.Sprite("enemies/convoy#cell");
        var floor =
            new Vector2((0.5f - sprite.Pivot.X) * sprite.PixelSize.X, -sprite.Pivot.Y * sprite.PixelSize.Y)
            + sprite.PixelOffset;
        Monster(prisoner).At(floor.X, floor.Y + 6).Scaled(0.6f).In(cell.Parent!).Owner.SiblingIndex =
            cell.SiblingIndex + 1;
        return van;
    }

    /// <summary>Something that hovers about its position.</summary>
    public static Picture Flier(string path, float size, float phase = 0) =>
        Kit.Picture(path, size).Bob(12, 1.8f, phase);

    /// <summary>A piece of a file, placed as it was drawn.</summary>
    public static Picture Piece(Sprite sprite) =>
        Kit.Picture(sprite).Pivoted(sprite.Pivot).At(sprite.PixelOffset.X, sprite.PixelOffset.Y);

    public static Picture Mark(string id) => Kit.Picture($"comic/marks#{id}");

    /// <summary>Puts an actor on a stage's ground.</summary>
    public static T Grounded<T>(this T actor, float x, float scale = 1)
        where T : Widget => actor.At(x, Ground).Scaled(scale);

    /// <summary>Puts an actor in mid-jump, nose up.</summary>
    public static T Leaping<T>(this T actor, float x, float scale = 1)
        where T : Widget => actor.At(x, Ground + 50 * scale).Scaled(scale).Turned(9).Bob(8, 1.1f);

    private static Box Standing(string name, float originHeight, params IEnumerable<Widget> pieces) =>
        Kit.Group(name, 0, 0).Holding(Kit.Group("Body", 0, 0).At(0, originHeight).Holding(pieces).Bob(1.5f, 0.25f));
}
