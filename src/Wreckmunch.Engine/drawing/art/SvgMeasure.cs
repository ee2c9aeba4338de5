/*
 * Computes the box of an element by walking the XML, without rendering it. BoundsOf gathers
 * transform, stroke and clip from the ancestors, then Measure descends through groups and
 * references down to shapes. A shape is written as SVG path data, widened by its stroke, moved
 * into file coordinates and measured. Clips are measured by the same Measure and cut the result
 * down to their box. SvgSource supplies styles and resolves references.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>
/// Finds the box that a piece covers, strokes included, in file coordinates. The SVG library could tell too, but it is
/// slow to start, and a run without a window needs nothing else of it.
/// </summary>
internal sealed class SvgMeasure(SvgSource source)
{
    private static readonly XName LinkHref = XName.Get("href", "http://www.w3.org/1999/xlink");

    public SKRect BoundsOf(XElement piece)
    {
        var matrix = SKMatrix.Identity;
        var stroke = Stroke.None;
        SKRect? limit = null;
        // Ancestors come nearest first, so they are reversed: transforms and inherited strokes
        // have to build up from the root inwards.
        foreach (var ancestor in piece.Ancestors().Reverse())
        {
            matrix = matrix.PreConcat(ancestor.Transform());
            stroke = Inherit(stroke, ancestor);
            limit = ClipOf(ancestor, matrix) ?? limit;
        }
        return Within(limit, Measure(piece, matrix, stroke));
    }

    /// <summary>
    /// No limit leaves the bounds as they are; a limit that does not touch them gives an empty box.
    /// </summary>
    private static SKRect Within(SKRect? limit, SKRect bounds) =>
        limit is { } box ? SKRect.Intersect(box, bounds) : bounds;

    private SKRect Measure(XElement element, SKMatrix outer, Stroke inherited)
    {
        // The element's own transform and stroke are added here, so callers pass what holds around
        // it. Adding them beforehand would apply the transform twice.
        var matrix = outer.PreConcat(element.Transform());
        var stroke = Inherit(inherited, element);
        var bounds = element.Name.LocalName switch
        {
            "g" or "symbol" or "clipPath" => MeasureChildren(element, matrix, stroke),
            "use" => MeasureUse(element, matrix, stroke),
            _ => MeasureShape(element, matrix, stroke),
        };
        return Within(ClipOf(element, matrix), bounds);
    }

    /// <summary>
    /// A clip lies in the coordinates of the element it cuts, so it takes that element's full
    /// matrix. It starts from Stroke.None, because the element's stroke must not widen it. A clip
    /// in objectBoundingBox units sets no limit.
    /// </summary>
    private SKRect? ClipOf(XElement element, SKMatrix matrix) =>
        source.Resolve(source.Style(element, "clip-path")) is { } clip
        && clip.Text("clipPathUnits") != "objectBoundingBox"
            ? Measure(clip, matrix, Stroke.None)
            : null;

    /// <summary>
    /// Empty boxes are dropped because a union with one would stretch to the origin: (50, 50) to
    /// (60, 60) would become (0, 0) to (60, 60). DefaultIfEmpty gives Aggregate an empty box when
    /// no child is left, as it throws on an empty sequence.
    /// </summary>
    private SKRect MeasureChildren(XElement group, SKMatrix matrix, Stroke stroke) =>
        group
            .Elements()
            .Where(child => SvgSource.IsDrawn(child) && source.Style(child, "display") != "none")
            .Select(child => Measure(child, matrix, stroke))
            .Where(bounds => !bounds.IsEmpty)
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);

    private SKRect MeasureUse(XElement use, SKMatrix matrix, Stroke stroke)
    {
        if (source.Resolve(use.Text("href") ?? use.Attribute(LinkHref)?.Value) is not { } target)
            return SKRect.Empty;

        // A target with a view box is fitted into the box of the use, so that box is the answer.
        // Another target is shifted by x and y and measured with the stroke inherited from the
        // use.
        var box = Box(use);
        return target.Text("viewBox") is null
            ? Measure(target, matrix.PreConcat(SKMatrix.CreateTranslation(box.Left, box.Top)), stroke)
            : matrix.MapRect(box);
    }

    private SKRect MeasureShape(XElement shape, SKMatrix matrix, Stroke stroke)
    {
        using var path = SKPath.ParseSvgPathData(Outline(shape));
        if (path is null)
            return SKRect.Empty;

        using var pen = stroke.IsDrawn ? stroke.Pen() : new SKPaint();
        // The stroke is outlined before the transform, so that its width is scaled too: a width of
        // 2 under scale(3) reaches 3 beyond the edge in file units. If no outline comes back, the
        // bare path is measured.
        using var inked = pen.GetFillPath(path) ?? new SKPath(path);
        inked.Transform(matrix);
        // Tight bounds follow the curve itself; plain bounds would include its control points.
        return inked.TightBounds;
    }

    /// <summary>
    /// An unknown tag gives empty path data and so an empty box. Points after the first M pair are
    /// read as lines, which lets polygons and polylines pass their list on unchanged.
    /// </summary>
    private string Outline(XElement shape) =>
        shape.Name.LocalName switch
        {
            "path" => shape.Text("d") ?? "",
            "polygon" => $"M{shape.Text("points")}z",
            "polyline" => $"M{shape.Text("points")}",
            "line" => FormattableString.Invariant(
                $"M{shape.Number("x1")} {shape.Number("y1")} {shape.Number("x2")} {shape.Number("y2")}"
            ),
            "rect" => Rectangle(Box(shape)),
            "circle" => Oval(shape, shape.Number("r"), shape.Number("r")),
            "ellipse" => Oval(shape, shape.Number("rx"), shape.Number("ry")),
            _ => "",
        };

    /// <summary>
    /// Invariant formatting keeps a decimal comma out of the path data. A box at (1, 2) of 3 by 4
    /// becomes "M1 2H4V6H1z".
    /// </summary>
    private static string Rectangle(SKRect box) =>
        FormattableString.Invariant($"M{box.Left} {box.Top}H{box.Right}V{box.Bottom}H{box.Left}z");

    /// <summary>
    /// Two half arcs are needed, since an arc that ends where it starts draws nothing. A circle at
    /// (5, 5) with radius 2 goes from (3, 5) by 4 to the right and by 4 back.
    /// </summary>
    private static string Oval(XElement shape, float rx, float ry) =>
        FormattableString.Invariant(
            $"M{shape.Number("cx") - rx} {shape.Number("cy")}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z"
        );

    private SKRect Box(XElement element)
    {
        var (width, height) = (source.ViewBox.Width, source.ViewBox.Height);
        return SKRect.Create(
            element.Number("x", width),
            element.Number("y", height),
            element.Number("width", width),
            element.Number("height", height)
        );
    }

    /// <summary>
    /// The four parts are inherited separately: one that the element does not set, or sets to
    /// something unreadable, keeps the outer value.
    /// </summary>
    private Stroke Inherit(Stroke outer, XElement element) =>
        new(
            source.Style(element, "stroke") is { } paint ? paint != "none" : outer.IsDrawn,
            SvgValues.Numbers(source.Style(element, "stroke-width")) is [var width] ? width : outer.Width,
            Enum.TryParse(source.Style(element, "stroke-linejoin"), true, out SKStrokeJoin join) ? join : outer.Join,
            Enum.TryParse(source.Style(element, "stroke-linecap"), true, out SKStrokeCap cap) ? cap : outer.Cap
        );

    private readonly record struct Stroke(bool IsDrawn, float Width, SKStrokeJoin Join, SKStrokeCap Cap)
    {
        /// <summary>
        /// SVG's initial values, which hold until an element sets its own.
        /// </summary>
        public static readonly Stroke None = new(false, 1, SKStrokeJoin.Miter, SKStrokeCap.Butt);

        public SKPaint Pen() =>
            new()
            {
                Style = SKPaintStyle.Stroke,
                StrokeWidth = Width,
                StrokeJoin = Join,
                StrokeCap = Cap,
            };
    }
}
