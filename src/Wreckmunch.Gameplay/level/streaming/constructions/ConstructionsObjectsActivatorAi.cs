namespace Wreckmunch.Gameplay;

/// <summary>Streams the set pieces around the convoy, which may be far ahead of the camera.</summary>
public sealed class ConstructionsObjectsActivatorAi : ConstructionsActivatorBase
{
    public override float distanceToActivate => LevelBuilder.constructionsADai;

    protected override void LinkTrap(SceneObject instance, ConstructionObjectNode record, bool isFirstOfItsName) =>
        instance.GetInChildren<EasterTrapOnOff>().OrNull()?.Link(record);
}
