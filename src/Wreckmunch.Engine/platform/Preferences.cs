using System.Collections.Immutable;
using System.Globalization;

namespace Wreckmunch.Engine;

/// <summary>The key-value store that outlives the process. A change reaches the disk by itself a moment later.</summary>
public static class Preferences
{
    private static ImmutableDictionary<string, string> entries = [];
    private static PreferenceFile? file;
    private static PreferenceWriter? writer;
    private static PreferenceRepairs? repairs;

    /// <summary>A run of failed saves began, for the reason given. Raised on the main thread, once until a save succeeds.</summary>
    public static event Action<string>? SaveFailed;

    public static IEnumerable<string> Keys => entries.Keys;

    public static bool Has(string key) => entries.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    public static void SetString(string key, string value) => Change(entries.SetItem(key, value));

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Change(entries.Remove(key));

    public static void DeleteAll() => Change(entries.Clear());

    /// <summary>Writes pending changes now, and returns once they are on the disk.</summary>
    public static void Flush()
    {
        writer?.WritePending();
        ReportFailures();
    }

    /// <summary>Keeps a copy of the file as it is, for a reader that found a value in it damaged.</summary>
    public static void KeepDamagedCopy() => file?.KeepDamagedCopy();

    /// <summary>
    /// A value as <paramref name="read"/> makes it, which gives null for a damaged text; null too when the key is absent.
    /// A damaged value gives way to the backup's, when that reads; else the caller keeps its defaults. Either way the file
    /// is kept and the repair is noted for the player.
    /// </summary>
    public static T? Read<T>(string key, Func<string, T?> read)
        where T : class
    {
        if (!entries.TryGetValue(key, out var text))
            return null;
        if (read(text) is { } value)
            return value;

        KeepDamagedCopy();
        var older = file?.Older.GetValueOrDefault(key);
        var restored = older is null || older == text ? null : read(older);
        if (restored is null)
        {
            Repairs.Lost.Add(key);
            return null;
        }

        Repairs.FromBackup.Add(key);
        Change(entries.SetItem(key, older!));
        return restored;
    }

    /// <summary>What the start found damaged and how it was mended, given once; null when all was whole.</summary>
    public static PreferenceRepairs? TakeRepairs()
    {
        var taken = repairs;
        if (taken is null || taken.IsEmpty)
            return null;

        repairs = null;
        return taken;
    }

    internal static void Open(string folder)
    {
        file = new PreferenceFile(folder);
        entries = file.Read();
        writer = new PreferenceWriter(file);
        repairs = new(file.Folder, file.TookBackup, file.StartedAfresh, file.BackupDamaged, file.KeptAs);
        repairs.FromBackup.AddRange(file.FromBackup);
        // A copy that was missing or damaged is made whole at once, so that damage to the other loses nothing.
        if (file.NeedsWrite)
        {
            writer.WriteSoon(entries);
            writer.WritePending();
        }
    }

    internal static void Close()
    {
        Flush();
        writer?.Dispose();
        (file, writer, entries, repairs) = (null, null, [], null);
    }

    /// <summary>Passes the writer's failure on to the log, which belongs to the main thread.</summary>
    internal static void ReportFailures()
    {
        if (writer?.TakeFailure() is not { } failure)
            return;

        Log.Error($"Could not save the game; will try again. {failure}");
        SaveFailed?.Invoke(failure);
    }

    private static PreferenceRepairs Repairs => repairs ??= new("", false, false, false, []);

    private static T GetNumber<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(entries.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private static void Change(ImmutableDictionary<string, string> changed)
    {
        if (changed == entries)
            return;

        entries = changed;
        writer?.WriteSoon(changed);
    }
}
