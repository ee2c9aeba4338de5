namespace Wreckmunch.Gameplay;

/// <summary>Names the place where an event may put something.</summary>
public sealed class MarkerIvent : Component
{
    [FilledByRecipe]
    public SceneObject marker;
}
