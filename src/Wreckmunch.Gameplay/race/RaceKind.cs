namespace Wreckmunch.Gameplay;

/// <summary>
/// What one kind of race does. The race, its HUD and its result windows read the row of the race under way
/// (<see cref="RaceMode.Kind"/>) instead of asking which kind it is, so a new kind is a new row in <see cref="RaceKinds"/>.
/// Every column defaults to what an ordinary level does.
/// </summary>
public sealed record RaceKind
{
    public required string Name { get; init; }

    /// <summary>Kills earn badges during the run.</summary>
    public bool CountsBadges { get; init; } = true;

    /// <summary>The road is measured in metres, since it has no finish line to measure against.</summary>
    public bool CountsDistance { get; init; }

    public bool HasFinishLine => !CountsDistance;

    public RaceCurrency Pays { get; init; } = RaceCurrency.Rubies;

    /// <summary>The driving music, or null for the pack's own.</summary>
    public string? Music { get; init; }

    public ResultsBlock Results { get; init; } = ResultsBlock.Level;

    /// <summary>A guided race: the car cannot be wrecked and the lesson's hints run.</summary>
    public bool Lesson { get; init; }

    /// <summary>A convoy drives ahead and has to be wrecked in time.</summary>
    public bool Chase { get; init; }

    /// <summary>A boss waits on the road, and the car drives a lap of honour after it falls.</summary>
    public bool Boss { get; init; }

    /// <summary>A loss that reaches the arena's distance goal, or beats its record, is a win.</summary>
    public bool WinsByDistance { get; init; }

    /// <summary>
    /// The HUD shows the event's keys and the kinds of car to hunt, while the dated season lasts, and the race's enemies
    /// count for them (<see cref="EventRace"/>).
    /// </summary>
    public bool ShowsKeysBar { get; init; }

    /// <summary>Turns the fortune wheel before the start.</summary>
    public bool TurnsWheel { get; init; } = true;

    /// <summary>Waits at the start on the event's own panel, whose button starts the countdown as the wheel would.</summary>
    public bool StartsOnEventPanel { get; init; }

    /// <summary>Shows how far along the road the cars are.</summary>
    public bool ShowsProgressBar { get; init; } = true;

    /// <summary>Shows the badge counter on the HUD at the start.</summary>
    public bool ShowsBadgesInHud { get; init; } = true;

    /// <summary>A win opens the next level of the map.</summary>
    public bool OpensNextLevel { get; init; } = true;

    /// <summary>The badges earned are kept on the level's record.</summary>
    public bool BooksBadges { get; init; } = true;

    /// <summary>The level's best badges ever rise with them too.</summary>
    public bool RaisesBestBadges { get; init; } = true;

    /// <summary>The badge bonus is paid on top of the rubies.</summary>
    public bool PaysBadgeBonus { get; init; } = true;

    /// <summary>The car keeps driving once the run is won.</summary>
    public bool DrivesOnAfterFinish { get; init; }

    /// <summary>Underground wins dig up reward boxes.</summary>
    public bool OffersBoxes { get; init; } = true;

    /// <summary>While the Easter season lasts, a win also picks one of three boxes of the egg harvest's eggs.</summary>
    public bool OffersEggBoxes { get; init; }

    /// <summary>A win brings the doubling offer closer.</summary>
    public bool CountsTowardsDoubling { get; init; } = true;

    /// <summary>Every run, lost or not, ends on the win window.</summary>
    public bool LossShowsWinWindow { get; init; }

    /// <summary>The music of a lost run's window, or null for silence.</summary>
    public string? LossMusic { get; init; }

    /// <summary>Starting again costs fuel.</summary>
    public bool CostsFuel { get; init; } = true;

    /// <summary>Starting again costs a special mission's fuel.</summary>
    public bool CostsMissionFuel { get; init; }

    /// <summary>Leaving the race goes back to the event's window in town instead of the map.</summary>
    public bool ReturnsToEventWindow { get; init; }

    /// <summary>What a win does besides, for a kind whose levels are not the map's.</summary>
    public Action? Won { get; init; }

    /// <summary>The map that its results go back to, or null for the current world's.</summary>
    public string? MapScene { get; init; }
}
