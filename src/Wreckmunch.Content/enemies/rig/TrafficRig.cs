/*
 * Fills a root with a whole set of car types at once, for enemies, for civilians and for the small
 * cars that either turn into. Each builder makes a Chassis first, then the driver on its root, and
 * last the parts that vary from body to body, such as flames, paint, luggage and damage stages.
 * The civilian code relies on the order of the chassis's bodies, region by region and, in the
 * first region, right-facing before left-facing. Enemies and civilians share AddDriver, while
 * shrunk cars get a simpler driver and a constructor component.
 */
namespace Wreckmunch.Content;

/// <summary>Builds the templates that activators stream, each holding all the types of a location, and their shrunk twins.</summary>
internal static class TrafficRig
{
    /// <summary>
    /// Half of Vehicle.UsualScale, which is 3.
    /// </summary>
    private const float ShrunkScale = 1.5f;
    private const float ShrunkSeconds = 8;

    private static readonly Rgba ShrinkingMagic = Rgba.Hex(0xc9a2ff);

    /// <summary>What a shrunk car bursts into.</summary>
    public static readonly string[] ShrunkScraps = ["bolt", "gear", "spring", "", ""];

    public static Chassis Enemies(SceneObject root, Vehicle[] types)
    {
        var chassis = new Chassis(root, types, PhysicsLayers.EnemyCar, isCivic: false).WithShells().WithJaws();
        // The driver has to exist before the arming, which takes it as an argument.
        Armoury.Arm(chassis, AddDriver(chassis, isCivic: false));
        foreach (var body in chassis.Bodies.Where(body => chassis.TypeOf(body).Turbo > 0))
            AddTurboFlame(body, chassis.TypeOf(body).Hull);
        return chassis;
    }

    /// <summary>The civilians of every region that asks for them under one name.</summary>
    public static void Civilians(SceneObject root, string template)
    {
        var blocks = CivilianTypes.Blocks(template);
        var chassis = new Chassis(
            root,
            blocks,
            CivilianTypes.PerFacing(template),
            PhysicsLayers.Civilians,
            isCivic: true
        ).WithShells();
        var car = AddDriver(chassis, isCivic: true);
        var types = blocks[0].Types;
        // One driver serves the whole template, so the first type of the first region sets the
        // values for all of them.
        car.civic = types[0].Block<Car2DAIController.CIVIC>();

        // These are the first region's bodies, all its types facing right and then all facing
        // left. With 3 types, paints 0 to 2 face right and 3 to 5 left, so Pair(1) is paints 1 and
        // 4, and Pair(3) is a pair of nulls.
        var paints = chassis.Bodies.Take(2 * types.Count).Select(AddPaint).ToList();
        (Car2DCivilNEW?, Car2DCivilNEW?) Pair(int type) =>
            type < types.Count ? (paints[type], paints[type + types.Count]) : default;
        (car.CarTupe1f, car.CarTupe1b) = Pair(0);
        (car.CarTupe2f, car.CarTupe2b) = Pair(1);
        (car.CarTupe3f, car.CarTupe3b) = Pair(2);
        (car.CarTupe4f, car.CarTupe4b) = Pair(3);

        // The car paints any type from the fourth on through its fourth pair: where the first region has fewer, the
        // pair paints all the other regions' bodies at once, of which only one is ever shown.
        if (blocks.Count > 1 && types.Count < Car2DConstructor.EnemyTypes)
        {
            // Everything after the first region's bodies, split by facing below. Each half needs
            // at least one body, because AddPaint puts the component on the first of its list.
            var others = chassis.Bodies.Skip(2 * types.Count).ToList();
            (car.CarTupe4f, car.CarTupe4b) = (
                AddPaint([.. others.Where(static body => body.Facing > 0)]),
                AddPaint([.. others.Where(static body => body.Facing < 0)])
            );
        }

        foreach (var body in chassis.Bodies)
        {
            // Each body gets an animator of its own with two independent choices: the variant
            // picks one piece of luggage, and the health picks a damage stage.
            body.Body.Add(new Animator())
                .ShowOne(Car2DAIController.VariantParameter, AddLuggage(body, chassis.TypeOf(body)))
                .ShowsStages(Car2DAIController.HealthParameter, body.Stages);
        }
    }

