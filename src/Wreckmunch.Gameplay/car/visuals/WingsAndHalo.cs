namespace Wreckmunch.Gameplay;

/// <summary>Hides a car's decorations whenever it is enabled, until its animation shows them.</summary>
public sealed class WingsAndHalo : Component
{
    public List<SceneObject> Lists = [];

    protected override void OnEnable() => Lists.SetActive(false);
}
