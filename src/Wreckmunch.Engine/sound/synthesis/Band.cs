namespace Wreckmunch.Engine;

/// <summary>What a filter lets through.</summary>
internal enum Band
{
    Low,
    Middle,
    High,
}
