using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wreckmunch.Engine;

/// <summary>A whole art file (no id) or one piece of it. Measuring and parsing each wait until they are needed.</summary>
internal sealed class SvgArtwork : Artwork
{
    private const float DefaultPixelsPerUnit = 100;

    private readonly ArtFile file;
    private readonly string? id;
    private readonly Lazy<SKRect> frame;
    private readonly Lazy<SKPicture> picture;

    public SvgArtwork(ArtFile file, string? id)
    {
        this.file = file;
        this.id = id;
        frame = new(Measure);
        picture = new(Record);
    }

    private SvgArtwork(SvgArtwork original) =>
        (file, id, frame, picture) = (original.file, original.id, original.frame, new(original.Trace));

    public override SKRect Frame => frame.Value;

    private SvgSource Source => file.Source;
    private XElement Element => id is null ? Source.Root : Source.Find(id)!;

    public SpriteShape ReadShape()
    {
        var pivot = PivotOf(Element, Frame);
        var offset = pivot - PivotOf(Source.Root, Source.ViewBox);
        var unit = SvgValues.Numbers(Element.Text("data-unit") ?? Source.Root.Text("data-unit"));
        return new SpriteShape(
            Size,
            new Vector2(pivot.X - Frame.Left, Frame.Bottom - pivot.Y) / Size,
            new Vector2(offset.X, -offset.Y),
            unit is [> 0 and var pixelsPerUnit] ? pixelsPerUnit : DefaultPixelsPerUnit,
            SvgValues.Numbers(Element.Text("data-slice")) is [var left, var top, var right, var bottom]
                ? new SpriteBorder(left, top, right, bottom)
                : default
        );
    }

    public SvgArtwork Traced() => new(this);

    public void Preload() => _ = picture.Value;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value);

    private static SKPoint PivotOf(XElement element, SKRect box) =>
        SvgValues.Numbers(element.Text("data-pivot")) is [var x, var y] ? new(x, y) : new(box.MidX, box.MidY);

    private SKRect Measure()
    {
        var box =
            SvgValues.Numbers(Element.Text("data-frame")) is [var x, var y, var width, var height]
                ? SKRect.Create(x, y, width, height)
            : id is null ? Source.ViewBox
            : new SvgMeasure(Source).BoundsOf(Element);
        return box is { Width: > 0, Height: > 0 } ? box : SKRect.Create(box.Left, box.Top, 1, 1);
    }

    /// <summary>Paints in white, the more opaquely the darker the original is.</summary>
    private static SKPaint WhiteWhereDark(float opacity, float lossToLight)
    {
        float[] white = [0, 0, 0, 0, 1];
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
            var view = SKRectI.Ceiling(SKRect.Union(Source.ViewBox, Frame), outwards: true);
            var canvas = recorder.BeginRecording(view);
            using var svg = new SKSvg();
            canvas.DrawPicture(svg.FromSvg(Source.Excerpt(Element, view)), view.Left, view.Top);
        }
        catch (Exception fault)
        {
            Log.Exception(fault, file.Path);
            recorder.BeginRecording(SKRect.Empty);
        }
        return recorder.EndRecording();
    }
}
