namespace Wreckmunch.Gameplay;

/// <summary>A pooled burst of fire and smoke, put away once its particles have died.</summary>
public sealed class CarCanoid_Explosion : Component
{
    [FilledByRecipe]
    public ParticleEmitter Particle;

    public enum Type
    {
        none,
        type1,
        type2,
        type3,
        type4,
    }

    public void Init(Vector3 position)
    {
        Owner.Position = position;
        Owner.Active = true;
    }

    protected override void OnStep()
    {
        if (!Particle.IsPlaying)
            Owner.Active = false;
    }
}
