namespace Wreckmunch.Gameplay;

/// <summary>One of a pit's three triggers. The first role that is set decides.</summary>
public sealed class PitTriger : PlayerTrigger
{
    /// <summary>Opens the trap.</summary>
    public bool StartTriger;

    /// <summary>Sets the presser going.</summary>
    public bool ToNormalCarLayers;

    /// <summary>Rides on the presser.</summary>
    public bool Presser;

    [FilledByRecipe]
    public PitController controller;

    protected override void OnPlayerEnter()
    {
        if (StartTriger)
        {
            Require<BoxCollider>().Enabled = false;
            controller.OnStartEnter();
        }
        else if (ToNormalCarLayers)
        {
            controller.OnNormalLayers();
            Owner.Active = false;
        }
        else if (Presser)
            controller.OnPresser();
    }
}
