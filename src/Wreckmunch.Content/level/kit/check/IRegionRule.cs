namespace Wreckmunch.Content;

/// <summary>One fact that a region must hold to, and the problems of a region that does not.</summary>
internal interface IRegionRule
{
    /// <summary>Whether it holds only for a region that has races and a look to race them in.</summary>
    bool OfRaces => true;

    IEnumerable<string> Problems(CheckedRegion region);
}
