namespace Wreckmunch.Gameplay;

/// <summary>Replays its object's clip at long intervals, in a pause too.</summary>
public sealed class UnTimedAnimation : Component
{
    private const float SecondsBetweenPlays = 14;

    protected override void OnEnable() => StartRoutine(Replay());

    private IEnumerator<Wait> Replay()
    {
        while (true)
        {
            Require<ClipPlayer>().Play();
            yield return Wait.RealSeconds(SecondsBetweenPlays);
        }
    }
}
