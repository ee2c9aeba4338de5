/*
 * Feeds a start, a finish and cars into the base class, which keeps the clock and the order while
 * this class moves the rivals and prints the standing. Init comes before the button can start the
 * race, since ranking needs the finish.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Shows <see cref="RaceManagerBase"/> at work on its own, with rivals that creep forward at random.</summary>
public sealed class RaceManagerExample : RaceManagerBase
{
    [FilledByRecipe]
    public SceneObject obj_Start;

    [FilledByRecipe]
    public SceneObject obj_Finish;

    [FilledByRecipe]
    public SceneObject obj_Car;
    public SceneObject[] obj_enemies = [];

    [FilledByRecipe]
    public Button startButton;

    [FilledByRecipe]
    public Label clock;

    [FilledByRecipe]
    public Label standing;

    public override void OnFinish()
    {
        base.OnFinish();
        Log.Info("OnFinish");
    }

    public override void OnLose()
    {
        base.OnLose();
        Log.Info("OnLose");
    }

    /// <summary>
    /// The finish is listed ahead of a racing player, so places count from 1: second of three cars
    /// logs 2/3/3, the minus one leaving out the finish.
    /// </summary>
    protected override void OnPositionChanged() => Log.Info($"{position}/{carTransforms.Count - 1}/{totalCars}");

    protected override void OnStart()
    {
        Init(obj_Car, obj_Start, obj_Finish, obj_enemies);
        startButton.Clicked.AddListener(StartRace);
    }

    protected override void OnFrame()
    {
        // Ranks first, so the rivals' steps below count from the next frame.
        base.OnFrame();
        foreach (var rival in obj_enemies)
        {
            if (isStarted && rival != null)
                rival.X += Rng.Range(0.001f, 0.05f);
        }

        startButton.Owner.Active = !isStarted;
        clock.Text = $"{(int)timeElapsed / 60}:{(int)timeElapsed % 60:00}";
        standing.Text =
            $"position \t\t {position}\nreal cars \t\t {carTransforms.Count - 1}\nstart cars \t\t {totalCars}";
    }
}
