namespace Wreckmunch.Gameplay;

/// <summary>The store pages of the previous game of the series.</summary>
public sealed class LinkToWreckmunch2 : Asset
{
    public const string ResourcePath = "LinkToWreckmunch2Settings";

    public Link link = new("", "");

    public static LinkToWreckmunch2 instance => field ??= Resources.Load<LinkToWreckmunch2>(ResourcePath) ?? new();

    public sealed record Link(string Link_Android, string Link_IOS);
}
