namespace Wreckmunch.Gameplay;

/// <summary>Switches a group of objects on again whenever its first is off.</summary>
public sealed class OnGO : Component
{
    public List<SceneObject> GO = [];

    protected override void OnFrame()
    {
        if (GO is [var first, ..] && first != null && !first.Active)
            GO.SetActive(true);
    }
}
