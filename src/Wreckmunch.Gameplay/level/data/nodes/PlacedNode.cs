namespace Wreckmunch.Gameplay;

/// <summary>A record of a level file that stands somewhere along the road.</summary>
public abstract class PlacedNode
{
    public CastomVector3 position = new();

    public float X => Rounds.Number(position.x);

    public Vector2 XY => new(X, Rounds.Number(position.y));

    public float Angle => Rounds.Number(position.z);

    /// <summary>A copy that shares the value records, which nobody changes in place.</summary>
    public virtual PlacedNode Clone() => (PlacedNode)MemberwiseClone();

    public void Shift(Vector2 offset)
    {
        var moved = Rounds.GetCastomVector2(XY + offset);
        position = new()
        {
            x = moved.x,
            y = moved.y,
            z = position.z,
        };
    }

    /// <summary>Gives an object this record's place and angle.</summary>
    public void Pose(SceneObject target)
    {
        target.Position = XY.WithZ(0);
        target.Rotation = Angle;
    }

    /// <summary>Reads every number once, so that a damaged file is refused before the race and not in the middle of it.</summary>
    /// <exception cref="FormatException">A value is missing or unreadable.</exception>
    public virtual void Check() => Rounds.GetVector3FromCastom(Present(position, nameof(position)));

    internal static T Present<T>(T? value, string name)
        where T : class => value ?? throw new FormatException($"\"{name}\" is missing");

    /// <summary>Orders records from left to right, as every list of a level must be.</summary>
    public sealed class PositionComparer : IComparer<PlacedNode>
    {
        public int Compare(PlacedNode? a, PlacedNode? b) => Nullable.Compare(a?.X, b?.X);
    }
}
