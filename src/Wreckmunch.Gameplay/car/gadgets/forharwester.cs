namespace Wreckmunch.Gameplay;

/// <summary>Hides the harvester's load for the first seconds of a drive.</summary>
public sealed class forharwester : Component
{
    private const float HiddenSeconds = 3;

    [FilledByRecipe]
    public SceneObject mass;

    [FilledByRecipe]
    public Body body;

    public IEnumerator<Wait> start()
    {
        while (body.IsKinematic)
            yield return Wait.Frame;

        mass.Active = false;
        yield return Wait.RealSeconds(HiddenSeconds);
        mass.Active = true;
    }

    protected override void OnEnable() => StartRoutine(start());
}
