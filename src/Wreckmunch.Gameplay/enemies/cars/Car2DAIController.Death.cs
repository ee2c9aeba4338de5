namespace Wreckmunch.Gameplay;

public sealed partial class Car2DAIController
{
    private const float OwnFreezeSeconds = 2;
    private const int IcePieces = 10;

    /// <summary>The pre-placed debris of a car that is built from plain sprites.</summary>
    public ScrapSystemForSpriteCarsAi? SpriteScraps;

    /// <summary>Destroys the car. Without reward it still counts for the collections, bursts and drops its rubies.</summary>
    public override void Death(bool withReward)
    {
        if (isConvoi && AnDeathConvoi || !BeginDeath())
            return;

        KillCounters.CountForCollection(Owner.Name, constructor.carType);
        if (isEventEnemy)
            KillCounters.CountForEvent(constructor.carType);
        RemoveHubs();
        ReportKill(withReward);

        BurstApart();
        if (RaceFacts.IsPlayerActive)
            PlayCrashSound();
        Enabled = false;
        if (freeze)
            ScatterIce();

        if (isConvoi)
            WreckConvoy();
        else
            Owner.Active = false;
    }

    /// <summary>Shatters a frozen car.</summary>
    public void Kill(float damage, Car2DAIController ai)
    {
        ai.EngineModule.Break(false);
        ai.Death(true);
        ScatterIce();
    }

    /// <summary>Holds a car still, toothless and one touch from death, for a time. It stays braked afterwards.</summary>
    public IEnumerator<Wait> Freeze(Car2DAIController ai, float time)
    {
        var before = FrozenState.Lock(ai);
        ai.freeze = true;
        for (var elapsed = 0f; elapsed <= time; elapsed += Clock.Delta)
            yield return Wait.Frame;
        before.Restore();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (freeze && contact.Other.IsPlayerPart())
            HealthModule._Barrel.Value -= 1;
    }

    private void ReportKill(bool withReward)
    {
        if (!withReward)
        {
            RaceScore.Removed(this);
            return;
        }

        // A frozen car was counted when it froze.
        var score = RaceScore.Current;
        if (!freeze)
            score.Wrecked();
        score.Wrecked((int)(reward * RaceMode.Kind.WreckPays), this);
    }

    private void BurstApart()
    {
        var scraps = CarScraps.ReplacementFor(constructor.carType, IsCivic) ?? constructor.Scraps;
        for (var i = 0; i < constructor.colScraps; i++)
        {
            SpriteScraps.OrNull()?.Burst(constructor.carType);
            ThrowScraps(scraps, constructor.IsCivic, constructor._RGB);
            Explode();
        }

        DropRubies(CollRubyForVzruv);
        if (constructor.OrNull() is { carType: 2, location: 3 or 4 })
            Explode();
    }

    private void ScatterIce()
    {
        for (var i = 0; i < IcePieces; i++)
            Pool.Scrap(Pool.Scraps.ice, Owner.XY, Rng.Range(0, 360), 5, 10, true, 0.1f);
    }
}
