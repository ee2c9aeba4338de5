namespace Wreckmunch.Gameplay;

/// <summary>What a race's rubies are banked as.</summary>
public enum RaceCurrency
{
    Rubies,

    /// <summary>The live event's own currency, <see cref="Progress.Shop.EggsHalloween2023"/>, without the wheel's share.</summary>
    EggsHalloween2023,
}
