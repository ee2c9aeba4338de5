namespace Wreckmunch.Gameplay;

/// <summary>
/// An incubation's countdown and the pump that hurries it: the pump lifts the gauge's arrow, which sinks back each
/// frame, and each tier of speed-up begins at an angle of the arrow. The incubator and the Easter quest's take-over of
/// it both read one.
/// </summary>
public class IncubationTiming
{
    /// <summary>The one that a screen counts with before its configuration is read.</summary>
    public static readonly IncubationTiming Default = new()
    {
        IncubationTime = 2,
        ArrowPlasToPress = 5,
        ArrowMinusPerFrame = 0.01f,
        Multiplier1 = 2,
        Multiplier2 = 4,
        Multiplier3 = 6,
        Multiplier4 = 50,
        Multiplier1Start = 38,
        Multiplier3Start = -30,
        Multiplier4Start = -67,
    };

    /// <summary>The cracks an egg shows as its hatching nears, from the first; once shown, a crack stays.</summary>
    public static readonly string[] CrackFlags = ["isState_2", "isState_3", "isState_4", "isState_5"];

    /// <summary>Minutes.</summary>
    public int IncubationTime;
    public float ArrowPlasToPress;
    public float ArrowMinusPerFrame;

    // The speed-ups, and the arrow angles at which each begins.
    public int Multiplier1;
    public int Multiplier2;
    public int Multiplier3;
    public int Multiplier4;
    public int Multiplier1Start;
    public int Multiplier2Start;
    public int Multiplier3Start;
    public int Multiplier4Start;

    /// <summary>
    /// How fast the countdown runs with the arrow at this angle: the speed-up of the first tier, from the lowest, that
    /// the angle has sunk to, else 1.
    /// </summary>
    public int MultiplierAt(float angle)
    {
        ReadOnlySpan<(int Start, int Value)> tiers =
        [
            (Multiplier4Start, Multiplier4),
            (Multiplier3Start, Multiplier3),
            (Multiplier2Start, Multiplier2),
            (Multiplier1Start, Multiplier1),
        ];
        foreach (var (start, value) in tiers)
            if (angle <= start)
                return value;
        return 1;
    }

    /// <summary>
    /// Cracks the egg by the share of its hatching still to run: the first crack below 80 per cent, then one more each
    /// 20 per cent less.
    /// </summary>
    public void ShowCracks(Animator egg, int secondsLeft)
    {
        var percent = IncubationTime * 60 / 100;
        var left = percent == 0 ? 0 : secondsLeft / percent;
        foreach (var (crack, flag) in CrackFlags.Index())
        {
            if (left < 80 - 20 * crack)
                egg.SetBool(flag, true);
        }
    }
}
