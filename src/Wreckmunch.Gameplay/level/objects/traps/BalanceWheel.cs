namespace Wreckmunch.Gameplay;

/// <summary>Holds a body until the player's car arrives, and then lets it swing or fall.</summary>
public sealed class BalanceWheel : PlayerTrigger
{
    [FilledByRecipe]
    public Body Rb;

    /// <summary>The point of the world that the body swings from.</summary>
    [FilledByRecipe]
    public SceneObject pos;
    public HingeJoint? HingeJ;

    protected override void OnStart() => HingeJ.OrNull()?.ConnectedAnchor = pos.XY;

    protected override void OnPlayerEnter()
    {
        if (HingeJ == null)
            Audio.Play("finish_cave");
        Rb.IsKinematic = false;
        Owner.Active = false;
    }
}
