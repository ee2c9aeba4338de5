namespace Wreckmunch.Engine;

/// <summary>A streak from an object back along the way it has just come. Disabling it wipes it.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<(Vector2 Point, float Time)> marks = [];

    public Trail() => Width = (1, 0);

    /// <summary>How long a piece of the streak lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    private protected override int PointCount => marks.Count;

    public void Clear() => marks.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        if (marks is [] || marks[^1].Point != Owner.XY)
            marks.Add((Owner.XY, Clock.Time));
        while (marks is [var oldest, ..] && Clock.Time - oldest.Time >= Seconds)
            marks.RemoveAt(0);
    }

    private protected override Vector2 PointAt(int index) => marks[^(index + 1)].Point;
}
