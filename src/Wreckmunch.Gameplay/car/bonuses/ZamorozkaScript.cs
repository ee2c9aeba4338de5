namespace Wreckmunch.Gameplay;

/// <summary>What the ice beam does to an enemy: it is locked in a block of ice for a while, and then it shatters.</summary>
public sealed class ZamorozkaScript : Component
{
    private const int Shards = 10;

    /// <summary>The frozen car counts as defeated at once, and only once however often it is hit.</summary>
    public void zamorozka(float time, float damage, SceneObject target, Car2DAIController ai)
    {
        if (!ai.freeze)
            RaceScore.Current.Wrecked();
        ai.freeze = true;
        Audio.Play(FrozenState.Sound, 1);
        StartRoutine(Freeze(time, target, ai));
    }

    private static IEnumerator<Wait> Freeze(float time, SceneObject target, Car2DAIController ai)
    {
        Pool.instance.spawnAtPoint(Pool.Name(Pool.Bombs.ice), ai.Owner);
        var before = FrozenState.Lock(ai);
        yield return Wait.Seconds(time);

        before.Restore();
        if (!ai.Owner.Active)
            yield break;

        ai.EngineModule.Break(false);
        ai.HealthModule.ChangeHealth(-(ai.HealthModule._Barrel.MaxValue + 1));
        for (var i = 0; i < Shards; i++)
            Pool.Scrap(Pool.Scraps.ice, target.XY, angle: Rng.Range(0, 360), force: 5, lifeTime: 10);
    }
}
