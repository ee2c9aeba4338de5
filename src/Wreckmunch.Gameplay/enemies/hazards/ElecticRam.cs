namespace Wreckmunch.Gameplay;

/// <summary>A ram that stuns the player's engine and turbo.</summary>
public sealed class ElecticRam : Component
{
    private const float StunSeconds = 5;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayerBody())
            (RaceCar.Current.Player.electric, RaceCar.Current.Player.timerForElectric) = (true, StunSeconds);
    }
}
