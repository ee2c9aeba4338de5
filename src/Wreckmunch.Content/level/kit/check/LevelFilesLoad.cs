namespace Wreckmunch.Content;

/// <summary>Each of its level files is there and reads.</summary>
internal sealed class LevelFilesLoad : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region) =>
        region.Files.Select(static file => file.Fault).OfType<string>();
}
