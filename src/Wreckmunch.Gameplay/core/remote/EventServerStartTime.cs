/*
 * Loads an event's start and end dates into the shop's part of the save. One routine asks the
 * configured host, then the shipped copy, and uses the built-in dates only when both requests
 * fail. An answer that arrives without a usable entry leaves the dates as they were.
 */
using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Fetches the dates of the Easter event.</summary>
public sealed class EventServerStartTime : Component
{
    private const string EventName = "Easter2023";
    private const int MaxBytes = 4 * 1024;

    private static EventServerStartTime? held;

    public static EventServerStartTime instance =>
        Singleton.FindOrCreate(ref held, "_EventServerStartTime", keep: true);

    /// <summary>Calls back only when new dates were taken.</summary>
    public void Enable(Action? act = null) => StartRoutine(LoadInfo(act));

    private static IEnumerator<Wait> LoadInfo(Action? act)
    {
        var request = RemoteConfigService.Get(group: 10, project: 248, MaxBytes);
        yield return request;

        // The shipped document answers for a host that cannot be reached, rather than the long past built-in dates.
        if (request.Failed)
        {
            Log.Info($"The event's dates did not arrive. {request.Error}");
            request = RemoteConfigService.GetShipped(group: 10, project: 248, MaxBytes);
            yield return request;
        }

        if (request.Failed)
            SetDates(Progress.Shop.BuiltInEasterStart, Progress.Shop.BuiltInEasterEnd);
        else if (
            RemoteConfigService.Entries(request, EventName) is [var dates, ..]
            && ReadDate(dates, "StartDate") is { } start
            && ReadDate(dates, "FinDate") is { } end
        )
        {
            // Both dates have parsed by now, so the pair is replaced together or not at all.
            SetDates(start, end);
            act?.Invoke();
        }
    }

    private static void SetDates(DateTime start, DateTime end) =>
        (Progress.shop.dateTimeStartEvent, Progress.shop.EsterEndTime) = (start, end);

    /// <summary>
    /// Needs two-digit days and months: 05.04.2023 is 5 April, while 5.4.2023 gives null, as does a
    /// missing member, which reads as empty text. The result is midnight at the start of that day.
    /// </summary>
    private static DateTime? ReadDate(Dictionary<string, object?> dates, string name) =>
        DateTime.TryParseExact(
            RemoteConfigService.TextOf(dates, name),
            "dd.MM.yyyy",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : null;
}
