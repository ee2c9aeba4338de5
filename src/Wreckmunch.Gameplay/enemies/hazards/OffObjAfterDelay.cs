namespace Wreckmunch.Gameplay;

/// <summary>Switches a pooled effect off a little after its time is up, once.</summary>
public sealed class OffObjAfterDelay : Component
{
    private const float SecondsToDieDown = 1.5f;

    public float Delay = 2;

    /// <summary>Times this use of an effect, whatever timed its last.</summary>
    public static void Attach(SceneObject? effect, float delay)
    {
        if (effect == null)
            return;

        var timer = effect.GetOrAdd<OffObjAfterDelay>();
        timer.Enabled = false;
        timer.Delay = delay;
        timer.Enabled = true;
    }

    protected override void OnEnable() => StartRoutine(SwitchOff());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> SwitchOff()
    {
        yield return Wait.Seconds(Delay + SecondsToDieDown);
        Enabled = false;
        Owner.Active = false;
    }
}
