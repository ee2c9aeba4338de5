using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Turns a level file into a running level, one kind of object at a time, and rebuilds it for a restart.</summary>
public sealed partial class LevelBuilder : Component
{
    private const float CameraDepth = -100;
    private const string BarrierName = "_lockStart";

    private static LevelBuilder? current;

    public int level = 1;
    public int pack = 1;

    /// <summary>The number of the family of files that the level came from; see <see cref="LevelFiles"/>.</summary>
    public int _packConfig = -1;

    /// <summary>The master copy: the level as loaded, less the tickets that have been taken.</summary>
    public LevelNode? levelNodeInput;

    /// <summary>The working copy, which the activators consume and write to.</summary>
    public LevelNode? levelNode;
    public SceneObject? startSign;
    public SceneObject? tStart;
    public SceneObject? tFinish;

    private Camera? p_camera;

    public static LevelBuilder? instance => current != null ? current : current = Scenes.Find<LevelBuilder>();

    public Vector2 startPosition => Rounds.GetVector2FromCastom(Working.startPosition);

    public Vector2 finishPosition => new(Working.finishPosition + 1, 0);

    private LevelNode Master => levelNodeInput ?? throw new InvalidOperationException("No level has been loaded.");

    private LevelNode Working => levelNode ?? throw new InvalidOperationException("No level has been built.");

    /// <summary>Restarts in place; with another level number, as that level of the pack.</summary>
    public static void LoadLevel(int lev, int packs)
    {
        if (
            instance.OrNull() is not { } builder
            || lev != builder.level && !builder.TryLoad(() => builder.ReadOrdinary(packs, lev))
        )
            return;

        builder.level = lev;
        builder.RestartLevel();
    }

    /// <param name="callback">Receives the start and finish markers as soon as they exist.</param>
    public void StartBuilding(int pack, int level, Action<SceneObject, SceneObject> callback, bool Tutorial) =>
        StartRoutine(Build(pack, level, callback, Tutorial));

    /// <summary>A test scene holds its level already, so there is nothing to build.</summary>
    public void buildTestRace(int ppack, int plevel, Action<SceneObject, SceneObject> callback) { }

    public void RestartLevel()
    {
        SetActivators(false);
        RemovePickedTickets();
        levelNode = Master.Clone();
        PlaceMarkers();
        SetStartFinishDeco();
        if (convoy != null)
            PlaceConvoy(convoyStart);
        RestartActivators();
        SetActivators(true);
        if (BossTable.OfChosenRace is not null)
            RestartBoss();
    }

    public void RemovePickedTickets()
    {
        HashSet<int> taken = [];
        foreach (var entry in (Progress.levels.Pack()?.Level()?.tickets ?? "").Split('|'))
        {
            if (int.TryParse(entry, CultureInfo.InvariantCulture, out var x))
                taken.Add(x);
        }
        Master.l_colletible.RemoveAll(node =>
            node.type == RaceLogic.enItem.Ticket && taken.Contains(Maths.RoundToInt(node.X))
        );
    }

    /// <summary>Puts up the start sign, and the unseen wall that keeps the car from reversing off the road.</summary>
    public void SetStartFinishDeco()
    {
        if (startSign == null)
            startSign = Resources.Load<SceneObject>("start_sign").OrNull()?.Instantiate();
        if (startSign != null)
            startSign.Require<StartFinishSigns>().PutUp(startPosition);

        var barrier =
            Scenes.Find(BarrierName).OrNull()
            ?? SceneObject.Create(BarrierName).With(new BoxCollider { Offset = new(-20, 0), Size = new(10, 100) });
        barrier.Position = startPosition.WithZ(0);
    }

    protected override void OnCreate()
    {
        p_camera = Camera.Main;
        SinkCamera();
        MeasureCamera();
    }

    protected override void OnFrame() => MeasureCamera();

    private IEnumerator<Wait> Build(int pack, int level, Action<SceneObject, SceneObject> callback, bool tutorial)
    {
        (this.pack, this.level) = (pack, level);
        yield return Wait.Frame;

        var hasBoss = BossTable.OfChosenRace is not null;
        Log.Info($"pack => {pack} levels => {level}");
        MarkUndergroundLocation();

        var readAtOnce = SpecialReader(tutorial);
        if (readAtOnce is null)
            yield return Wait.Frame;
        if (!TryLoad(readAtOnce ?? (() => ReadOrdinary(pack, level))))
            yield break;
        if (readAtOnce is null)
            yield return Wait.Frame;

        SetUp(callback);
        yield return StartRoutine(SpawnEveryKind());
        if (hasBoss)
            yield return bossCall = StartRoutine(SpawnBoss());
    }

    private void SetUp(Action<SceneObject, SceneObject> callback)
    {
        levelNode = Master.Clone();
        if (p_camera != null)
            p_camera.Owner.Position = new(startPosition.X, 1000, -10);

        tStart = SceneObject.Create("Start");
        tStart.Tag = "Start";
        tFinish = SceneObject.Create("finish");
        tFinish.Tag = "Finish";
        PlaceMarkers();
        if (RaceFlags.Chosen.PutsUpStartSign)
            SetStartFinishDeco();
        callback(tStart, tFinish);
    }

    private void PlaceMarkers()
    {
        tStart.OrNull()?.Position = startPosition.WithZ(0);
        tFinish.OrNull()?.Position = finishPosition.WithZ(0);
    }

    private void SinkCamera()
    {
        if (p_camera != null)
            p_camera.Owner.Position = p_camera.Owner.Position.WithZ(CameraDepth);
    }

    /// <summary>A pattern of an endless level as it was read, and its number.</summary>
    public sealed record Level(int Index, LevelNode Lv);
}
