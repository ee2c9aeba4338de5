namespace Wreckmunch.Gameplay;

/// <summary>Asks the time page and the date server of the settings what time it is, and says what the page answered.</summary>
public sealed class TestScriptsForTime : Component
{
    /// <summary>What the page answered and the time read from it; null until then, or when it gave none.</summary>
    public DateTime? pageTime;
    public string pageText = "";

    /// <summary>The date server's time, which the test reads and sets aside.</summary>
    public DateTime? serverTime;

    protected override void OnStart()
    {
        StartRoutine(NetTime.FromTimePage(Tell));
        StartRoutine(NetTime.FromDateServer(time => serverTime = time));
    }

    private void Tell(string text, DateTime? time)
    {
        (pageText, pageTime) = (text, time);
        if (time is { } parsed)
            Log.Info($"Time on the server is now: {Log.Excerpt(text)}{parsed:u}");
    }
}
