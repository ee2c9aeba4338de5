namespace Wreckmunch.Gameplay;

/// <summary>Finds the road under a point.</summary>
public static class GroundProbe
{
    public static Hit Below(Vector2 origin, float reach = float.PositiveInfinity) =>
        Physics.Raycast(origin, -Vector2.UnitY, reach, PhysicsLayers.Mask(PhysicsLayers.Ground));
}
