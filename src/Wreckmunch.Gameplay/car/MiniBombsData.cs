namespace Wreckmunch.Gameplay;

/// <summary>Describes the mini bombs that a car sheds while its turbo burns.</summary>
public sealed class MiniBombsData : Component
{
    /// <summary>A burst has fewer than this, but at least one.</summary>
    public int SpawnCount = 1;
    public int BombType;
    public float ScaleMult = 0.4f;
    public float DelayBettwenSpawn = 0.2f;
    public float StartDelay;

    /// <summary>Where they appear, in world units from this object.</summary>
    public Rect particlesZone;

    /// <summary>Turns the zone about this object.</summary>
    public float rotationAngle;

    public Vector2 GetRandomPoint()
    {
        var zone = particlesZone;
        return Owner.XY
            + new Vector2(Rng.Range(zone.Left, zone.Right), Rng.Range(zone.Bottom, zone.Top)).Rotated(rotationAngle);
    }
}
