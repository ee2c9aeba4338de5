namespace Wreckmunch.Gameplay;

/// <summary>A strip of terrain under a cubic curve: a textured mesh and, for the road itself, an edge to drive on.</summary>
/// <remarks>The curve ignores the object's rotation and scale.</remarks>
public sealed class DunefoldNode : Component
{
    /// <summary>The control points, as offsets from the object's position.</summary>
    public Vector2 p1,
        p2,
        p3,
        p4;
    public int elementNumber = 10;
    public float textureRepeatWidth = 33;
    public float textureRepeatHeight = 33;
    public float segmentHeight = 100;

    /// <summary>
    /// How far below its top edge the mesh begins, where a strip in front always hides it: the turf's solid band hides
    /// the bedrock's top. The collider keeps the whole edge. It suits a texture that lies flat in the world.
    /// </summary>
    public float coveredDepth;

    /// <summary>A strip without a collider is decoration.</summary>
    public bool groundCollider = true;
    public bool snapToParent;
    public GroundStyle groundStyle = GroundStyle.BEZIER;
    public TextureStyle textureStyle = TextureStyle.STRETCH;

    /// <summary>The top edge, in the world. Its first point is there twice.</summary>
    public Vector2[] physicsVertices = [];

    /// <summary>The bottom edge, in the world.</summary>
    public Vector2[] groundVertices = [];
    public bool destrucible;
    public string sortingLayer = SortingLayers.Default;
    public int sortingOrder;

    public enum GroundStyle
    {
        /// <summary>The bottom is level, <see cref="segmentHeight"/> above the object.</summary>
        STRAIGHT,

        /// <summary>The bottom is the curve, moved straight down.</summary>
        BEZIER,

        /// <summary>The bottom is the curve, moved along its normals.</summary>
        PIPE,
    }

    public enum TextureStyle
    {
        /// <summary>Fills the strip's height and runs on from one segment to the next.</summary>
        FIXED_WIDTH,

        /// <summary>Repeats so many times in each segment.</summary>
        STRETCH,

        /// <summary>Lies flat in the world, whatever the curve does.</summary>
        CONSTANT,
    }

    public float Left => Owner.X + p1.X;

    public float Right => Owner.X + p4.X;

    private MeshRenderer Renderer => Owner.GetOrAdd<MeshRenderer>();

    public static Vector2 getBezierCoordinates(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    public bool Overlaps(float from, float to) => Left < to && Right > from;

    public Vector2[] calculatePhysicVertices(Vector2 a, Vector2 b, Vector2 c, Vector2 d, int steps)
    {
        var points = new Vector2[steps + 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = Owner.XY + getBezierCoordinates(a, b, c, d, Math.Max(0, i - 1) / (float)steps);
        return points;
    }

    public void calculateMesh()
    {
        physicsVertices = calculatePhysicVertices(p1, p2, p3, p4, elementNumber);
        groundVertices = new Vector2[physicsVertices.Length];
        for (var i = 0; i < groundVertices.Length; i++)
        {
            var bottom = BottomAt(i);
            if (groundStyle == GroundStyle.STRAIGHT && physicsVertices[i].Y <= bottom.Y)
                (bottom, physicsVertices[i]) = (physicsVertices[i], bottom);
            groundVertices[i] = bottom;
        }
        UpdateMesh();
    }

    /// <summary>Rebuilds from the two edges as they are, for callers that have bent them.</summary>
    public void UpdateMesh()
    {
        var vertices = new Vector2[2 * physicsVertices.Length];
        for (var i = 0; i < physicsVertices.Length; i++)
            (vertices[2 * i], vertices[2 * i + 1]) = (MeshTopAt(i) - Owner.XY, groundVertices[i] - Owner.XY);

        var triangles = new int[3 * vertices.Length];
        for (var v = 0; v <= vertices.Length - 4; v += 2)
            ((ReadOnlySpan<int>)[v, v + 3, v + 1, v, v + 2, v + 3]).CopyTo(triangles.AsSpan(3 * v));

        Renderer.Mesh = new() { Vertices = vertices, Triangles = triangles };
        CalculateUVs();
        if (groundCollider)
            makeCollider();
    }

    public void CalculateUVs()
    {
        var mesh = Renderer.Mesh;
        var aspect = Renderer.Texture is { PixelSize: var size } ? size.X / size.Y : 1;
        if (textureStyle == TextureStyle.FIXED_WIDTH)
            (textureRepeatWidth, textureRepeatHeight) = (aspect * segmentHeight, 1);
        else if (textureStyle == TextureStyle.CONSTANT)
            textureRepeatWidth = aspect * textureRepeatHeight;
        mesh.Uvs = [.. mesh.Vertices.Select((vertex, i) => UvOf(vertex, row: i % 2 == 0 ? 0 : -textureRepeatHeight))];
    }

    public void makeCollider() =>
        Owner.GetOrAdd<EdgeCollider>().Points = Array.ConvertAll(physicsVertices, point => point - Owner.XY);

    public void SnapChildren()
    {
        if (snapToParent)
            return;

        foreach (var strip in Owner.GetAllInChildren<DunefoldNode>().Where(static strip => strip.snapToParent))
            strip.SnapToParent();
    }

    public void SnapToParent()
    {
        if (Owner.Parent.OrNull()?.Get<DunefoldNode>().OrNull() is not { } parent)
            return;

        Owner.LocalXY = Owner.LocalXY.WithX(0);
        (p1, p2, p3, p4, elementNumber) = (parent.p1, parent.p2, parent.p3, parent.p4, parent.elementNumber);
        calculateMesh();
    }

    protected override void OnCreate()
    {
        Renderer.SortingLayer = sortingLayer;
        Renderer.SortingOrder = sortingOrder;
        calculateMesh();
    }

    private Vector2 BottomAt(int i)
    {
        var top = physicsVertices[i];
        if (groundStyle == GroundStyle.STRAIGHT)
            return top.WithY(Owner.Y + segmentHeight);
        if (groundStyle == GroundStyle.BEZIER)
            return top.WithY(top.Y - segmentHeight);

        var from = Math.Min(i, physicsVertices.Length - 2);
        var along = (physicsVertices[from + 1] - physicsVertices[from]).Normalized;
        return top + new Vector2(along.Y, -along.X) * segmentHeight;
    }

    private Vector2 MeshTopAt(int i)
    {
        var (top, bottom) = (physicsVertices[i], groundVertices[i]);
        return top.Y > bottom.Y ? top.WithY(MathF.Max(bottom.Y, top.Y - coveredDepth)) : top;
    }

    private Vector2 UvOf(Vector2 vertex, float row) =>
        textureStyle switch
        {
            TextureStyle.FIXED_WIDTH => new((vertex.X + Owner.X) / textureRepeatWidth, row),
            TextureStyle.STRETCH => new(textureRepeatWidth * (vertex.X - p1.X) / MathF.Abs(p4.X - p1.X), row),
            _ => (vertex + Owner.XY) / new Vector2(textureRepeatWidth, textureRepeatHeight),
        };
}
