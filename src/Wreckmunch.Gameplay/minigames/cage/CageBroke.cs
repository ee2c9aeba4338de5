namespace Wreckmunch.Gameplay;

/// <summary>Bursts one side of a cage by itself, some time after the car has first touched it. The left goes first.</summary>
public sealed class CageBroke : Component
{
    [FilledByRecipe]
    public CageMGScript scr;
    public float TimeToBroke;
    public bool leftTriger;
    public SceneObject? RightTriger;

    private bool firstEnter = true;

    protected override void OnStart()
    {
        if (leftTriger)
            RightTriger.OrNull()?.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!firstEnter || !other.Owner.IsPlayerBody())
            return;

        firstEnter = false;
        StartRoutine(GiveWay());
    }

    private IEnumerator<Wait> GiveWay()
    {
        yield return Wait.Seconds(TimeToBroke);
        scr.BrokeCage(leftTriger);
        if (leftTriger)
            RightTriger.OrNull()?.Active = true;
        Owner.Active = false;
    }
}
