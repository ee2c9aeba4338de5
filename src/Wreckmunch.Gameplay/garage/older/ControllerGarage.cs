namespace Wreckmunch.Gameplay;

/// <summary>
/// The older garage: one car at a time on a strip of cars and drones, with six tabs around it (four upgrade lines,
/// bombs and gadgets), the controls that unlock a locked car, and the ruby and fuel counters. It keeps no state of its
/// own: what it shows is read from the save and the parameters of its animators.
/// </summary>
public sealed partial class ControllerGarage : Component
{
    public const string GarageOn = "garageON";
    public const string CarUnlocked = "car_isUnlocked";
    public const string CarActivated = "car_isActivated";
    public const string Scrolled = "isScrolled";
    public const string ShowsDrones = "isDrones";
    public const string NextDrone = "isNextDron";

    public const string GateShop = "IsUnlockShop";
    public const string GateLocked = "isLocked";
    public const string GateChange = "isChange";
    public const string GateNextLocked = "isNextLocked";

    /// <summary>The older garage holds the cars up to this one.</summary>
    public const int LastCar = 23;

    /// <summary>The tabs' flags on the garage animator, one of which is set while its tab is open.</summary>
    public static readonly IReadOnlyList<string> CategoryFlags =
    [
        "categoryArmorON",
        "categoryTurboON",
        "categorySpeedON",
        "categoryBombsON",
        "categoryDamageON",
        "categoryGadgetsON",
    ];

    /// <summary>Frames between two refreshes of the counters.</summary>
    private const int LabelRefreshFrames = 10;

    private const float SecondsBeforeOverlayWork = 1;
    private const float SecondsOfWeaponShow = 2;

    /// <summary>The car whose model shows its weapon while the screen is open.</summary>
    private const int WeaponShowCar = 5;

    [FilledByRecipe]
    public SceneObject armorgo;

    [FilledByRecipe]
    public SceneObject speedgo;

    [FilledByRecipe]
    public SceneObject turbogo;

    [FilledByRecipe]
    public SceneObject damagego;

    [FilledByRecipe]
    public SceneObject gadgetsgo;

    [FilledByRecipe]
    public SceneObject bombgo;

    [FilledByRecipe]
    public MarkerGarage MG;

    [FilledByRecipe]
    public CarExpires carExpires;

    [FilledByRecipe]
    public Animator animator;

    [FilledByRecipe]
    public SceneObject preloader;

    [FilledByRecipe]
    public Button armor;

    [FilledByRecipe]
    public Button turbo;

    [FilledByRecipe]
    public Button bomb;

    [FilledByRecipe]
    public Button speed;

    [FilledByRecipe]
    public Button damage;

    [FilledByRecipe]
    public Button gadgets;

    [FilledByRecipe]
    public Button Back;

    [FilledByRecipe]
    public Button exit;

    [FilledByRecipe]
    public Button shop;

    [FilledByRecipe]
    public SceneObject switches;

    [FilledByRecipe]
    public SceneObject canva;

    [FilledByRecipe]
    public Label priceArmor;

    [FilledByRecipe]
    public Label priceWeapon;

    [FilledByRecipe]
    public Label priceTurbo;

    [FilledByRecipe]
    public Label priceSpeed;

    [FilledByRecipe]
    public Button btn_CarCanoid;

    [FilledByRecipe]
    public Button btn_CarCanoidPremium;

    [FilledByRecipe]
    public Button btn_Easter;

    [FilledByRecipe]
    public Button btn_EasterPremium;

    [FilledByRecipe]
    public Button btn_EasterPremium2;

    [FilledByRecipe]
    public Button btn_UNLOCK;

    [FilledByRecipe]
    public Button btn_UNLOCKPremium;

    [FilledByRecipe]
    public Button btn_UNLOCKVelentine;

    [FilledByRecipe]
    public Button btn_UNLOCKVelentinePremium;

    [FilledByRecipe]
    public Button btn_GotoPolicopedia;

    [FilledByRecipe]
    public Button btn_GotoIncubator;

    [FilledByRecipe]
    public Button btn_ByuFrank;

    [FilledByRecipe]
    public Label unlockPrice;

    [FilledByRecipe]
    public Label unlockPricePremium;

