namespace Wreckmunch.Gameplay;

/// <summary>A pick-up other than a ruby.</summary>
public sealed class CollectibleObjectNode : SpriteNode
{
    public string? clipName;
    public RaceLogic.enItem type;
    public int amount;
}
