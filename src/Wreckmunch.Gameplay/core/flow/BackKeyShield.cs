namespace Wreckmunch.Gameplay;

/// <summary>On something that covers the whole screen: keeps the back key from the screens beneath it.</summary>
[HookOrder(QuitGame.Order - 1)]
public sealed class BackKeyShield : Component
{
    protected override void OnFrame() => Input.TakePress(Key.Escape);
}
