namespace Wreckmunch.Engine;

/// <summary>How far a joint may move: units for a slider, degrees for a hinge.</summary>
public readonly record struct Limits(float Min, float Max);
