namespace Wreckmunch.Engine;

/// <summary>A pitch or rate that passes through evenly spaced values by equal ratios, as the ear expects.</summary>
internal readonly struct Glide(float[] values, int frames)
{
    private readonly float[] logarithms = Array.ConvertAll(values, value => MathF.Log(Math.Max(value, 0.001f)));

    public float this[int frame] =>
        values.Length == 1 ? values[0] : MathF.Exp(Between(logarithms, (float)frame / frames));

    /// <summary>The value at a progress from 0 to 1 along straight lines through the points.</summary>
    public static float Between(float[] points, float progress)
    {
        var position = progress * (points.Length - 1);
        var before = (int)position;
        return float.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], position - before);
    }
}
