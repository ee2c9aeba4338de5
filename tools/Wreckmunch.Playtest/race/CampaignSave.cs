using System.IO.Compression;
using System.Text.Json;

namespace Wreckmunch.Playtest;

/// <summary>
/// What a data folder holds after the campaign has beaten a boss, and the time of the game's clock then: all that a game
/// which goes on from there starts from. Kept as compressed JSON, one file a pack.
/// </summary>
public sealed record CampaignSave(string Time, Dictionary<string, string> Files)
{
    /// <summary>The file of the save that a pack's boss left.</summary>
    public static string FileName(WorldKind world, int pack) => $"{world}-{pack}.json.gz";

    /// <summary>Every file of a data folder but the lock of the game that has it open.</summary>
    public static CampaignSave Of(string folder, string time) =>
        new(
            time,
            Directory
                .EnumerateFiles(folder)
                .Where(static file => Path.GetExtension(file) != ".lock")
                .ToDictionary(static file => Path.GetFileName(file), File.ReadAllText)
        );

    public static CampaignSave Read(string file)
    {
        using var unpacked = new GZipStream(File.OpenRead(file), CompressionMode.Decompress);
        return JsonSerializer.Deserialize(unpacked, PlaytestJson.Default.CampaignSave)!;
    }

    public void Write(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var packed = new GZipStream(File.Create(file), CompressionLevel.SmallestSize);
        JsonSerializer.Serialize(packed, this, PlaytestJson.Default.CampaignSave);
    }

    /// <summary>Puts the files into a data folder, as the game that left them did.</summary>
    public void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, text) in Files)
            File.WriteAllText(Path.Combine(folder, name), text);
    }

    /// <summary>Whether another game goes on from this save as from that one: the same files, at the same time.</summary>
    public bool IsAlike(CampaignSave other) =>
        Time == other.Time
        && Files.Count == other.Files.Count
        && Files.All(file => other.Files.TryGetValue(file.Key, out var text) && text == file.Value);
}
