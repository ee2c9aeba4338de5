namespace Wreckmunch.Gameplay;

/// <summary>A car, a snowball, an ice block, a star or a piece of decoration on the Christmas runner's road.</summary>
public sealed class ChristmasMG_InterectObj : RoadObject;
