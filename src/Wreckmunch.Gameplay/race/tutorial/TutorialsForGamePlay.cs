/*
 * Each stretch is a trigger that works in three stages. Entering starts GoToSlowMo, which eases
 * the clock down and then sets StartStay. While the player stays inside, that flag lets Teach open
 * the chosen hints on the shared TutorialsHUD. Leaving calls clic to restore time and switches the
 * stretch off.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A stretch of the tutorial's road on which time slows down and the HUD teaches something.</summary>
public sealed class TutorialsForGamePlay : Component
{
    private const float LessonSpeed = 0.3f;
    private const float SlowEnough = 0.35f;

    public bool Heals;
    public bool Turbo;
    public bool FlipB;
    public bool FlipF;
    public bool Bomb;
    public bool Bonus;

    /// <summary>Time has slowed down, and the lesson is due.</summary>
    public bool StartStay;

    private bool wasEntered;

    private static TutorialsHUD Overlay => GuiContainer.Current.THUD;

    /// <summary>
    /// Switching the stretch on again makes it ready to teach from the start.
    /// </summary>
    protected override void OnEnable() => wasEntered = StartStay = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (wasEntered || !other.Owner.IsPlayerBody())
            return;

        wasEntered = true;
        StartRoutine(GoToSlowMo());
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!StartStay || !other.Owner.IsPlayerBody())
            return;

        Teach(Overlay);
        Clock.Scale = LessonSpeed;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Owner.IsPlayerBody())
            return;

        Overlay.clic();
        Owner.Active = false;
    }

    private IEnumerator<Wait> GoToSlowMo()
    {
        // A scale of 0 is a pause: the loop waits it out without touching the clock. Otherwise
        // each frame closes a growing share of the gap, so from 1 with t at 0.1 the scale becomes
        // 0.93. It ends at 0.35, because easing towards 0.3 may take long to arrive.
        for (float t = 0; Clock.Scale is 0 or > SlowEnough; t += Clock.Delta)
        {
            // Held at zero, the overlay's count reaches its unlocking frame only after the
            // slowdown is over.
            Overlay.i = 0;
            if (Clock.Scale > 0)
            {
                Clock.Scale = Maths.Lerp(Clock.Scale, LessonSpeed, t);
                Clock.StepLength = Clock.DefaultStepLength * Clock.Scale;
            }
            yield return Wait.Frame;
        }
        StartStay = true;
    }

    private void Teach(TutorialsHUD overlay)
    {
        // Locking lets go of a held button, which clears the hints, so it has to come first.
        var teachesControl = Turbo || FlipB || FlipF || Bomb;
        if (teachesControl || Bonus && overlay.IsLocked)
            overlay.SetControlsEnabled(false);

        if (Heals)
            overlay.ShowShaded(overlay.Health);
        if (Turbo)
            overlay.Turbo.Show();
        if (FlipB || FlipF)
            overlay.FlipB.Show();
        if (Bomb)
            overlay.Bomb.Show();
        if (Bonus)
            overlay.ShowShaded(overlay.Bonus);
        // A control lesson is taught once, so that clic can restore normal speed while the car is
        // still inside. A stretch with only health or bonus keeps StartStay, and so repeats its
        // hint and slow speed until the car leaves.
        StartStay = !teachesControl;
    }
}
