namespace Wreckmunch.Gameplay;

/// <summary>Where every screen reports what the player does. It also repairs the choice of car after each scene load.</summary>
public static class AnalyticsManager
{
    public const int NoValue = -1;

    public static string? CurrentLevelName { get; private set; }

    public static string LoadedLevelName => Scenes.Active.Name;

    public static void LogEvent(EventCategoty category, EventAction action, string? label, int val = NoValue) =>
        LogEvent(category, action.ToString(), label, val);

    public static void LogEvent(EventCategoty category, string? action, string? label, int val = NoValue) =>
        Services.Analytics.Record(new(category.ToString(), action, label, val));

    public static void LogEventFA(string? eventName, string? parameterName, string? parameterValue) =>
        Services.Analytics.Record(new(eventName, parameterName, parameterValue));

    /// <summary>Reports through both sinks, for an event whose free-text form has the same words.</summary>
    public static void LogBoth(EventCategoty category, EventAction action, string label)
    {
        LogEvent(category, action, label);
        LogEventFA(category.ToString(), action.ToString(), label);
    }

    public static void StartSession() => Scenes.Loaded += static _ => TrackNewLevel();

    public static void TrackNewLevel()
    {
        CurrentLevelName = LoadedLevelName;

        var shop = Progress.shop;
        if (shop.shopinlevel2 || shop.GotoGarageOutIncubator)
            return;

        if (shop.activeCar < 0)
            shop.activeCar = 0;
        else if (shop.Cars.ElementAtOrDefault(shop.activeCar) is { equipped: false, equippedTime: false })
            shop.activeCar = shop.NumberCarForGarage;
    }
}
