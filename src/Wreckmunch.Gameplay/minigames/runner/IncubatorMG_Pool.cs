namespace Wreckmunch.Gameplay;

/// <summary>The road objects of the incubator's runner.</summary>
public sealed class IncubatorMG_Pool : RunnerPool
{
    protected override string NoObjectLine => "IncubatorMG - not enath GetInterectObj!!!!!!";
    protected override string NoDecorLine => "IncubatorMG - not enath GetDecor!!!!!!";
}
