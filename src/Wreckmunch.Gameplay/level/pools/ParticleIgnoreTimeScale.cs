namespace Wreckmunch.Gameplay;

/// <summary>Keeps an effect that was set off during the race running in real time.</summary>
public sealed class ParticleIgnoreTimeScale : Component
{
    private ParticleEmitter? particle;
    private float lastTime;

    protected override void OnEnable()
    {
        particle = RaceLaunch.Current.PoolsReady ? Get<ParticleEmitter>() : null;
        lastTime = Clock.RealTime;
    }

    protected override void OnFrame()
    {
        particle.OrNull()?.Advance(Clock.RealTime - lastTime);
        lastTime = Clock.RealTime;
    }
}
