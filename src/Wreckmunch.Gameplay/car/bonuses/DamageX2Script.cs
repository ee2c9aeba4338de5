namespace Wreckmunch.Gameplay;

/// <summary>Doubles or halves the damage of the car's bites and bombs for a while. The newest bonus lasts its full time.</summary>
public sealed class DamageX2Script : Component
{
    /// <summary>The seconds that are left.</summary>
    public float time;

    private Routine? countdown;

    /// <summary>What the car's damage is multiplied by now.</summary>
    public static float Factor =>
        Progress.settings switch
        {
            { x2damage: true } => 2,
            { ReduceDamage: true } => 0.5f,
            _ => 1,
        };

    public void Activate(SceneObject anchor, List<Car2DAIController> targets, bool x2damage)
    {
        time = Progress.settings.timerForx2damage = Math.Max(time, Progress.settings.timerForx2damage);
        countdown?.Stop();
        countdown = StartRoutine(CountDown(x2damage));
    }

    private IEnumerator<Wait> CountDown(bool doubles)
    {
        while (time > 0)
        {
            (Progress.settings.x2damage, Progress.settings.ReduceDamage) = (doubles, !doubles);
            time -= Clock.Delta;
            yield return Wait.Step;
        }

        Progress.settings.x2damage = Progress.settings.ReduceDamage = false;
        Owner.Active = false;
    }
}
