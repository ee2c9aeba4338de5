/*
 * Composes comic pages from framed stage views, captions and speech balloons, each returned as a
 * separate box for the caller to place.
 */
namespace Wreckmunch.Content;

/// <summary>What every comic is made of.</summary>
public static class Comic
{
    public const float PanelWidth = 596;
    public const float PanelHeight = 296;

    /// <summary>A view of a stage, at a zoom, inside a white and inked border.</summary>
    public static Box Panel(string name, string stage, float zoom, params IEnumerable<Widget> cast)
    {
        // The ground stays at this height at any zoom: the view moves up by 140 × zoom - 112,
        // which is 28 at zoom 1 and 168 at zoom 2. The cast is held by the view, so it is placed
        // in stage units and zooms along.
        const float GroundLine = -112;
        var view = Kit.Picture(Cast.StagePicture(stage))
            .Scaled(zoom)
            .At(0, GroundLine - Cast.Ground * zoom)
            .Holding(cast);
        return Kit.Group(name, PanelWidth, PanelHeight)
            .Holding(
                Kit.Solid(Tint.Ink).Stretch(-3),
                Kit.Solid(Rgba.White),
                Kit.Solid(Tint.Ink).Stretch(5),
                Kit.Group("View").Stretch(8).Clipped().Holding(view)
            );
    }

    public static Box Caption(string key) =>
        Kit.Group("Caption", 470, 42)
            .Pin(Anchor.TopLeft, 5, 5)
            .Holding(
                Kit.Solid(Tint.Ink),
                Kit.Solid(Tint.Light).Stretch(3),
                Kit.Label(key, 22).Inked().Stretch(12, 2, 12, 2)
            );

    /// <summary>
    /// Only the outline is mirrored for a tail on the right, so the text stays readable.
    /// </summary>
    public static Box Balloon(string key, float x, float y, bool tailRight)
    {
        var outline = Kit.Picture("comic/marks#balloon", 280, 130);
        return Kit.Group("Balloon", 280, 130)
            .At(x, y - 10)
            .Holding(tailRight ? outline.Mirrored() : outline, Kit.Label(key, 23).Inked().Wrapped(244, 80).At(0, 17));
    }
}
