namespace Wreckmunch.Tests;

/// <summary>
/// A kind of race written in the tests alone: a sprint for the event's eggs, with a title and a way out of its own, no
/// badges, and rules of its own (<see cref="SprintRules"/>).
/// </summary>
internal static class Sprint
{
    public static readonly RaceKind Kind = new()
    {
        Name = "sprint",
        Title = "SPECIAL MISSION",
        Number = RaceNumber.None,
        CountsBadges = false,
        PaidIn = static () => RaceCurrency.EggsHalloween2023,
        Results = EventResultsBlock.Instance,
        PauseShowsBadges = false,
        PauseLeave = LeaveButton.Special,
        PaysBadgeBonus = false,
        LossShowsWinWindow = true,
        Rules = new SprintRules(),
    };
}

/// <summary>The sprint's rules: they note each turn of the run that they are told of, and win it once its goal is set.</summary>
internal sealed class SprintRules : RaceRules
{
    /// <summary>The turns told so far, in their order; frames are counted apart.</summary>
    public static List<string> Turns { get; } = [];

    public static int Frames { get; set; }

    /// <summary>The run has reached the sprint's goal.</summary>
    public static bool Goal { get; set; }

    public override void CarSettled(RaceLogic race) => Turns.Add("settled");

    public override void OverlayLifted(RaceLogic race) => Turns.Add("lifted");

    public override IEnumerator<Wait> BeforeCountdown(RaceLogic race)
    {
        Turns.Add("before countdown");
        yield break;
    }

    public override void CountdownBegun(RaceLogic race) => Turns.Add("countdown");

    public override void CarReleased(RaceLogic race) => Turns.Add("released");

    public override void Frame(RaceLogic race, Car2DController car) => Frames++;

    public override bool ReachedGoal(RaceLogic race) => Goal;

    public override void Crossing(RaceLogic race) => Turns.Add("crossing");
}
