/*
 * Runs an endless loop of timed laps, with one module replaying a record and another recording the
 * player's car. Both use the same RecordKey, which is how a saved lap becomes the next ghost. Both
 * modules are made anew for each lap and destroyed at its end.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Records each lap of a <see cref="TestDrive"/>, and has a ghost drive the one before beside it.</summary>
public sealed class GhostLaps : Component
{
    private const string RecordKey = "test_road_ghost_0";

    [FilledByRecipe]
    public TestDrive drive;

    [FilledByRecipe]
    public SceneObject ghost;
    public List<SceneObject> ghostWheels = [];
    public float lapSeconds;

    protected override void OnStart() => StartRoutine(DriveLaps());

    private IEnumerator<Wait> DriveLaps()
    {
        while (true)
        {
            var replay = Module(ghost, ghostWheels);
            // The ghost object is switched on only when the replay raises its first skin event.
            replay.GhostSkinEvent += (_, _, _, _, _, _, _, _) => ghost.Active = true;
            replay.StartPlay();
            var recorder = Module(drive.car.Owner, []);
            recorder.StartRecording();
            yield return Wait.Seconds(lapSeconds);

            // Saving must come before the recorder is destroyed and before the next pass starts a
            // replay from the same key.
            recorder.SaveRecord();
            recorder.Destroy();
            replay.Destroy();
            drive.StartOver();
        }
    }

    private Car2DGhostModuleBase Module(SceneObject body, List<SceneObject> wheels)
    {
        var levels = Progress.shop.Car;
        var module = Owner.Add<Car2DGhostModuleBase>();
        module.Init(
            wheels,
            body,
            RecordKey,
            levels.engineActLev,
            levels.turboActLev,
            levels.id,
            levels.engineActLev,
            0,
            [0],
            0,
            0
        );
        return module;
    }
}
