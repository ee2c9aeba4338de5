namespace Wreckmunch.Engine;

/// <summary>Limits a query to the colliders whose z lies between two values, both included.</summary>
public readonly record struct DepthRange(float Min, float Max)
{
    public bool Contains(float z) => z >= Min && z <= Max;
}
