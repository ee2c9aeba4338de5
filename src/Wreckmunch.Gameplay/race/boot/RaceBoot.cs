namespace Wreckmunch.Gameplay;

/// <summary>The steps that turn a loading overlay into a race, shared by the tutorial and every other level.</summary>
public abstract class RaceBoot : Component
{
    private const int ShadowCount = 15;

    public RaceManager? race;
    public Car2DController? car;
    public GuiContainer? gui;
    public CarFollow? follow;
    public PreloaderCanvas? preloader;

    private Routine? holdingOverlay;

    /// <summary>Where the level begins and ends, once its builder has said so.</summary>
    protected (SceneObject Start, SceneObject Finish)? Course { get; set; }

    protected abstract IEnumerator<Wait> Boot();

    protected override void OnCreate()
    {
        preloader = Scenes.Find(RaceScenes.Overlay).OrNull()?.Get<PreloaderCanvas>();
        ShowPercent(0);
    }

    protected override void OnStart()
    {
        Progress.levels.PreloaderCostul = true;
        StartRoutine(Boot());
    }

    protected void ShowPercent(int percent)
    {
        if (preloader != null)
            preloader.Zvantaj.Text = Loc.Text("PERCENT", percent);
    }

    protected void HoldOverlay()
    {
        Game.OnStateChange(Game.gameState.Preloader);
        holdingOverlay = StartRoutine(prelaoders());
    }

    protected void ReleaseOverlay() => holdingOverlay?.Stop();

    protected void Leave()
    {
        if (preloader != null)
            preloader.Hide();
        Owner.Destroy();
    }

    protected IEnumerator<Wait> LoadHud()
    {
        ShowPercent(10);
        yield return Wait.Frame;
        Scenes.LoadAdditive(SceneNames.Results);
        yield return Wait.Frames(2);
        ShowPercent(30);
        yield return Wait.Frame;
    }

    protected IEnumerator<Wait> BuildLevel(int pack, int level, bool tutorial)
    {
        var builder = SceneObject.Create("_levelBuilder").Add<LevelBuilder>();
        builder.StartBuilding(pack, level, (start, finish) => Course = (start, finish), tutorial);
        yield return Wait.Frames(2);
        ShowPercent(60);
        yield return StartRoutine(Pool.instance.Init());
        GC.Collect();
        ShadowPool.Init(ShadowCount, tutorial);
    }

    /// <summary>A level that cannot be built never reports: its builder sends the player back to the map instead.</summary>
    protected IEnumerator<Wait> WaitForCourse()
    {
        while (Course is null)
            yield return Wait.Frame;
    }

    /// <summary>Puts the car on the course, a height above its start.</summary>
    protected void SpawnCar(float height)
    {
        var (start, finish) = Course!.Value;
        car = PlayerCars.Spawn(start.Position + height * Vector3.UnitY);
        race = RaceManager.instance;
        race.Init(car.Owner, start, finish, []);
    }

    protected static void SpawnParallax(int pack) => ParallaxSystem.Create(MainCamera, pack);

    /// <summary>In space, the trash that floats about the camera; after the pool's warm-up, which puts its samples away.</summary>
    protected static void FloatTrash()
    {
        if (Progress.CurrentWorld == WorldKind.Space)
            SpaceTrashGenerator.instance.Follow(MainCamera);
    }

    protected void StartRace(int pack, int level, bool test)
    {
        gui =
            Scenes.Find<GuiContainer>().OrNull() ?? throw new InvalidOperationException("The HUD has not been loaded.");
        follow = AttachFollower();
        RaceLogic.instance.Init(race!, car!, gui, follow, level, pack, test);
    }

    private static SceneObject MainCamera =>
        Camera.Main.OrNull()?.Owner.OrNull() ?? throw new InvalidOperationException("A race needs a camera.");

    private static CarFollow AttachFollower() => MainCamera.GetOrAdd<CarFollow>();

    private IEnumerator<Wait> prelaoders()
    {
        while (preloader != null)
        {
            preloader.Owner.Active = true;
            yield return Wait.Frame;
        }
    }
}
