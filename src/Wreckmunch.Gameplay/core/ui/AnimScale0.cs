namespace Wreckmunch.Gameplay;

/// <summary>Plays a clip each time it is enabled.</summary>
public sealed class AnimScale0 : Component
{
    [FilledByRecipe]
    public ClipPlayer anim;

    protected override void OnEnable() => anim.Play();
}
