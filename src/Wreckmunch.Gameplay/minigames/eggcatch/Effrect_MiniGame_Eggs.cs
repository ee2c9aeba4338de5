namespace Wreckmunch.Gameplay;

/// <summary>A burst where something landed or blew up, which clears itself away.</summary>
public sealed class Effrect_MiniGame_Eggs : Component
{
    [FilledByRecipe]
    public ParticleEmitter effect;

    private bool isPlaying;

    public void StartDelayDestroy()
    {
        effect.Enabled = true;
        effect.Play();
        isPlaying = true;
    }

    protected override void OnFrame()
    {
        if (isPlaying && !effect.IsPlaying)
            Owner.Destroy();
    }
}
