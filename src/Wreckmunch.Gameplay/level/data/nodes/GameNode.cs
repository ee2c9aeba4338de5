namespace Wreckmunch.Gameplay;

/// <summary>Every pack in one document.</summary>
public sealed class GameNode
{
    public List<PackNode> packs = [];
}
