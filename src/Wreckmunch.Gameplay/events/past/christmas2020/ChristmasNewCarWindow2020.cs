namespace Wreckmunch.Gameplay;

/// <summary>The window that hands over a completed event car and sends it to the garage.</summary>
public sealed class ChristmasNewCarWindow2020 : Component
{
    [FilledByRecipe]
    public SceneObject objPane;

    [FilledByRecipe]
    public Label txtNameCar;

    [FilledByRecipe]
    public SceneObject objBlizzard;

    [FilledByRecipe]
    public SceneObject objNewCar;

    [FilledByRecipe]
    public SceneObject objTreenosaur;

    [FilledByRecipe]
    public Button btnGarage;

    /// <summary>Each event car's picture, analytics label and name.</summary>
    private (SceneObject Picture, string Label, string Name)? Of(int car) =>
        car switch
        {
            CarNumbers.Blizzard => (objBlizzard, "blizzard", "BLIZZARD"),
            CarNumbers.Treenosaur => (objTreenosaur, "treenosaur", "TREENOSAUR"),
            CarNumbers.Santank => (objNewCar, "santank", "SANTANK"),
            _ => null,
        };

    /// <summary>Opens on a car, which is the player's from now on.</summary>
    public void Show(int car)
    {
        objPane.Active = true;
        btnGarage.Clicked.SetListener(() => ToGarage(car));
        objBlizzard.Active = objNewCar.Active = objTreenosaur.Active = false;
        Progress.shop.Cars[car].equipped = true;
        if (Of(car) is not var (picture, label, name))
            return;

        AnalyticsManager.LogEvent(EventCategoty.christmas2020, EventAction.car_opened, label);
        txtNameCar.Text = Loc.Text(name);
        picture.Active = true;
    }

    public static void ToGarage(int car)
    {
        Progress.shop.activeCar = car;
        Progress.shop.shopinlevel2 = true;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 2);
    }
}
