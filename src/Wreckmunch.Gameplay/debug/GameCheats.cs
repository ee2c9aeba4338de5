namespace Wreckmunch.Gameplay;

/// <summary>
/// The cheats window: a dialog of buttons that reload the scene, move the daily bonus on, open or win the levels of a
/// world, end the running race and date the seasonal event. It keeps working after a scene load, when it builds its
/// dialog again in the new scene's dialog window.
/// </summary>
public sealed class GameCheats : Component
{
    public const string Question = "cheats";

    private const int Columns = 8;
    private const int EventColumns = 5;
    private const int BlankButtons = 29;
    private const int LevelsInPack = 12;
    private const int BestBadges = 3;
    private const int NoKey = -1;
    private const float SecondsAway = 30;

    private static readonly DateTime EventStart = new(2023, 11, 6);
    private static readonly DateTime EventEnd = new(2023, 12, 6);

    /// <summary>The worlds as the level buttons reach them, each with its packs.</summary>
    private static readonly (string Name, Func<int, Progress.PackInfo?> Pack, int Packs)[] Worlds =
    [
        ("main", static p => Progress.levels.PackUP(p), 6),
        ("under", static p => Progress.levels.PackUnderground(p), 4),
        ("space", static p => Progress.levels.PackSpace(p), 1),
    ];

    public ModalWindow? _modal;
    public int cheatsWindowID = -1;
    public int cheatsWindowID2 = -1;
    public int cheatsInApWindowID = -1;

    /// <summary>The dialog window of the scene that is loaded now.</summary>
    public ModalWindow? modal => _modal != null ? _modal : _modal = ModalWindow.instance;

    public void Show() => ShowOrBuild(ref cheatsWindowID, Question, Buttons(), Columns);

    /// <summary>A second, empty dialog for the parts of an event.</summary>
    public void EventPart() => ShowOrBuild(ref cheatsWindowID2, "event PArt", [], EventColumns);

    /// <summary>Sets the older spring event back to its first day.</summary>
    public static void falseAll()
    {
        var spring = Progress.shop.Event2020;
        (spring.Day, spring.EggsHave, spring.EventComplete) = (1, false, false);
        Array.Fill(spring.PartKey, false);
    }

    public static void PlayEster() => ChooseRaceKind(isEvent: true);

    public static void PlayOb() => ChooseRaceKind(isEvent: false);

    /// <summary>The decimal digits, the most significant first; those of a negative number are negative.</summary>
    public static int[] digitArr(int n)
    {
        if (n == 0)
            return [0];

        var digits = new List<int>();
        for (; n != 0; n /= 10)
            digits.Insert(0, n % 10);
        return [.. digits];
    }

    /// <summary>The time that the date server of the settings gives; null with none set, as nothing is then asked.</summary>
    public static IEnumerator<Wait> GetNetTime(Action<DateTime?> received) => NetTime.FromDateServer(received);

    /// <summary>Ends the race under way as won. With none under way it does nothing, and makes no race.</summary>
    public static void Win() => RunningRace().OrNull()?.CheatWin();

    /// <summary>Ends the race under way as lost, as <see cref="Win"/> does.</summary>
    public static void Lose() => RunningRace().OrNull()?.CheatLose();

    private static RaceLogic? RunningRace() =>
        Scenes.Find<RaceLogic>().OrNull() is { } race && race.car != null && race.gui != null && race.race != null
            ? race
            : null;

    private static ButtonInfo[] Buttons()
    {
        List<ButtonInfo> buttons =
        [
            new(" reload scene ", Reload, NoKey),
            new(" daily next ", DailyBonusTest.UnlockNextDailyBonus, NoKey),
            new(" daily last ", DailyBonusTest.UnlockLastDailyBonus, NoKey),
        ];
        foreach (var world in Worlds)
            buttons.Add(new($" lvls {world.Name} ", () => ChangeLevels(world.Pack, world.Packs, Open), NoKey));
        foreach (var world in Worlds)
            buttons.Add(new($" badges {world.Name} ", () => ChangeLevels(world.Pack, world.Packs, Badge), NoKey));
        buttons.Add(new(" win ", Win, NoKey));
        buttons.Add(new(" lose ", Lose, NoKey));
        buttons.Add(new("event_default", static () => DateEvent(EventStart, EventEnd), NoKey));
        buttons.Add(
            new("event_start_30s", static () => DateEvent(Clock.UtcNow.AddSeconds(SecondsAway), EventEnd), NoKey)
        );
        buttons.Add(
            new(
                "event_end_30s",
                static () => DateEvent(Clock.UtcNow.AddSeconds(-SecondsAway), Clock.UtcNow.AddSeconds(SecondsAway)),
                NoKey
            )
        );
        buttons.AddRange(Enumerable.Repeat(new ButtonInfo("", null, NoKey), BlankButtons));
        return [.. buttons];
    }

    private static void Open(Progress.PackInfo.LevelInfo level) => level.isOpen = true;

    private static void Badge(Progress.PackInfo.LevelInfo level) =>
        (level.ticket, level.oldticket) = (BestBadges, BestBadges);

    private static void ChangeLevels(
        Func<int, Progress.PackInfo?> pack,
        int packs,
        Action<Progress.PackInfo.LevelInfo> change
    )
    {
        for (var p = 1; p <= packs; p++)
        {
            for (var level = 1; level <= LevelsInPack; level++)
                change(pack(p)!.Level(level));
        }
        Progress.Save();
        Reload();
    }

    private static void Reload() => Game.NewLoadScene(Scenes.Active.Name, Game.PreloaderState.GarageAndMaps, 0);

    private static void DateEvent(DateTime start, DateTime end)
    {
        (Progress.shop.Halloween2023StartTime, Progress.shop.Halloween2023EndTime) = (start, end);
        Game.NewLoadScene(SceneNames.Lobby, Game.PreloaderState.GarageAndMaps, 0);
    }

    private static void ChooseRaceKind(bool isEvent)
    {
        var (shop, levels) = (Progress.shop, Progress.levels);
        (shop.TestFor9, levels.InUndeground, shop.Undeground2) = (false, false, false);
        foreach (var flag in new[] { RaceFlag.Mission, RaceFlag.Arena, RaceFlag.Boss })
            RaceFlags.Set(flag, false);
        RaceFlags.Set(RaceFlag.Event, isEvent);
    }

    private void ShowOrBuild(ref int id, string question, ButtonInfo[] buttons, int columns)
    {
        if (modal.OrNull() is not { } window)
            return;

        if (window.HasWindow(id))
        {
            window.Show(id, true);
            return;
        }
        id = window.Show(question, buttons);
        window.SetDialogLinesCount(id, columns);
    }
}
