namespace Wreckmunch.Gameplay;

/// <summary>
/// The past seasonal events. Today's town has no place for them: the settings may name one
/// (<see cref="PlatformSettings.OlderEvent"/>), and the town's event tent opens it in place of today's event. Never more
/// than one, since they share their end time and several of them read the back key.
/// </summary>
public static class PastEvents
{
    /// <summary>How each one opens from the tent, and its season, by the name that the settings give it.</summary>
    private static readonly Dictionary<string, (Action Open, Season Season)> Openers = new(StringComparer.Ordinal)
    {
        ["easter2020"] = (Window<EventEasterPane2020>(static pane => pane.Owner.Active = true), Season.Easter),
        ["easter2021"] = (Window<ControllerEaster2021>(static window => window.Show()), Season.Easter),
        [ChristmasController2020.Name] = (
            Window<ChristmasController2020>(static window => window.Open()),
            Season.Winter
        ),
        ["halloween2021"] = (Window<Event2021Halloween>(static window => window.Open()), Season.Halloween),
        [NewYearController.Name] = (Scene(NewYearController.Scene), Season.Winter),
        [ValentinePaneController.Name] = (OnTheMap, Season.Easter),
        [ControllerChristmasLobby.Name] = (ControllerChristmasLobby.Open, Season.Winter),
        [ControllerForNewLobbyHalloween.Name] = (Scene(ControllerForNewLobbyHalloween.Scene), Season.Halloween),
        [ControllerLobbyHalloween2020.Name] = (Scene(ControllerLobbyHalloween2020.Scene), Season.Halloween),
    };

    /// <summary>The events whose races count towards goals of their own rather than the Halloween keys and monsters.</summary>
    private static readonly Dictionary<string, EventRace> Races = new(StringComparer.Ordinal)
    {
        [NewYearController.Name] = WinterRace.Instance,
    };

    public static string Chosen => Platform.Settings.OlderEvent;

    /// <summary>What the event races count towards while the chosen event is open.</summary>
    public static EventRace Race => Races.GetValueOrDefault(Chosen) ?? HalloweenRace.Instance;

    /// <summary>The season of the event that is open: the chosen one's, or else today's pumpkin night's.</summary>
    public static Season Season => Openers.TryGetValue(Chosen, out var chosen) ? chosen.Season : Season.Halloween;

    /// <summary>Whether the settings name a past event that the game has; the start refuses an unknown one.</summary>
    public static bool IsChosen => Openers.ContainsKey(Chosen);

    public static IEnumerable<string> Names => Openers.Keys;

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
        if (!Openers.TryGetValue(Chosen, out var chosen))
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
