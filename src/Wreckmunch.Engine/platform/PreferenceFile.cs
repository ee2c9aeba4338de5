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
    // An empty store is written with this key alone, since a file that holds nothing at all has lost what it held.
    private const string WipedMark = "~wiped";

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string backup = Path.Combine(folder, "preferences.backup.json");
    private readonly string draft = Path.Combine(folder, "preferences.tmp");

    private string? readFrom;

    public string Folder => folder;

    /// <summary>What the backup held when the store was read, for a value that turns out damaged in the save.</summary>
    public ImmutableDictionary<string, string> Older { get; private set; } = [];

    /// <summary>The save itself was damaged, and what the backup holds was taken in its place.</summary>
    public bool TookBackup { get; private set; }

    /// <summary>The save itself was damaged, and there was no backup to take.</summary>
    public bool StartedAfresh { get; private set; }

    /// <summary>Where damaged files were set aside or copied this run.</summary>
    public List<string> KeptAs { get; } = [];

    /// <summary>
    /// Something read was damaged. Until the game ends, saves then replace only the save and leave the backup as it is,
    /// since that may be the last file that was whole.
    /// </summary>
    public bool KeepsBackup { get; private set; }

    public ImmutableDictionary<string, string> Read()
    {
        var saved = ReadOrSetAside(current);
        KeepsBackup = KeptAs.Count > 0;
        var older = ReadOrSetAside(backup);
        Older = older ?? [];
        (TookBackup, StartedAfresh) = (KeepsBackup && older is not null, KeepsBackup && older is null);
        if (saved is not null)
            readFrom = current;
        else if (older is not null)
            readFrom = backup;
        return saved ?? older ?? [];
    }

    public void Write(IReadOnlyDictionary<string, string> entries)
    {
        // The folder may have been deleted while the game ran, and a folder may stand where a file belongs.
        Directory.CreateDirectory(folder);
        Platform.ClaimAgain(folder);
        MoveAsideIfFolder(current);
        MoveAsideIfFolder(backup);
        var (target, backupTarget) = (Followed(current), Followed(backup));
        var written = target == current ? draft : $"{target}.tmp";
        try
        {
            using var stream = File.Create(written);
            WriteJson(stream, entries);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            // A full disk keeps no half-written draft.
            DeleteQuietly(written);
            throw;
        }

        if (!File.Exists(target) || KeepsBackup)
        {
            File.Move(written, target, overwrite: true);
        }
        else if (target == current && backupTarget == backup)
        {
            File.Replace(written, current, backup);
        }
        else
        {
            // A link's target may lie on another disk, so the version before it is copied rather than moved.
            var backupDraft = $"{backupTarget}.tmp";
            using (var source = File.OpenRead(target))
            using (var copy = File.Create(backupDraft))
            {
                source.CopyTo(copy);
                copy.Flush(flushToDisk: true);
            }
            File.Move(backupDraft, backupTarget, overwrite: true);
            File.Move(written, target, overwrite: true);
        }
    }

    /// <summary>The file that a path names, at the end of any links: the player's links are kept, and written through.</summary>
    private static string Followed(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    public void KeepDamagedCopy()
    {
        KeepsBackup = true;
        if (readFrom is null)
            return;

        try
        {
            var aside = FreeAsidePath();
            File.Copy(readFrom, aside);
            readFrom = null;
            KeptAs.Add(aside);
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
        if (entries.Count == 0)
            json.WriteString(WipedMark, "");
        foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            WriteInPieces(json, value);
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Escaped whole, a long text such as the levels' record would take a buffer of six times its length, which the
    /// shared pool then keeps for every thread that ever saved: tens of megabytes. A piece at a time it takes a few kilobytes.
    /// </summary>
    private static void WriteInPieces(Utf8JsonWriter json, string value)
    {
        const int PieceLength = 4096;
        var start = 0;
        // The writer keeps a pair of surrogates whole that falls on either side of a cut.
        for (; value.Length - start > PieceLength; start += PieceLength)
            json.WriteStringValueSegment(value.AsSpan(start, PieceLength), isFinalSegment: false);
        json.WriteStringValueSegment(value.AsSpan(start), isFinalSegment: true);
    }

    private static ImmutableDictionary<string, string> ParseJson(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Span.StartsWith(ByteOrderMark))
            bytes = bytes[ByteOrderMark.Length..];

        using var document = JsonDocument.Parse(bytes);
        var entries = ImmutableDictionary.CreateBuilder<string, string>();
        var isWiped = false;
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = entry.Value.GetString() ?? throw new JsonException($"{entry.Name} has no value.");
            if (entry.Name == WipedMark)
                isWiped = true;
            else
                entries[entry.Name] = value;
        }
        if (entries.Count == 0 && !isWiped)
            throw new JsonException("The file holds nothing.");
        return entries.ToImmutable();
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (FileFaults.Covers(fault)) { }
    }

    private ImmutableDictionary<string, string>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return ParseJson(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            var aside = FreeAsidePath();
            File.Move(path, aside);
            KeptAs.Add(aside);
            Log.Warning($"{path} is damaged and was set aside as {aside}: {fault.Message}");
            return null;
        }
    }

    private void MoveAsideIfFolder(string path)
    {
        if (!Directory.Exists(path))
            return;

        var aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{path}.moved-{number}")
            .First(free => !Path.Exists(free));
        Directory.Move(path, aside);
        Log.Warning($"A folder stood in the place of {path}, and was moved to {aside}.");
    }

    private string FreeAsidePath() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(path => !File.Exists(path));
}
