namespace Wreckmunch.Gameplay;

/// <summary>Sinks from where it stands and rises again, for good, with a rest at the bottom.</summary>
public sealed class MOVEDOWNUP : Component
{
    /// <summary>How far it sinks.</summary>
    public float MaxPoY;

    /// <summary>The seconds of rest at the bottom.</summary>
    public float zatrimka;

    /// <summary>Units per frame.</summary>
    public float speed = 1;
    public bool delayUPNeed;
    public float zatrimkaUP = 0.5f;

    private float yTempMax;
    private Routine? corut;

    private float Height
    {
        get => Owner.LocalXY.Y;
        set => Owner.LocalXY = Owner.LocalXY.WithY(value);
    }

    public IEnumerator<Wait> move()
    {
        while (true)
        {
            while (Height < yTempMax)
                yield return Step(speed);
            if (delayUPNeed)
                yield return Wait.Seconds(zatrimkaUP);
            while (Height > yTempMax - MaxPoY)
                yield return Step(-speed);
            yield return Wait.Seconds(zatrimka);
        }
    }

    protected override void OnEnable()
    {
        yTempMax = Height;
        corut = StartRoutine(move());
    }

    protected override void OnDisable()
    {
        Height = yTempMax;
        corut?.Stop();
    }

    private Wait Step(float rise)
    {
        if (Clock.Scale != 0)
            Height += rise;
        return Wait.Frame;
    }
}
