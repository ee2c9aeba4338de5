namespace Wreckmunch.Tests;

/// <summary>Tests that time the game's frames run after all others and one at a time, so that no other test slows them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "measured alone";
}
