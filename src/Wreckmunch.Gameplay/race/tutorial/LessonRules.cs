namespace Wreckmunch.Gameplay;

/// <summary>
/// A guided race: the car starts every attempt without turbo and cannot be wrecked, the lesson's hints run, and the
/// finish line ends the lesson on its own shade and window rather than the race's.
/// </summary>
public sealed class LessonRules : RaceRules
{
    private const float LeastHealth = 10;
    private const int ShadeSteps = 6;
    private const float ShadeStep = 0.05f;

    public static readonly LessonRules Lesson = new();

    private LessonRules() { }

    public override void CarSettled(RaceLogic race)
    {
        race.Player.TurboModule._Barrel.Value = 0;
        Progress.shop.TutorialBadgeNeed = true;
    }

    public override void OverlayLifted(RaceLogic race)
    {
        race.Hud.THUD.clices();
        race.Hud.THUD.i = 0;
    }

    public override void CountdownBegun(RaceLogic race) => race.Player.TurboModule._Barrel.Value = 0;

    public override void Frame(RaceLogic race, Car2DController car)
    {
        if (car.HealthModule._Barrel.Value < LeastHealth)
            car.HealthModule._Barrel.Value = LeastHealth;
    }

    public override void FinishLineCrossed(RaceLogic race) => race.StartRoutine(Shade(race));

    private static IEnumerator<Wait> Shade(RaceLogic logic)
    {
        var overlay = logic.Hud.THUD;
        var shade = overlay.Shade.Require<Picture>();
        RaceAnalytics.TutorialStep("level0_finish");
        overlay.Shade.Active = true;
        shade.Sprite = null;
        shade.Color = Rgba.Clear;
        for (var step = 1; step <= ShadeSteps; step++)
        {
            yield return Wait.Seconds(ShadeStep);
            shade.Color = Rgba.Black.WithAlpha(step * ShadeStep);
        }

        Progress.shop.currency = EntranceScriptForTutorials.StartingRubies;
        RaceFlags.Set(RaceFlag.Tutorial, false);

        // However the first level ends, no map may play the comic and the tutorial again.
        Progress.shop.StartComixShow = true;

        Progress.Save();
        logic.Hud.Owner.Active = false;
        overlay.results.Active = true;
        Audio.Play("fortuneWin");

        // The race is never told of this finish, so nothing else would keep the car from driving off the road's end.
        Game.OnStateChange(Game.gameState.Finish);
        yield return Wait.Seconds(1);
        logic.Player.Owner.Active = false;
        logic.StartRoutine(RaceLogic.soundTurboOff());
    }
}
