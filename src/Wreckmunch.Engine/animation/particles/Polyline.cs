namespace Wreckmunch.Engine;

/// <summary>A line through points that code sets, such as a beam or a thread.</summary>
public sealed class Polyline : Ribbon
{
    public Vector2[] Points { get; set; } = new Vector2[2];

    /// <summary>The points are in the object's own space, instead of the world's.</summary>
    public bool IsLocal { get; set; }

    private protected override int PointCount => Points.Length;

    private protected override Vector2 PointAt(int index) => IsLocal ? Owner.ToWorld(Points[index]) : Points[index];
}
