using static Wreckmunch.Gameplay.Game.PreloaderState;

namespace Wreckmunch.Gameplay;

// How a locked car becomes the player's: for rubies after its boss, as a product, for the arena's keys, or elsewhere.
public sealed partial class ControllerGarage
{
    private const float SecondsOfGateOpening = 1;
    private const float SecondsOfScroll = 0.4f;
    private const float SecondsBeforeRoute = 0.5f;
    private const float SecondsOfRouteOverlay = 1;

    /// <summary>The boss cars in the order the ceremony shows them: the car, its price and its gate.</summary>
    private static readonly (int Car, Func<int> Price, bool LastGate)[] BossCars =
    [
        (1, static () => Prices.CarByu1, false),
        (2, static () => Prices.CarByu2, false),
        (17, static () => Prices.CarByu17, true),
        (18, static () => Prices.CarByu18, true),
        (23, static () => Prices.CarByu23, true),
        (37, static () => Prices.CarByu37, true),
    ];

    /// <summary>The cars that <see cref="ByPremiumCarFranc"/> sells, each as its own product.</summary>
    private static readonly HashSet<int> FrancCars = [6, 7, 9, 10, 11, 12, 13, 16];

    /// <summary>The cars that <see cref="ByPremiumCarKroll"/> sells, each as its own product.</summary>
    private static readonly HashSet<int> KrollCars = [8, 14, 15, 16, 19, 20, 21, 22];

    /// <summary>The police cars that the older garage shows, and the kills that each part of a bought one is given.</summary>
    private static readonly (int Car, int Kills)[] PoliceCars =
    [
        (CarNumbers.Francopstein, 120),
        (CarNumbers.Carocop, 320),
        (CarNumbers.Tankominator, 3120),
    ];

    private const int EventKills = 1520;

    /// <summary>What the save holds when no card of the police collection is asked for.</summary>
    private const int NoPoliceCard = -1;

    private static ShopManagerPrice.@price Prices => ShopManagerPrice.instance.Price;

    /// <summary>Whether the boss that holds a boss car is beaten.</summary>
    public static bool IsBossBeaten(int car) => BossCar.Of(car) is { } boss && Save.BossBeaten(boss.World, boss.Pack);

    /// <summary>The ruby price of a boss car of the older garage, if it is one.</summary>
    public static int? BossPrice(int car) => BossCars.FirstOrDefault(boss => boss.Car == car).Price?.Invoke();

    /// <summary>The number in the police collection of a police car that this garage shows, or null for another car.</summary>
    internal static int? PoliceNumber(int car) =>
        PoliceCars.Any(shown => shown.Car == car) ? ConfigForPolicePedia.NumberOf(car) : null;

    /// <summary>Whether every part of the police car at a place of the strip has been found.</summary>
    public static bool HasAllParts(int police) => Enumerable.Range(1, 4).All(piece => Save.PolicePiece(police, piece));

    /// <summary>Takes a boss car for rubies, or car 3 as its product.</summary>
    public void UNLOCK()
    {
        var car = Save.activeCar;
        if (car == CarNumbers.Locomachine)
        {
            ByPremiumCar();
        }
        else if (car != CarNumbers.Hawk && BossPrice(car) is { } price)
        {
            if (Save.currency < price)
            {
                StartRoutine(LoadBuyCanvasWindow());
            }
            else
            {
                Save.currency -= price;
                SetCoinsLabel(Save.currency);
                ForUnlock();
            }
        }
        GameCenter.OnPurchaseCars();
    }

