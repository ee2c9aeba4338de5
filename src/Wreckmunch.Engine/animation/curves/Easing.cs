/*
 * Reshapes a share of time into a share of the way, as Curve.Evaluate does between two keys.
 * Results start at 0 and end at 1, but the Back and elastic shapes leave that range in between, so
 * callers must not rely on it.
 */
namespace Wreckmunch.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the way is covered after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;

        return ease switch
        {
            Ease.Hold => 0,
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(1 - t),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 3.25f * MathF.Tau),
            _ => t,
        };
    }

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        // Each arc is a parabola around its lowest point, and neighbouring arcs meet at 1. For t =
        // 0.5, time is 1.375, which gives 0.75 + 0.125² = 0.765625.
        var (apexTime, apex) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return apex + (time - apexTime) * (time - apexTime);
    }
}
