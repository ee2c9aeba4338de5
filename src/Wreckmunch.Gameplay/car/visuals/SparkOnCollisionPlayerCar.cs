/*
 * Turns contact reports into a stream of sparks. The contact callbacks only set isGrinding and
 * place the Saw; OnFrame then spawns sparks there for as long as the flag holds.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Showers sparks from where the player's car grinds against an enemy.</summary>
public sealed class SparkOnCollisionPlayerCar : Component
{
    private const int SparksPerFrame = 3;
    private const float Fan = 90;

    /// <summary>Moves to the point of contact.</summary>
    [FilledByRecipe]
    public SceneObject Saw;

    private bool isGrinding;

    protected override void OnContactEnter(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        if (
            contact.OtherObject.Tag is not (Tags.CarEnemy or Tags.Wheels)
            || RaceCar.Current.Car.OrNull() is not { } car
        )
            return;

        isGrinding = true;
        Saw.Position = contact.Point.WithZ(0);
        Saw.LocalRotation = car.Owner.Rotation;
    }

    protected override void OnContactExit(Contact contact) => isGrinding = false;

    protected override void OnDisable() => isGrinding = false;

    protected override void OnFrame()
    {
        // Death clears the flag itself, so a revived car throws no sparks until another contact is
        // reported.
        isGrinding = isGrinding && RaceRevive.Current.CarAlive;
        if (!isGrinding || Clock.Scale == 0)
            return;

        // Each spark gets a random angle up to Fan degrees below the Saw's: at 30, from -60 to 30.
        // A null from the pool is skipped.
        for (var i = 0; i < SparksPerFrame; i++)
            Pool.GameOBJECT(Pool.Bonus.spark, Saw.Position)
                .OrNull()
                ?.Rotation = Rng.Range(Saw.Rotation - Fan, Saw.Rotation);
    }
}
