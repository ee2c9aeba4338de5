/*
 * Turns contact with the player's car into sparks and sound. Grind, called on entering and staying
 * contact, raises the collision flag and moves Saw to the contact point; OnFrame then throws
 * sparks from there until the contact ends, the component is disabled or the car is no longer
 * alive.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The sparks and the screech of a saw that grinds on the player's car.</summary>
public sealed class SparkOnColision : Component
{
    private const int SparksPerFrame = 3;
    private const float SparkFan = 90;

    /// <summary>Where the sparks come from; it is moved to the point of contact.</summary>
    [FilledByRecipe]
    public SceneObject Saw;

    [FilledByRecipe]
    public Rotate rot;

    private bool collision;

    protected override void OnContactEnter(Contact contact) => Grind(contact);

    protected override void OnContactStay(Contact contact) => Grind(contact);

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Other.IsPlayerPart())
            collision = false;
    }

    protected override void OnDisable() => collision = false;

    protected override void OnFrame()
    {
        // Clears the flag rather than just skipping the frame, so after a revive sparks need a
        // fresh contact.
        collision = collision && RaceRevive.Current.CarAlive;
        if (!collision || Clock.Scale == 0)
            return;

        for (var i = 0; i < SparksPerFrame; i++)
            Pool.Animate(Pool.Bonus.spark, Saw).OrNull()?.Rotation = Rng.Range(Saw.Rotation, Saw.Rotation - SparkFan);
    }

    private void Grind(Contact contact)
    {
        if (!contact.Other.IsPlayerPart())
            return;

        var car = RaceCar.Current.Player;
        collision = true;
        Saw.Position = contact.Point.WithZ(0);
        if (!car.HealthModule.AnDeath)
            Audio.Play("saw_work", 0.2f);
        // The sparks follow the car's angle and flip with the spin: for a car at 10 degrees, a
        // positive speed gives 190 and a negative one 10. At zero the last angle stays.
        if (rot.speed != 0)
            Saw.LocalRotation = car.Owner.Rotation + (rot.speed > 0 ? 180 : 0);
    }
}
