namespace Wreckmunch.Gameplay;

/// <summary>
/// What one kind of race does. The race, its HUD and its result windows read the row of the race under way
/// (<see cref="RaceMode.Kind"/>) instead of asking which kind it is, so a new kind is a new row in <see cref="RaceKinds"/>.
/// Every column defaults to what an ordinary level does.
/// </summary>
public sealed record RaceKind
{
    public required string Name { get; init; }

    /// <summary>The save's flag that says a race of this kind is on (<see cref="RaceFlags"/>).</summary>
    public RaceFlag Flag { get; init; }

    /// <summary>The race's name on the countdown, the pause and the result's caption; its "*" takes <see cref="Number"/>.</summary>
    public string Title
    {
        get => TitledBy?.Invoke() ?? field;
        init;
    } = "LEVEL *";

    /// <summary>The title asked as the race runs, in place of <see cref="Title"/>: an event race goes by its event's name.</summary>
    public Func<string>? TitledBy { get; init; }

    public RaceNumber Number { get; init; } = RaceNumber.Level;

    /// <summary>
    /// The title is shown by the pause alone: the countdown flashes a blank in its place, and the result's caption is a
    /// level's.
    /// </summary>
    public bool TitledInPauseOnly { get; init; }

    /// <summary>The race goes by its title alone, without a level's number, on its results too.</summary>
    public bool GoesByTitle => Number is RaceNumber.None or RaceNumber.Pack && !TitledInPauseOnly;

    /// <summary>The countdown opens with the title at every start, not only at the first.</summary>
    public bool TitleAtEveryStart { get; init; }

    /// <summary>The key of the pause's caption over the map of the race, or null for none.</summary>
    public string? PauseMapCaption { get; init; }

    /// <summary>The pause shows the badges of the run.</summary>
    public bool PauseShowsBadges { get; init; } = true;

    /// <summary>The pause shows the fuel that is left.</summary>
    public bool PauseShowsFuel { get; init; } = true;

    /// <summary>The pause shows what a restart costs.</summary>
    public bool PauseShowsRestartCost { get; init; } = true;

    public LeaveButton PauseLeave { get; init; } = LeaveButton.Levels;

    /// <summary>The HUD measures the run against the arena's goal and record, in place of the course.</summary>
    public bool MetersDistance { get; init; }

    /// <summary>The HUD's course slider stands aside, for a race that shows the event's bar instead.</summary>
    public bool HidesCourse { get; init; }

    /// <summary>The event's bar stays away, even though the event is on.</summary>
    public bool HidesEventBar { get; init; }

    public ResultsButtons ResultsButtons { get; init; } = ResultsButtons.Levels;

    /// <summary>The run's distance is counted against the event's best (<c>ValentineMaxDistance</c>) on its results.</summary>
    public bool DistanceAgainstEventBest { get; init; }

    /// <summary>The win window shows the fuel beside the rubies.</summary>
    public bool ResultsShowFuel { get; init; } = true;

    /// <summary>The car that a win frees, if this win frees one.</summary>
    public Func<int?>? PrizeCar { get; init; }

    /// <summary>The kind's own reward boxes after a win, or null for the level's.</summary>
    public RewardBoxes? Boxes { get; init; }

    /// <summary>The win window's restart first asks whether the fuel suffices.</summary>
    public bool ChecksFuelOnWinRestart { get; init; } = true;

    /// <summary>The HUD shows the badges of the run as the race is entered.</summary>
    public bool HudShowsBadges { get; init; } = true;

    /// <summary>The HUD shows them again when the race is run again in place (a boss's never does).</summary>
    public bool HudShowsBadgesOnRestart { get; init; } = true;

    /// <summary>The HUD counts the rockets and the rubies.</summary>
    public bool HudShowsCounters { get; init; } = true;

    /// <summary>The HUD's lights flash at the start, as a boss comes.</summary>
    public bool FlashesBossLight { get; init; }

    /// <summary>The sound of the finish's door, or null for the world's own.</summary>
    public string? FinishSound { get; init; }

    /// <summary>Where the road starts and ends, for a kind whose road is laid out by hand rather than built.</summary>
    public (Vector2 Start, Vector2 Finish)? Course { get; init; }

