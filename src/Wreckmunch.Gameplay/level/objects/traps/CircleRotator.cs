namespace Wreckmunch.Gameplay;

/// <summary>Turns a body by a set angle, once, when a wheel of the player's car touches its trigger.</summary>
public sealed class CircleRotator : Component
{
    [FilledByRecipe]
    public Body Body;

    /// <summary>Degrees per second.</summary>
    public float Speed = 30;

    /// <summary>How far it turns; below 0, the other way.</summary>
    public float Tilt = 120;
    public enSound StartSound;
    public enSound FinishSound;

    private bool rotated;

    public enum enSound
    {
        none,
        col_cars,
        col_metal,
        col_stone,
        col_wood,
        axe_slash_1,
        appear_2,
        Warrior_Axe_1,
    }

    public static void SetSound(enSound snd) => NamedSound.Play(snd);

    public IEnumerator<Wait> Rotate()
    {
        rotated = true;
        var angle = Body.Owner.Rotation;
        for (var left = MathF.Abs(Tilt); left > 0; left -= MathF.Abs(Speed) * Clock.StepLength)
        {
            angle += (Tilt > 0 ? Speed : -Speed) * Clock.StepLength;
            Body.TurnTo(angle);
            yield return Wait.Step;
        }
        SetSound(FinishSound);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != PhysicsLayers.Wheel)
            return;

        SetSound(StartSound);
        if (!rotated)
            StartRoutine(Rotate());
    }
}
