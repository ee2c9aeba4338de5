namespace Wreckmunch.Gameplay;

/// <summary>
/// What a kind of race does at the turns of a run, beyond what its columns say: a lesson keeps the car whole and ends
/// on its own shade, a mission sends its convoy ahead and wins when the convoy is wrecked. Every turn does nothing of
/// its own here; a kind with a twist derives from this in its folder and overrides the turns it needs.
/// </summary>
public class RaceRules
{
    /// <summary>The rules of an ordinary level.</summary>
    public static readonly RaceRules Plain = new();

    /// <summary>
    /// A convoy drives ahead on the road: the road's cars stream about the player's car rather than the camera, and the
    /// civilians drive as the mission's convoy does.
    /// </summary>
    public virtual bool HasConvoy => false;

    /// <summary>The car has been rebuilt on its line for an attempt.</summary>
    public virtual void CarSettled(RaceLogic race) { }

    /// <summary>The loading overlay has lifted off the race.</summary>
    public virtual void OverlayLifted(RaceLogic race) { }

    /// <summary>What the start runs once the wheel has turned and before the countdown, or null for nothing.</summary>
    public virtual IEnumerator<Wait>? BeforeCountdown(RaceLogic race) => null;

    /// <summary>The countdown begins.</summary>
    public virtual void CountdownBegun(RaceLogic race) { }

    /// <summary>The countdown has ended and the car is let go.</summary>
    public virtual void CarReleased(RaceLogic race) { }

    /// <summary>A frame of the race while the player's car is there.</summary>
    public virtual void Frame(RaceLogic race, Car2DController car) { }

    /// <summary>The run has reached its goal without a finish line (a convoy wrecked), and is to be won as if crossed.</summary>
    public virtual bool ReachedGoal(RaceLogic race) => false;

    /// <summary>The run is won by its finish line or its goal, just before the win is taken.</summary>
    public virtual void Crossing(RaceLogic race) { }

    /// <summary>The player's car has driven through the finish line.</summary>
    public virtual void FinishLineCrossed(RaceLogic race) => race.Finish.Crossed();

    /// <summary>The revive has been taken and the car drives on.</summary>
    public virtual void Revived(RaceLogic race) { }
}
