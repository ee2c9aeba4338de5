/*
 * Assembles a drone from its drawing and arms it according to its kind. ForRace and ForShow both
 * go through Build, which makes the figure, one animator and the controller, and has Arm fill in
 * the attack before the controller is attached. ForShow then switches the controller off, so that
 * in the garage only the animations run. Scale sits on the drone, turning on a child of it and
 * swooping on the figure, so these motions do not overwrite one another.
 */
namespace Wreckmunch.Content;

/// <summary>Makes a drone's race template, and its model for the garage, from its drawing and its row.</summary>
internal static class DroneRig
{
    public static SceneObject ForRace(DroneRow row) =>
        Build(row, new SceneObject(row.Template).Scaled(CarRig.RaceScale), SortingLayers.CarMain).Owner;

    /// <summary>The controller rests on a child, because the garage removes a model by destroying the controller's parent.</summary>
    public static SceneObject ForShow(DroneRow row)
    {
        var model = new SceneObject(row.Model);
        var drone = Build(row, model.Child("drone", 0, 1.3f).Scaled(1.5f), SortingLayers.Default);
        drone.Enabled = false;
        // Arm sets PG for a Gunner only, so this has to follow Build and has to allow for null.
        drone.PG.OrNull()?.IsShop = true;
        drone.Owner.Add(ClipPlayer.Loop(new Clip("hover", 1.6f).MoveY(drone.Owner, [-0.08f, 0.08f, -0.08f])));
        return model;
    }

    /// <summary>
    /// The numbers that vary come from the row's Id. An Id of 4 gives a speed of 2.12, a width of
    /// 6, an offset of 7 above the car and 8 points.
    /// </summary>
    private static DronController Build(DroneRow row, SceneObject drone, string sortingLayer)
    {
        drone.Add(new SortingGroup { SortingLayer = sortingLayer, SortingOrder = 1 });
        // A node just for the turn: its x scale runs between -1 and 1 and would otherwise replace
        // the drone's own scale.
        var facing = drone.Child("facing");
        var puppet = new Puppet(Drawing.Of(row.Picture), facing.Child("figure"));
        // First throws if the drawing places no "mount", so a drone of any kind needs one, even if
        // it never shoots.
        var muzzle = puppet.Stock("mount").First().Holder;
        // One animator serves the three Anim fields of the controller, so its parameters must
        // cover turning, flight and attack.
        var animator = drone
            .Add(new Animator())
            .Switch(DronController.FacesRight, new Clip("turn", 0.18f).ScaleX(facing, (-1, 1, Ease.InOut)))
            .StartWith(DronController.FacesRight, true)
            .OneShot(
                DronController.InFlight,
                new Clip("swoop", 0.3f).Rotate(puppet.Figure, [0, -10, 0]),
                restarts: false
            );
        puppet.AddIdleMotions(animator);

        // Each circles at its own pace and height, so that several do not fly as one.
        var controller = new DronController
        {
            TypeDron = row.Kind,
            PointGnrBomb = muzzle,
            AnimTorn = animator,
            AnimDamage = animator,
            AnimDropFront = animator,
            dmg = row.Damage,
            timeToNextAttack = row.Rest,
            speed = 1.6f + 0.13f * row.Id,
            width = 5 + row.Id % 3,
            height = 1.2f,
            offsetOfCarY = 7 + row.Id % 2,
            pointsNum = 4 + row.Id,
            speedToTarget = 1.6f,
            distanceToTargetAttack = 26,
        };
        Arm(controller, puppet, animator);
        return drone.Add(controller);
    }

