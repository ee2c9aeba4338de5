namespace Wreckmunch.Gameplay;

/// <summary>A prize wheel: it is flicked or started, turns until it is stopped, and slows onto a sector drawn by weight.</summary>
public class FortuneBase : Component
{
    /// <summary>How long a spin's curve runs, of which the last 2 seconds are the slowing down.</summary>
    public const float SpinSeconds = 5;

    private const float SlowingFrom = 3;
    private const float Turns = 1800;

    public float minTouchRadius = 0.1f,
        maxTouchRadius = 1;

    /// <summary>The still frame that the wheel turns in: pointer positions are read in its units, from its middle.</summary>
    [FilledByRecipe]
    public Box wheelCamera;

    /// <summary>The fraction of a spin's angle over the fraction of its time; it ends flat at 1.</summary>
    [FilledByRecipe]
    public Curve SpinCurve;

    [FilledByRecipe]
    public SceneObject wheelTransform;

    /// <summary>The wheel's angle at which sector 0 stands under the pointer.</summary>
    public float ZeroSectorAngle;

    public float ignoreMoveLessThan = 1;

    /// <summary>How far from a sector's middle a spin may end, as a fraction of half a sector.</summary>
    public float omission;

    public List<int> weight = [],
        weight1 = [],
        weight2 = [],
        weight3 = [],
        weight4 = [],
        Prizes = [];

    public float MultiplerLoc1 = 1,
        MultiplerLoc2 = 1.5f,
        MultiplerLoc3 = 2,
        MultiplerLoc4 = 2.5f;

    public bool spinning,
        forME,
        canSpin = true,
        draging;

    /// <summary>During a spin, how far the last frame turned it, with the sign of its direction.</summary>
    public float pSpeed = 1;

    public float tempAngle;

    public event Action<int>? OnSpinEnded;
    public event Action? OnSpinStarted;

    public float WheelAngle
    {
        get => wheelTransform.LocalRotation;
        set => wheelTransform.LocalRotation = value;
    }

    public int SectorCount => weight.Count;

    /// <summary>The weighted draw: a whole number from 0 to 100 falls into one sector's share, or past them all onto the last.</summary>
    public virtual int getRandomSector() => SectorOf(weight, Rng.Range(0, 101));

    public static int SectorOf(IReadOnlyList<int> weights, int draw)
    {
        var sum = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            if (sum <= draw && draw < sum + weights[i])
                return i;
            sum += weights[i];
        }
        return weights.Count - 1;
    }

    /// <summary>The start button: as a flick, measured from the last grab.</summary>
    public void DoSpin()
    {
        if (canSpin && !spinning)
            Launch();
    }

    /// <summary>The pointer's angle about the wheel's middle, from the right, in degrees between -180 and 180.</summary>
    public float getAngle()
    {
        var v = Pointer;
        return v == Vector2.Zero ? 0 : MathF.Atan2(v.Y, v.X) * 180 / MathF.PI;
    }

    public bool touchOnWheel()
    {
        var distance = Pointer.Length();
        return distance >= minTouchRadius && distance <= maxTouchRadius;
    }

    /// <summary>The wheel's angle at the end of a spin that is to stop on a sector.</summary>
    public float Target(int sector, float flick, float offset) =>
        (flick < 0 ? -Turns : Turns)
        + (ZeroSectorAngle - WheelAngle)
        + sector * 360f / SectorCount
        + offset * 180f / SectorCount;

    /// <summary>The sector under the pointer at a wheel angle.</summary>
    public int SectorAt(float angle)
    {
        var step = 360f / SectorCount;
        var turned = ((angle - ZeroSectorAngle) % 360 + 360) % 360;
        return (int)MathF.Round(turned / step) % SectorCount;
    }

    protected override void OnFrame() => Step();

    protected virtual void Step()
    {
        if (wheelTransform == null || wheelCamera == null)
        {
            Log.Warning(wheelTransform == null ? "Add wheel transform to script." : "Add wheel camera to script.");
            return;
        }

        if (weight.Count == 0)
            weight.Add(1);
        if (!canSpin || spinning)
            return;

        if (Input.PointerReleased)
        {
            if (draging)
            {
                draging = false;
                Release();
            }
        }
        else if (Input.PointerPressed)
        {
            if (!draging)
                Grab();
        }
        else if (draging)
            Drag();
    }

    private Vector2 Pointer => wheelCamera.FromScreen(Input.PointerPosition);

    private void Grab()
    {
        if (!touchOnWheel())
            return;

        draging = true;
        tempAngle = getAngle();
    }

    private void Drag()
    {
        if (!touchOnWheel())
        {
            Release();
            return;
        }

        var angle = getAngle();
        WheelAngle += angle - tempAngle;
        tempAngle = angle;
    }

    private void Release()
    {
        if (!canSpin || spinning)
            return;

        draging = false;
        Launch();
    }

    private void Launch()
    {
        var sector = getRandomSector();
        var flick = getAngle() - tempAngle;
        if (MathF.Abs(flick) < ignoreMoveLessThan)
            return;

        StartRoutine(Spin(SpinSeconds, Target(sector, flick, Rng.Range(-omission, omission)), sector));
    }

    private IEnumerator<Wait> Spin(float time, float angle, int sector)
    {
        var t = 0f;
        var start = WheelAngle;
        var previous = start;
        pSpeed = WheelAngle - SpinCurve.Evaluate(0) * angle;
        spinning = forME = true;
        OnSpinStarted?.Invoke();
        yield return Wait.Frame;

        while (spinning)
        {
            Turn(t / time * angle * 1.5f);
            t += Clock.RealDelta;
            yield return Wait.Frame;
        }

        canSpin = false;
        for (t = SlowingFrom; t < time; t += Clock.RealDelta)
        {
            Turn(SpinCurve.Evaluate(t / time) * angle);
            yield return Wait.Frame;
        }

        OnSpinEnded?.Invoke(sector);
        spinning = forME = false;

        void Turn(float turned)
        {
            pSpeed = previous - turned;
            previous = turned;
            WheelAngle = (turned + start) % 360;
        }
    }
}
