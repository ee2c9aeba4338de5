namespace Wreckmunch.Gameplay;

/// <summary>What helicopters, zeppelins and jets have in common.</summary>
internal static class Aircraft
{
    public const string RotorSound = "helicopter";

    public static void StartRotor() => Audio.PlayAsync(RotorSound, 1, loop: true);

    /// <summary>Climbs ever faster for a second, and then bursts.</summary>
    /// <param name="craft">What climbs.</param>
    /// <param name="topClimb">Units per frame at the end.</param>
    /// <param name="owner">What is switched off.</param>
    public static IEnumerator<Wait> Depart(SceneObject craft, float topClimb, SceneObject owner)
    {
        for (var time = 0f; time < 1; time += Clock.Delta)
        {
            if (Clock.Delta > 0)
                craft.Position = Maths.Lerp(craft.Position, new Vector3(craft.X, craft.Y + topClimb, 0), time);
            yield return Wait.Frame;
        }

        Pool.Animate(Pool.Explosion.exp25, craft.Position);
        owner.Active = false;
    }
}
