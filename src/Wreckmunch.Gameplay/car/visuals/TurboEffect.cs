namespace Wreckmunch.Gameplay;

/// <summary>The flame of a computer-driven car, shown in the frames in which its turbo fuel falls.</summary>
public sealed class TurboEffect : Component
{
    private float prevstate = 1;
    private int lastBurnFrame = -1;

    public void Use(float level)
    {
        if (level > 0 && level < prevstate)
            lastBurnFrame = Clock.Frame;
        prevstate = level;
    }

    protected override void OnEnable() => Owner.GetInParents<Car2DAIController>().OrNull()?.OnTurboChanged += Use;

    protected override void OnDisable() => Owner.GetInParents<Car2DAIController>().OrNull()?.OnTurboChanged -= Use;

    protected override void OnLateFrame() => Get<Renderer>().OrNull()?.Enabled = lastBurnFrame == Clock.Frame;
}
