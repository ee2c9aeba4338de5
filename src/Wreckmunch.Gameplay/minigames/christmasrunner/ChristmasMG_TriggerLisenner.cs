namespace Wreckmunch.Gameplay;

/// <summary>The touch of a road object of the Christmas runner.</summary>
public sealed class ChristmasMG_TriggerLisenner : RoadTrigger;
