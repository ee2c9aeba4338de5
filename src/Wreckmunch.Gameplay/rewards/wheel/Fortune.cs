/*
 * Adds the town's prizes, lamps, pointer and tickets to the spinning that FortuneBase does. One
 * screen is kept in pInstance: ShowWheel loads and makes it if needed, or reuses the one that
 * InitNoShow made, and Reveal sets the amounts before it opens. While enabled, the wheel listens
 * to the base's start and end events, which spend a ticket, run the lamp chase and flash the
 * winning sector's colour. Each frame Step lets the base handle the player's pointer, then kicks
 * the arrow if the wheel has turned far enough.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The town's wheel: its sectors and their prizes by world pack, its lamps and pointer, and the screen it lives in.</summary>
public sealed class Fortune : FortuneBase
{
    public const string TemplatePath = "Fortune";

    private const int KickFrames = 5;
    private const float KickDegrees = 2;

    private static readonly Rgba ChaseColor = new(1, 0.93f, 0.45f);

    public List<FortuneLamp> lamps = [];
    public List<FortuneSector> sectors = [];

    [FilledByRecipe]
    public SceneObject arrow;

    [FilledByRecipe]
    public Label giftCostText;

    /// <summary>
    /// prevAngle is the wheel's angle at the last kick, not at the last frame; moveAngle is the
    /// turn since then.
    /// </summary>
    public float prevAngle,
        moveAngle;
    public int activeLamp;

    private static FortuneModel? pInstance;
    private Routine? arrowRotator;

    public static FortuneModel? Instance => pInstance;

    public static void ShowWheel(int tickets, Action? callback)
    {
        if (pInstance == null)
        {
            Loading.LoadResource(TemplatePath, template => Show(template, tickets, callback));
            return;
        }

        Reveal(pInstance, tickets, callback);
    }

    /// <summary>Makes the screen once, keeps it hidden, and leaves it ready for the first show.</summary>
    public static void InitNoShow()
    {
        if (pInstance != null || Resources.Load<SceneObject>(TemplatePath).OrNull() is not { } template)
            return;

        pInstance = Make(template);
        pInstance.ObjCont.Active = false;
        pInstance.ShowThenHide();
    }

    /// <summary>Sets each sector's amount for the world pack the player is in.</summary>
    public void getPerc()
    {
        var pack = Progress.levels.active_pack;
        var multiplier = 1f;
        // A pack outside 1 to 4 keeps the weights already set and a multiplier of 1.
        if (pack is >= 1 and <= 4)
        {
            // A copy, so that a change to weight leaves the pack's own list as it was.
            weight = [.. new[] { weight1, weight2, weight3, weight4 }[pack - 1]];
            multiplier = new[] { MultiplerLoc1, MultiplerLoc2, MultiplerLoc3, MultiplerLoc4 }[pack - 1];
        }

        for (var i = 0; i < sectors.Count; i++)
        {
            // Cut to a whole number: a prize of 25 in pack 2, at the default 1.5, gives 37. A
            // sector with 0 keeps its label as it is.
            var amount = (int)(multiplier * Prizes[i]);
            sectors[i].amount = amount;
            if (amount > 0)
                sectors[i].prizeLabel.Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override void OnEnable()
    {
        OnSpinStarted += Started;
        OnSpinEnded += Ended;
        prevAngle = WheelAngle;
        giftCostText.Text = PriceConfig.instance.fortuneWheel.rubiesForOneAddictionalSpin.ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
    }

    protected override void OnDisable()
    {
        OnSpinStarted -= Started;
        OnSpinEnded -= Ended;
    }

    protected override void OnDestroy()
    {
        if (pInstance != null && pInstance.fortune == this)
            pInstance = null;
    }

    protected override void Step()
    {
        base.Step();
        KickThePointer();
    }

    private static void Show(SceneObject? template, int tickets, Action? callback)
    {
        if (template == null)
            return;

        // Uses a screen made while the template was loading, instead of making a second one.
        pInstance = pInstance.OrNull() ?? Make(template);
        Reveal(pInstance, tickets, callback);
    }

    private static FortuneModel Make(SceneObject template) =>
        template.Instantiate().GetInChildren<FortuneModel>(includeInactive: true)!;

    private static void Reveal(FortuneModel model, int tickets, Action? callback)
    {
        model.ObjCont.Active = true;
        var parent = model.ObjCont.Parent!;
        parent.Active = false;
        parent.Active = true;
        model.fortune.getPerc();
        model.ShowWheel(tickets, callback);
    }

    private void KickThePointer()
    {
        if (sectors.Count == 0)
            return;

        moveAngle = prevAngle - WheelAngle;
        // A kick takes more than half a sector of turning: with 8 sectors, over 22.5 degrees.
        if (MathF.Abs(moveAngle) <= 360f / sectors.Count / 2)
            return;

        prevAngle = WheelAngle;
        // A kick under way is left to finish. The direction comes from the spin's speed, or from
        // the turn itself when there is no spin.
        if (arrowRotator is not { IsRunning: true })
            arrowRotator = StartRoutine(Kick((spinning ? pSpeed : moveAngle) >= 0 ? 1 : -1));
    }

    private IEnumerator<Wait> Kick(int sign)
    {
        arrow.LocalRotation = ZeroSectorAngle;
        // Five frames out and five back at 2 degrees each, so the arrow swings 10 degrees at most.
        for (var frame = 0; frame < 2 * KickFrames; frame++)
        {
            arrow.LocalRotation += (frame < KickFrames ? KickDegrees : -KickDegrees) * sign;
            yield return Wait.Frame;
        }
        arrow.LocalRotation = ZeroSectorAngle;
    }

    private void Started()
    {
        Progress.levels.tickets--;
        StartRoutine(ChaseLamps());
        Audio.Play("fortune", 1, loop: true, async: false);
    }

    private void Ended(int sector) => StartRoutine(Flash(FortuneLamp.Saturated(sectors[sector].sprite.Color)));

    private IEnumerator<Wait> ChaseLamps()
    {
        // FortuneBase sets spinning before it raises the start event, so the loop doesn't end at
        // once.
        while (spinning && lamps.Count > 0)
        {
            activeLamp += pSpeed <= 0 ? -1 : 1;
            activeLamp =
                activeLamp < 0 ? lamps.Count - 1
                : activeLamp >= lamps.Count ? 0
                : activeLamp;
            lamps[activeLamp].SetColor(ChaseColor);
            lamps[activeLamp].Light();
            // The faster the spin, the shorter the wait: a speed of 10 gives 0.05 seconds. The
            // floor of 0.01 avoids dividing by zero and holds the wait to 50 seconds.
            yield return Wait.RealSeconds(0.5f / MathF.Max(MathF.Abs(pSpeed), 0.01f));
        }
        activeLamp = 0;
    }

    private IEnumerator<Wait> Flash(Rgba color)
    {
        foreach (var lamp in lamps)
        {
            lamp.StopLight();
            lamp.SetColor(color);
        }
        for (var i = 0; i < 2; i++)
        {
            foreach (var lamp in lamps)
                lamp.Light();
            yield return Wait.RealSeconds(0.5f);
        }
        foreach (var lamp in lamps)
            lamp.Reset();
    }
}
