namespace Wreckmunch.Gameplay;

/// <summary>The race of a level of the Christmas map.</summary>
public static class ChristmasMapRace
{
    private const int PrizeLevel = 10;
    private const int PrizeCar = CarNumbers.Treenosaur;

    /// <summary>
    /// A level of the Christmas map, which costs no fuel and keeps no badges. It has its own ten levels, so a win
    /// leaves the ordinary map's alone and sets the Christmas map's next one waiting, and leaving returns there. It
    /// pays rubies, and counts neither a distance nor an event's keys, so its results are an ordinary level's.
    /// </summary>
    public static readonly RaceKind Kind = new()
    {
        Name = "winter map",
        Flag = RaceFlag.WinterMap,
        Number = RaceNumber.OwnLevel,
        OwnMapLevel = static () => ref Progress.packInfoChristmas.level,
        Loading = LoadingPicture.EventMap,
        PauseShowsBadges = false,
        PauseShowsFuel = false,
        PauseShowsRestartCost = false,
        PauseLeave = LeaveButton.Special,
        HudShowsBadges = false,
        SnowyRoad = true,
        CountsBadges = false,
        CostsFuel = false,
        OpensNextLevel = false,
        BooksBadges = false,
        Won = static () => ControllerChristmasLobby.Won(Progress.packInfoChristmas.level),
        MapScene = ControllerChristmasLobby.Scene,
        PrizeCar = static () => Progress.packInfoChristmas.level == PrizeLevel ? PrizeCar : null,
        HasWeather = false,
    };
}
