/*
 * Fetches one JSON document per call of Enable and copies two switches from it into
 * Progress.settings. The values are all checked before the first is written, so one unreadable
 * value leaves both settings alone and skips the callback.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Fetches two remote switches: whether to trust only the server's clock, and whether to play audio adverts.</summary>
public sealed class UseServerTime : Component
{
    private const string ClockSwitch = "UseServerTime";
    private const string AdvertSwitch = "UseAudioADS";
    private const int MaxBytes = 4 * 1024;

    private static UseServerTime? held;

    public static UseServerTime instance => Singleton.FindOrCreate(ref held, "_UseServerTime", keep: true);

    /// <summary>Calls back only when the whole document could be read.</summary>
    public void Enable(Action? act = null) => StartRoutine(LoadInfo(act));

    private static IEnumerator<Wait> LoadInfo(Action? act)
    {
        var request = RemoteConfigService.Get(
            group: 10,
            project: 93,
            MaxBytes,
            document: Platform.Settings.ConfigToken
        );
        yield return request;
        if (Json.Parse(request.Text) is not Dictionary<string, object?> document)
            yield break;

        // Matches part of a key, so a longer name that contains a switch's name counts too, and of
        // several matches the last one wins. With no match the settings stay, but the callback
        // still runs.
        var switches = document
            .Where(member => member.Key.Contains(ClockSwitch) || member.Key.Contains(AdvertSwitch))
            .ToList();
        if (switches.Exists(member => RemoteConfigService.AsInt(member.Value) is null))
            yield break;

        foreach (var (name, value) in switches)
        {
            // Only 1 switches on; any other integer switches off.
            if (name.Contains(ClockSwitch))
                Progress.settings.useServerTime = RemoteConfigService.AsInt(value) == 1;
            if (name.Contains(AdvertSwitch))
                Progress.settings.useAudioADS = RemoteConfigService.AsInt(value) == 1;
        }
        act?.Invoke();
    }
}
