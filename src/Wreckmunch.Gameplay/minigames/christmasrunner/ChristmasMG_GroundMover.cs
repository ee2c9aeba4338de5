namespace Wreckmunch.Gameplay;

/// <summary>A scrolling layer of the Christmas runner's snow.</summary>
public sealed class ChristmasMG_GroundMover : RoadScroller;
