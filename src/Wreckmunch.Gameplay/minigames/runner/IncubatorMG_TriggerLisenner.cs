namespace Wreckmunch.Gameplay;

/// <summary>The touch of a road object of the incubator runner.</summary>
public sealed class IncubatorMG_TriggerLisenner : RoadTrigger;
