namespace Wreckmunch.Gameplay;

/// <summary>Downloads the list of promo codes into the save.</summary>
public sealed class SetCodes : Component
{
    private const int MaxBytes = 32 * 1024;
    private const int Unreadable = -1;

    private static SetCodes? held;

    public static SetCodes instance => Singleton.FindOrCreate(ref held, "_SetCodes", keep: true);

    /// <summary>
    /// Whatever the answer, the old list goes. A new one, followed by the codes that the settings add, takes its place and
    /// then the callback runs; a failed or unreadable answer leaves the list empty and runs nothing, so that the next code
    /// typed in asks again.
    /// </summary>
    public static IEnumerator<Wait> LoadInfo(Action? act)
    {
        var request = RemoteConfigService.Get(group: 10, project: 45, MaxBytes);
        yield return request;

        var codes = Progress.settings.ListCodes;
        codes.Clear();
        if (RemoteConfigService.Entries(request, "Codes") is not { } entries)
        {
            Log.Warning(
                $"The promo codes could not be loaded: {(request.Failed ? request.Error : "not a list of codes")}"
            );
            yield break;
        }

        var added = Json.Parse(Platform.Settings.CodesText) is List<object?> extra
            ? extra.OfType<Dictionary<string, object?>>()
            : [];
        codes.AddRange(entries.Concat(added).Select(ReadCode));
        act?.Invoke();
    }

    public void Enable(Action? act = null) => StartRoutine(LoadInfo(act));

    private static Progress.Codes ReadCode(Dictionary<string, object?> entry) =>
        new()
        {
            SecretCode = RemoteConfigService.TextOf(entry, "SecretCode"),
            StartDate = RemoteConfigService.TextOf(entry, "StartDate"),
            FinDate = RemoteConfigService.TextOf(entry, "FinDate"),
            RewardType = NumberOf(entry, "RewardType"),
            RewardCount = NumberOf(entry, "RewardCount"),
        };

    /// <summary>A missing number reads as 0; one that is there but no integer as -1, which the check refuses.</summary>
    private static int NumberOf(Dictionary<string, object?> entry, string name) =>
        entry.GetValueOrDefault(name) is { } value ? RemoteConfigService.AsInt(value) ?? Unreadable : 0;
}
