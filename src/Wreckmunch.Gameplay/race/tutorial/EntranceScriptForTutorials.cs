/*
 * Runs the tutorial's start-up as one routine beneath the loading overlay. HUD, level, car and
 * race start come in that order, because each nested StartRoutine is waited for before the next
 * step begins. The starting rubies are added last, once the overlay has been released.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Boots the tutorial race, always in the first car, and removes itself.</summary>
public sealed class EntranceScriptForTutorials : RaceBoot
{
    public const int StartingRubies = 250;

    private const int Pack = 1;
    private const int Level = 0;

    protected override IEnumerator<Wait> Boot()
    {
        yield return Wait.Frames(3);
        GameCenterWrapper.Init();
        // Taking the handler off first keeps it subscribed once however often this boot runs,
        // since removing an absent handler does nothing.
        GameCenterWrapper.OnAvailableSaveFound -= Game.OnSavesLoaded;
        GameCenterWrapper.OnAvailableSaveFound += Game.OnSavesLoaded;
        HoldOverlay();
        yield return Wait.Frames(3);

        ShowPercent(5);
        yield return Wait.Frames(5);
        yield return StartRoutine(LoadHud());
        Progress.shop.activeCar = 0;
        yield return StartRoutine(BuildLevel(Pack, Level, tutorial: true));
        yield return StartRoutine(WaitForCourse());

        ShowPercent(95);
        SpawnCar(height: 0);
        SpawnParallax(Pack);
        StartRace(Pack, Level, test: false);
        yield return Wait.Frame;

        Game.OnStateChange(Game.gameState.PreRace);
        yield return Wait.Seconds(1.5f);
        yield return Wait.Frames(2);
        RaceAnalytics.TutorialStep("level0_start");
        ShowPercent(100);
        yield return Wait.Frames(5);

        GameCenterWrapper.LoadGameSaves(false);
        ReleaseOverlay();
        // This adds to the balance, but LessonRules assigns the same constant at the finish, so
        // 250 plus 30 picked up ends as 250.
        Counts.Add(ref Progress.shop.currency, StartingRubies);
        Leave();
    }
}
