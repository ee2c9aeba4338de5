namespace Wreckmunch.Gameplay;

/// <summary>Rises and sinks between two local heights, for good, with a rest at the bottom.</summary>
public sealed class MoveUpMoveDown : Component
{
    public Vector3 Max;
    public Vector3 Min;

    /// <summary>The seconds of rest at the bottom.</summary>
    public float zatrimka;

    /// <summary>Units per frame.</summary>
    public float speed = 1;

    public IEnumerator<Wait> move()
    {
        while (true)
        {
            while (Owner.LocalXY.Y < Max.Y)
                yield return Step(speed);
            while (Owner.LocalXY.Y > Min.Y)
                yield return Step(-speed);
            yield return Wait.Seconds(zatrimka);
        }
    }

    protected override void OnEnable()
    {
        Owner.LocalPosition = Min;
        StartRoutine(move());
    }

    private Wait Step(float rise)
    {
        if (Clock.Scale != 0)
            Owner.LocalXY += new Vector2(0, rise);
        return Wait.Frame;
    }
}
