/*
 * Fills in MapHole for underground pack 2: level 7 of upper pack 2 opens it, and the map changes
 * by itself three seconds after the car drives in.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The manhole to the sewers, whose gate level is fixed. Its lid closes behind the car.</summary>
public sealed class NewUnderMapControllerSwap2 : MapHole
{
    public const int Sewers = 2;

    private const int GateLevel = 7;
    private const float SecondsBeforeLid = 1;
    private const float SecondsAfterLid = 2;

    public NewUnderMapControllerSwap2() => PackOpen = Sewers;

    protected override (int Pack, int Level) Gate => (Sewers, GateLevel);

    protected override int PassageLevel => 5;

    protected override ref bool WasComicShown => ref Progress.levels.InUndegroundComixShowed2;

    protected override IEnumerator<Wait> Delay()
    {
        WasComicShown = true;
        LightUp();
        yield return Wait.Seconds(SecondsBeforeLid);
        ForGate.OrNull()?.SetBool(GateClosed, true);
        yield return Wait.Seconds(SecondsAfterLid);
        // On a first visit the comic's button may have called this already; MapHole then ignores
        // the second call.
        GoToPress();
    }
}
