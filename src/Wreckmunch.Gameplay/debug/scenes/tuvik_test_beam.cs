namespace Wreckmunch.Gameplay;

/// <summary>A beam held between two objects wherever they go.</summary>
public sealed class tuvik_test_beam : Component
{
    [FilledByRecipe]
    public SceneObject origin;

    [FilledByRecipe]
    public SceneObject target;

    [FilledByRecipe]
    public Polyline beam;

    protected override void OnFrame() => (beam.Points[0], beam.Points[1]) = (origin.XY, target.XY);
}