    /// <summary>
    /// Splits the kinds in two. Biter and Scorcher stay close and loop their attack while OnTarget
    /// is set; the others hang 9 above the target and play one release per shot or drop.
    /// </summary>
    private static void Arm(DronController drone, Puppet puppet, Animator animator)
    {
        if (drone.TypeDron is DroneKind.Biter or DroneKind.Scorcher)
        {
            drone.offsetForTarget = drone.TypeDron == DroneKind.Biter ? new(-2, 5.2f, 0) : new(-3.5f, 7, 0);
            animator.LoopWhile(DronController.OnTarget, Gnaw(drone, puppet), puppet.Pant());
            return;
        }

        // Those that drop a load wait at 2 along x, those that shoot at -8.
        var drops = drone.TypeDron is DroneKind.Bomber or DroneKind.EggBomber;
        (drone.offsetForTarget, drone.timeStayInTarget) = (drops ? new(2, 9, 0) : new(-8, 9, 0), 0.2f);
        var release = puppet.Bite(0.9f);
        if (drops)
            release.Call(0, drone, static _ => Audio.Play(CarSounds.DroneDrop));
        // Uses the bomb if the figure has one, or else the egg; with neither, the clip just bites.
        // The load is at nothing at 0.6 and back to full size at 1, so a new one seems to grow
        // after the drop.
        if (drops && (puppet.Piece("bomb").OrNull() ?? puppet.Piece("egg")).OrNull() is { } load)
            release.Scale(load, Curve.Of((0.6f, 0), (1, 1, Ease.OutBack)));
        // No clip here depends on OnTarget, so it is declared by hand to exist on this animator as
        // well. BombDropped is for the Bomber alone: the EggBomber answers to Fired, like the
        // shooters.
        animator
            .Declare(DronController.OnTarget)
            .OneShot(drone.TypeDron == DroneKind.Bomber ? DronController.BombDropped : DronController.Fired, release);

        if (drone.TypeDron == DroneKind.Gunner)
        {
            drone.PG = GadgetRack.Gun(drone.PointGnrBomb.Child("bow"), Pool.Bombs.cupidronArow);
            drone.PG.SoundGunShot = CarSounds.DroneBow;
        }
        else if (drone.TypeDron == DroneKind.Beam)
        {
            drone.timeAttacks = 0.8f;
            // The beam starts disabled, so nothing is drawn from the muzzle until it is enabled.
            drone.PointGnrBomb.Add(
                new Polyline
                {
                    Width = (0.35f, 0.8f),
                    Color = Rgba.White,
                    EndColor = Rgba.Hex(0xff3b6b),
                    SortingOrder = puppet.Front,
                    Enabled = false,
                }
            );
        }
    }

    /// <summary>
    /// One emitter serves both kinds: a Scorcher blows 60 puffs a second in a cone of 25 degrees, a
    /// Biter throws 25 sparks over 300 degrees.
    /// </summary>
    private static Clip Gnaw(DronController drone, Puppet puppet)
    {
        var burns = drone.TypeDron == DroneKind.Scorcher;
        var spray = drone.PointGnrBomb.Child("spray").Off();
        spray.Add(
            new ParticleEmitter
            {
                Sprite = Art.Sprite(burns ? "cars/parts#puff" : "cars/parts#spark"),
                SortingOrder = puppet.Front,
                Color = Rgba.Hex(0xffe96b),
                EndColor = Rgba.Hex(0xff3b1f),
                Rate = burns ? 60 : 25,
                Loops = true,
                FollowsOwner = true,
                Direction = -50,
                Spread = burns ? 25 : 300,
                Speed = (2.5f, 4),
                Size = burns ? (0.3f, 0.5f) : (0.15f, 0.3f),
                SizeOverLife = (0.5f, 1.4f),
                Lifetime = 0.3f,
            }
        );
        // The spray starts off and only this clip shows it. The sound is tied to the start of the
        // clip, which lasts 0.2 seconds and loops while the drone is on target.
        var gnaw = puppet.Bite(0.2f).Show(spray);
        return burns
            ? gnaw.Call(0, drone, static _ => Audio.Play(CarSounds.DroneFlame))
            : gnaw.Call(0, drone, static _ => Audio.Play(CarSounds.DroneBite));
    }
}
