namespace Wreckmunch.Gameplay;

/// <summary>The electric shock of a bomb's fragment or of the player's pulse.</summary>
internal static class Shock
{
    private const int Jolts = 10;

    /// <summary>Stalls and brakes a car while it takes equal jolts, each of a whole number of hit points.</summary>
    public static IEnumerator<Wait> Run(
        Car2DEngineModuleBase engine,
        Car2DHealthModuleBase health,
        float damage,
        float seconds
    )
    {
        var car = engine.Owner;
        var sparks = Pool.Animate(Pool.Explosion.exp2, car, SortingLayers.GUI);
        Stall(engine, true);
        for (var jolt = 0; jolt < Jolts && car.ActiveInTree; jolt++)
        {
            health.ChangeHealth(-MathF.Truncate(Math.Max(damage / Jolts, 1)));
            yield return Wait.Seconds(seconds / Jolts);
        }

        sparks.OrNull()?.GetInChildren<ParticleEmitter>().OrNull()?.Stop();
        Stall(engine, false);
    }

    private static void Stall(Car2DEngineModuleBase engine, bool isStalled)
    {
        if (!engine.Owner.ActiveInTree)
            return;

        engine.moduleEnabled = !isStalled;
        engine.Break(isStalled);
    }
}
