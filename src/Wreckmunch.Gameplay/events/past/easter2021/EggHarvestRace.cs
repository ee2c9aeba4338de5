namespace Wreckmunch.Gameplay;

/// <summary>The race of the egg harvest.</summary>
public static class EggHarvestRace
{
    /// <summary>
    /// The egg harvest's race of the caves: an ordinary underground level, whose win also picks one of three boxes
    /// holding one, two or three of the harvest's eggs.
    /// </summary>
    public static readonly RaceKind Kind = new()
    {
        Name = "egg harvest",
        Flag = RaceFlag.EggHarvest,
        PauseShowsFuel = false,
        PauseShowsRestartCost = false,
        PauseLeave = LeaveButton.Event,
        ResultsButtons = ResultsButtons.Event,
        ResultsShowFuel = false,
        HudShowsBadges = false,
        OffersEggBoxes = true,
    };
}
