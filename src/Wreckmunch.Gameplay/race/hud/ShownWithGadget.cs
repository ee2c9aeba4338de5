namespace Wreckmunch.Gameplay;

/// <summary>Keeps a part of the HUD active only for a car that has a gadget equipped.</summary>
public sealed class ShownWithGadget : Component
{
    public GadgetKind gadget;

    [FilledByRecipe]
    public SceneObject part;

    protected override void OnEnable() => part.Active = Progress.shop.Car.GadgetEquipped(gadget);
}
