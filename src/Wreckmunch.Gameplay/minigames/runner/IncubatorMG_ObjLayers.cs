namespace Wreckmunch.Gameplay;

/// <summary>One look of something on the runner's road, whole or wrecked.</summary>
public sealed class IncubatorMG_ObjLayers : Component
{
    public SceneObject OffObjectForDeath;
    public SceneObject? OnObjectForDeath;

    public void ShowWreck(bool isWrecked)
    {
        OffObjectForDeath.Active = !isWrecked;
        OnObjectForDeath?.Active = isWrecked;
    }
}
