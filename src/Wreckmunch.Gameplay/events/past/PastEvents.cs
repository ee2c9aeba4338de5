namespace Wreckmunch.Gameplay;

/// <summary>
/// The past seasonal events. Today's town has no place for them: the settings may name one
/// (<see cref="PlatformSettings.OlderEvent"/>), and the town's event tent opens it in place of today's event. Never more
/// than one, since they share their end time and several of them read the back key.
/// </summary>
public static class PastEvents
{
    /// <summary>
    /// How each one opens from the tent, its season, its name, and the currency that its event races pay in, which its
    /// screen shows: the rubies, unless the event has a purse of its own that its races fill. Each goes by the name that
    /// the settings give it.
    /// </summary>
    private static readonly Dictionary<string, PastEvent> Events = new(StringComparer.Ordinal)
    {
        ["easter2020"] = new(
            Window<EventEasterPane2020>(static pane => pane.Show()),
            Season.Easter,
            "easter2020_title"
        ),
        ["easter2021"] = new(
            Window<ControllerEaster2021>(static window => window.Show()),
            Season.Easter,
            "easter2021_title"
        ),
        [ChristmasController2020.Name] = new(
            Window<ChristmasController2020>(static window => window.Open()),
            Season.Winter,
            "christmas2020_title"
        ),
        ["halloween2021"] = new(
            Window<Event2021Halloween>(static window => window.Open()),
            Season.Halloween,
            "halloween2021_title"
        ),
        [NewYearController.Name] = new(Scene(NewYearController.Scene), Season.Winter, "winter_title")
        {
            Race = WinterRace.Instance,
        },
        // The meadow's races and its egg catcher fill its basket of eggs, which its pane spends.
        [ValentinePaneController.Name] = new(OnTheMap, Season.Easter, "eastermap_title")
        {
            Pays = RaceCurrency.EsterEggs,
        },
        [ControllerChristmasLobby.Name] = new(ControllerChristmasLobby.Open, Season.Winter, "christmas_map"),
        [ControllerForNewLobbyHalloween.Name] = new(
            Scene(ControllerForNewLobbyHalloween.Scene),
            Season.Halloween,
            "halloween2019_title"
        ),
        [ControllerLobbyHalloween2020.Name] = new(
            Scene(ControllerLobbyHalloween2020.Scene),
            Season.Halloween,
            "halloween2020_title"
        ),
    };

    public static string Chosen => Platform.Settings.OlderEvent;

    private static PastEvent? Opened => Events.GetValueOrDefault(Chosen);

    /// <summary>What the event races count towards while the chosen event is open.</summary>
    public static EventRace Race => Opened?.Race ?? HalloweenRace.Instance;

    /// <summary>The season of the event that is open: the chosen one's, or else today's pumpkin night's.</summary>
    public static Season Season => Opened?.Season ?? Season.Halloween;

    /// <summary>What the event races pay in: the chosen event's currency, or else the live event's.</summary>
    public static RaceCurrency Pays => Opened?.Pays ?? RaceCurrency.EggsHalloween2023;

    /// <summary>The name that the event races go by: the chosen event's, or else the live event's.</summary>
    public static string Title => Opened?.Title ?? LiveEventRace.LiveTitle;

    /// <summary>Whether the settings name a past event that the game has; the start refuses an unknown one.</summary>
    public static bool IsChosen => Events.ContainsKey(Chosen);

    public static IEnumerable<string> Names => Events.Keys;

    /// <summary>Refuses settings that name a past event the game does not have, as a misspelt key is refused.</summary>
    /// <exception cref="PlatformException">The name is neither empty nor an event's.</exception>
    public static void RefuseUnknown()
    {
        if (Chosen.Length > 0 && !IsChosen)
            throw new PlatformException(
                $"The game has no older event \"{Chosen}\". OlderEvent in the settings is empty or one of: "
                    + $"{string.Join(", ", Names.Order(StringComparer.Ordinal))}."
            );
    }

    /// <summary>
    /// Opens the chosen event, if there is one. That answers a race's or the garage's request to come back to it, which
    /// would otherwise bring a player who leaves an event that is a screen of its own straight back to it.
    /// </summary>
    public static void Open()
    {
        if (Opened is not { } chosen)
            return;

        Progress.shop.OpenEasterWindow2021 = false;
        chosen.Open();
    }

    /// <summary>An event whose pane lies on the upper world's map, which opens with the pane up.</summary>
    private static void OnTheMap()
    {
        Progress.shop.EsterShowOnMap = true;
        LobbyAreas.SetWorld(WorldKind.Upper);
        LobbyAreas.Enter(SceneNames.Map, 2);
    }

    /// <summary>An event that is a screen of its own.</summary>
    private static Action Scene(string name) => () => Game.NewLoadScene(name, Game.PreloaderState.GarageAndMaps, 1);

    /// <summary>An event whose window is a component of the town's scene, shown or hidden.</summary>
    private static Action Window<T>(Action<T> open)
        where T : Component =>
        () =>
        {
            if (Scenes.FindAll<T>(includeInactive: true) is [var window, ..])
                open(window);
            else
                Log.Warning($"The town holds no {typeof(T).Name} for the event {Chosen}.");
        };
}

/// <summary>
/// A past event: how the tent opens it, its season, the key of its name, and what its event races count towards and pay in.
/// </summary>
internal sealed record PastEvent(Action Open, Season Season, string Title)
{
    public EventRace Race { get; init; } = HalloweenRace.Instance;

    public RaceCurrency Pays { get; init; } = RaceCurrency.Rubies;
}
