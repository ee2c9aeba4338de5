namespace Wreckmunch.Gameplay;

/// <summary>Lists the layers of a location's background, from back to front.</summary>
public sealed class ParallaxInformation : Component
{
    public List<ParallaxSystem.DecorPart> LocationComponent = [];
}
