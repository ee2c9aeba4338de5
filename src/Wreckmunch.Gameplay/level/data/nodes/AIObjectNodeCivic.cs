namespace Wreckmunch.Gameplay;

/// <summary>A civilian or convoy car.</summary>
public sealed class AIObjectNodeCivic : CarNode
{
    public int Location;

    public override int Pack => Location;
}
