namespace Wreckmunch.Gameplay;

// Running a level again in place, run by the race's restart.
public sealed partial class RaceLogic
{
    private RaceRestart? again;

    /// <summary>The level run again in place, or the next one.</summary>
    public RaceRestart Again => again ??= new(this);

    public void Restart() => Again.Run();

    /// <summary>Moves to a level of this pack in place, or past its last one to the next pack.</summary>
    public void LoadLevel(int _level) => Again.MoveTo(_level);
}
