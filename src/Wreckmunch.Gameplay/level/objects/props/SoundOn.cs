namespace Wreckmunch.Gameplay;

/// <summary>Sounds a rush of speed as the player's car passes.</summary>
public sealed class SoundOn : PlayerTrigger
{
    protected override void OnPlayerEnter() => Audio.Play("bns_nitro_boost");
}
