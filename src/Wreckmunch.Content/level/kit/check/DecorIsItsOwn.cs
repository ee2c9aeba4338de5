namespace Wreckmunch.Content;

/// <summary>
/// Its background has a decor code that no other region's has, since the parallax finds the template by the code. The
/// moon is exempt: its world chooses its background whatever the code.
/// </summary>
internal sealed class DecorIsItsOwn : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region)
    {
        var own = region.Region;
        if (own.World == WorldKind.Space)
            yield break;
        if (own.Templates.Decor is not { Code: var code })
        {
            yield return "no decor code of its own for its background";
            yield break;
        }
        var others = RegionList.All.Where(other =>
            other.World != WorldKind.Space
            && (other.World, other.Pack) != (own.World, own.Pack)
            && other.Templates.Decor?.Code == code
        );
        foreach (var other in others)
            yield return $"its decor code {code} is that of {other}";
    }
}
