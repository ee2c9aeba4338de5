using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>The configuration service, whose documents are named by a group and a project number.</summary>
public static class RemoteConfigService
{
    public const string SettingsDocument = "settings.json";

    /// <summary>Where the service keeps a document, from its host; with no host set, the game's own copy answers.</summary>
    public static string Path(int group, int project, string document = SettingsDocument) =>
        $"/admin/project/getconfig/{group}/{project}/{Uri.EscapeDataString(document)}";

    public static string Address(int group, int project, string document = SettingsDocument) =>
        Platform.Settings.ConfigHost + Path(group, project, document);

    /// <param name="maxBytes">The most the document may hold: a longer answer fails unread.</param>
    public static Request Get(int group, int project, int maxBytes, string document = SettingsDocument) =>
        Request.Get(Address(group, project, document), maxBytes);

    /// <summary>A document by its path on the service.</summary>
    public static Request Get(string path, int maxBytes) => Request.Get(Platform.Settings.ConfigHost + path, maxBytes);

    /// <summary>The copy of a document that ships with the game, whatever host is set.</summary>
    public static Request GetShipped(int group, int project, int maxBytes, string document = SettingsDocument) =>
        Request.Get(Path(group, project, document), maxBytes);

    /// <summary>The objects that a document lists under a name; null when the answer is no such document.</summary>
    public static List<Dictionary<string, object?>>? Entries(Request answer, string name) =>
        Json.Parse(answer.Text) is Dictionary<string, object?> document
        && document.GetValueOrDefault(name) is List<object?> entries
            ? [.. entries.OfType<Dictionary<string, object?>>()]
            : null;

    /// <summary>A number, rounded, or a text that holds an integer; else null.</summary>
    public static int? AsInt(object? value) =>
        value switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
            double real and >= int.MinValue and <= int.MaxValue => (int)Math.Round(real),
            string text when int.TryParse(text, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => null,
        };

    /// <summary>An entry's member as an integer; 0 when it is missing.</summary>
    public static int IntOf(Dictionary<string, object?> entry, string name) =>
        AsInt(entry.GetValueOrDefault(name)) ?? 0;

    /// <summary>An entry's member as text; empty when it is missing.</summary>
    public static string TextOf(Dictionary<string, object?> entry, string name) =>
        Convert.ToString(entry.GetValueOrDefault(name), CultureInfo.InvariantCulture) ?? "";
}
