using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>The time as a web server outside says it is, for the debug tools that compare it with the device's.</summary>
public static class NetTime
{
    private const string DateHeaderPattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const string TimePagePattern = "MM-dd-yyyy/HH:mm:ss\n";
    private const int TimePageBytes = 256;

    /// <summary>Asks the date server of the settings; gives its Date header's time, or null when none is set or it fails.</summary>
    public static IEnumerator<Wait> FromDateServer(Action<DateTime?> received)
    {
        if (Platform.Settings.DateServer is not { Length: > 0 } server)
        {
            Log.Warning("No date server is set, so the time is not asked for.");
            received(null);
            yield break;
        }

        var request = Request.Head(server);
        yield return request;
        if (request.Failed)
            Log.Warning($"The date server gave no time: {request.Error}");
        received(FromDateHeader(request.Date));
    }

    /// <summary>Asks the time page of the settings; gives its text and its time, or null when none is set or it fails.</summary>
    public static IEnumerator<Wait> FromTimePage(Action<string, DateTime?> received)
    {
        if (Platform.Settings.TimePage is not { Length: > 0 } page)
        {
            Log.Warning("No time page is set, so the time is not asked for.");
            received("", null);
            yield break;
        }

        var request = Request.Get(page, TimePageBytes);
        yield return request;
        if (request.Failed)
            Log.Warning($"The time page gave no time: {request.Error}");
        received(request.Text, Parse(request.Text, TimePagePattern));
    }

    /// <summary>A Date header's time, as universal time; null for a header that is missing or no such date.</summary>
    public static DateTime? FromDateHeader(string? header) => Parse(header, DateHeaderPattern);

    private static DateTime? Parse(string? text, string pattern) =>
        DateTime.TryParseExact(
            text,
            pattern,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var time
        )
            ? time
            : null;
}
