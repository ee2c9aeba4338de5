namespace Wreckmunch.Gameplay;

// The clocks: the event's end, the timed steps and the video that shortens them; and the ways out.
public sealed partial class ControllerLobbyHalloween2020
{
    private IEnumerator<Wait> EventClock()
    {
        while (true)
        {
            txtGlobalTimer.Text = GetTimeToEnd();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void StartCountdown(Label text, Action end)
    {
        countdown?.Stop();
        countdown = StartRoutine(Countdown(text, end));
    }

    private IEnumerator<Wait> Countdown(Label text, Action end)
    {
        var ended = false;
        while (!ended)
        {
            TimerStep(text, () => ended = true);
            yield return Wait.Seconds(TickSeconds);
        }
        end();
    }

    /// <summary>The timed step's countdown, as the Halloween 2019 lobby's; the skips show for a wait of some hours.</summary>
    public void TimerStep(Label text, Action end)
    {
        var hours = HalloweenSteps.Parts(HalloweenSteps.WaitLeft).Hours;
        btnSkipEtapAfter2.Owner.Active = btnSkipEtapAfter3.Owner.Active = hours >= SkipShownFromHours;
        HalloweenSteps.TimerStep(text, end);
    }

    /// <summary>A video takes some time off the running wait.</summary>
    public void SkipTimer() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            SkipPlacement,
            () =>
            {
                animTimer1.SetTrigger(IsRewived);
                animTimer2.SetTrigger(IsRewived);
                Audio.Play("timer");
                CallLater(
                    TickSeconds,
                    static () =>
                        Shop.HelloweenTimeStep1 = Shop.HelloweenTimeStep1.Plus(
                            -TimeSpan.FromSeconds(HalloweenSteps.Config.TimeMinus)
                        )
                );
            }
        );

    /// <summary>Shows one tomb's car: 1 the event's, 2 and 3 the two for candy.</summary>
    public void SellectCar(int id)
    {
        if (id is < 1 or > 3)
            return;
        objCarCarcula.Active = id == 1;
        objCarCarbone.Active = id == 2;
        objCarGravediger.Active = id == 3;
    }

    /// <summary>Buys a tomb's car for candy after the event: 1 the second tomb's, 2 the third's.</summary>
    public void BuyCarAfterEvent(int id)
    {
        if (id is not (1 or 2))
            return;
        var price = id == 1 ? HalloweenSteps.Config.PriceCarBone : HalloweenSteps.Config.PriceGraveDigger;
        if (Shop.CountCundyHallowen < price)
        {
            Audio.Play("gui_denied");
            return;
        }
        Shop.CountCundyHallowen -= price;
        ShowCandy();
        Tombs[id].SetBool(IsBuyed, true);
        var car = CarOf(id);
        car.bought = car.equipped = true;
        Progress.ForByuCarLevelUPG(TombCars[id], 0, true);
        Audio.Play("shop_purchase");
    }

    /// <summary>Shows a tomb's car in the garage: 0 the event's, 1 and 2 the two for candy.</summary>
    public void Garage(int id)
    {
        if (id is >= 0 and <= 2)
            Shop.activeCar = TombCars[id];
        Shop.shopinlevel2 = true;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, GarageCoverSeconds);
    }

    public void PlayEvent()
    {
        Audio.Play(ClickSound);
        HalloweenSteps.ClearRaceFlags();
        Game.NewLoadScene(SceneNames.RacePreloader, Game.PreloaderState.Ester, 10);
    }
}
