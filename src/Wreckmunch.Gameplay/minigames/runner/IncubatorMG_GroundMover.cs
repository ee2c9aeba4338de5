namespace Wreckmunch.Gameplay;

/// <summary>A scrolling layer of the incubator runner's meadow.</summary>
public sealed class IncubatorMG_GroundMover : RoadScroller;
