namespace Wreckmunch.Tests;

/// <summary>A kind of race written in the tests alone: a sprint for the event's eggs, with a title and a way out of its own and no badges.</summary>
internal static class Sprint
{
    public static readonly RaceKind Kind = new()
    {
        Name = "sprint",
        Title = "SPECIAL MISSION",
        Number = RaceNumber.None,
        CountsBadges = false,
        Pays = RaceCurrency.EggsHalloween2023,
        Results = ResultsBlock.Event,
        PauseShowsBadges = false,
        PauseLeave = LeaveButton.Special,
        PaysBadgeBonus = false,
        LossShowsWinWindow = true,
    };
}
