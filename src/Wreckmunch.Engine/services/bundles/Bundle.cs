using System.Text.Json;

namespace Wreckmunch.Engine;

/// <summary>
/// A named pack of content. It is data only: a JSON document of texts by file name. Templates and pictures always ship
/// with the game, so whatever the document does not hold is looked for in the resource store.
/// </summary>
public sealed class Bundle : Asset
{
    public string name = "";
    public Dictionary<string, string> texts = [];

    /// <summary>Reads a bundle's document; null when it is none.</summary>
    public static Bundle? Read(string document)
    {
        try
        {
            return Json.Read<Bundle>(document, EngineJson.Default) is { name.Length: > 0, texts: not null } bundle
                ? bundle
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The file of that name, whatever its case, or null.</summary>
    public T? Load<T>(string file)
        where T : class
    {
        if (texts.FirstOrDefault(text => Matches(text.Key)).Value is T held)
            return held;

        var path = Resources.Has<T>(file) ? file : Resources.Catalog.PathsOf<T>().FirstOrDefault(Matches);
        return path is null ? null : Resources.Load<T>(path);

        bool Matches(string candidate) => candidate.Equals(file, StringComparison.OrdinalIgnoreCase);
    }
}
