namespace Wreckmunch.Gameplay;

/// <summary>Sets an animator's flag some seconds after it is switched on during a race.</summary>
public sealed class animatorChangeStateAfterTime : Component
{
    public float time;

    [FilledByRecipe]
    public string nameBool;
    public bool StateBool;

    [FilledByRecipe]
    public Animator anim;

    public IEnumerator<Wait> Rotina()
    {
        yield return Wait.Seconds(time);
        anim.SetBool(nameBool, StateBool);
    }

    protected override void OnEnable()
    {
        if (RaceLaunch.Current.PoolsReady)
            StartRoutine(Rotina());
    }
}
