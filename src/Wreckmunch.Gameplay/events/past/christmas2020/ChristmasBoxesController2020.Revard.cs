namespace Wreckmunch.Gameplay;

public sealed partial class ChristmasBoxesController2020
{
    /// <summary>What a winter box can hold.</summary>
    public enum Revard
    {
        blizzard = 1,
        santaCar,
        treenosaur,
        ruby,
        fuel,
        eggs,
    }
}
