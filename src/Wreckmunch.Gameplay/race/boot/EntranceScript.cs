/*
 * Sets up a race as one routine spread over frames, raising the shown percentage from 5 to 100.
 * The HUD comes first, then the level, the start and finish, the car, the background and the race
 * itself. Nested routines are yielded, so each step can rely on the one before it. Pack and level
 * are read from Progress, and the overlay is released only after the state has become PreRace.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Boots the race of the active pack, level and car, and removes itself.</summary>
public sealed class EntranceScript : RaceBoot
{
    private const int LastLabyrinthTrap = 100;
    private const int SeaPack = 4;

    /// <summary>The scene is a level opened directly, and its name, "pack_level", says which.</summary>
    public bool test;
    public bool ResetLabirint;

    protected override IEnumerator<Wait> Boot()
    {
        yield return Wait.Frames(3);
        if (ResetLabirint)
            ForgetLabyrinthTraps();
        HoldOverlay();
        yield return Wait.Frames(3);

        ShowPercent(5);
        yield return Wait.Frames(3);
        if (test)
        {
            TestLevel.Select(Owner.Scene!.Name);
            yield return Wait.Frame;
            RaceScenes.LoadRace();
        }

        int pack = Progress.levels.active_pack;
        int level = Progress.levels.active_level;
        yield return Wait.Frames(2);
        yield return StartRoutine(LoadHud());
        if (test)
            yield return StartRoutine(Pool.instance.Init());
        yield return StartRoutine(BuildLevel(pack, level, tutorial: false));
        yield return Wait.Frames(3);

        ShowPercent(85);
        yield return Wait.Frame;
        // A kind with its own Course gets two new objects at those points as start and finish;
        // otherwise Course is left as it is.
        if (RaceMode.Kind.Course is var (start, finish))
            Course = (
                SceneObject.Create("newStart").At(start.X, start.Y),
                SceneObject.Create("newfinish").At(finish.X, finish.Y)
            );
        yield return StartRoutine(WaitForCourse());
        // Pack 4 spawns the car at height 15, the others at 6.
        SpawnCar(height: pack == SeaPack ? 15 : 6);
        car!.Owner.Active = false;
        yield return Wait.Frame;

        ShowPercent(90);
        yield return Wait.Frame;
        if (test && Owner.Scene!.Name.Contains("Easter_2020_1"))
            RaceFlags.Set(RaceFlag.Labyrinth, true);
        SpawnParallax(pack);
        yield return Wait.Frame;

        StartRace(pack, level, test);
        ShowPercent(95);
        yield return StartRoutine(Pool.instance.EnableAllForFrame());
        FloatTrash();
        Game.OnStateChange(Game.gameState.PreRace);
        ShowPercent(100);
        yield return Wait.Frames(2);

        // Marks the revive as already used, so RaceRevive.Died goes to GameOver after its pause
        // without making the offer.
        if (!RaceMode.Kind.OffersRestoreBoost)
            RaceRevive.Current.Forgo();
        ReleaseOverlay();
        if (Progress.settings.TutorialLevel2Go3 && Progress.levels.active_level_last_openned == 2)
            RaceAnalytics.TutorialStepOnce("level2_start", ref Progress.settings.EventLevel2Start);
        yield return Wait.Seconds(1);
        Leave();
    }

    private static void ForgetLabyrinthTraps()
    {
        // The bound is inclusive: keys 0 to 100, 101 in all.
        for (var trap = 0; trap <= LastLabyrinthTrap; trap++)
            Preferences.Delete($"EasterLabirintTrap{trap}");
    }
}
