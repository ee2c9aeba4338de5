namespace Wreckmunch.Gameplay;

/// <summary>Gives a spinner a random start and speed, so that its copies do not turn in step.</summary>
public sealed class RandomAngleAndRotate : Component
{
    /// <summary>The least and the greatest start angle.</summary>
    public Vector2 angle;

    /// <summary>The least and the greatest speed.</summary>
    public Vector2 rotate;

    [FilledByRecipe]
    public Rotate _rotate;

    protected override void OnStart()
    {
        Owner.LocalRotation += Rng.Range((int)angle.X, (int)angle.Y);
        _rotate.speed = Rng.Range(rotate.X, rotate.Y);
    }
}
