namespace Wreckmunch.Gameplay;

// The start chain, run by the race's start.
public sealed partial class RaceLogic
{
    public PreloaderCanvas? preloader;

    /// <summary>What the camera rests on while the wheel turns.</summary>
    public SceneObject? startsss;

    private RaceLaunch? launch;

    /// <summary>The start of each attempt, from the line to the lights.</summary>
    public RaceLaunch Launch => launch ??= new(this);
}
