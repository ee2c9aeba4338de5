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
        PicksBoxes = EggBoxes,
        BackToMap = static () => HarvestOn = false,
        HasWeather = false,
    };

    /// <summary>While the Easter season lasts, a win also picks one of three boxes of the harvest's eggs.</summary>
    private static IEnumerator<Wait> EggBoxes(Results_Glogal_controller results)
    {
        if (!Progress.shop.EsterEndTime.IsAheadOf(Game.timeNow))
            yield break;

        results.BoxesShowChristams();
        while (!results.BoxesControllerChristams2020.BoxesAnimHiden)
            yield return Wait.Frame;
    }

    /// <summary>
    /// The harvest is being played: its race of the caves, or its round of the egg-catching game, which then counts
    /// the harvest's eggs. The save keeps it as the race's flag.
    /// </summary>
    public static bool HarvestOn
    {
        get => RaceFlags.Holds(Kind);
        set => RaceFlags.Set(RaceFlag.EggHarvest, value);
    }
}
