namespace Wreckmunch.Gameplay;

/// <summary>Holds a body in the air until a car enters its trigger.</summary>
public sealed class Freezer : Component
{
    [FilledByRecipe]
    public Body Body;

    /// <summary>The released body falls through everything.</summary>
    public bool DisableLayer;

    /// <summary>Other cars than the player's release it too.</summary>
    public bool CanAI;
    public Sounds soundEnter;

    public enum Sounds
    {
        none,
        crash_metal_01_sn,
        warm,
        mine_sn,
        drop_sn,
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.IsPlayerBody() && !(CanAI && other.HasTag("OtherCar")))
            return;

        Body.IsKinematic = false;
        if (DisableLayer)
            Body.Owner.Layer = PhysicsLayers.NonCollision;
        NamedSound.Play(soundEnter, volume: 1);
    }
}
