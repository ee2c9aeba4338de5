namespace Wreckmunch.Gameplay;

/// <summary>Draws an effect in front of the cars.</summary>
public sealed class ParticlesLayer : Component
{
    protected override void OnStart() => Pool.SetParticleSystemSortingLayer(Owner, SortingLayers.Particles);
}
