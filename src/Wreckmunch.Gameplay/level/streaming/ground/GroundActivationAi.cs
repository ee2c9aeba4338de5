namespace Wreckmunch.Gameplay;

/// <summary>Lays the ground around the convoy, which may be far ahead of the camera.</summary>
public sealed class GroundActivationAi : GroundActivation
{
    public override float distanceToActivate => LevelBuilder.groundADai;

    /// <inheritdoc cref="GroundActivation.DestructGround"/>
    public static new void DestructGround(Vector2 position, float radius, float strength) =>
        Dent(LevelBuilder.instance.OrNull()?.groundActivatorAi, position, radius, strength);

    protected override string TemplateOf(int pack) => PackNames.Current(pack).Ground(isConvoySide: true);

    /// <summary>These segments keep the angle and the layer of their template.</summary>
    protected override void Orient(SceneObject segment, GroundObjectNode record) { }
}
