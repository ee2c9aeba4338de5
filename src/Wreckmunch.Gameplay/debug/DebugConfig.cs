using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>
/// Compares the game's own configuration files with the copies on the configuration server, by the version list
/// that each side keeps, and fetches the newer ones into a folder beside the save. A name from the server counts only
/// when the game has a file of that name, so the server can never name where a file goes.
/// </summary>
public sealed class DebugConfig
{
    public const string VersionsAsset = "DebugVersions";
    public const string ServerVersions = "DebugVersions.txt";
    public const string CacheFolder = "configs";
    public const string Pattern = "*.xml";

    public AllConfigs localConfigs = new();
    public AllConfigs serverConfigs = new();

    /// <summary>Reads both lists; the answer says whether the server's came.</summary>
    public IEnumerator<Wait> Init(Action<bool> done)
    {
        GetLocalConfigs();
        return GetServerConfigs(done);
    }

    /// <summary>The game's own list, with the files fetched before marked as cached at the time they were written.</summary>
    public bool GetLocalConfigs()
    {
        var text = Resources.Load<string>(VersionsAsset) ?? CreateDebugVersions(DateTime.MinValue);
        localConfigs = Deserialize<AllConfigs>(text) ?? new();
        foreach (var (name, written) in DataFiles.List(CacheFolder, Pattern))
        {
            foreach (var entry in localConfigs.allConfigs.Where(entry => entry.fileName == name))
                (entry.cached, entry.lastModified) = (true, written);
        }
        return true;
    }

    /// <summary>
    /// The server's list. Without a server, without a network or when the download fails, it is empty, the log says
    /// why, and the answer is false.
    /// </summary>
    public IEnumerator<Wait> GetServerConfigs(Action<bool> done)
    {
        serverConfigs = new();
        if (Refusal() is { } reason)
        {
            Log.Error(reason);
            done(false);
            yield break;
        }

        var request = ConfigSettings.Instance.CreateRequest(ServerVersions);
        yield return request;
        var list = request.Failed ? null : Deserialize<AllConfigs>(request.Text);
        if (list is null)
        {
            Log.Error($"The configuration server's list did not come: {request.Error ?? "it does not read"}.");
            done(false);
            yield break;
        }
        serverConfigs = list;
        done(true);
    }

    /// <summary>Each file whose server copy is newer than the game's, or that was fetched before, by name, in the server's order.</summary>
    public Dictionary<string, ConfigPair> GetAvailableConfigs()
    {
        var available = new Dictionary<string, ConfigPair>();
        foreach (var server in serverConfigs.allConfigs)
        {
            var local = localConfigs.allConfigs.FirstOrDefault(entry =>
                entry.fileName == server.fileName && (entry.cached || entry.lastModified < server.lastModified)
            );
            if (local != null)
                available.TryAdd(server.fileName, new ConfigPair(server.fileName, server, local));
        }
        return available;
    }

    /// <summary>The game's list: its balance files, each last changed at the given time.</summary>
    public static string CreateDebugVersions(DateTime dated) =>
        Serialize(new AllConfigs { allConfigs = [.. BuiltInFiles().Select(name => new Config(name, dated))] });

    /// <summary>
    /// Fetches one of the game's files from the server into the cache folder, and marks it cached. A name that the
    /// game's list lacks, a failed download or a failed write changes nothing, and the answer is false.
    /// </summary>
    public IEnumerator<Wait> UpdateFile(string fileName, Action<bool> done)
    {
        var entry = localConfigs.allConfigs.FirstOrDefault(config => config.fileName == fileName);
        if (entry is null || Refusal() is { } reason)
        {
            Log.Error(entry is null ? $"The game has no configuration file {Log.Excerpt(fileName)}." : Refusal()!);
            done(false);
            yield break;
        }

        var request = ConfigSettings.Instance.CreateRequest(entry.fileName);
        yield return request;
        if (request.Failed || !DataFiles.Write(CacheFolder, entry.fileName, request.Text))
        {
            Log.Error($"{entry.fileName} did not come: {request.Error ?? "it could not be written"}.");
            done(false);
            yield break;
        }

        if (DataFiles.Written(CacheFolder, entry.fileName) is { } written)
            (entry.lastModified, entry.cached) = (written, true);
        done(true);
    }

    public static string Serialize(object details, Type type) => XML.Serialize(details, type);

    public static string Serialize<T>(T details) => XML.Serialize(details);

    /// <summary>The record, or null when the text is not one.</summary>
    public static T? Deserialize<T>(string text)
        where T : class
    {
        try
        {
            return XML.Deserialize<T>(text);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static IEnumerable<string> BuiltInFiles() =>
        BalanceFileNames
            .StartValues.Concat(BalanceFileNames.Upgrades)
            .Append(BalanceFileNames.AiStart)
            .Concat(BalanceFileNames.AiSettings)
            .Distinct()
            .Select(name => name + ".xml");

    private static string? Refusal() =>
        !ConfigSettings.Instance.HasServer ? "No configuration server is set."
        : !Device.IsOnline ? "Network is not reachable"
        : null;

    /// <summary>One file of a version list.</summary>
    public sealed class Config : IComparable<Config>
    {
        private const int ShownHoursAhead = 2;

        public string fileName = "";
        public DateTime lastModified = DateTime.MinValue;

        /// <summary>A fetched copy is in the cache folder.</summary>
        public bool cached;

        public Config() { }

        public Config(string fileName, DateTime lastModified) =>
            (this.fileName, this.lastModified) = (fileName, lastModified);

        public int CompareTo(Config? other) =>
            other is null ? 1 : Math.Sign(lastModified.CompareTo(other.lastModified));

        public override string ToString() =>
            lastModified.AddHours(ShownHoursAhead).ToString("dd.MM HH:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>A version list.</summary>
    public sealed class AllConfigs
    {
        public List<Config> allConfigs = [];
    }

    /// <summary>A file listed by the server, with the game's entry of the same name.</summary>
    public sealed record ConfigPair(string name, Config server, Config local);
}
