/*
 * Turns an art file, or one named element of it, into a frame, measurements and a recorded
 * picture. Results are computed on first use and remembered, and start from Read, which takes the
 * source and the element as a pair. The frame comes from the XML alone, through SvgMeasure.
 * Recording needs that frame, then hands an excerpt from SvgSource to the SVG library. A tracing
 * shares its original's measurements and records its picture from the original's.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wreckmunch.Engine;

/// <summary>A whole art file (no id) or one piece of it. Measuring and parsing each wait until they are needed.</summary>
internal sealed class SvgArtwork : Artwork
{
    private const float DefaultPixelsPerUnit = 100;

    /// <summary>
    /// Attributes that leave the columns of a rectangle alike. One that is not listed, such as rx
    /// or stroke, makes IsOneBandedRect answer false.
    /// </summary>
    private static readonly HashSet<string> OwnAttributesOfABand =
    [
        "id",
        "x",
        "y",
        "width",
        "height",
        "fill",
        "opacity",
        "fill-opacity",
    ];

    private readonly ArtFile file;
    private readonly string? id;
    /// <summary>
    /// A Lazy runs its factory once even when the preloader's thread and another ask together: the
    /// later one waits for the result.
    /// </summary>
    private readonly Lazy<SKRect> frame;
    private readonly Lazy<SKPicture> picture;
    private readonly Lazy<bool> isUniformAcross;
    private readonly Lazy<float> detail;

    public SvgArtwork(ArtFile file, string? id)
    {
        this.file = file;
        this.id = id;
        frame = new(Measure);
        picture = new(Record);
        isUniformAcross = new(IsOneBandedRect);
        detail = new(ReadDetail);
    }

    /// <summary>
    /// Trace is bound to the original, so the picture it reads is the original's. Bound to this
    /// instance, it would ask for its own value while computing it.
    /// </summary>
    private SvgArtwork(SvgArtwork original) =>
        (file, id, frame, picture, isUniformAcross, detail) = (
            original.file,
            original.id,
            original.frame,
            new(original.Trace),
            original.isUniformAcross,
            original.detail
        );

    public override SKRect Frame => frame.Value;

    public override bool IsUniformAcross => isUniformAcross.Value;

    public override float Detail => detail.Value;

    /// <summary>The file's parsed source and this piece's element in it, taken together, as the file may be read again.</summary>
    private (SvgSource Source, XElement Element) Read()
    {
        // SvgSource compares elements by reference, so an element from one read and a source from
        // another would not fit together in Excerpt. The id is known to exist, as ArtFile.Piece
        // looks it up before cutting.
        var source = file.Source;
        return (source, id is null ? source.Root : source.Find(id)!);
    }

    public SpriteShape ReadShape()
    {
        var (source, element) = Read();
        var pivot = PivotOf(element, Frame);
        var offset = pivot - PivotOf(source.Root, source.ViewBox);
        // A piece's own data-unit hides the file's even when it is not one positive number; the
        // default then applies.
        var unit = SvgValues.Numbers(element.Text("data-unit") ?? source.Root.Text("data-unit"));
        // Files count y downwards and shapes count it upwards. With a frame from (10, 20) to (50,
        // 40) and a pivot at (20, 35), the pivot lies 10 from the left and 5 from the bottom,
        // which over a size of 40 by 20 gives (0.25, 0.25).
        return new SpriteShape(
            Size,
            new Vector2(pivot.X - Frame.Left, Frame.Bottom - pivot.Y) / Size,
            new Vector2(offset.X, -offset.Y),
            unit is [> 0 and var pixelsPerUnit] ? pixelsPerUnit : DefaultPixelsPerUnit,
            SvgValues.Numbers(element.Text("data-slice")) is [var left, var top, var right, var bottom]
                ? new SpriteBorder(left, top, right, bottom)
                : default
        );
    }

    public SvgArtwork Traced() => new(this);

    public void Preload() => _ = picture.Value;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value);

    private float ReadDetail()
    {
        var (source, element) = Read();
        return
            SvgValues.Numbers(element.Text("data-detail") ?? source.Root.Text("data-detail"))
                is [> 0 and <= 1 and var share]
            ? share
            : 1;
    }

    private static SKPoint PivotOf(XElement element, SKRect box) =>
        SvgValues.Numbers(element.Text("data-pivot")) is [var x, var y] ? new(x, y) : new(box.MidX, box.MidY);

    private SKRect Measure()
    {
        var (source, element) = Read();
        var box =
            SvgValues.Numbers(element.Text("data-frame")) is [var x, var y, var width, var height]
                ? SKRect.Create(x, y, width, height)
            : id is null ? source.ViewBox
            : new SvgMeasure(source).BoundsOf(element);
        // A flat or empty piece gets a box of 1 by 1, so that dividing by its width or height
        // stays possible.
        return box is { Width: > 0, Height: > 0 } ? box : SKRect.Create(box.Left, box.Top, 1, 1);
    }

    /// <summary>
    /// Whether it is one unturned rectangle without an outline, painted in a colour or a gradient that runs from top to
    /// bottom, such as a sky: every column of it is then the same.
    /// </summary>
    private bool IsOneBandedRect()
    {
        var (source, element) = Read();
        if (id is null || element.Name.LocalName != "rect" || element.HasElements)
            return false;
        if (element.Attributes().Any(static attribute => !OwnAttributesOfABand.Contains(attribute.Name.LocalName)))
            return false;
        if (element.Ancestors().SelectMany(static part => part.Attributes()).Any(IsReshaping))
            return false;

        var fill = element.Text("fill");
        // A plain colour is the same across. Without a fill of its own the rectangle may inherit
        // one, so the answer is no.
        if (fill is null || !fill.StartsWith("url(", StringComparison.Ordinal))
            return fill is not null;
        // The ends are compared as text, with SVG's defaults: x1="0" and x2="0" run straight down
        // and pass, while leaving both out compares "0" with "100%" and fails.
        return source.Resolve(fill) is { } paint
            && paint.Name.LocalName == "linearGradient"
            && !paint.Attributes().Any(IsReshaping)
            && (paint.Text("x1") ?? "0") == (paint.Text("x2") ?? "100%");

        static bool IsReshaping(XAttribute attribute) =>
            attribute.Name.LocalName
                is "transform"
                    or "gradientTransform"
                    or "href"
                    or "clip-path"
                    or "mask"
                    or "filter"
                    or "style"
                    or "class"
            || (attribute.Name.LocalName == "stroke" && attribute.Value != "none");
    }

    /// <summary>Paints in white, the more opaquely the darker the original is.</summary>
    private static SKPaint WhiteWhereDark(float opacity, float lossToLight)
    {
        float[] white = [0, 0, 0, 0, 1];
        // Alpha becomes opacity times the old alpha, less the brightness times the loss. For the
        // lines in Trace, 1.75 and 8 make opaque ink solid up to a brightness of about 0.09 and
        // invisible from about 0.22. For the wash, black keeps 0.26 and white 0.02.
        float[] alpha = [-0.3f * lossToLight, -0.59f * lossToLight, -0.11f * lossToLight, opacity, 0];
        return new() { ColorFilter = SKColorFilter.CreateColorMatrix([.. white, .. white, .. white, .. alpha]) };
    }

    private SKPicture Trace()
    {
        using var recorder = new SKPictureRecorder();
        using var wash = WhiteWhereDark(opacity: 0.26f, lossToLight: 0.24f);
        using var lines = WhiteWhereDark(opacity: 1.75f, lossToLight: 8);
        var canvas = recorder.BeginRecording(Frame);
        canvas.DrawPicture(picture.Value, wash);
        canvas.DrawPicture(picture.Value, lines);
        return recorder.EndRecording();
    }

    /// <summary>Runs on worker threads, where a fault must not end the game: a broken file is logged and stays blank.</summary>
    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        try
        {
            var (source, element) = Read();
            // A piece may reach outside the view box, so both are covered, rounded outwards to
            // whole pixels.
            var view = SKRectI.Ceiling(SKRect.Union(source.ViewBox, Frame), outwards: true);
            var canvas = recorder.BeginRecording(view);
            using var svg = new SKSvg();
            // The excerpt's picture starts at (0, 0), so it is moved back to its place in file
            // coordinates: a view that starts at (-3, 5) is drawn at (-3, 5).
            canvas.DrawPicture(svg.FromSvg(source.Excerpt(element, view)), view.Left, view.Top);
        }
        catch (Exception fault)
        {
            Log.Exception(fault, file.Path);
            // The fault may come before recording has begun or halfway through it. Beginning again
            // gives EndRecording an empty picture in both cases, and the Lazy keeps it, so the
            // file is not tried again.
            recorder.BeginRecording(SKRect.Empty);
        }
        return recorder.EndRecording();
    }
}