    /// <summary>Makes the active car the player's, with what its kind of unlock brings.</summary>
    public void ForUnlock()
    {
        var car = Save.activeCar;
        if (PoliceNumber(car) is { } police)
        {
            Save.Cars[car].bought = true;
            var kills = PoliceCars.First(shown => shown.Car == car).Kills;
            for (var piece = 1; piece <= 4; piece++)
            {
                Save.PolicePiece(police, piece) = true;
                Save.PoliceKills(police, piece) = kills;
            }
        }
        else if (car == CarNumbers.Blizzard)
        {
            for (var part = 1; part <= 4; part++)
                Save.WinterCarPart(part) = true;
            (Save.CollKill1WinterCar, Save.CollKill2WinterCar, Save.CollKill3WinterCar, Save.CollKill4WinterCar) = (
                EventKills,
                EventKills,
                EventKills,
                EventKills
            );
        }
        else if (car == CarNumbers.Gravedigger)
        {
            (
                Save.CollKill1HelloweenCar,
                Save.CollKill2HelloweenCar,
                Save.CollKill3HelloweenCar,
                Save.CollKill4HelloweenCar
            ) = (EventKills, EventKills, EventKills, EventKills);
        }

        Audio.Play(Audio.ButtonClick);
        Audio.Play("monstropedia_unlock");
        Audio.Play("open_car");
        MG.up();

        AnimatorGate[car].SetBool(GateLocked, true);
        Save.Cars[car].equipped = true;
        Save.Cars[car].bombActLev = Save.Cars[0].bombActLev;
        Progress.ForByuCarLevelUPG(
            car,
            CarNumbers.ComesUpgraded(car) ? Progress.Shop.CarInfo.TopLevel : 0,
            needAnalit: true
        );

        animator.SetBool(CarActivated, true);
        AnimatorGate[car].SetBool(GateChange, true);
        AnimatorGate[car].SetBool(GateNextLocked, true);
        StartRoutine(OpenGate(car));
    }

    /// <summary>Plays the active car's gate opening, without giving the car.</summary>
    public void ForUnlocksStart()
    {
        var car = Save.activeCar;
        Audio.Play("monstropedia_unlock");
        Audio.Play("open_car");
        AnimatorGate[car].SetBool(GateLocked, true);
        AnimatorGate[car].SetBool(GateChange, true);
        AnimatorGate[car].SetBool(GateNextLocked, true);
        StartRoutine(OpenGate(car));
    }

    public void CLicCloseArena()
    {
        Save.ArenaBrifOpenFromGarage = true;
        OnClicExit();
    }

    public void CLicOpenArena() => ForUnlock();

    public void CLicMoneyArena() => ByPremiumCar2();

    public void Velentine()
    {
        Save.EsterShowOnMap = true;
        OnClicExit();
    }

    public void EASTER() => StartRoutine(Route(static () => EasterQuestRaces.QuestOn = true, SceneNames.Lobby));

    public void CarCAnoid() =>
        StartRoutine(
            Route(
                static () =>
                {
                    EasterQuestRaces.QuestOn = false;
                    Game.OnStateChange(Game.gameState.CarCanoid);
                },
                SceneNames.Breakout,
                Carcanoid
            )
        );

    public void GoToPolicopedia()
    {
        Save.LoadPolicePedia = true;
        btn_UNLOCK.Owner.Active = false;
        // The strip starts on its first card, so only a later one is asked for.
        if (PoliceNumber(Save.activeCar) is { } police)
            Save.PolispediaChusenCarFromGarage = police > 1 ? police - 1 : NoPoliceCard;
        Game.NewLoadScene(SceneNames.Policepedia, Valentine, SecondsOfRouteOverlay);
    }

    public void GoToIncubator()
    {
        if (Save.activeCar is not (9 or 10 or 12 or 13 or 16))
        {
            Game.NewLoadScene(SceneNames.Incubator, GarageAndMaps, SecondsOfRouteOverlay);
        }
        else if (LobbyAreas.IsUpperLevelOpen(pack: 1, level: 7))
        {
            Game.NewLoadScene(SceneNames.UndergroundMap, UnderWorld1, SecondsOfRouteOverlay);
            (Progress.levels.InUndeground, Progress.levels.InSpaceWorld, Save.TestFor9) = (true, false, true);
        }
        else
        {
            Game.GoToLobby();
        }
    }

    public void ByPremiumCar() => Take(Purchaser.Type.PremiumCar, ByPC);

    public void ByPremiumCar2() => Take(Purchaser.Type.PremiumCar2, ByPC2);

