/*
 * Creates the activators that stream each kind of object around a followed object, and restarts
 * them on a fresh working copy. SpawnEveryKind runs the Spawn steps in turn with frames between
 * them, so the work is spread out. A step that needs the player's car or the convoy hands its
 * set-up to a routine that polls for it, so an activator may appear after its step has returned.
 * The convoy is first placed by the ground step, and the other convoy followers wait for that.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class LevelBuilder
{
    /// <summary>
    /// These counts go to CreateStack. Constructions have none, since their activators are given
    /// the list of nodes instead.
    /// </summary>
    private const int GroundPool = 12;
    private const int ConvoyGroundPool = 6;
    private const int DecorPool = 80;
    private const int PropPool = 30;
    private const int PickUpPool = 5;
    private const int RubyPool = 70;
    private const int CarPool = 10;

    /// <summary>Where the enemies warm up, out of everybody's way.</summary>
    private static readonly Vector2 Backstage = new(-10000, -10000);

    /// <summary>
    /// Each stays null until its set-up has run, and for good if its kind is switched off or, for
    /// those ending in Ai, if the race has no convoy. Code that uses them has to allow for null.
    /// </summary>
    public GroundActivation? groundActivator;
    public GroundActivationAi? groundActivatorAi;
    public StaticObjectsActivator? staticActivator;
    public DynamicObjectsActivator? dynamicActivator;
    public DynamicObjectsActivatorAi? dynamicActivatorAi;
    public CollectibleObjectsActivator? collectibleActivator;
    public CollectibleObjectsRubyActivator? collectibleActivatorRuby;
    public ConstructionsObjectsActivator? constructionsActivator;
    public ConstructionsObjectsActivatorAi? constructionsActivatorAi;
    public AIActivator? aiActivator;
    public AIActivatorCivic? aiActivator_c;

    /// <summary>
    /// Looked up afresh on each read, because the car appears only some time after building has
    /// begun.
    /// </summary>
    private static SceneObject? PlayerCar => RaceCar.Current.Body;

    private SceneObject? CameraObject => p_camera != null ? p_camera.Owner : null;

    /// <summary>
    /// Reaches only the activators that exist under the owner at the moment of the call; one added
    /// later by a waiting routine is not touched.
    /// </summary>
    public void SetActivators(bool enabled) =>
        Owner.GetAllInChildren<LevelActivator>().ForEach(activator => activator.Enabled = enabled);

    /// <summary>
    /// Call this only after levelNode has been replaced, as RestartLevel does, or the activators
    /// would go on with a used copy. An activator and its Ai partner receive the same list, so what
    /// one writes to a node the other sees.
    /// </summary>
    public void RestartActivators()
    {
        groundActivator.OrNull()?.Restart(Working.l_ground);
        groundActivatorAi.OrNull()?.Restart(Working.l_ground);
        staticActivator.OrNull()?.Restart(Working.l_static);
        dynamicActivator.OrNull()?.Restart(Working.l_dynamic);
        dynamicActivatorAi.OrNull()?.Restart(Working.l_dynamic);
        collectibleActivator.OrNull()?.Restart(Working.l_colletible);
        collectibleActivatorRuby.OrNull()?.Restart(Working.l_colletibleRuby);
        constructionsActivator.OrNull()?.Restart(Working.l_construction);
        constructionsActivatorAi.OrNull()?.Restart(Working.l_construction);
        aiActivator.OrNull()?.Restart(Working.l_ai);
        aiActivator_c.OrNull()?.Restart(Working.l_ai_c);
    }

    private IEnumerator<Wait> SpawnEveryKind()
    {
        // The flags read the opposite way to their names: true means that the kind is spawned.
        // They are read once, before the first step.
        var settings = Progress.settings;
        (bool IsWanted, Action[] Steps)[] kinds =
        [
            (settings.offground, [SpawnGround]),
            (settings.offConstr, [SpawnConstructions]),
            (settings.offDecor, [SpawnDecor]),
            (settings.offdinamic, [SpawnObjects]),
            (settings.offcollectibls, [SpawnCollectibles, SpawnCollectiblesRuby]),
            (settings.offEnemy, [SpawnAIs, SpawnAIs_c]),
        ];

        foreach (var (isWanted, steps) in kinds)
        {
            // A kind that is switched off still costs one frame, while each step that runs has a
            // frame before and after it.
            if (!isWanted)
                yield return Wait.Frame;

            foreach (var step in isWanted ? steps : [])
            {
                yield return Wait.Frame;
                step();
                yield return Wait.Frame;
            }
        }
    }

    private void SpawnGround()
    {
        // SetUp has left the camera at depth -10; this puts it back to CameraDepth.
        SinkCamera();
        WithPlayerCar(car =>
        {
            groundActivator = Owner.Child("_Ground").Add<GroundActivation>();
            groundActivator.CreateStack(CameraObject, pack, GroundPool);
            groundActivator.Restart(Working.l_ground);
            if (!HasConvoy)
                return;

            // Has to precede the lines below, as it sets the convoy that the Ai activator follows.
            // With the car at X 10, the convoy starts at X 85 at the same height; PlaceConvoy
            // remembers the spot for restarts.
            PlaceConvoy(car.XY + new Vector2(ConvoyLead, 0));
            groundActivatorAi = Owner.Child("_GroundAi").Add<GroundActivationAi>();
            groundActivatorAi.CreateStack(convoy, pack, ConvoyGroundPool);
            groundActivatorAi.Restart(Working.l_ground);
        });
    }

    private void SpawnConstructions()
    {
        // Unlike the other kinds, this one gets its nodes through CreateStack, so no Restart
        // follows here.
        constructionsActivator = Owner.Child("_constructions").Add<ConstructionsObjectsActivator>();
        constructionsActivator.CreateStack(Working.l_construction, CameraObject, _packConfig);
        WithConvoy(follower =>
        {
            constructionsActivatorAi = Owner.Child("_constructionsAi").Add<ConstructionsObjectsActivatorAi>();
            constructionsActivatorAi.CreateStack(Working.l_construction, follower, _packConfig);
            // The link can be made only once the convoy's activator exists, so until then the main
            // one runs without a partner.
            constructionsActivator.COAA = constructionsActivatorAi;
        });
    }

    private void SpawnDecor()
    {
        staticActivator = Owner.Child("_Decor").Add<StaticObjectsActivator>();
        staticActivator.CreateStack(CameraObject, DecorPool);
        staticActivator.Restart(Working.l_static);
    }

    private void SpawnObjects()
    {
        dynamicActivator = Owner.Child("_dynamics").Add<DynamicObjectsActivator>();
        dynamicActivator.CreateStack(CameraObject, PropPool);
        dynamicActivator.Restart(Working.l_dynamic);
        WithConvoy(follower =>
        {
            dynamicActivatorAi = Owner.Child("_dynamicsAi").Add<DynamicObjectsActivatorAi>();
            dynamicActivatorAi.CreateStack(follower, PropPool);
            dynamicActivatorAi.Restart(Working.l_dynamic);
            dynamicActivator.DOAA = dynamicActivatorAi;
        });
    }

    private void SpawnCollectibles()
    {
        collectibleActivator = Owner.Child("_collectibles").Add<CollectibleObjectsActivator>();
        collectibleActivator.CreateStack(CameraObject, PickUpPool);
        collectibleActivator.Restart(Working.l_colletible);
    }

    private void SpawnCollectiblesRuby()
    {
        // Leaves collectibleActivatorRuby null, which RestartActivators skips.
        if (Progress.shop.BlockSpavnRubi)
            return;

        collectibleActivatorRuby = Owner.Child("_collectiblesRuby").Add<CollectibleObjectsRubyActivator>();
        collectibleActivatorRuby.CreateStack(CameraObject, RubyPool);
        collectibleActivatorRuby.Restart(Working.l_colletibleRuby);
    }

    /// <summary>
    /// Backstage places only the parent object of the enemies; the positions on the road come from
    /// the nodes.
    /// </summary>
    private void SpawnAIs() =>
        StreamCars(Working.l_ai, () => aiActivator = Owner.Child("_AIs", Backstage.X, Backstage.Y).Add<AIActivator>());

    private void SpawnAIs_c() =>
        StreamCars(
            Working.l_ai_c,
            () => aiActivator_c = Owner.Child(HasConvoy ? "_AIs_c" : "_AIs_C").Add<AIActivatorCivic>()
        );

    private void StreamCars(IReadOnlyList<CarNode> cars, Func<CarActivator> make)
    {
        // Calls make only when there is something to follow, so in a convoy race the child object
        // is not created before the player's car is there.
        void Around(SceneObject? follower)
        {
            var activator = make();
            activator.CreateStack(follower, pack, CarPool);
            activator.Restart(cars);
        }

        // With a convoy, the cars are streamed around the player's car, not the camera, and their
        // number is not reported to RaceEnemies.
        if (HasConvoy)
        {
            WithPlayerCar(Around);
            return;
        }

        Around(CameraObject);
        RaceEnemies.Current.Count(cars.Count);
    }

    /// <summary>The race's boot makes the car while the level is being built, so whatever needs it waits aside.</summary>
    private void WithPlayerCar(Action<SceneObject> setUp) => StartRoutine(OnceThere(static () => PlayerCar, setUp));

    private static IEnumerator<Wait> OnceThere(Func<SceneObject?> find, Action<SceneObject> setUp)
    {
        SceneObject? found;
        // Asks again each frame with no time limit, then calls setUp once, with an object that is
        // not null.
        while ((found = find()) == null)
            yield return Wait.Frame;
        setUp(found);
    }
}
