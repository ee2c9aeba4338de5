namespace Wreckmunch.Gameplay;

// The pause window, run by the race's pause.
public sealed partial class RaceLogic
{
    /// <summary>The pause window is up.</summary>
    public bool PauseActivate;

    /// <summary>The window is moving in or out. A resume asked while it comes in waits for it to be in.</summary>
    public bool PauseDeActivate;

    private RacePause? pause;

    /// <summary>The pause window, and what it offers.</summary>
    public RacePause Pause => pause ??= new(this);

    public void PauseRace() => Pause.Open();

    public void ResumeRace() => Pause.Resume();

    protected override void OnFocus(bool hasFocus) => Pause.Focus(hasFocus);
}
