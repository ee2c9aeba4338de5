using System.Collections.Immutable;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wreckmunch.Engine;

/// <summary>
/// The preference store on disk: two whole copies, the save and its backup, each replaced through a draft of its own,
/// the save first. So at every moment both are there and read, and a kill loses at most the write under way. Each value
/// is stored with its checksum; reading takes every value from the newest copy in which it is whole. A damaged file is
/// set aside under a name of its own.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    // An empty store is written with this key alone, since a file that holds nothing at all has lost what it held.
    private const string WipedMark = "~wiped";

    // Before the key of each value, for its checksum. A file without them, as older versions wrote, is taken as it reads.
    private const string SumMark = "~sum:";

    /// <summary>
    /// Some fifty times what a long-played save holds. A larger file could only be damage or a hostile hand, and
    /// reading it would take more memory than the game may.
    /// </summary>
    public const int MostBytes = 64 << 20;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string backup = Path.Combine(folder, "preferences.backup.json");

    private ImmutableDictionary<string, string> asRead = [];
    private bool keptAsRead;

    public string Folder => folder;

    /// <summary>For each value, what the other copy holds, for a value that a reader finds damaged.</summary>
    public ImmutableDictionary<string, string> Older { get; private set; } = [];

    /// <summary>The save itself was damaged, and what the backup holds was taken in its place.</summary>
    public bool TookBackup { get; private set; }

    /// <summary>The save itself was damaged, and there was no backup to take.</summary>
    public bool StartedAfresh { get; private set; }

    /// <summary>The save itself was damaged, and so was its backup.</summary>
    public bool BackupDamaged { get; private set; }

    /// <summary>Keys whose value was damaged in the save, and was taken from the backup.</summary>
    public List<string> FromBackup { get; } = [];

    /// <summary>Where damaged files were set aside or copied this run.</summary>
    public List<string> KeptAs { get; } = [];

    /// <summary>The copies differ, or one is missing or damaged: the next write should not wait for a change.</summary>
    public bool NeedsWrite { get; private set; }

    public ImmutableDictionary<string, string> Read()
    {
        var (saved, savedState) = ReadCopy(current);
        var (older, olderState) = ReadCopy(backup);
        // A fresh folder is left empty until something is saved.
        NeedsWrite = (saved ?? older) is not null && (savedState, olderState) != (CopyState.Whole, CopyState.Whole);
        TookBackup = savedState == CopyState.Damaged && older is not null;
        StartedAfresh = savedState == CopyState.Damaged && olderState == CopyState.Missing;
        BackupDamaged = savedState == CopyState.Damaged && olderState == CopyState.Damaged;
        Older = [];
        if (saved is null || older is null)
            return asRead = saved?.Entries ?? older?.Entries ?? [];

        var entries = saved.Entries.ToBuilder();
        var others = older.Entries.ToBuilder();
        // A checksum whose value is gone is a key that damage renamed.
        foreach (var key in saved.Entries.Keys.Union(saved.Sums.Keys))
        {
            if (
                saved.Checks(key) != false
                || older.Checks(key) == false
                || !older.Entries.TryGetValue(key, out var whole)
            )
                continue;

            if (saved.Entries.TryGetValue(key, out var value))
                others[key] = value;
            else
                others.Remove(key);
            entries[key] = whole;
            FromBackup.Add(key);
            Log.Warning($"The save's {key} is damaged, and was taken from the backup.");
        }
        if (FromBackup.Count > 0)
            KeepAside(current);
        Older = others.ToImmutable();
        asRead = entries.ToImmutable();
        // Both copies are made what was read, so that damage to either after this start loses nothing of it.
        NeedsWrite |= FromBackup.Count > 0 || !Same(asRead, older.Entries);
        return asRead;
    }

    private static bool Same(ImmutableDictionary<string, string> one, ImmutableDictionary<string, string> other) =>
        one.Count == other.Count
        && one.All(entry => other.TryGetValue(entry.Key, out var value) && value == entry.Value);

    public void Write(IReadOnlyDictionary<string, string> entries)
    {
        // The folder may have been deleted while the game ran, and a folder may stand where a file belongs.
        Directory.CreateDirectory(folder);
        Platform.ClaimAgain(folder);
        var text = Serialized(entries);
        Replace(current, text);
        Replace(backup, text);
        NeedsWrite = false;
    }

    /// <summary>Copies a file that holds damage aside before it is written again.</summary>
    private void KeepAside(string path)
    {
        try
        {
            var aside = FreeAsidePath();
            File.Copy(Followed(path), aside);
            KeptAs.Add(aside);
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            Log.Error($"{path} holds damage, and could not be kept: {fault.Message}");
        }
    }

    /// <summary>Keeps the store as it was read, once, for a reader that found a value in it damaged.</summary>
    public void KeepDamagedCopy()
    {
        if (keptAsRead)
            return;

        keptAsRead = true;
        try
        {
            var aside = FreeAsidePath();
            File.WriteAllBytes(aside, Serialized(asRead));
            KeptAs.Add(aside);
            Log.Warning($"Some of the save is damaged. The file is kept as {aside}.");
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            Log.Error($"Some of the save is damaged, and the file could not be kept: {fault.Message}");
        }
    }

    /// <summary>Replaces one copy through a draft beside it. A copy that is a link is written through to its target.</summary>
    private void Replace(string path, byte[] text)
    {
        MoveAsideIfFolder(path);
        var target = Followed(path);
        // Beside a link's target, the draft takes a name that no file of the player's is likely to have.
        var draft = target == path ? Path.ChangeExtension(path, ".tmp") : $"{target}.tmp";
        try
        {
            using var stream = File.Create(draft);
            stream.Write(text);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            // A full disk keeps no half-written draft.
            DeleteQuietly(draft);
            throw;
        }
        File.Move(draft, target, overwrite: true);
    }

    /// <summary>The file that a path names, at the end of any links: the player's links are kept, and written through.</summary>
    private static string Followed(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    private static byte[] Serialized(IReadOnlyDictionary<string, string> entries)
    {
        using var stream = new MemoryStream();
        using (
            var json = new Utf8JsonWriter(
                stream,
                new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
            )
        )
        {
            json.WriteStartObject();
            if (entries.Count == 0)
                json.WriteString(WipedMark, "");
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                WriteInPieces(json, value);
                json.WriteString(SumMark + key, Sum(value));
            }
            json.WriteEndObject();
        }
        return stream.ToArray();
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

    /// <summary>A 64-bit FNV-1a hash of the text: enough to tell a value that damage changed from the one written.</summary>
    private static string Sum(string value)
    {
        var hash = 14695981039346656037UL;
        foreach (var character in value)
            hash = (hash ^ character) * 1099511628211UL;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    private static Copy Parse(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Span.StartsWith(ByteOrderMark))
            bytes = bytes[ByteOrderMark.Length..];

        using var document = JsonDocument.Parse(bytes);
        var entries = ImmutableDictionary.CreateBuilder<string, string>();
        var sums = ImmutableDictionary.CreateBuilder<string, string>();
        var isWiped = false;
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = entry.Value.GetString() ?? throw new JsonException($"{entry.Name} has no value.");
            if (entry.Name == WipedMark)
                isWiped = true;
            else if (entry.Name.StartsWith(SumMark, StringComparison.Ordinal))
                sums[entry.Name[SumMark.Length..]] = value;
            else
                entries[entry.Name] = value;
        }
        if (entries.Count == 0 && !isWiped)
            throw new JsonException("The file holds nothing.");
        return new(entries.ToImmutable(), sums.ToImmutable());
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (FileFaults.Covers(fault)) { }
    }

    /// <summary>One copy as it reads; a damaged one is set aside, and a folder in its place moved out of the way.</summary>
    private (Copy?, CopyState) ReadCopy(string path)
    {
        if (MoveAsideIfFolder(path) is { } moved)
        {
            KeptAs.Add(moved);
            return (null, CopyState.Damaged);
        }

        try
        {
            return PlainFile.Read(path, MostBytes) is { } bytes
                ? (Parse(bytes), CopyState.Whole)
                : (null, CopyState.Missing);
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            var aside = FreeAsidePath();
            File.Move(path, aside);
            KeptAs.Add(aside);
            Log.Warning($"{path} is damaged and was set aside as {aside}: {fault.Message}");
            return (null, CopyState.Damaged);
        }
    }

    private static string? MoveAsideIfFolder(string path)
    {
        if (!Directory.Exists(path))
            return null;

        var aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{path}.moved-{number}")
            .First(free => !Path.Exists(free));
        Directory.Move(path, aside);
        Log.Warning($"A folder stood in the place of {path}, and was moved to {aside}.");
        return aside;
    }

    private string FreeAsidePath() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(path => !Path.Exists(path) && new FileInfo(path).LinkTarget is null);

    private enum CopyState
    {
        Missing,
        Damaged,
        Whole,
    }

    /// <summary>The values of one file, with the checksums that it gave them.</summary>
    private sealed record Copy(ImmutableDictionary<string, string> Entries, ImmutableDictionary<string, string> Sums)
    {
        /// <summary>
        /// Whether a value is there as it was written; null when the file has no checksums, as older versions wrote it.
        /// Where every value has one, a value without it, or a checksum without its value, is a key that damage renamed.
        /// </summary>
        public bool? Checks(string key) =>
            Sums.IsEmpty
                ? null
                : Sums.TryGetValue(key, out var sum) && Entries.TryGetValue(key, out var value) && sum == Sum(value);
    }
}
