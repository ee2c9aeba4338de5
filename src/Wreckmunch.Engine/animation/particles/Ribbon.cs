namespace Wreckmunch.Engine;

/// <summary>A band drawn along points of the world: what a <see cref="Polyline"/> and a <see cref="Trail"/> share.</summary>
public abstract class Ribbon : Renderer, ITinted
{
    private MeshVertex[] vertices = [];
    private int[] indices = [];

    /// <summary>Stretched along the band from left to right; without one the band is solid.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>In world units, from the first point (time 0) to the last (time 1).</summary>
    public Curve Width { get; set; } = 1;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The colour at the last point, if it differs.</summary>
    public Rgba? EndColor { get; set; }

    public bool Additive { get; set; }

    public override Rect Bounds
    {
        get
        {
            var bounds = Rect.Around(PointCount > 0 ? PointAt(0) : Owner.XY, Vector2.Zero);
            for (var i = 1; i < PointCount; i++)
                bounds = bounds.Union(Rect.Around(PointAt(i), Vector2.Zero));
            return bounds.Grown(Math.Max(Width.Evaluate(0), Width.Evaluate(1)));
        }
    }

    private protected abstract int PointCount { get; }

    public override void Draw(DrawList list)
    {
        var count = PointCount;
        if (count < 2)
            return;

        MakeRoom(count);
        for (var i = 0; i < count; i++)
        {
            var along = i / (count - 1f);
            var heading = (PointAt(Math.Min(i + 1, count - 1)) - PointAt(Math.Max(i - 1, 0))).Normalized;
            var side = new Vector2(-heading.Y, heading.X) * Width.Evaluate(along) / 2;
            var color = Rgba.Lerp(Color, EndColor ?? Color, along);
            vertices[2 * i] = new MeshVertex(PointAt(i) - side, new Vector2(along, 0), color);
            vertices[2 * i + 1] = new MeshVertex(PointAt(i) + side, new Vector2(along, 1), color);
        }

        var brush = new Brush(Rgba.White, Additive);
        list.Triangles(
            Sprite,
            Matrix3x2.Identity,
            vertices.AsSpan(0, 2 * count),
            indices.AsSpan(0, 6 * (count - 1)),
            brush
        );
    }

    private protected abstract Vector2 PointAt(int index);

    private void MakeRoom(int points)
    {
        if (vertices.Length >= 2 * points)
            return;

        vertices = new MeshVertex[4 * points];
        indices =
        [
            .. Enumerable.Range(0, 4 * points).SelectMany(static first => new[] { first, first + 1, first + 2 }),
        ];
    }
}
