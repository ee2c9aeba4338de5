namespace Wreckmunch.Gameplay;

/// <summary>Where the race sends a player who cannot pay for a restart.</summary>
public static class RaceShop
{
    public static void OfferFuel() => Audio.Play("gui_denied");
}
