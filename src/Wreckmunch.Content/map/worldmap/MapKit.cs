namespace Wreckmunch.Content;

/// <summary>The pieces that the maps' recipes share.</summary>
public static class MapKit
{
    private const float CarPixelsPerUnit = 58;
    private const float Everywhere = 3000;

    /// <summary>A piece of map/places.svg, with its pivot at its position.</summary>
    public static Picture Piece(string id)
    {
        var sprite = Art.Sprite($"map/places#{id}");
        return Kit.Picture(sprite).Pivoted(sprite.Pivot);
    }

    /// <summary>A place without a size.</summary>
    public static Box Spot(string name, float x = 0, float y = 0) => Kit.Group(name, 0, 0).At(x, y);

    public static Sprite Badge(WorldKind world, bool earned = true) =>
        Art.Sprite(
            $"race/badges#{world switch { WorldKind.Upper => "upper", WorldKind.Underground => "under", _ => "space" }}{(earned ? "" : "-empty")}"
        );

    /// <summary>
    /// What every picture of a figure covers, in the world; while the figure is not yet placed on anything, in the units
    /// of where it stands.
    /// </summary>
    public static Rect Drawn(Widget figure) =>
        figure
            .Owner.GetAllInChildren<Picture>(includeInactive: true)
            .Select(static picture => picture.Box.WorldRect)
            .Aggregate(static (all, part) => all.Union(part));

    /// <summary>A stand for each car, by its id, all switched off.</summary>
    public static List<SceneObject> CarModels(Widget parent) =>
        [
            .. CarRoster.All.Select(car =>
            {
                var model = CarRow.ModelFolder + car.Model;
                return Kit.Prop(new SceneObject(car.File).With(new ModelStand { model = model }), CarPixelsPerUnit)
                    .In(parent)
                    .Off()
                    .Owner;
            }),
        ];

    /// <summary>Darkens and blocks everything but a circle round its position.</summary>
    public static Box Spotlight(string name)
    {
        const float Size = 340;
        const float Reach = (Size + Everywhere) / 2;
        static Picture Dark(float x, float y, float width, float height) =>
            Kit.Solid(Tint.Ink).On(Anchor.Centre, x, y).Sized(width, height);

        var dusk = Kit.Group("Dusk", 2 * Everywhere, 2 * Everywhere)
            .At(0, 30)
            .Faded(0.6f)
            .Holding(
                Kit.Solid(Rgba.Clear).Blocking(),
                Kit.Picture("map/places#spotlight", Size),
                Dark(-Reach, 0, Everywhere, Size),
                Dark(Reach, 0, Everywhere, Size),
                Dark(0, Reach, 2 * Reach + Everywhere, Everywhere),
                Dark(0, -Reach, 2 * Reach + Everywhere, Everywhere)
            );
        return Spot(name).With(new Canvas { SortingOrder = 1 }).Holding(dusk).Off();
    }

    /// <summary>A speech bubble whose tail points down at its position.</summary>
    public static Picture Hint(string key, float width = 330) =>
        Kit.Bubble(width, 86).Pivoted(Anchor.Bottom).Holding(Kit.Label(key, 24).Inked().Wrapped(width - 36, 66)).Bob(4);

    /// <summary>A close-up of a region, with something standing in front.</summary>
    public static Box Postcard(MapStretch region, float width, float height, params IEnumerable<Widget> front)
    {
        var land = Kit.Picture(region.Picture, 3 * height, 1.4f * height).At(0, -0.2f * height);
        var view = Kit.Group("View").Stretch(7).Clipped().Holding(land).Holding(front);
        return Kit.Group(region.File, width, height)
            .Holding(Kit.Solid(Tint.Ink), Kit.Solid(Rgba.White).Stretch(3), view);
    }
}
