namespace Wreckmunch.Content;

/// <summary>The song of its races is there.</summary>
internal sealed class HasMusic : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region)
    {
        if (!Resources.Has<SoundClip>(Sounds.Folder + region.Names.Music))
            yield return $"no music {region.Names.Music}";
    }
}
