namespace Wreckmunch.Gameplay;

/// <summary>The finish line: it takes other cars off the road, and ends the race for the player.</summary>
public sealed class Finish_NEW : Component
{
    private const float PushPerFrame = 0.2f;
    private const int ShadeSteps = 6;
    private const float ShadeStep = 0.05f;

    public ClipPlayer? anim;

    private Routine? pushing;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.CarEnemy) || other.HasTag(Tags.Civilians))
            OtherCars.Wreck(other, aiPays: false);
        else if (
            other.Owner.IsPlayerBody()
            && Game.currentState == Game.gameState.Race
            && pushing is not { IsRunning: true }
        )
            Cross(RaceLogic.instance);
    }

    private void Cross(RaceLogic logic)
    {
        anim.OrNull()?.Play();
        logic.SetVulnerable(false);
        Audio.PlayAsync(RaceMode.Kind.FinishSound ?? (Progress.levels.InUndeground ? "finish_cave" : "door_closing"));
        pushing = StartRoutine(finishhh(logic));
        if (RaceMode.Kind.Lesson)
            logic.StartRoutine(tutorialShade(logic));
        else
            logic.Finish.Crossed();
    }

    private IEnumerator<Wait> finishhh(RaceLogic logic)
    {
        while (logic.car != null && logic.car.Owner.Active)
        {
            if (Clock.Scale > 0)
                logic.car.Owner.X += PushPerFrame;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(1);
        Enabled = false;
    }

    private static IEnumerator<Wait> tutorialShade(RaceLogic logic)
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
