namespace Wreckmunch.Gameplay;

/// <summary>Downloads the list of promo codes into the save.</summary>
public sealed class SetCodes : Component
{
    private const int MaxBytes = 32 * 1024;

    /// <summary>The most codes the save keeps: far more than are ever on offer at once.</summary>
    private const int MaxCodes = 200;

    private static SetCodes? held;

    public static SetCodes instance => Singleton.FindOrCreate(ref held, "_SetCodes", keep: true);

    /// <summary>
    /// A new list, followed by the codes that the settings add, replaces the old one and then the callback runs. A failed
    /// or unreadable answer keeps the old list, so that nothing is lost to a bad connection.
    /// </summary>
    public static IEnumerator<Wait> LoadInfo(Action? act)
    {
        var request = RemoteConfig.Get(group: 10, project: 45, MaxBytes);
        yield return request;

        if (RemoteConfig.Entries(request, "Codes") is not { } entries)
        {
            if (request.Failed)
                Log.Warning($"The promo codes could not be loaded: {request.Error}");
            yield break;
        }

        var added = Json.Parse(Platform.Settings.CodesText) is List<object?> extra
            ? extra.OfType<Dictionary<string, object?>>()
            : [];
        var codes = Progress.settings.ListCodes;
        codes.Clear();
        codes.AddRange(entries.Concat(added).Take(MaxCodes).Select(ReadCode));
        act?.Invoke();
    }

    public void Enable(Action? act = null) => StartRoutine(LoadInfo(act));

    private static Progress.Codes ReadCode(Dictionary<string, object?> entry) =>
        new()
        {
            SecretCode = Storable(RemoteConfig.TextOf(entry, "SecretCode")),
            StartDate = Storable(RemoteConfig.TextOf(entry, "StartDate")),
            FinDate = Storable(RemoteConfig.TextOf(entry, "FinDate")),
            RewardType = RemoteConfig.IntOf(entry, "RewardType"),
            RewardCount = RemoteConfig.IntOf(entry, "RewardCount"),
        };

    // One character that XML cannot hold would cost the whole settings record at the next start.
    private static string Storable(string text) => string.Concat(text.Where(System.Xml.XmlConvert.IsXmlChar));
}
