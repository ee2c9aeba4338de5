namespace Wreckmunch.Gameplay;

// A death, and the one way back from it that each attempt has, run by the race's revive.
public sealed partial class RaceLogic
{
    /// <summary>This attempt has had its revive, or is to have none.</summary>
    public bool isRestoreBoostWasShowed;

    /// <summary>False while the car is dead, which keeps its sparks off.</summary>
    public bool chekSparkl = true;
    public bool IsForAvalanche;

    /// <summary>The car died in the kill zone <see cref="objectMarkerDeath"/> and has to come back beyond it.</summary>
    public bool deathInMarker;
    public float goleftonmarker;
    public SceneObject? objectMarkerDeath;

    /// <summary>A revive video was shown, after which regaining the focus no longer pauses.</summary>
    public bool PauseVideo;
    public bool FortuneVideo;
    public bool rewiveVideo;

    private RaceRevive? revive;

    /// <summary>The revive offer, and the way back onto the road.</summary>
    public RaceRevive Revive => revive ??= new(this);

    internal void StopReviving() => Revive.Stop();

    public void GameContinue() => Revive.Continue();

    /// <summary>Shows the rewarded video that doubles the wheel's prizes.</summary>
    public void forune_video(Action success, Action noVideo, Action failure)
    {
        (FortuneVideo, rewiveVideo) = (true, false);
        NewWrapperForAppodeal.instance.ShowVideo("fortune", success, noVideo, failure);
    }

    public void for_Test() => Revive.TakeWreckAway();
}
