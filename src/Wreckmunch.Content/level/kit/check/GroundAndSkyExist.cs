namespace Wreckmunch.Content;

/// <summary>The templates of its ground, on both sides of a convoy, and of its background are there.</summary>
internal sealed class GroundAndSkyExist : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region)
    {
        var names = region.Names;
        return RegionCheck.Templates([
            names.Ground(isConvoySide: false),
            names.Ground(isConvoySide: true),
            names.Parallax,
        ]);
    }
}
