namespace Wreckmunch.Content;

/// <summary>The sprites of its broken props' pieces are there.</summary>
internal sealed class DebrisExists : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region)
    {
        if (!Resources.Has<SpriteCollection>(region.Names.DebrisCollection))
            yield return $"no debris collection {region.Names.DebrisCollection}";
    }
}
