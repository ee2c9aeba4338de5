namespace Wreckmunch.Gameplay;

/// <summary>Gives the scoop a push whenever a bomb comes into it.</summary>
public sealed class CarCanoid_Player_ScoopTriger : Component
{
    public const string Pushed = "Object";

    [FilledByRecipe]
    public Animator ScoopPushAnim;

    private string _active = "active";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Pushed)
            ScoopPushAnim.SetTrigger(_active);
    }
}
