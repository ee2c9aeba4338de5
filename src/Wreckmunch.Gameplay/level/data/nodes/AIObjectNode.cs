/*
 * Keeps its pack in `location`, which `Pack` exposes to readers of `CarNode`.
 */
namespace Wreckmunch.Gameplay;

/// <summary>An enemy car.</summary>
public sealed class AIObjectNode : CarNode
{
    public int location;

    public override int Pack => location;
}
