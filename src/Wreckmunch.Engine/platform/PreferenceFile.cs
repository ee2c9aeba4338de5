using System.Collections.Immutable;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wreckmunch.Engine;

/// <summary>
/// The preference store on disk. It is only ever replaced whole, the version before it stays as a backup,
/// and a damaged one is set aside under a name of its own.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string backup = Path.Combine(folder, "preferences.backup.json");
    private readonly string draft = Path.Combine(folder, "preferences.tmp");

    private string? readFrom;

    public ImmutableDictionary<string, string> Read() => ReadOrSetAside(current) ?? ReadOrSetAside(backup) ?? [];

    public void Write(IReadOnlyDictionary<string, string> entries)
    {
        using (var stream = File.Create(draft))
        {
            WriteJson(stream, entries);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(current))
            File.Replace(draft, current, backup);
        else
            File.Move(draft, current);
    }

    public void KeepDamagedCopy()
    {
        if (readFrom is null)
            return;

        try
        {
            var aside = FreeAsidePath();
            File.Copy(readFrom, aside);
            readFrom = null;
            Log.Warning($"Some of the save is damaged. The file is kept as {aside}.");
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            Log.Error($"Some of the save is damaged, and the file could not be kept: {fault.Message}");
        }
    }

    private static void WriteJson(Stream stream, IReadOnlyDictionary<string, string> entries)
    {
        using var json = new Utf8JsonWriter(
            stream,
            new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
        );
        json.WriteStartObject();
        foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            json.WriteString(key, value);
        json.WriteEndObject();
    }

    private static ImmutableDictionary<string, string> ParseJson(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var entries = ImmutableDictionary.CreateBuilder<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
            entries[entry.Name] = entry.Value.GetString() ?? throw new JsonException($"{entry.Name} has no value.");
        return entries.ToImmutable();
    }

    private ImmutableDictionary<string, string>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var entries = ParseJson(File.ReadAllBytes(path));
            readFrom = path;
            return entries;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            var aside = FreeAsidePath();
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and was set aside as {aside}: {fault.Message}");
            return null;
        }
    }

    private string FreeAsidePath() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(path => !File.Exists(path));
}
