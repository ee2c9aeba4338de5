namespace Wreckmunch.Gameplay;

/// <summary>A car, a stone, a star or a piece of decoration on the incubator runner's road.</summary>
public sealed class IncubatorMG_InterectObj : RoadObject;
