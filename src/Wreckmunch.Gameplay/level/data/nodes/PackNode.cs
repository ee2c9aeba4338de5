namespace Wreckmunch.Gameplay;

/// <summary>The levels of a pack in one document.</summary>
public sealed class PackNode
{
    public List<LevelNode> levels = [];
}
