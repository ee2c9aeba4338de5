namespace Wreckmunch.Gameplay;

/// <summary>Lets a control or an animation play a sound.</summary>
public sealed class InstanceSound : Component
{
    public void PlaySound(string NameSound) => Audio.Play(NameSound);
}
