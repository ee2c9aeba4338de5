/*
 * An attack is one routine: fly to the target, stay over it, strike, and fly back to the circling
 * path. OnFrame starts it when the countdown ends, while Late runs the beam in the window before
 * that. Both go through FlyToTarget, which replaces the running flight. While target is set, the
 * circling code leaves the drone's position alone, so the routine has to clear it at the end.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class DronController
{
    private Polyline? beam;
    private Routine? flight;

    private bool TargetIsOn => target != null && target.Owner.Active;

    private Vector3 AttackPosition => target!.Owner.Position + offsetForTarget;

    private IEnumerable<Animator> DropAnimators =>
        new[] { AnimDropFront, AnimDropBack }.OfType<Animator>().Where(static animator => animator.Owner.Active);

    /// <summary>The beam burns through the search window, and holds the drone at the start of its flight meanwhile.</summary>
    private void Late()
    {
        if (beam == null)
            return;

        // The countdown falls towards zero, so the window is its last timeAttacks seconds. Once
        // OnFrame starts the real attack it raises the counter again, and the beam goes out.
        beam.Enabled = TargetIsOn && counterTime <= timeAttacks;
        if (!beam.Enabled || Clock.Scale == 0)
            return;

        // Restarting the flight in each frame keeps it from getting past its beginning. When the
        // beam goes out, the last flight started runs on to its end.
        FlyToTarget();
        (beam.Points[0], beam.Points[1]) = (PointGnrBomb.XY, target!.Owner.XY);
        target.SetDamage(dmg);
        Log.Info($"Start Coord {PointGnrBomb.Position}");
        Log.Info($"_line Coord 0{beam.Points[0]}");
    }

    /// <summary>One flight at a time: the end of an earlier one would snatch the drone off its target.</summary>
    private void FlyToTarget()
    {
        flight?.Stop();
        flight = StartRoutine(moveToTarget());
    }

    private IEnumerator<Wait> moveToTarget()
    {
        Face(right: Owner.X < target!.Owner.X);
        // The target is tested again after each frame, because AttackPosition reads it. At a speed
        // of 0.6 the way takes about 1.7 seconds, and both ends are worked out anew since the car
        // and the enemy keep moving.
        for (float way = 0; way < 1 && target != null; )
        {
            AnimDamage.OrNull()?.SetTrigger(InFlight);
            way += Clock.Delta * speedToTarget;
            Owner.Position = Maths.Lerp(CirclingPosition, AttackPosition, way);
            yield return Wait.Frame;
        }

        ShowOnTarget(true);
        for (float stayed = 0; stayed < timeStayInTarget && TargetIsOn; stayed += Clock.Delta)
        {
            Owner.Position = AttackPosition;
            // Damage is dealt per frame, so a stopped clock has to be ruled out or a pause would
            // go on hurting the target.
            if (TypeDron is DroneKind.Biter or DroneKind.Scorcher && Clock.Scale != 0)
                target!.SetDamage(dmg);
            AnimDamage.OrNull()?.SetTrigger(InFlight);
            yield return Wait.Frame;
        }

        Strike();
        // After the way back the target is cleared and canAttack set, which lets the drone circle
        // again and the countdown to the next attack run.
        for (float way = 0; way < 1 && target != null; )
        {
            way += Clock.Delta * speedToTarget;
            Owner.Position = Maths.Lerp(AttackPosition, CirclingPosition, way);
            yield return Wait.Frame;
        }
        (target, canAttack) = (null, true);
    }

    private void Strike()
    {
        switch (TypeDron)
        {
            // These two have done their damage during the stay, so they only end their animation
            // and skip the triggers below. A beam drone matches no case and still reaches them.
            case DroneKind.Biter or DroneKind.Scorcher:
                ShowOnTarget(false);
                return;
            case DroneKind.Scout:
                return;
            case DroneKind.Bomber:
                DropBomb(Pool.Bombs.bomb_drone_bomber);
                break;
            case DroneKind.EggBomber:
                DropBomb(Pool.Bombs.bomb_drone_bombegg);
                break;
            case DroneKind.Gunner:
                PG.OrNull()?.Shoot(AnimTorn != null && AnimTorn.GetBool(FacesRight));
                break;
        }

        foreach (var animator in DropAnimators)
            animator.SetTrigger(TypeDron == DroneKind.Bomber ? BombDropped : Fired);
    }

    private void DropBomb(Pool.Bombs kind)
    {
        if (Pool.instance.spawnAtPoint(Pool.Name(kind), PointGnrBomb.Position).OrNull() is { } bomb)
            BombLogic.instance.bomb(bomb, dmg);
    }

    private void ShowOnTarget(bool isOnTarget)
    {
        foreach (var animator in DropAnimators)
            animator.SetBool(OnTarget, isOnTarget);
    }
}
