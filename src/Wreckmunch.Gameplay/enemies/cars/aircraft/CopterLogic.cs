/*
 * Steers the car object of aiController rather than its own. OnEnable starts a ten-second timer
 * and the rotor sound; OnFrame tilts the craft and flies it back and forth over the player until
 * the timer ends. Aircraft.Depart then lifts it away and switches this object off, and OnDisable
 * resets the facing and stops the sound.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Flies a helicopter to and fro over the player for a while.</summary>
public sealed class CopterLogic : Component
{
    private const float FlightSeconds = 10;
    private const float DepartureClimb = 0.3f;

    [FilledByRecipe]
    public Car2DAIController aiController;
    public float heightAboveSurfaceBase = 3;
    public float moveSpeed = 3;

    /// <summary>How far past the player it flies before it turns.</summary>
    public float distanceToSkipRotation = 1.5f;
    public bool isLurching = true;

    /// <summary>Degrees of tilt per frame.</summary>
    public float lurchAngleOffset = 0.5f;
    public float minLurchAngle;
    public float maxLurchAngle = 30;

    /// <summary>The tilt at which a falling tilt rises again.</summary>
    public float minLongLurchAngle = 20;

    private float lifeTime;
    private float lurchAngle;
    private bool lurchWave;
    private bool isRotorHeard;

    private SceneObject Craft => aiController.Owner;

    private int Heading => aiController.constructor.isAhead ? 1 : -1;

    protected override void OnEnable()
    {
        lifeTime = FlightSeconds;
        // Remembered so that OnDisable stops the rotor sound only if this component started it.
        isRotorHeard = RaceFacts.Player != null && RaceFacts.PoolsAreReady;
        if (isRotorHeard)
            Aircraft.StartRotor();
    }

    protected override void OnDisable()
    {
        aiController.constructor.Turn(true);
        if (isRotorHeard)
            Audio.Stop(Aircraft.RotorSound);
    }

    protected override void OnFrame()
    {
        if (isLurching && Clock.Delta > 0)
            Lurch();
        // Once the time is up later frames end here, so the departure starts only once, while the
        // tilting above goes on.
        if (lifeTime <= 0)
            return;

        lifeTime -= Clock.Delta;
        if (lifeTime <= 0)
            StartRoutine(Aircraft.Depart(Craft, DepartureClimb, Owner));
        else if (RaceFacts.Player.OrNull() is { } player)
            FlyOver(player);
    }

    private void FlyOver(SceneObject player)
    {
        // Multiplying by the heading makes the distance positive once the player is passed either
        // way: heading -1 with the craft at 8 and the player at 10 gives 2, enough to turn at 1.5.
        if ((Craft.X - player.X) * Heading >= distanceToSkipRotation)
        {
            (lurchAngle, lurchWave) = (0, false);
            aiController.constructor.Turn(Heading < 0);
        }
        Craft.Position = new Vector3(Craft.X + Heading * moveSpeed * Clock.Delta, player.Y + heightAboveSurfaceBase, 0);
    }

    private void Lurch()
    {
        lurchAngle += lurchWave ? -lurchAngleOffset : lurchAngleOffset;
        lurchAngle = Maths.Clamp(lurchAngle, minLurchAngle, maxLurchAngle);
        // The tilt first climbs from 0 to 30, then swings between 30 and 20: the flag is set at
        // the top and holds until the angle is down to minLongLurchAngle.
        lurchWave = lurchAngle >= maxLurchAngle || lurchWave && lurchAngle > minLongLurchAngle;
        Craft.Rotation = Heading * lurchAngle;
    }
}
