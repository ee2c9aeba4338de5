using System.Text.Json;

namespace Wreckmunch.Gameplay;

/// <summary>
/// A JSON list that the configuration service may replace. Nothing waits for the network: the last saved copy, or else
/// the one that ships with the game, serves until the service has answered.
/// </summary>
/// <param name="maxBytes">The most the list's document may hold, from the service or from the save.</param>
/// <param name="savedNote">Logged when the saved copy is used.</param>
/// <param name="builtInNote">Logged when the built-in copy is used.</param>
/// <param name="serverNote">Logged when the service's answer is taken.</param>
internal sealed class RemoteList<T>(
    int project,
    int maxBytes,
    string preferenceKey,
    string builtInPath,
    string savedNote,
    string builtInNote,
    string serverNote
)
    where T : class
{
    private const int ConfigGroup = 16;

    public List<T> Items { get; private set; } = [];

    /// <summary>Fills the list before its first wait, and again if the service gives a better one.</summary>
    public IEnumerator<Wait> Load()
    {
        if (Preferences.Has(preferenceKey) && Take(Preferences.GetString(preferenceKey)))
            Log.Info(savedNote);
        else if (Resources.Load<string>(builtInPath) is { } builtIn && Take(builtIn))
            Log.Info(builtInNote);

        var request = RemoteConfigService.Get(ConfigGroup, project, maxBytes);
        yield return request;
        if (!request.Failed && Take(request.Text))
            Log.Info(serverNote);
    }

    private bool Take(string document)
    {
        // A save written before lists were bounded may hold a huge one: it gives way to the built-in list.
        if (document.Length > maxBytes)
            return false;

        try
        {
            Items = [.. Json.Read<List<T?>>(document, GameplayJson.Default).OfType<T>()];
            Preferences.SetString(preferenceKey, document);
            return true;
        }
        catch (JsonException)
        {
            Log.Info("json read null");
            return false;
        }
    }
}