    public void ByPremiumCar3() => Take(Purchaser.Type.PremiumCar3, ByPC3);

    public void ByPremiumCarFranc()
    {
        if (FrancCars.Contains(Save.activeCar))
            Take(Purchaser.ProductOfCar(Save.activeCar), Byfranc);
    }

    public void ByPremiumCarKroll()
    {
        if (KrollCars.Contains(Save.activeCar))
            Take(Purchaser.ProductOfCar(Save.activeCar), ByPCKroll);
    }

    // Each product's grant is the same: the car, taken for what would have been money.
    public void ByPC() => GrantProduct();

    public void ByPC2() => GrantProduct();

    public void ByPC3() => GrantProduct();

    public void ByPCKroll() => GrantProduct();

    public void Byfranc() => GrantProduct();

    public void ByCarCop() => GrantProduct();

    public void ByBug1() => GrantProduct();

    public void ByBug2() => GrantProduct();

    public void ByCarTank() => GrantProduct();

    public void ByCroco() => GrantProduct();

    public void ByCherepaha() => GrantProduct();

    public static int GetTimeNextPlayDay() => EasterLeft.Days;

    public static int GetTimeNextPlayHours() => EasterLeft.Hours;

    public static int GetTimeNextPlayMinutes() => EasterLeft.Minutes;

    public static int GetTimeNextPlaySeconds() => EasterLeft.Seconds;

    private static TimeSpan EasterLeft => Save.EsterEndTime - Game.timeNow;

    private static void Take(Purchaser.Type product, Action grant) =>
        Purchaser.BuyProductID(Purchaser.GetSKUbyType(product), grant);

    private void GrantProduct()
    {
        Save.BuyForRealMoney = true;
        ForUnlock();
    }

    private IEnumerator<Wait> OpenGate(int car)
    {
        yield return Wait.RealSeconds(SecondsOfGateOpening);
        AnimatorGate[car].SetBool(GateLocked, false);
        AnimatorGate[car].SetBool(GateChange, false);
        lights[car].Active = true;
    }

    /// <summary>Leaves for the place where a car is won, with a car the player may drive.</summary>
    private IEnumerator<Wait> Route(Action before, string scene, Game.PreloaderState state = GarageAndMaps)
    {
        RepairActiveCar();
        animator.SetBool(GarageOn, false);
        yield return Wait.Seconds(SecondsBeforeRoute);
        before();
        Game.NewLoadScene(scene, state, SecondsOfRouteOverlay);
    }

    /// <summary>
    /// Runs once an enabling: marks the cars of beaten bosses as on sale, and opens the gate of one the first time it is
    /// looked at.
    /// </summary>
    private IEnumerator<Wait> GateCeremony()
    {
        yield return Wait.Frame;
        foreach (var (car, _, _) in BossCars)
        {
            if (car < Save.Cars.Length)
                Save.Cars[car].bought = IsBossBeaten(car);
        }
        animator.SetBool(CarUnlocked, Active.bought);
        animator.SetBool(CarActivated, IsOwned(Math.Max(Save.activeCar, 0)));
        animator.SetBool(Scrolled, true);
        yield return Wait.Seconds(SecondsOfScroll);

        animator.SetBool(Scrolled, false);
        btn_UNLOCK_RUBY.Active = true;
        foreach (var (car, price, lastGate) in BossCars)
        {
            if (Save.activeCar == car && !GateShown(car))
            {
                yield return Wait.Seconds(SecondsOfGateOpening);
                unlockPrice.Text = $"{price()}";
                GateShown(car) = true;
                ForUnlocksStart();
            }
            else if (GateShown(car))
            {
                unlockPrice.Text = $"{price()}";
                (lastGate ? AnimatorGate[^1] : AnimatorGate[car]).SetBool(GateShop, true);
            }
        }

        if (Save.activeCar == CarNumbers.Locomachine && !Save.showOpenGateCar4)
        {
            yield return StartRoutine(
                FirstLook(
                    unlockPricePremium,
                    Purchaser.Type.PremiumCar,
                    Prices.CarByu3,
                    static () => Save.showOpenGateCar4 = true
                )
            );
        }
        else if (Save.showOpenGateCar4)
        {
            AnimatorGate[3].SetBool(GateShop, true);
        }

        if (Save.activeCar == CarNumbers.Berserker && !Save.showOpenGateCar5)
        {
            yield return StartRoutine(
                FirstLook(
                    unlockPricePremium2,
                    Purchaser.Type.PremiumCar2,
                    Prices.CarByu4,
                    static () => Save.showOpenGateCar5 = true
                )
            );
        }
        else if (Save.showOpenGateCar5)
        {
            GoGate[4].Active = false;
        }
        animator.SetBool(Scrolled, true);
        yield return Wait.Seconds(SecondsOfScroll);

        foreach (var (car, _) in PoliceCars)
        {
            if (!HasAllParts(PoliceNumber(car)!.Value))
                continue;
            GoGate[car].Active = false;
            AnimatorGate[car].SetBool(GateShop, true);
            lights[car].Active = true;
        }
        animator.SetBool(Scrolled, false);
    }