    /// <summary>What the reducer bomb leaves of these types: half the size, toothless and frail.</summary>
    public static void Shrunk(SceneObject root, Vehicle[] types, bool isCivic)
    {
        // These are copies, so the full-sized types keep their values. Speed and reward carry over
        // unchanged, and the lack of teeth comes from leaving out WithJaws below.
        Vehicle[] small =
        [
            .. types.Select(static type => type with { Scale = ShrunkScale, Health = 35, Mass = 10, Turbo = 0 }),
        ];
        var layer = isCivic ? PhysicsLayers.Civilians : PhysicsLayers.EnemyCar;
        var chassis = new Chassis(root, small, layer, isCivic).WithShells().ExpiringAfter(ShrunkSeconds);
        (chassis.Constructor.CollRubyForYkys, chassis.Constructor.CollRubyForVzruv) = (2, 4);
        chassis.Constructor.Scraps = ShrunkScraps;
        root.Child("magic").Add(Particles.Twinkles(0, ShrinkingMagic, 6).Streaming(10));
        // All the shrunk cars drive by the values of the first type. Paint and luggage are made
        // only for civilians, and the enemies pass empty lists.
        root.With(
            new Car2DControlerForBombCar { civic = small[0].Block<Car2DControlerForBombCar.CIVIC>() },
            new Car2DSmallerBombConstructor
            {
                IsCivil = isCivic,
                RearWhells = chassis.RearWheels,
                FrontWheels = chassis.FrontWheels,
                BodySprites = isCivic ? [.. chassis.Bodies.Select(AddPaint)] : [],
                Bodies =
                [
                    .. chassis.Bodies.Select(body => new Car2DSmallerBombConstructor.Body
                    {
                        BodyObj = body.Body,
                        Specifics = isCivic ? [.. AddLuggage(body, chassis.TypeOf(body))] : [],
                    }),
                ],
            }
        );
    }

    /// <summary>Shows the one of three damage stages that fits a percentage of health.</summary>
    public static Animator ShowsStages(this Animator animator, string health, SceneObject[] stages)
    {
        var layer = animator.StartWith(health, 100).AddLayer();
        // Each state shows its own stage and hides all the others, so it gives the right picture
        // whichever state came before.
        AnimatorState Showing(int stage) =>
            layer.Add(
                stages.Aggregate(
                    new Clip(stages[stage].Name, 0),
                    (clip, o) => o == stages[stage] ? clip.Show(o) : clip.Hide(o)
                )
            );

        // The three conditions meet without gap or overlap: health of exactly DentedBelow still
        // shows the whole car, and exactly WreckedBelow still shows the dented one. The stages
        // must therefore come in the order whole, dented, wrecked.
        layer
            .FromAny(Showing(0), When.AtLeast(health, DamageStages.DentedBelow))
            .FromAny(
                Showing(1),
                When.Below(health, DamageStages.DentedBelow),
                When.AtLeast(health, DamageStages.WreckedBelow)
            )
            .FromAny(Showing(2), When.Below(health, DamageStages.WreckedBelow));
        return animator;
    }

    private static Car2DAIController AddDriver(Chassis chassis, bool isCivic)
    {
        chassis.Root.Add(new Car2DHashWheels { Wheels = [.. chassis.RearWheels, .. chassis.FrontWheels] });
        var car = chassis.Root.Add(new Car2DAIController { IsCivic = isCivic, InvisibleSpeed = 30 });
        // The soft roof refers back to the driver, so it is added after it.
        foreach (var body in chassis.Bodies.Where(body => chassis.TypeOf(body).IsFlimsy))
            body.AddSoftRoof(new DeathCarOnUp { C2DAIC = car });
        return car;
    }

    private static void AddTurboFlame(Coachwork body, Rect hull)
    {
        // The flame hangs under Look, which mirrors it, so the hull's drawn left edge serves for
        // both facings.
        var flame = body.Look.Child("flame", hull.Left + 0.1f, hull.Bottom + 0.3f).AddSprite("cars/parts#flame", -1);
        flame.Enabled = false;
        flame.Owner.With(
            new TurboEffect(),
            ClipPlayer.Loop(new Clip("burn", 0.14f).ScaleX(flame.Owner, [0.7f, 0.95f, 0.7f]))
        );
    }

    // On the hull, because the activator switches what lies two levels above it.
    private static Car2DCivilNEW AddPaint(Coachwork body) => AddPaint([body]);

    /// <summary>A paint that colours several bodies alike. It sits on the first, which the civilians' warm-up shows and hides.</summary>
    private static Car2DCivilNEW AddPaint(IReadOnlyList<Coachwork> bodies) =>
        bodies[0]
            .Hull.Owner.Add(
                new Car2DCivilNEW
                {
                    SpritesColored1 = [.. bodies.Select(static body => body.Hull)],
                    SpritesColored2 =
                    [
                        .. bodies.Select(static body => body.Look.FindChild("trim")!.Require<SpriteRenderer>()),
                    ],
                }
            );

    private static SceneObject[] AddLuggage(Coachwork body, Vehicle vehicle)
    {
        var rack = vehicle.Place("gun-mount");
        // This raises the health bar to clear the luggage, and it adds to the present height, so a
        // second call for the same body would lift it by another 0.3.
        body.HealthBarPost.LocalXY += new Vector2(0, 0.3f);
        return
        [
            .. Art.Ids("enemies/luggage")
                .Select(id => body.Look.Child(id, rack.X, rack.Y).AddSprite($"enemies/luggage#{id}").Owner.Off()),
        ];
    }
}
