/*
 * Sorts what touches the trigger: enemy and civilian cars are wrecked through OtherCars, and the
 * player's car goes to Cross. Cross makes the car invulnerable, starts the push that drives it on,
 * and then tells the race's rules. While that push runs, further touches by the player do nothing.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The finish line: it takes other cars off the road, and ends the race for the player.</summary>
public sealed class Finish_NEW : Component
{
    private const float PushPerFrame = 0.2f;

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
        RaceMode.Kind.Rules.FinishLineCrossed(logic);
    }

    private IEnumerator<Wait> finishhh(RaceLogic logic)
    {
        while (logic.car != null && logic.car.Owner.Active)
        {
            // The push is a fixed distance per frame, so it must skip frames with the clock
            // stopped, or the car would drive on during a pause.
            if (Clock.Scale > 0)
                logic.car.Owner.X += PushPerFrame;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(1);
        Enabled = false;
    }
}
