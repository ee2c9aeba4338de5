/*
 * Watches the height of one boss car and, once it drops below the limit, sets it back on road
 * behind or ahead of the player. MeetBoss receives the boss from the car streaming and starts
 * CheckBossCar, whose loop calls ResetBossCarTransform. That method searches for ground, and
 * TryPlace accepts or refuses the spot it finds.
 */
namespace Wreckmunch.Gameplay;

// A boss that falls out of the level is put back on the road near the player.
public sealed partial class AIActivator
{
    private const float SecondsBetweenChecks = 0.5f;
    private const int Attempts = 10;
    private const float GroundRayLength = 220;
    private const float _resetHeight = -65;
    private const float _resetAtDistance = 33;
    private const float _offsetStep = 5;
    private const float _resetPositionYOffset = 8;
    private const float _checkRoadRight = 4;
    private const float _checkAnotherObjectsRadius = 5;
    private const float _avoidObjectsHeightStep = 5;
    private const float _velocityCoef = 0.75f;

    /// <summary>
    /// The road is looked for from this high above the player car, so that a road that climbs behind or ahead of it is
    /// found, and not only one that lies below the car.
    /// </summary>
    private const float RoadSearchHeight = 20;

    private SceneObject? _bossCar;

    public IEnumerator<Wait> CheckBossCar()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            if (_bossCar != null && _bossCar.Y < _resetHeight)
                ResetBossCarTransform();
        }
    }

    public void ResetBossCarTransform()
    {
        if (_bossCar == null || RaceCar.Current.Body.OrNull() is not { } body)
            return;

        var player = body.XY;
        var (reach, above) = (new Vector2(_resetAtDistance, 0), new Vector2(0, RoadSearchHeight));
        // Behind the player is tried before ahead. While neither side has road, the distance grows
        // by 5: 33, 38 and so on, up to 78 on the tenth attempt.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (
                !CheckGround(player + above - reach, out var ground) && !CheckGround(player + above + reach, out ground)
            )
                reach.X += _offsetStep;
            else if (TryPlace(_bossCar, ground))
                return;
        }
    }

    /// <summary>
    /// Callers use the point only when the result is true.
    /// </summary>
    public static bool CheckGround(Vector2 origin, out Vector2 point)
    {
        var hit = GroundProbe.Below(origin, GroundRayLength);
        point = hit.Point;
        return hit.Found;
    }

    /// <summary>
    /// A buffer of one is enough, since only the presence of an overlap matters and not what was
    /// hit.
    /// </summary>
    public static bool CheckObjects(Vector2 origin, float radius) =>
        Physics.OverlapCircle(
            origin,
            radius,
            new Hit[1],
            PhysicsLayers.Mask(PhysicsLayers.Objects, PhysicsLayers.ObjectsBox)
        ) > 0;

    protected override void MeetBoss(SceneObject boss)
    {
        // Stream reports the boss again on each frame that it meets one; without this check each
        // report would start another routine.
        if (_bossCar != null)
            return;

        _bossCar = boss;
        StartRoutine(CheckBossCar());
    }

    private static bool TryPlace(SceneObject boss, Vector2 ground)
    {
        var hasRoadAhead = CheckGround(ground + new Vector2(_checkRoadRight, 0), out var ahead);
        var tilt = hasRoadAhead ? -MathF.Abs((ahead - ground).Angle) : 0;
        // The higher of two road points 4 apart is used, so that a rising slope does not swallow
        // the car. With heights 2 and 3 the spot is at 3; if that is blocked it is raised to 8,
        // and the boss is then put at 16.
        var spot = hasRoadAhead ? ground.WithY(Math.Max(ground.Y, ahead.Y)) : ground;
        if (CheckObjects(spot, _checkAnotherObjectsRadius))
            spot.Y += _avoidObjectsHeightStep;
        if (CheckObjects(spot, _checkAnotherObjectsRadius))
            return false;

        boss.Position = new(spot.X, spot.Y + _resetPositionYOffset, 0);
        boss.Rotation = tilt;
        foreach (var body in boss.GetAllInChildren<Body>())
        {
            body.Velocity *= _velocityCoef;
            body.AngularVelocity *= _velocityCoef;
        }
        return true;
    }
}