    /// <summary>Near the finish, a worn car is offered its boost back once.</summary>
    public bool OffersRestoreBoost { get; init; } = true;

    /// <summary>
    /// The pack whose scraps the enemies shed, for a race whose road is not its pack's; a car that pack has no scraps
    /// for sheds the bites' own.
    /// </summary>
    public Func<int>? ScrapsPack { get; init; }

    /// <summary>The road is a winter's, whatever the pack, and the enemies shed the winter's scraps.</summary>
    public bool SnowyRoad { get; init; }

    /// <summary>Kills earn badges during the run.</summary>
    public bool CountsBadges { get; init; } = true;

    /// <summary>The road is measured in metres, since it has no finish line to measure against.</summary>
    public bool CountsDistance { get; init; }

    public bool HasFinishLine => !CountsDistance;

    /// <summary>The currency that the race pays in, asked as it runs: an event race pays in its event's.</summary>
    public Func<RaceCurrency> PaidIn { get; init; } = static () => RaceCurrency.Rubies;

    public RaceCurrency Pays => PaidIn();

    /// <summary>The driving music, or null for the pack's own.</summary>
    public string? Music { get; init; }

    public ResultsBlock Results { get; init; } = ResultsBlock.Level;

    /// <summary>What the race does at the turns of a run: a lesson's guidance, a chase's convoy (<see cref="RaceRules"/>).</summary>
    public RaceRules Rules { get; init; } = RaceRules.Plain;

    /// <summary>A kill fills every badge of the HUD at once, as the lesson's gift.</summary>
    public bool KillFillsAllBadges { get; init; }

    /// <summary>The difficulty rows that the race reads above ground in place of its pack's, or null for the pack's.</summary>
    public Func<DifficultyConfig.locations, List<DifficultyConfig.Level>>? DifficultyRows { get; init; }

    /// <summary>The start sign and the barrier behind the line are put up as the road is built.</summary>
    public bool PutsUpStartSign { get; init; } = true;

    /// <summary>The start took the race's fuel, which is given back if the road cannot be built.</summary>
    public bool StartTakesFuel { get; init; } = true;

    /// <summary>A win frees the monster whose convoy was chased, and the win window shows it.</summary>
    public bool FreesChasedMonster { get; init; }

    /// <summary>Raced from a cell of the map, which chooses it with <see cref="RaceFlags.ChooseOnMap"/>.</summary>
    public bool ChosenOnMap { get; init; }

    /// <summary>Raced from the pack's boss cell of the map, whose boss waits on its road.</summary>
    public bool OnBossCell { get; init; }

    /// <summary>The boss that waits on the road, or null for a road without one.</summary>
    public Func<BossRow?> RoadBoss { get; init; } = static () => null;

    /// <summary>The car drives a lap of honour after a win.</summary>
    public bool DrivesLapOfHonour { get; init; }

    /// <summary>Which of its pack's hours the race is run at.</summary>
    public RaceHour Hour { get; init; }

    /// <summary>What the result windows call the run.</summary>
    public ResultsCaption Caption { get; init; }

    /// <summary>A loss that reaches the arena's distance goal, or beats its record, is a win.</summary>
    public bool WinsByDistance { get; init; }

    /// <summary>
    /// The HUD shows the event's keys and the kinds of car to hunt, while the dated season lasts, and the race's enemies
    /// count for them (<see cref="EventRace"/>).
    /// </summary>
    public bool ShowsKeysBar { get; init; }

    /// <summary>Turns the fortune wheel before the start.</summary>
    public bool TurnsWheel { get; init; } = true;

    /// <summary>
    /// Opens the event's own panel that the start waits on, whose button starts the countdown as the wheel would; null for
    /// none.
    /// </summary>
    public Action<Results_Glogal_controller>? StartPanel { get; init; }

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

    /// <summary>
    /// The kind's own boxes, picked after a win before the window opens: a routine that ends once they are put
    /// away, or null for none.
    /// </summary>
    public Func<Results_Glogal_controller, IEnumerator<Wait>>? PicksBoxes { get; init; }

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

    /// <summary>
    /// Makes the event's window ready to open, for a kind that leaves the race for that window in town rather than for
    /// the map; null for one that goes back to the map.
    /// </summary>
    public Action? ReadiesEventWindow { get; init; }

