namespace Wreckmunch.Content;

/// <summary>The ground and the background of a location.</summary>
internal static class Terrain
{
    /// <summary>Every strip of a background is this wide, which is more than the widest view.</summary>
    private const float StripWidth = 96;
    private const float SkyHeight = 30;
    private const float SkyCentre = 5.5f;

    /// <summary>How far the turf's blades reach above the line that the wheels run on.</summary>
    internal const float BladeHeight = 0.5f;

    /// <summary>
    /// How far below the line that the wheels run on every region's turf is solid, and more: the bedrock's mesh begins
    /// this deep, as what lies above it would only be drawn to be hidden.
    /// </summary>
    internal const float TurfSolidDepth = 9;

    public static SceneObject Ground(Location location)
    {
        var root = new SceneObject(location.Names.Ground(isConvoySide: false))
        {
            Layer = PhysicsLayers.Ground,
            Tag = Tags.Ground,
        };
        var bedrock = Strip(root, $"{location.Art}/bedrock", DunefoldNode.TextureStyle.CONSTANT, order: 0);
        bedrock.textureRepeatHeight = Art.Sprite($"{location.Art}/bedrock").Size.Y;
        bedrock.coveredDepth = TurfSolidDepth;
        root.Add(new EdgeCollider { Points = [Vector2.Zero, bedrock.p4], Surface = new(1, 0) });

        var turf = Strip(
            root.Child("turf", 0, BladeHeight),
            $"{location.Art}/turf",
            DunefoldNode.TextureStyle.FIXED_WIDTH,
            order: 1
        );
        turf.segmentHeight = Art.Sprite($"{location.Art}/turf").Size.Y;
        turf.groundCollider = false;
        turf.snapToParent = true;
        return root;
    }

    public static SceneObject Backdrop(Location location)
    {
        var root = new SceneObject(location.Names.Parallax);
        var hour = location.Hours.Levels[0];
        var sky = root.Child("sky", 0, SkyCentre).AddSprite(hour.Sky, order: -2, SortingLayers.Background);
        sky.Scale = new Vector2(StripWidth, SkyHeight) / sky.Sprite!.Size;

        var sun = root.Child("sun").AddSprite(hour.Sun, order: -1, SortingLayers.Background);
        var daylight = root.Add(
            new Daylight
            {
                Sky = sky,
                Sun = sun,
                Hours = location.Hours,
            }
        );

        root.Add(new Forecast { Levels = new(location.Weather) });

        var layers = root.Add(new ParallaxInformation()).LocationComponent;
        foreach (var (order, layer) in location.Backdrop.Index())
        {
            var strip = root.Child($"layer {order}");
            foreach (var (sprite, x, y) in layer.Pictures)
            {
                // A strip from another folder is named by its whole path.
                var path = sprite.Contains('/') ? sprite : $"{location.Art}/{sprite}";
                var picture = strip.Child("picture", x, y).AddSprite(path, order, SortingLayers.Background);
                if (layer.IsArena)
                    picture.Owner.Add<ShownInArena>();
                else
                    daylight.Land.Add(picture);
            }

            // The copies overlap a little from the start, so that no seam shows between them.
            layers.Add(
                new()
                {
                    Decor = [strip],
                    DecorSpeed = layer.Speed,
                    Offset = -0.2f,
                    distanceLeft = -StripWidth / 2,
                    distanceRight = StripWidth / 2,
                }
            );
        }
        return root;
    }

    private static DunefoldNode Strip(SceneObject owner, string texture, DunefoldNode.TextureStyle style, int order)
    {
        owner.Add(new MeshRenderer { Texture = Art.Sprite(texture) });
        return owner.Add(
            new DunefoldNode
            {
                p2 = new(8, 0),
                p3 = new(16, 0),
                p4 = new(24, 0),
                segmentHeight = 20,
                textureStyle = style,
                sortingLayer = SortingLayers.Ground,
                sortingOrder = order,
            }
        );
    }
}
