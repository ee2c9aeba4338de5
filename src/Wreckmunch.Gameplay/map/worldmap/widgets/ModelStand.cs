namespace Wreckmunch.Gameplay;

/// <summary>Holds a model that is only made when the stand is first shown, so that a screen can list every car cheaply.</summary>
public sealed class ModelStand : Component
{
    /// <summary>The path of the model's template.</summary>
    [FilledByRecipe]
    public string model;

    protected override void OnCreate() => Resources.Load<SceneObject>(model).OrNull()?.Instantiate(Owner);
}
