namespace Wreckmunch.Gameplay;

/// <summary>Shows the equipped bomb on its button, and marks the turbo and bomb buttons when they have run out.</summary>
public sealed class SelectBombs : Component
{
    public List<SceneObject> bombIcon = [];
    public List<SceneObject> bombIconBack = [];

    [FilledByRecipe]
    public SceneObject icoTurboOff;

    [FilledByRecipe]
    public SceneObject icoBombOff;

    /// <summary>Where a kind of bomb stands in the lists of icons.</summary>
    public static int IconOf(int kind) =>
        kind switch
        {
            0 or 6 or 7 or 8 => kind,
            5 => 1,
            _ => kind + 1,
        };

    protected override void OnEnable()
    {
        var icon = IconOf(Progress.shop.Car.bombActLev);
        bombIcon.ShowOnly(icon);
        bombIconBack.ShowOnly(icon);
    }

    protected override void OnFrame()
    {
        if (RaceCar.Current.Car.OrNull() is not { } car)
            return;

        icoTurboOff.Active = car.TurboModule._Barrel.Value == 0;
        icoBombOff.Active = car.BombModule._Barrel.Value == 0;
    }
}
