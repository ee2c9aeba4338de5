namespace Wreckmunch.Content;

/// <summary>The moods that a stretch of road can have. Each location has decor for all of them.</summary>
internal enum Scenery
{
    Open,
    Dense,
    Garden,
    Settled,
}
