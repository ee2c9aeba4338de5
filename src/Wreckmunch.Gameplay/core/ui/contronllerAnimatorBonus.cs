namespace Wreckmunch.Gameplay;

/// <summary>Tells a bonus's animator, at each enabling, whether it is the green kind.</summary>
public sealed class contronllerAnimatorBonus : Component
{
    [FilledByRecipe]
    public Animator anim;
    public bool Green;

    protected override void OnEnable() => anim.SetBool("isGreen", Green);
}
