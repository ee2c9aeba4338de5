namespace Wreckmunch.Gameplay;

/// <summary>
/// What the event windows in town do alike, the live event's and the older ones that the tent may open in its place:
/// how they open and close, the lock pane, the refill's reminder, and the shop of their cars.
/// </summary>
public static class TownEvents
{
    public const string IsOn = "is_ON";
    public const string Off = "OFF";
    public const string NotificationName = "Event2021";
    public const int NotificationId = 10;
    public const string BoughtSound = "gui_shop_purchase_01_sn";

    private const string OpenSound = "gui_screen_on";
    private const float GarageCoverSeconds = 3;

    private static Progress.Shop Shop => Progress.shop;

    /// <summary>Shows a window over the town.</summary>
    public static void Open(SceneObject window, Animator animator)
    {
        Audio.Play(OpenSound);
        Game.OnStateChange(Game.gameState.OpenWindow);
        window.Active = true;
        animator.SetBool(IsOn, true);
        Shop.OpenEasterWindow2021 = false;
    }

    /// <summary>Slides a window out, and gives the town back once it is gone.</summary>
    public static IEnumerator<Wait> Closing(Animator animator, SceneObject window, bool backToMenu = true)
    {
        animator.SetBool(IsOn, false);
        Audio.Play(OpenSound);
        while (!animator.IsIn(Off))
            yield return Wait.Frame;
        if (backToMenu)
            Game.OnStateChange(Game.gameState.Menu);
        window.Active = false;
    }

    /// <summary>The lock pane in place of a window, found the first time under its parent.</summary>
    public static LockedIncubatorAndUnder ShowLocked(LockedIncubatorAndUnder? locked, SceneObject parent, int id)
    {
        Game.OnStateChange(Game.gameState.OpenWindow);
        locked = locked.OrNull() ?? LockedIncubatorAndUnder.Of(parent);
        locked.Snow(id);
        return locked;
    }

    /// <summary>Reminds the player, when they are away, of the moment that the day's plays refill.</summary>
    public static void PlanRefill(DateTime refill)
    {
        if (refill == DateTime.MinValue)
            return;
        var seconds = (int)(refill - Game.timeNow).TotalSeconds;
        NotificationsWrapper.Plan(NotificationId, NotificationName, Loc.Text("HALLOWEEN NOTIFICATION"), seconds);
    }

    /// <summary>
    /// A car's button: once the car is owned it goes to the garage with it; before, it takes the car's price in the
    /// event's currency, or shakes the currency's counter when there is too little.
    /// </summary>
    /// <returns>Whether the price was taken now, so that the window hands the car over.</returns>
    public static bool BuyOrVisit(int car, ref int currency, int price, Animator needMore, string? deniedSound = null)
    {
        if (Shop.Cars[car].equipped)
        {
            GoToGarage(car);
            return false;
        }
        if (currency < price)
        {
            if (deniedSound is not null)
                Audio.Play(deniedSound);
            needMore.SetTrigger(IsOn);
            return false;
        }
        currency -= price;
        return true;
    }

    /// <summary>Makes an event's car the player's, at its first level.</summary>
    public static void GiveCar(int car)
    {
        var record = Shop.Cars[car];
        record.bought = record.equipped = true;
        Progress.ForByuCarLevelUPG(car, 0, true);
    }

    /// <summary>Shows a car in the garage, and lets it stay the active car there until the player has chosen.</summary>
    public static void GoToGarage(int car)
    {
        Shop.carsForMeInGarage = Shop.activeCar;
        Shop.activeCar = car;
        Shop.shopinlevel2 = true;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, GarageCoverSeconds);
    }
}
