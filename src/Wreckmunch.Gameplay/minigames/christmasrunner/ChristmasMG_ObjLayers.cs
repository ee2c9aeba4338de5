namespace Wreckmunch.Gameplay;

/// <summary>A look on the Christmas runner's road, or of its car. None is drawn higher than made.</summary>
public sealed class ChristmasMG_ObjLayers : RoadLook;
