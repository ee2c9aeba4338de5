namespace Wreckmunch.Gameplay;

/// <summary>The road objects of the Christmas runner.</summary>
public sealed class ChristmasMG_Pool : RunnerPool
{
    protected override string NoObjectLine => "ChristmasMG - not enath GetInterectObj!!!!!!";
    protected override string NoDecorLine => "ChristmasMG - not enath GetDecor!!!!!!";
}
