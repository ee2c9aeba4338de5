namespace Wreckmunch.Gameplay;

/// <summary>The hand that shows, the first time, how to flick the wheel: it swipes along a curve, fades, rests and swipes again.</summary>
public sealed class FortuneHandTutorial : Component
{
    public Vector2 Start_pos,
        Mid_pos,
        End_pos;

    [FilledByRecipe]
    public Graphic hand;

    public static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    public static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        MathF.Pow(1 - t, 3) * p0 + 3 * (1 - t) * (1 - t) * t * p1 + 3 * (1 - t) * t * t * p2 + t * t * t * p3;

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        MathF.Pow(1 - t, 3) * p0 + 3 * (1 - t) * (1 - t) * t * p1 + 3 * (1 - t) * t * t * p2 + t * t * t * p3;

    /// <summary>How clear the hand is along its swipe: it fades in over the first fifth and out over the last.</summary>
    public static float AlphaAt(float t) =>
        t < 0.2f ? 5 * t
        : t > 0.8f ? 5 * (1 - t)
        : 1;

    protected override void OnEnable() => StartRoutine(Swipe());

    private IEnumerator<Wait> Swipe()
    {
        while (true)
        {
            for (var t = 0f; t < 1; t += 0.5f * Clock.RealDelta)
            {
                var point = Bezier(Start_pos, Mid_pos, End_pos, t);
                Owner.LocalPosition = new(point.X, point.Y, 0);
                hand.Color = hand.Color with { A = AlphaAt(t) };
                yield return Wait.Frame;
            }

            hand.Color = hand.Color with { A = 0 };
            for (var rest = 1f; rest > 0; rest -= Clock.RealDelta)
                yield return Wait.Frame;
        }
    }
}