    /// <summary>Leaving the race goes back to the event's window in town instead of the map.</summary>
    public bool ReturnsToEventWindow => ReadiesEventWindow is not null;

    /// <summary>What going back to the map from the win window does besides, such as ending an event's round.</summary>
    public Action? BackToMap { get; init; }

    /// <summary>The kind's own win panel, shown in place of the win window, or null for the window.</summary>
    public Action<Results_Glogal_controller>? ShowsOwnWin { get; init; }

    /// <summary>The kind's own lose panel, shown in place of the lose window, or null for the window.</summary>
    public Action<Results_Glogal_controller>? ShowsOwnLoss { get; init; }

    /// <summary>What a win does besides, for a kind whose levels are not the map's.</summary>
    public Action? Won { get; init; }

    /// <summary>The map that its results go back to, or null for the current world's.</summary>
    public string? MapScene { get; init; }

    public LoadingPicture Loading { get; init; }

    /// <summary>
    /// A mission, an arena, a boss or an event's level rather than a numbered level of the map: the map's furthest
    /// level stays where it is, and the win window shows no badges.
    /// </summary>
    public bool Special => Loading is not (LoadingPicture.Announced or LoadingPicture.EventMap);

    /// <summary>The road is put together from the pack's pieces, rather than read from a level's file.</summary>
    public bool AssemblesRoad { get; init; }

    /// <summary>The level file of a kind whose road is its own, whatever the pack and level.</summary>
    public string? RoadFile { get; init; }

    /// <summary>The region's weather falls on the race; the other kinds are run in clear air.</summary>
    public bool HasWeather { get; init; } = true;

    /// <summary>The road's traps are switched on and off by the race (the maze's).</summary>
    public bool SwitchesTraps { get; init; }

    /// <summary>The road has a background of its own (the maze's), whatever the pack.</summary>
    public bool OwnBackdrop { get; init; }

    /// <summary>
    /// The road and the race's screens wear the event's dress: its moving sky, and its prize in place of the rubies
    /// while it pays in its event's currency.
    /// </summary>
    public bool EventDress { get; init; }

    /// <summary>The rubies on the road and on the race's screens are drawn as the event's prize, which they pay.</summary>
    public bool DrawsRubiesAsPrize => EventDress && Pays.IsEvents;

    /// <summary>The road's objects hit harder the farther the run has come.</summary>
    public bool HardensWithDistance { get; init; }

    /// <summary>The road is assembled from the arena's pack, with the arena's pieces.</summary>
    public bool ArenaRoad { get; init; }

    /// <summary>The rubies that entering the race cost, given back if its road cannot be built; null for its fuel.</summary>
    public Func<int>? EntryPrice { get; init; }

    /// <summary>The share of an enemy's reward that its wreck pays.</summary>
    public float WreckPays { get; init; } = 1;

    /// <summary>The enemies bite harder by the save's own measure for the map's special races.</summary>
    public bool SharpensBites { get; init; }

    /// <summary>Whether the avalanche chases the run, or null for never.</summary>
    public Func<bool>? ChasedByAvalanche { get; init; }

    /// <summary>A fallen boss's jail opens on the road, to free the car it held.</summary>
    public bool OpensBossJail { get; init; } = true;

    /// <summary>The menus' music follows a lost run's window.</summary>
    public bool InterfaceMusicAfterLoss { get; init; } = true;

    /// <summary>
    /// This kind's row when the save also holds the boss's flag beneath its own, as the older event's boss level does,
    /// or null when the boss's flag makes no difference to it.
    /// </summary>
    public RaceKind? OnBossRoad { get; init; }

    /// <summary>
    /// Raced from a cell of its own, it borrows the level chosen on the map: the active level does not move on, the
    /// map's car stays on that level, and the map's play button is always offered for it.
    /// </summary>
    public bool BorrowsChosenLevel { get; init; }
}

/// <summary>Which of its pack's hours a race is run at (<see cref="Daylight.Timetable"/>).</summary>
public enum RaceHour
{
    /// <summary>The hour of its level.</summary>
    Level,
    FirstLevel,
    Boss,
    Arena,
}
