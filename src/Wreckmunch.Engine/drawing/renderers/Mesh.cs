namespace Wreckmunch.Engine;

/// <summary>Triangles built at run time. After editing an array in place, assign it again.</summary>
public sealed class Mesh
{
    [NotCopied]
    private MeshVertex[]? points;

    public Vector2[] Vertices
    {
        get;
        set => (field, points) = (value, null);
    } = [];

    /// <summary>Three vertex numbers for each triangle, in either winding.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>One for each vertex: (0, 0) is the texture's bottom left, (1, 1) its top right, and beyond that it repeats.</summary>
    public Vector2[] Uvs
    {
        get;
        set => (field, points) = (value, null);
    } = [];

    /// <summary>One for each vertex, or none for white.</summary>
    public Rgba[] Colors
    {
        get;
        set => (field, points) = (value, null);
    } = [];

    public Rect Bounds =>
        Vertices.Length == 0 ? default : Rect.Between(Vertices.Aggregate(Vector2.Min), Vertices.Aggregate(Vector2.Max));

    internal ReadOnlySpan<MeshVertex> Points => points ??= [.. Vertices.Select(PointAt)];

    public void Clear() => (Vertices, Triangles, Uvs, Colors) = ([], [], [], []);

    private MeshVertex PointAt(Vector2 position, int index) =>
        new(position, index < Uvs.Length ? Uvs[index] : default, index < Colors.Length ? Colors[index] : Rgba.White);
}
