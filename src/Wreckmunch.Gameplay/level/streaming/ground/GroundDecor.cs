namespace Wreckmunch.Gameplay;

/// <summary>A sprite on a ground template that can take any of several looks.</summary>
public sealed class GroundDecor : Component
{
    [FilledByRecipe]
    public CollectionSprite sprite;
    public List<string> DecorNames = [];
    public int minPerSegment = 5;
    public int maxPerSegment = 10;
    public float upperCoef = 0.25f;
    public float lowerCoef = -0.3f;

    public void setRandomSprite() => sprite.Show(Rng.Pick(DecorNames));
}
