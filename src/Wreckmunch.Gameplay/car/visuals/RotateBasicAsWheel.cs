namespace Wreckmunch.Gameplay;

/// <summary>Turns a decoration by an angle that follows how fast a wheel spins, like the needle of a gauge.</summary>
public sealed class RotateBasicAsWheel : Component
{
    public bool _oppositeDirection;

    [FilledByRecipe]
    public Body _wheel;
    public float _coefficient;

    [FilledByRecipe]
    public SceneObject thisBody;

    protected override void OnFrame() =>
        thisBody.Rotation = _coefficient * _wheel.AngularVelocity * (_oppositeDirection ? -1 : 1);
}
