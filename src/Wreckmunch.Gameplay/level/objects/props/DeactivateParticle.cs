namespace Wreckmunch.Gameplay;

/// <summary>Frees a pooled effect when its particles are gone, or out of sight.</summary>
public sealed class DeactivateParticle : Component
{
    private List<ParticleEmitter> allParticles = [];

    protected override void OnEnable() => allParticles = Owner.GetAllInChildren<ParticleEmitter>();

    protected override void OnFrame() => Owner.Active = allParticles.Exists(static emitter => emitter.IsPlaying);

    protected override void OnBecameInvisible() => Owner.Active = false;
}
