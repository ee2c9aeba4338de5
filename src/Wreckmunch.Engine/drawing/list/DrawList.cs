using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>
/// Collects what renderers draw, back to front, as batches of triangles. Shapes are given in local units with a pose
/// that takes them to the world. A null sprite is solid colour. What falls outside the clip costs nothing.
/// </summary>
public sealed partial class DrawList
{
    private const float LeastVisibleAlpha = 0.5f / byte.MaxValue;

    private readonly RasterCache rasters;
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly Stack<Rect> outerClips = [];
    private readonly Horizon horizon = new();
    private readonly BatchJoiner joiner = new();
    private Matrix3x2 view;
    private Rect target;
    private Rect clip;

    internal DrawList(RasterCache rasters) => this.rasters = rasters;

    /// <summary>The camera that is drawing; null for overlays, whose world is the screen in pixels.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>While set, every flush adds the pixels that it has the device draw to <see cref="Cover"/>.</summary>
    public bool MeasuresCover { get; set; }

    public Cover Cover { get; set; }

    /// <summary>While set, every flush counts the blocks that it has the device shade.</summary>
    public Blocks? Blocks { get; set; }

    /// <summary>Fades everything drawn from now on. Whoever changes it puts it back.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Limits drawing to the upright box around an area, within the current limit.</summary>
    public void PushClip(Matrix3x2 pose, Rect area)
    {
        outerClips.Push(clip);
        clip = clip.Intersection(area.Transformed(pose * view));
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>Whether any of an area lies inside the clip.</summary>
    public bool Shows(Matrix3x2 pose, Rect area) => IsInClip(pose * view, area);

    internal void BeginTarget(Vector2 size, Rgba background)
    {
        target = Rect.Between(Vector2.Zero, size);
        BeginView(null);
        Fill(background);
    }

    internal void BeginView(Camera? camera)
    {
        Camera = camera;
        view = camera.OrNull()?.WorldToScreenMatrix ?? Matrix3x2.Identity;
        clip = camera.OrNull()?.ScreenRect.Intersection(target) ?? target;
        outerClips.Clear();
        Alpha = 1;
    }

    internal void Fill(Rgba color)
    {
        DropWhatIsHiddenBy(clip);
        batches.Add(new DrawBatch(new DrawState { Clip = PixelRect.Nearest(clip) }, vertices.Count, 0, color));
    }

    internal void Flush(IGraphicsDevice device, Texture? destination)
    {
        rasters.Upload();
        joiner.Join(batches, vertices);
        horizon.ClipHiddenRows(batches, vertices, target.Size);
        if (MeasuresCover)
            Cover += Cover.Of(CollectionsMarshal.AsSpan(batches), CollectionsMarshal.AsSpan(vertices));
        Blocks?.Count(CollectionsMarshal.AsSpan(batches), CollectionsMarshal.AsSpan(vertices), target.Size);
        device.Draw(destination, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(batches));
        Clear();
    }

    private static Vector2 AxisScales(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    private void DropWhatIsHiddenBy(Rect opaque)
    {
        if (PixelRect.Nearest(opaque.Intersection(clip)) == PixelRect.Nearest(target))
            Clear();
    }

    private bool IsInClip(in Matrix3x2 toPixels, Rect area) => !area.Transformed(toPixels).Intersection(clip).IsEmpty;

    private bool IsVisible(in Matrix3x2 toPixels, Rect area, in Brush brush) =>
        brush.Tint.A * Alpha >= LeastVisibleAlpha && IsInClip(toPixels, area);

    /// <param name="pixels">How many pixels the whole sprite would cover.</param>
    private Raster RasterOf(Sprite? sprite, Vector2 pixels, bool repeats = false) =>
        sprite switch
        {
            null => rasters.Get(SolidArtwork.Instance, Vector2.One),
            RenderTexture rendered => rendered.Raster,
            _ => rasters.Get(sprite.Artwork!, pixels, repeats),
        };

    /// <summary>Additive colour is premultiplied colour that hides nothing, so it shares a batch with the rest.</summary>
    private uint Pack(Rgba color, bool additive)
    {
        var alpha = Maths.Clamp01(color.A * Alpha);
        var bytes = Vector4.Clamp(new(color.R, color.G, color.B, additive ? 0 : 1), Vector4.Zero, Vector4.One);
        bytes = bytes * (alpha * byte.MaxValue) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private Span<DrawVertex> Append(int count, Raster raster, in Brush brush, bool isOpaque = false)
    {
        var state = new DrawState(raster.Texture, PixelRect.Nearest(clip), isOpaque, brush.Flash, brush.Grey);
        var first = vertices.Count;
        if (batches is [.., { Fill: null } last] && last.State == state)
            batches[^1] = last with { Count = last.Count + count };
        else
            batches.Add(new DrawBatch(state, first, count));

        CollectionsMarshal.SetCount(vertices, first + count);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
