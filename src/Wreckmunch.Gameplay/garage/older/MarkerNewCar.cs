namespace Wreckmunch.Gameplay;

/// <summary>
/// Badges on the arrows that point at a freshly unlocked car not yet the player's, until its panel has been visited
/// twice, and the hint under a boss car that names the boss to beat.
/// </summary>
public sealed class MarkerNewCar : Component
{
    private const int VisitsNoticed = 2;

    [FilledByRecipe]
    public SceneObject leftBadge;

    [FilledByRecipe]
    public SceneObject rightBadge;

    [FilledByRecipe]
    public Label discr;

    [FilledByRecipe]
    public ScrollRectSnapQOXTry scroll;

    private static Progress.Shop Save => Progress.shop;

    private static bool KeysReady =>
        Save.HasAllArenaKeys && !Save.Cars[4].equipped && Save.IndikatorNewForCar4 < VisitsNoticed;

    public void change()
    {
        switch (scroll.GetMinButtonNum())
        {
            case 2:
                rightBadge.Active = IsNew(1) || IsNew(2) || KeysReady;
                leftBadge.Active = false;
                break;
            case 3:
                rightBadge.Active = IsNew(2) || KeysReady;
                leftBadge.Active = false;
                if (Save.Cars[1].bought)
                    Save.IndikatorNewForCar1++;
                break;
            case 4:
                if (Save.BossDeath1)
                {
                    rightBadge.Active = false;
                    leftBadge.Active = IsNew(1);
                    rightBadge.Active = KeysReady;
                }
                if (Save.Cars[2].bought)
                    Save.IndikatorNewForCar2++;
                break;
            case 5:
                rightBadge.Active = false;
                leftBadge.Active = IsNew(1) || IsNew(2);
                rightBadge.Active = KeysReady;
                break;
            case 6:
                rightBadge.Active = false;
                leftBadge.Active = IsNew(1) || IsNew(2);
                if (Save.Cars[4].bought)
                    Save.IndikatorNewForCar4++;
                break;
        }
    }

    protected override void OnEnable() => StartRoutine(ChangeSoon());

    // Under any other car the hint of the last boss car would be wrong, so it is cleared. The boss is named by its
    // number on the surface's map, where the older garage's cars are won.
    protected override void OnFrame() =>
        discr.Text = BossCar.Of(Save.activeCar) is { World: WorldKind.Upper } boss
            ? Loc.Text("WIN BOSS * TO UNLOCK", $"{boss.Pack}")
            : "";

    private static bool IsNew(int car) =>
        Save.Cars[car] is { bought: true, equipped: false } && Visits(car) < VisitsNoticed;

    private static int Visits(int car) =>
        car switch
        {
            1 => Save.IndikatorNewForCar1,
            2 => Save.IndikatorNewForCar2,
            _ => Save.IndikatorNewForCar4,
        };

    private IEnumerator<Wait> ChangeSoon()
    {
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;
        change();
    }
}