    [FilledByRecipe]
    public Label unlockPricePremium2;

    [FilledByRecipe]
    public Label unlockPricePremium3;

    [FilledByRecipe]
    public SceneObject btn_UNLOCK_RUBY;

    /// <summary>The gate, its animator, the lamp and the display model of each car, by the car's id.</summary>
    public List<SceneObject> GoGate = [];
    public List<Animator> AnimatorGate = [];
    public List<SceneObject> lights = [];
    public List<Car2DController> controllers_Cars = [];

    [FilledByRecipe]
    public ControllerGadget gadget;
    public int countT;

    [FilledByRecipe]
    public Button _btnArenaLoc;

    [FilledByRecipe]
    public Button _btnArenaUnLoc;

    [FilledByRecipe]
    public Button _btnArenaMoneyBuy;
    public float zaderjkaForDelayPre = 0.5f;

    [FilledByRecipe]
    public ControllerStars CS;
    public List<SceneObject> forexitGO = [];
    public List<Picture> forexitImage = [];
    public PremiumShopVer2? _shopWindowModel;
    public Progress.Shop? progressShop;

    [FilledByRecipe]
    public CounterController FueLabel;

    [FilledByRecipe]
    public Picture FuelInfinytyIcon;

    [FilledByRecipe]
    public CounterController coinsLabel;

    [FilledByRecipe]
    public SceneObject ShopCanvasTransparent;

    private Routine? weaponShow;

    private static Progress.Shop Save => Progress.shop;

    /// <summary>The active car's record. A drone panel counts as the first car, as the save's own accessor has it.</summary>
    private static Progress.Shop.CarInfo Active => Save.Cars[Math.Max(Save.activeCar, 0)];

    private Car2DController? ActiveModel => ModelOf(Save.activeCar);

    public static bool IsOwned(int car) => Save.Cars[car] is { equipped: true } or { equippedTime: true };

    public Car2DController? ModelOf(int car) => car >= 0 && car < controllers_Cars.Count ? controllers_Cars[car] : null;

    public void SetCoinsLabel(int count) => coinsLabel.Show(count);

    public void SetEnergyLabel(int count) => FueLabel.Show(count);

    public void SetFuelInfinytyIcon(bool enable)
    {
        FuelInfinytyIcon.Owner.Active = enable;
        FueLabel.Owner.Active = !enable;
    }

    public void SetCanvasTransparent(bool enable) => ShopCanvasTransparent.Active = enable;

    public void SetShopCanvasTransparent(bool enable)
    {
        SetCanvasTransparent(enable);
        if (enable)
            return;

        if (Scenes.Find("ShopCanvasWindows(Clone)").OrNull() is { } window)
            window.Destroy();
        _shopWindowModel = null;
    }

    /// <summary>The hook that screens call when the rubies fall short.</summary>
    public void ShowBuyCanvasWindow(bool isCoins) => StartRoutine(LoadBuyCanvasWindow(isCoins));

    /// <summary>Brings up the premium window, on its rubies page or its fuel page.</summary>
    public IEnumerator<Wait> LoadBuyCanvasWindow(bool isCoins = true)
    {
        if (_shopWindowModel == null)
            yield return StartRoutine(InitShopCanvasWindows(isCoins));
        else
            PremiumShopVer2.Open(isCoins);
    }

    protected override void OnEnable()
    {
        Progress.SettleRentals();
        weaponShow = StartRoutine(ShowWeapon());
        ShareStartCarsGear();
        BindArena();
        if (!Audio.isBackgroundMusicPlaying)
            Audio.PlayBackgroundMusic(Game.InterfaceMusic);
        StartRoutine(GateCeremony());
        BindButtons();

        progressShop = Save;
        SetCoinsLabel(Save.currency);
        SetEnergyLabel(Progress.gameEnergy.energy);
        SetFuelInfinytyIcon(Progress.gameEnergy.isInfinite || Game.vipStatus);
        ShowGates();

        GadgetsOff(ActiveModel);
        StartRoutine(OverlayWork());
        Save.NumberCarForGarage = Save.activeCar;
    }

    protected override void OnDisable()
    {
        weaponShow?.Stop();
        UnbindButtons();
        if (Save.activeCar < 0 || !IsOwned(Save.activeCar))
            Save.activeCar = 0;
    }

