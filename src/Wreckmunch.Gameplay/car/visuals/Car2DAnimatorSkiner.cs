/*
 * Public Change methods turn a part and a level into a Call, which runs at once or waits in the
 * queue while another is working. ChangeDetail plays one call and then starts the next, so the
 * queue empties itself. Init must run first: without the animator and clip player, calls pass
 * without any visible effect.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// Changes a car's skins one after another. Each clip holds a part's skins, one a second, and is frozen at the chosen
/// one while an animator bool covers the swap.
/// </summary>
public sealed class Car2DAnimatorSkiner : Component
{
    private const float CoverSeconds = 0.2f;

    private readonly Queue<Call> calls = [];
    private Animator? carAnimator;
    private ClipPlayer? skinChanging;
    /// <summary>
    /// Null until the first slow hull change; comparing with null gives false, so that change
    /// counts as an upgrade.
    /// </summary>
    private int? currHealthProgress;
    private bool isWorking;

    /// <summary>
    /// The limits belong to the milder degree: 60 gives 0, 30 gives 1, and 29.9 gives 2.
    /// </summary>
    public static int GetDegreeDamage(float healthPercent) =>
        healthPercent switch
        {
            < 30 => 2,
            < 60 => 1,
            _ => 0,
        };

    public void Init()
    {
        carAnimator = Owner.GetInChildren<Animator>();
        skinChanging = carAnimator.OrNull()?.Owner.GetInChildren<ClipPlayer>();
    }

    public void OnTurbo(bool use) => carAnimator.OrNull()?.SetBool("UseTurbo", use);

    public void OnShoot(bool shoot) => carAnimator.OrNull()?.SetBool("Shoot", shoot);

    public void ChangeTurbo(int progress, bool fast) => AddCall(progress, "TurboUpgrades", fast ? null : "UseTurbo");

    public void ChangeEngine(int progress, bool fast) =>
        AddCall(progress, "EngineUpgrades", fast ? null : "ChangeEngine");

    public void ChangeWheels(int progress, bool fast) =>
        AddCall(progress, "WheelsUpgrades", fast ? null : "ChangeWheels");

    public void ChangeHull(int progress, bool fast)
    {
        if (fast)
        {
            AddCall(progress, "HullUpgrades", null);
            return;
        }

        // Going down from 3 to 1 first shows PreHullChange at 2, then HullUpgrades at 1 under
        // HullBack. Going up from 1 to 3 uses 3 for both, under ChangeHull.
        var isDowngrade = progress < currHealthProgress;
        AddCall(isDowngrade ? progress + 1 : progress, "PreHullChange", null);
        AddCall(progress, "HullUpgrades", isDowngrade ? "HullBack" : "ChangeHull");
        currHealthProgress = progress;
    }

    /// <summary>Does not wait for its turn.</summary>
    public void DamageHull(float healthPercent) =>
        StartRoutine(ChangeDetail(new(GetDegreeDamage(healthPercent), "HullDamage", "Damaged")));

    public void AddCall(int progress, string animname, string? boolname)
    {
        var call = new Call(progress, animname, boolname);
        if (isWorking)
            calls.Enqueue(call);
        else
            StartRoutine(ChangeDetail(call));
    }

    private IEnumerator<Wait> ChangeDetail(Call call)
    {
        isWorking = true;
        Flip(call.boolname);
        // Without a bool there is nothing to cover the swap, so a single frame is enough.
        yield return call.boolname is null ? Wait.Frame : Wait.RealSeconds(CoverSeconds);

        skinChanging.OrNull()?.Sample(call.animname, call.progress);
        // Flip inverts the current value, so this second call restores what the bool was before
        // the swap, unless something else set it meanwhile.
        Flip(call.boolname);
        // On an empty queue this yields false and a null next, which ends the chain and lets the
        // following AddCall start directly.
        isWorking = calls.TryDequeue(out var next);
        if (next is not null)
            StartRoutine(ChangeDetail(next));
    }

    private void Flip(string? flag)
    {
        if (flag is not null && carAnimator != null)
            carAnimator.SetBool(flag, !carAnimator.GetBool(flag));
    }

    private sealed record Call(int progress, string animname, string? boolname);
}
