namespace Wreckmunch.Gameplay;

/// <summary>The click sound, for a button to be bound to.</summary>
public sealed class ButtonPush : Component
{
    public void OnClick() => Audio.Play(Audio.ButtonClick);
}
