/*
 * Assembles one-off cars on a root that the caller supplies. Each builder wraps a single Vehicle
 * in a Chassis, chooses its physics layer, shells, jaws and lifetime, and then puts a driver
 * component on the root. AddDriver makes that component from the chassis's first type for all but
 * the convoy, which needs a different controller and adds its own. The boss also goes through the
 * bodies of its chassis to give each one its attack and a waking eye.
 */
namespace Wreckmunch.Content;

/// <summary>Builds the cars that come singly and carry their own balance.</summary>
internal static class SpecialRig
{
    private const int ConvoyType = 4;

    public static Car2DControlerForBombCar Police(SceneObject root, Vehicle vehicle) =>
        AddDriver(new Chassis(root, [vehicle], PhysicsLayers.EnemyCar, isCivic: false).WithShells().WithJaws());

    /// <summary>It passes through the player, and goes off against the first enemy that it meets.</summary>
    public static void Ally(SceneObject root, Vehicle vehicle) =>
        AddDriver(
            new Chassis(root, [vehicle], PhysicsLayers.ForBomb, isCivic: false).WithShells().WithJaws().ExpiringAfter(8)
        );

    public static void Tanker(SceneObject root, Vehicle vehicle)
    {
        var chassis = new Chassis(root, [vehicle], PhysicsLayers.EnemyCar, isCivic: true)
            .WithShells()
            .ExpiringAfter(30);
        (chassis.Constructor.CollRubyForYkys, chassis.Constructor.CollRubyForVzruv) = (4, 10);
        // AddDriver does not set IsCivic, so the driver is told here what the chassis was told
        // through its constructor.
        AddDriver(chassis).IsCivic = true;
        root.Add(new FuelCarFire());
    }

    /// <summary>What a boss bursts into, twice over.</summary>
    public static string[] BossScraps(Vehicle vehicle) =>
        [vehicle.Path("rear-wheel"), "piston", "gear", "tooth", "pipe"];

    public static void Boss(SceneObject root, BossLook look, int number)
    {
        var vehicle = look.Vehicle;
        var chassis = new Chassis(root, [vehicle], PhysicsLayers.EnemyCar, isCivic: false).WithRootShell().WithJaws();
        var boss = AddDriver(chassis);
        (boss.AsBoss, boss.BossNumber, chassis.Constructor.colScraps) = (true, number, 2);
        // The five scrap fields are filled by index, so BossScraps must keep returning at least
        // five names.
        var scraps = BossScraps(vehicle);
        (boss.scrap1, boss.scrap2, boss.scrap3, boss.scrap4, boss.scrap5) = (
            scraps[0],
            scraps[1],
            scraps[2],
            scraps[3],
            scraps[4]
        );

        // The health bar stands over the roof lamp, or over the top of a boss that has none.
        var top = vehicle.Has("lamp") ? "lamp" : "hull";
        foreach (var body in chassis.Bodies)
        {
            // This replaces the height that Coachwork gave the post. A lamp placed at 2 whose
            // picture reaches 0.4 above its pivot puts the bar at 2.7.
            body.HealthBarPost.At(0, vehicle.Place(top).Y + vehicle.Sprite(top).Bounds.Top + 0.3f).Scaled(2.2f);
            look.Attack(body, vehicle);
            // A boss's drawing must have both an eye and a pupil, since neither lookup has a
            // fallback.
            var white = body.Look.FindChild("eye")!;
            var eye = white.Add(
                new EnemyEye
                {
                    rectSpriteRenderer = white.Require<SpriteRenderer>(),
                    eye = body.Look.FindChild("pupil")!,
                    maxPercent = 0.35f,
                }
            );
            // The routine starts from a clip's call at time 0, so it begins when the clip plays
            // and not while the boss is being built.
            white.Add(
                ClipPlayer.Once(
                    new Clip("wake", 0.1f).Call(0, eye, static eye => eye.StartRoutine(eye.WaitForTarget()))
                )
            );
        }
    }

    public static void Convoy(SceneObject root, Vehicle vehicle)
    {
        var chassis = new Chassis(root, [vehicle], PhysicsLayers.ForConvoi, isCivic: true, ConvoyType).WithShells();
        (chassis.Constructor.colScraps, chassis.Constructor._RGB) = (3, Vector3.One);
        chassis.Constructor.Scraps = ["bar", "padlock", "link", "plate", "bar"];
        (chassis.Constructor.scrap1y, chassis.Constructor.scrap2y, chassis.Constructor.scrap3y) = (
            "bar",
            "plate",
            "bolt"
        );

        // The cell, its bars and the captives are taken from the first body alone.
        var look = chassis.Bodies[0].Look;
        var cell = look.FindChild("cell")!;
        // The seat is 0.15 above a line half the cell's height below its pivot: a cell at 1.5 that
        // is 1.2 tall seats them at 1.05.
        var seat = look.Child("captives", cell.LocalXY.X, cell.LocalXY.Y - vehicle.Sprite("cell").Size.Y / 2 + 0.15f);
        seat.SiblingIndex = cell.SiblingIndex + 1;
        // The captives are listed in mission order from mission 1 at index 0, and each starts
        // switched off.
        root.Add(
            new Car2DAIController
            {
                isConvoi = true,
                civic = vehicle.Block<Car2DAIController.CIVIC>(),
                CollRubyForYkys = 10,
                CollRubyForVzruv = 20,
                ConvoiCars =
                [
                    .. Enumerable
                        .Range(1, SpecialMissionsConf.MonsterCount)
                        .Select(mission => Captives.Monster(seat, mission).Off()),
                ],
                ConvoiOffObjs = [cell, look.FindChild("bars")!],
            }
        );
    }

    private static Car2DControlerForBombCar AddDriver(Chassis chassis)
    {
        var vehicle = chassis.Types[0];
        var values = vehicle.Block<Car2DControlerForBombCar.CIVIC>();
        // The cast drops the fraction, so a bite of 7.9 deals 7 here.
        values.Damage = (int)vehicle.Bite;
        return chassis.Root.Add(
            new Car2DControlerForBombCar { civic = values, eat_delay = vehicle.SecondsBetweenBites }
        );
    }
}