    protected override void OnFrame()
    {
        ArrangeUnlockControls();
        // A window over the garage takes the back key for itself.
        if (Input.WasPressed(Key.Escape) && !Save.TutorialGarage && Game.currentState != Game.gameState.OpenWindow)
            OnClicExit();

        if (countT++ < LabelRefreshFrames)
            return;

        countT = 0;
        SetCoinsLabel(Save.currency);
        SetEnergyLabel(Progress.gameEnergy.energy);
    }

    /// <summary>Shows the gate of every car that is not the player's, and the lamp of every car that is.</summary>
    public void ShowGates()
    {
        for (var car = 0; car < GoGate.Count; car++)
        {
            GoGate[car].Active = !IsOwned(car);
            if (car < lights.Count)
                lights[car].Active = IsOwned(car);
        }
    }

    /// <summary>Folds away the five gadgets of a display model.</summary>
    public static void GadgetsOff(Car2DController? model)
    {
        if (model == null)
            return;

        foreach (var kind in Enum.GetValues<GadgetKind>())
            model.animGadgets.Show(kind, false);
    }

    /// <summary>The first car's bombs go to every car and its gadgets to the cars of the older roster but two bosses'.</summary>
    private static void ShareStartCarsGear()
    {
        if (Save.Cars.Length <= 10)
            return;

        var stock = ShopManagerStats.instance.Price.Car[WeaponShowCar].Stock;
        for (var car = 3; car <= 5; car++)
        {
            var record = Save.Cars[car];
            record.bought = true;
            record.weaponActLev = record.wheelsActLev = record.engineActLev = record.healthActLev = 3;
            record.turboActLev = 3;
        }
        var showCar = Save.Cars[WeaponShowCar];
        (showCar.SPEED_STATS, showCar.ARMOR_STATS, showCar.WEAPON_STATS, showCar.TURBO_STATS) = (
            stock.SpeedStats,
            stock.ArmorStats,
            stock.WeaponStats,
            stock.TurboStats
        );

        var first = Save.Cars[0];
        for (var bomb = 0; bomb < ShopManagerPrice.BombSlots; bomb++)
        {
            if (!first.BombBought(bomb))
                continue;
            foreach (var record in Save.Cars)
                record.BombBought(bomb) = true;
        }

        foreach (var kind in Enum.GetValues<GadgetKind>())
        {
            if (!first.GadgetBought(kind))
                continue;
            for (var car = 3; car <= LastCar && car < Save.Cars.Length; car++)
                Save.Cars[car].GadgetBought(kind) = true;
        }
    }

    private IEnumerator<Wait> ShowWeapon()
    {
        while (true)
        {
            if (ModelOf(WeaponShowCar).OrNull() is { } model)
                model.animWeapon.Damage();
            yield return Wait.Seconds(SecondsOfWeaponShow);
            if (ModelOf(WeaponShowCar).OrNull() is { } resting)
                resting.animWeapon.OffDamage();
            yield return Wait.Seconds(SecondsOfWeaponShow);
        }
    }

    /// <summary>Settles the boss cars' prices and gates under the loading cover, then lifts it.</summary>
    private IEnumerator<Wait> OverlayWork()
    {
        yield return Wait.Seconds(SecondsBeforeOverlayWork);
        foreach (var model in controllers_Cars)
            GadgetsOff(model);

        var prices = ShopManagerPrice.instance.Price;
        var car = Save.activeCar;
        if (car is 1 or 2)
        {
            unlockPrice.Text = $"{(car == 1 ? prices.CarByu1 : prices.CarByu2)}";
            AnimatorGate[car].SetBool(GateShop, true);
            lights[car].Active |= IsOwned(car);
        }
        else if (car is 17 or 18)
        {
            unlockPrice.Text = $"{(car == 17 ? prices.CarByu17 : prices.CarByu18)}";
            AnimatorGate[^1].SetBool(GateShop, true);
            lights[^1].Active |= IsOwned(car);
        }

        yield return Wait.Seconds(SecondsBeforeOverlayWork);
        preloader.Active = false;
    }

    private IEnumerator<Wait> InitShopCanvasWindows(bool isCoins)
    {
        PremiumShopVer2.Open(isCoins);
        yield break;
    }
}
