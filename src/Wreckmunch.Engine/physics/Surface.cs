namespace Wreckmunch.Engine;

/// <summary>What a collider is made of. A contact has the geometric mean of two frictions and the greater bounce.</summary>
public sealed class Surface(float friction, float bounce = 0, string name = "") : Asset
{
    public static readonly Surface Default = new(0.4f);

    public float Friction => friction;

    /// <summary>The share of the approach speed that comes back, from 0 to 1.</summary>
    public float Bounce => bounce;

    public string Name => name;
}
