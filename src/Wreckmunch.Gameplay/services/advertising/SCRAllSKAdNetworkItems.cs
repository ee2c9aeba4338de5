namespace Wreckmunch.Gameplay;

/// <summary>The identifiers of the advertising networks that may be credited with an install.</summary>
public sealed class SCRAllSKAdNetworkItems : Asset
{
    public const string ResourcePath = "Config/CNFAllSKAdNetworkItems";

    public List<string> items = [];

    public static SCRAllSKAdNetworkItems? Instance => Resources.Load<SCRAllSKAdNetworkItems>(ResourcePath);
}
