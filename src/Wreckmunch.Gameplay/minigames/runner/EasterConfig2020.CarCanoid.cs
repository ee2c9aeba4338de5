namespace Wreckmunch.Gameplay;

public sealed partial class EasterConfig2020
{
    /// <summary>The breakout game's levels in the event. Their waves come from the normal levels of the same index.</summary>
    public List<CarCanoid_ConfigScript.Level> Levels = [];
}
