namespace Wreckmunch.Gameplay;

/// <summary>Passes calls from buttons and clips on to whoever listens to the car.</summary>
public sealed class Car2dEventListener : Component
{
    public event Action<bool>? OnTurboEvent;
    public event Action<int>? ChangeTurboEvent;
    public event Action<int>? ChangeEngineEvent;

    public void OnTurbo(bool Use) => OnTurboEvent?.Invoke(Use);

    public void ChangeTurbo(int progress) => ChangeTurboEvent?.Invoke(progress);

    public void ChangeEngine(int progress) => ChangeEngineEvent?.Invoke(progress);
}
