namespace Wreckmunch.Gameplay;

/// <summary>Streams the loose props around the convoy, which may be far ahead of the camera.</summary>
public sealed class DynamicObjectsActivatorAi : DynamicObjectsActivator
{
    public override float distanceToActivate => LevelBuilder.dynamicADai;

    protected override float ReleaseShare => 0.7f;

    protected override DynamicNode Wrap(SceneObject instance) => new(instance, this, isConvoySide: true);
}
