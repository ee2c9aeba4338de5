namespace Wreckmunch.Content;

/// <summary>The garage: the workshop with its lift, and beside it the console that holds the lists and pages.</summary>
internal static class GarageScene
{
    public const string IsOn = Garage_v2_Controller.IsOn;
    public const int TutorialOrder = 40;

    /// <summary>The room that a list or a page has in the console.</summary>
    public static readonly Vector2 PageSize = new(420, 528);

    private const int CoverOrder = 50;

    public static void Build(SceneObject stage)
    {
        var screen = Kit.Screen(stage);
        var garage = stage.Child("Garage").Add(new Garage_v2_Controller());
        var cars = garage.controller_Upgrade_Car = garage.Owner.Add(
            new Garage_v2_Controller_Upgrade_Car { controllerGarage = garage }
        );
        var equipment = garage.controller_Upgrade_Other = garage.Owner.Add(
            new Garage_v2_Controller_Upgrade_Other { garageController = garage }
        );
        var roster = garage.carList_Controller = new GarageCarList_Controller { garage_V2_Controller = garage };

        screen.Holding(
            Workshop.Build(garage),
            Console(garage),
            Kit.Row(18, CarPage.UnlockPanel(cars), EquipmentPage.SlotCount(equipment), BuyNowLabel(garage))
                .Named("Footer")
                .At(Workshop.LiftX, -298),
            garage.btnExit = Kit.BackButton().Named("Exit").Keys(Key.Escape),
            roster.ShowBut = CompareButton(),
            Status(garage),
            EquipmentPage.ReplaceWindow(equipment),
            CarListWindow.Build(roster),
            BlueprintSheets.FullView(equipment)
        );
        cars._objParantForSpecialOffer = Kit.Group("Windows").In(screen).Owner;
        garage.controller_Tutorial_Garage_v2 = GarageTutorial.Build(garage);
        garage.preloader = Cover().In(screen).Owner;

        // The garage's enabling works the widgets, so they must wake first.
        garage.Owner.SiblingIndex = stage.Children.Count - 1;
    }

    /// <summary>A list or a page that slides into the console while its animator is on.</summary>
    public static Box Page(string name)
    {
        var page = Kit.Group(name, PageSize.X, PageSize.Y);
        return page.ShownBy(page.Animator, IsOn, Entrance.FromRight);
    }

    /// <summary>A row of stars, and the lit ones for code to switch.</summary>
    public static StackLayout Stars(float size, List<SceneObject> lit) =>
        Kit.Row(
            2,
            Enumerable
                .Range(0, Progress.Shop.CarInfo.TopLevel)
                .Select(_ => Socket(Kit.Picture(Icon.StarOff, size), Kit.Picture(Icon.Star, size), lit))
        );

    /// <summary>An empty look with a filled one over it, which pops in and is added to a list for code to switch.</summary>
    public static Picture Socket(Picture empty, Picture filled, List<SceneObject> fillings)
    {
        fillings.Add(filled.Enters().Off().Owner);
        return empty.Holding(filled);
    }

    private static Box Console(Garage_v2_Controller garage)
    {
        var pages = Kit.Group("Pages").Stretch(8).Clipped();
        var tabs = GarageLists.Build(garage, pages);
        garage.animCarsUpgrades = CarPage.Build(garage.controller_Upgrade_Car).In(pages).Animator;
        garage.animUpgradesOther = EquipmentPage.Build(garage.controller_Upgrade_Other).In(pages).Animator;
        return Kit.Group("Console", 440, 624)
            .Pin(Anchor.Right, 12, -40)
            .Holding(tabs.Pin(Anchor.Top), Kit.Plate(440, 548).Pin(Anchor.Bottom).Blocking().Holding(pages));
    }

    private static Button CompareButton()
    {
        var count = Kit.Text("", 22).Tinted(Tint.Light);
        count.With(new CarCollectionCount { txt = count });
        // What the icon and the count leave of the button; a longer name shrinks.
        var title = Kit.Label("ALL CARS", 26);
        title.Require<SizeFitter>().MaxWidth = 148;
        return Kit.Button(Kit.Row(6, Kit.Picture(Icon.Swords, 42), title, count), Look.Info, 264)
            .Named("All cars")
            .Pin(Anchor.TopLeft, 106, 16);
    }

    private static Box Status(Garage_v2_Controller garage)
    {
        var strip = StatusStrip.Build();
        garage.openPremium = strip.Box.Owner.Add(
            new OpenPremiumShop { buttonsOpenRuby = [strip.BuyRubies], buttonsOpenFuel = [strip.BuyFuel] }
        );
        return strip.Box;
    }

    private static StackLayout BuyNowLabel(Garage_v2_Controller garage)
    {
        var label = garage.garage_V2_BuyNow_And_Daily = garage.Owner.Add(new Garage_v2_BuyNow_And_Daily());
        label.btnBuyNow = Kit.Button(label.txtBuyNow = Kit.Text(), Look.Premium, 180).Named("Buy now");
        label.btnBuyNow.Holding(Kit.Tag("GET IT NOW", Look.Main, 168).On(Anchor.Top, 0, 8)).Enters().Off();
        label.objBuyNow = label.btnBuyNow.Owner;

        var daily = Kit.Plate(230, 84)
            .Named("Daily")
            .Holding(
                Kit.Picture(Icon.Calendar, 48).Pin(Anchor.Left, 12),
                label.txtDaily = Kit.Text("", 20).Wrapped(152, 64).Tinted(Tint.Light).Pin(Anchor.Right, 12)
            );
        label.objDaily = daily.Off().Owner;
        return Kit.Row(18, label.btnBuyNow, daily);
    }

    private static Box Cover() =>
        Kit.Overlay("Cover", CoverOrder)
            .Holding(
                Kit.Backdrop("ui/backdrop").Blocking(),
                Kit.Spinner(150),
                Kit.Picture(Icon.Wrench, 76).Sway(20, 0.8f),
                Kit.Label("LOADING").At(0, -120)
            );
}
