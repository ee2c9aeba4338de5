/*
 * Runs a cage from reset to release. Enabling restores the bars, door and triggers; SetStart then
 * drops the door and reads the difficulty, which must happen before the car's entry copies the
 * number of taps. Entry starts the countdown, the nudges and, until the tutorial is done, the
 * hint. PressBut counts the taps down and bursts the right side at zero, though the cage's other
 * triggers can call BrokeCage too. An enabled coll is the shared sign that the car is still held.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A trap that locks the car in until the player has tapped it free, or its time has run out.</summary>
public sealed class CageMGScript : Component
{
    private const float HintDelaySeconds = 2;
    private const float NudgeForce = 5;
    private const float NudgeForwardSeconds = 0.6f;
    private const float NudgeBackSeconds = 0.3f;
    private const float PulseNearSize = 10;
    private const float PulseFarSize = 12;

    /// <summary>Where debris starts.</summary>
    [FilledByRecipe]
    public SceneObject pos;

    /// <summary>The wall that holds the car.</summary>
    [FilledByRecipe]
    public Collider coll;

    /// <summary>The door, which falls shut behind the car.</summary>
    [FilledByRecipe]
    public Body Rb;
    public List<SceneObject> BrokenIronLeft = [];
    public List<SceneObject> NormalIronLeft = [];
    public List<SceneObject> BrokenIronRight = [];
    public List<SceneObject> NormalIronRight = [];

    [FilledByRecipe]
    public SceneObject TrigerEnemyDeth;

    [FilledByRecipe]
    public SceneObject TrigerScraps;

    [FilledByRecipe]
    public CageStart entrance;

    public float TimeToDethNum;
    public int ClicksToWinStart;
    /// <summary>
    /// Taps still needed, filled from ClicksToWinStart when the car enters.
    /// </summary>
    public int ClicksToWin;
    /// <summary>
    /// Set when either side bursts; it keeps the trap from catching the car until the next
    /// enabling.
    /// </summary>
    public bool brokeSide;
    public bool firstIn;

    /// <summary>
    /// The door's place at the first enabling, put back at each later one because the door has
    /// fallen since.
    /// </summary>
    private Vector2? doorHome;
    /// <summary>
    /// Progress of the zoom pulse from 0 to 1, kept in a field so that a tap can wind it back while
    /// the routine runs.
    /// </summary>
    private float iter;
    private Routine? TimeToDeath;
    private Routine? TutCage;
    private Routine? tt;
    private Routine? tMove;

    private static GuiContainer Hud => GuiContainer.Current;

    private static Car2DController Player => RaceCar.Current.Player;

    private static CarFollow? Follow => RaceLogic.instance.follow;

    private static DifficultyConfig.LevelParamKlick Difficulty
    {
        get
        {
            var levels = Progress.levels;
            var (pack, level) = levels.InUndeground
                ? (levels.active_pack_last_openned_under, levels.active_level_last_openned_under)
                : (levels.active_pack_last_openned, levels.active_level_last_openned);
            var table = DifficultyConfig.instance.ClicksCageM;
            // Rows run on through the packs, so level 1 of pack 2 reads row LevelsPerPack + 1.
            // Places past the end use the last row, and the table needs at least one.
            return table[Math.Clamp((pack - 1) * Utilities.LevelsPerPack + level, 0, table.Count - 1)];
        }
    }

    /// <summary>Arms the trap.</summary>
    public void SetStart()
    {
        Rb.IsKinematic = false;
        TrigerEnemyDeth.Active = true;
        (TimeToDethNum, ClicksToWinStart) = (Difficulty.TimeToDethSec, Difficulty.ClicksToWin);
    }

    public void PressBut()
    {
        if (!Progress.shop.TutorialsInCage)
        {
            Hud.FCT.animClicProgress.SetTrigger("is_pulse");
            Hud.FCT.hideShade();
            RestartHint();
        }

        // A tap during a pulse winds it back by half a second instead of starting a second one: at
        // 0.7 it returns to 0.2, and the size drops from 11.4 to 10.4.
        if (tt is { IsRunning: true })
            iter = MathF.Max(iter - 0.5f, 0);
        else
            tt = StartRoutine(PulseZoom());
        // Checked before the count goes down, so the last tap still throws the car forward.
        if (tMove is not { IsRunning: true } && ClicksToWin > 0)
            tMove = StartRoutine(Nudge());

        if (--ClicksToWin <= 0)
        {
            BrokeCage(left: false);
            Progress.shop.TutorialsInCage = true;
        }
        // The cast keeps the fraction: 9 of 10 taps left gives 0.9, where whole numbers would give
        // 0.
        Hud.SetHPFunc(ClicksToWin / (float)ClicksToWinStart);
    }

    /// <summary>Bursts one side, which ends the countdown. Only the right one frees the car.</summary>
    public void BrokeCage(bool left)
    {
        Hud.EndCage(callBrake: false);
        // Also stops the hint that a last tutorial tap has just restarted, which would otherwise
        // freeze time after the escape.
        StopTimers();
        TrigerEnemyDeth.Active = false;
        if (!left)
        {
            // Switching the wall off also tells a running nudge to push on forward and to leave
            // the brake off at its end.
            TrigerScraps.Active = coll.Enabled = false;
            Player.Require<Body>().FixedRotation = false;
            if (Progress.levels.InUndeground)
                CageDebris.ThrowWebs(pos, 1, 2);
        }

        Player.EngineModule.Break(false);
        brokeSide = true;
        Owner.Parent.OrNull()?.Layer = PhysicsLayers.OpenCage;
        ShowBars(left, broken: true);
    }

    /// <summary>Lets go of the car without breaking.</summary>
    public void BrakeCage()
    {
        StopTimers();
        Follow.OrNull()?.StartFollow(Player.Owner);
        Player.Require<Body>().FixedRotation = false;
    }

    protected override void OnEnable()
    {
        // The door has to hang still until SetStart lets physics have it.
        Rb.IsKinematic = true;
        Rb.Velocity = Vector2.Zero;
        Rb.Owner.LocalXY = doorHome ??= Rb.Owner.LocalXY;
        firstIn = brokeSide = false;
        TrigerEnemyDeth.Active = TrigerScraps.Active = coll.Enabled = entrance.Owner.Active = true;
        ShowBars(left: true, broken: false);
        ShowBars(left: false, broken: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Several colliders of the car may enter, so firstIn lets only the first start the timers.
        if (!other.Owner.IsPlayerBody() || brokeSide || firstIn || !coll.Enabled)
            return;

        // A car that drops in from above has not passed the entrance.
        if (entrance.Owner.Active)
            entrance.Arm();
        firstIn = true;
        ClicksToWin = ClicksToWinStart;
        Hud.CageBut.Owner.Active = true;
        Hud.StartCage(this);
        TimeToDeath = StartRoutine(CountDown());
        if (!Progress.shop.TutorialsInCage)
            RestartHint();
        tMove = StartRoutine(Nudge());
        Player.Require<Body>().FixedRotation = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Physics may not turn the held car, so it is levelled here a little per step: with a
        // delta of 0.02, a tilt of 30 degrees becomes 29.4.
        if (other.Owner.IsPlayerBody() && coll.Enabled)
            Player.Owner.Rotation = Maths.LerpAngle(Player.Owner.Rotation, 0, Clock.Delta);
    }

    private void ShowBars(bool left, bool broken)
    {
        (left ? BrokenIronLeft : BrokenIronRight).SetActive(broken);
        (left ? NormalIronLeft : NormalIronRight).SetActive(!broken);
    }

    private void StopTimers()
    {
        TimeToDeath?.Stop();
        TutCage?.Stop();
    }

    private void RestartHint()
    {
        TutCage?.Stop();
        TutCage = StartRoutine(Hint());
    }

    private static IEnumerator<Wait> Hint()
    {
        yield return Wait.Seconds(HintDelaySeconds);
        // The state is read after the wait, since the race may have been paused or the car wrecked
        // meanwhile.
        if (Game.currentState == Game.gameState.Race && Player.Owner.Active)
            Hud.FCT.showShade();
    }

    /// <summary>It waits for a wrecked car, or it would end the run in the middle of the revive.</summary>
    private IEnumerator<Wait> CountDown()
    {
        for (var t = TimeToDethNum; t > 0; )
        {
            if (Player.Owner.Active)
                t -= Clock.Delta;
            Hud.SetCageTime(TimeToDethNum, t);
            yield return Wait.Frame;
        }
        RaceLoss.Current.Lose();
        Hud.CageBut.Owner.Active = false;
    }

    private IEnumerator<Wait> PulseZoom()
    {
        for (iter = 0; iter < 1; iter += Clock.Delta)
        {
            Follow.OrNull()?.zoom.MainCamera.OrNull()?.HalfHeight = Maths.Lerp(PulseNearSize, PulseFarSize, iter);
            yield return Wait.Frame;
        }
    }

    /// <summary>Throws the car against the bars and lets it rebound.</summary>
    private IEnumerator<Wait> Nudge()
    {
        var car = Player;
        car.EngineModule.Break(false);
        for (float t = 0; t < NudgeForwardSeconds + NudgeBackSeconds; t += Clock.Delta)
        {
            // No force is added while the hint holds time at 0. A held car is pushed forward for
            // 0.6 seconds and back for 0.3; once the wall is off, the whole 0.9 goes forward.
            if (Clock.Scale > 0)
                car.Accelerate(t >= NudgeForwardSeconds && coll.Enabled ? -NudgeForce : NudgeForce, 1);
            yield return Wait.Frame;
        }
        // The brake returns only if the car is still held, or it would stop a car that has just
        // broken out.
        car.EngineModule.Break(coll.Enabled);
    }
}
