/*
 * Shows the incubating egg's name and icon on an offer whose button leads to the garage. OnEnable
 * binds the button and starts ShowEgg, which fills the offer a frame later. OnFrame hides the
 * container once growth reaches stage 4, and OnDisable unbinds the button.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Offers the incubating egg's car in the garage, for whoever would rather not wait.</summary>
public sealed class IncubatorBuyNow : Component
{
    private const float ToGarageSeconds = 2;

    /// <summary>By icon number.</summary>
    public List<SceneObject> icons = [];

    [FilledByRecipe]
    public Label name;

    [FilledByRecipe]
    public Button Clic;

    [FilledByRecipe]
    public SceneObject Container;

    protected override void OnEnable()
    {
        Clic.Clicked.SetListener(Press);
        var egg = Progress.shop.Incubator_CurrentEggNum;
        if (egg == Eggs.Firefly)
        {
            Container.Active = false;
            return;
        }

        icons.SetActive(false);
        StartRoutine(ShowEgg(egg));
    }

    protected override void OnDisable() => Clic.Clicked.RemoveListeners();

    protected override void OnFrame()
    {
        if (Progress.shop.Incubator_EvoStage == 4)
            Container.Active = false;
    }

    private IEnumerator<Wait> ShowEgg(int egg)
    {
        yield return Wait.Frame;
        // Both bounds are checked because the number is -1 while the incubator is empty; an egg
        // without an icon leaves the icons hidden and the name as it was.
        if (egg < 0 || egg >= Eggs.Count || Eggs.BuyNowIcon(egg) is not { } icon)
            yield break;

        name.Text = Loc.Text(Eggs.NameKey(egg));
        icons.ShowOnly(icon);
    }

    private static void Press()
    {
        var shop = Progress.shop;
        shop.GotoGarageOutIncubator = true;
        shop.carsForMeInGarage = shop.activeCar;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, ToGarageSeconds);
    }
}
