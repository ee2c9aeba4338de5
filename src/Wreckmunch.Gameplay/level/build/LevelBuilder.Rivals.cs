namespace Wreckmunch.Gameplay;

// The convoy of a mission and the boss of a boss level.
public sealed partial class LevelBuilder
{
    private const float ConvoyLead = 75;
    private const float BossTriggerLead = 100;
    private const float BossTriggerSeconds = 2;
    private const float BossRestartDelay = 2;

    private SceneObject? convoy;
    private Vector2 convoyStart;
    private Routine? bossCall;

    private static bool HasConvoy => RaceFlags.Chosen.Rules.HasConvoy;

    /// <summary>Puts a brand-new convoy on the road: one that has been raced against may be damaged, wrecked or immortal.</summary>
    private void PlaceConvoy(Vector2 position)
    {
        if (convoy != null)
        {
            RaceScore.Removed(convoy.Require<Car2DAIController>());
            convoy.Off().Destroy();
        }

        convoyStart = position;
        convoy = Resources.Require<SceneObject>("Police_convoy").Instantiate(position.WithZ(0));
        convoy.Require<Car2DAIController>().isKinematic = true;
        RaceMission.Current.Convoy = convoy;

        groundActivatorAi.OrNull()?.followTransform = convoy;
        constructionsActivatorAi.OrNull()?.followTransform = convoy;
        dynamicActivatorAi.OrNull()?.followTransform = convoy;
    }

    private void WithConvoy(Action<SceneObject> setUp)
    {
        if (HasConvoy)
            StartRoutine(OnceThere(() => convoy, setUp));
    }

    private void RestartBoss()
    {
        bossCall?.Stop();
        bossCall = StartRoutine(SpawnBoss(BossRestartDelay));
    }

    private IEnumerator<Wait> SpawnBoss(float delay = 0)
    {
        yield return Wait.Seconds(delay);
        SceneObject? car;
        while ((car = PlayerCar) == null)
            yield return Wait.Frame;

        // The race's set-up switches the whole pool off at about this time, so the trigger is kept on for a while.
        var trigger = Pool.GameOBJECT(Pool.Bonus.bossTriger, new(car.X + BossTriggerLead, car.Y, 0));
        for (float time = 0; time < BossTriggerSeconds && trigger != null; time += Clock.Delta)
        {
            trigger.Active = true;
            yield return Wait.Frame;
        }
    }
}