    /// <summary>The first look at a car sold as a product: its price, and its gate opening to show it.</summary>
    private IEnumerator<Wait> FirstLook(Label price, Purchaser.Type product, string fallback, Action markSeen)
    {
        yield return Wait.Seconds(SecondsOfGateOpening);
        price.Text = Purchaser.PriceOr(Purchaser.GetSKUbyType(product), fallback);
        markSeen();
        ForUnlocksStart();
        btn_UNLOCK_RUBY.Active = false;
    }

    /// <summary>Whether a boss car's gate has been seen opening; the flags are numbered one off for the first two.</summary>
    private static ref bool GateShown(int car)
    {
        switch (car)
        {
            case 1:
                return ref Save.showOpenGateCar2;
            case 2:
                return ref Save.showOpenGateCar3;
            case 17:
                return ref Save.showOpenGateCar17;
            case 18:
                return ref Save.showOpenGateCar18;
            case 23:
                return ref Save.showOpenGateCar23;
            default:
                return ref Save.showOpenGateCar37;
        }
    }

    private void BindArena()
    {
        _btnArenaLoc.Clicked.SetListener(CLicCloseArena);
        _btnArenaUnLoc.Clicked.SetListener(CLicOpenArena);
        _btnArenaMoneyBuy.Clicked.SetListener(CLicMoneyArena);
    }

    private IEnumerable<(Button Button, Action Press)> Bindings =>
        [
            (armor, OnClicArmor),
            (turbo, OnClicTurbo),
            (speed, OnClicSpeed),
            (damage, OnClicDamage),
            (bomb, OnClicBomb),
            (gadgets, OnClicGadgets),
            (Back, OnClicBack),
            (exit, OnClicExit),
            (shop, OnClicShop),
            (btn_UNLOCK, UNLOCK),
            (btn_UNLOCKPremium, UNLOCK),
            (btn_UNLOCKVelentinePremium, ByPremiumCar3),
            (btn_UNLOCKVelentine, Velentine),
            (btn_Easter, EASTER),
            (btn_CarCanoid, CarCAnoid),
            (btn_CarCanoidPremium, ByPremiumCarKroll),
            (btn_EasterPremium, ByPremiumCarKroll),
            (btn_EasterPremium2, ByPremiumCarKroll),
            (btn_GotoPolicopedia, GoToPolicopedia),
            (btn_GotoIncubator, GoToIncubator),
            (btn_ByuFrank, ByPremiumCarFranc),
        ];

    private void BindButtons()
    {
        foreach (var (button, press) in Bindings)
            button.Clicked.SetListener(press);
    }

    private void UnbindButtons()
    {
        foreach (var (button, _) in Bindings)
            button.Clicked.RemoveListeners();
        _btnArenaLoc.Clicked.RemoveListeners();
        _btnArenaUnLoc.Clicked.RemoveListeners();
        _btnArenaMoneyBuy.Clicked.RemoveListeners();
    }
}
