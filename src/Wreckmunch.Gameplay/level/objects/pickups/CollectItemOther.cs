namespace Wreckmunch.Gameplay;

/// <summary>An item that is built into a template. It can be taken once each time it is switched on.</summary>
public sealed class CollectItemOther : Collector
{
    private const float SecondsToVanish = 2;

    public RaceLogic.enItem itemType;
    public Animator? _BoostParticlsPickUp;

    /// <summary>What disappears once the item is taken.</summary>
    [FilledByRecipe]
    public SceneObject collObj;

    public bool IsTaken { get; private set; }

    internal void onActivate(bool ruby)
    {
        if (IsTaken)
            return;

        IsTaken = true;
        Grant(itemType);
        DisableCollider();
        if (ruby)
            collObj.Active = false;
        else
            StartRoutine(pickUp());
    }

    protected override void OnEnable() => IsTaken = false;

    protected override void OnTriggerEnter(Collider other)
    {
        var ruby = Owner.Name.Contains("_ruby");
        if (ruby ? GathersRubies(other) : other.Owner.IsPlayerPart())
            onActivate(ruby);
    }

    private IEnumerator<Wait> pickUp()
    {
        _BoostParticlsPickUp.OrNull()?.SetBool("isPickedUp", true);
        yield return Wait.Seconds(SecondsToVanish);
        collObj.Active = false;
    }
}
