namespace Wreckmunch.Gameplay;

/// <summary>Switched on by a clip at the moment when the encyclopedia's monster, or its name, can be changed unseen.</summary>
public sealed class MonstropediaCarSwicher : Component
{
    [FilledByRecipe]
    public ControllerMonstropedia controller;
    public bool ForCar;
    public bool ForName;

    protected override void OnEnable()
    {
        if (ForCar)
            controller.CarSwich();
        else if (ForName)
            controller.NameSwich();

        // So that it fires again if its clip turns back before it has left this moment.
        Owner.Active = false;
    }
}
