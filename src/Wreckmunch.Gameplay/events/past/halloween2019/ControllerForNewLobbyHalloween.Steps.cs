namespace Wreckmunch.Gameplay;

// The steps' ends, and the ways out: to a race, and to the garage with the car.
public sealed partial class ControllerForNewLobbyHalloween
{
    /// <summary>The keys open the cage, and the first wait begins.</summary>
    public void EndStep1()
    {
        HalloweenSteps.Complete(HalloweenSteps.Keys);
        HalloweenSteps.StartWait();
        _animUIGloabal.SetBool(StepFlag(HalloweenSteps.FirstWait), true);
        _animCage.SetBool(IsOn, true);
        Audio.Play(ClickSound);
        Audio.Play("lose_screen");
    }

    public void EndStep2()
    {
        Audio.Play("pageturn");
        _animUIGloabal.SetBool(StepFlag(HalloweenSteps.Kills), true);
        HalloweenSteps.Complete(HalloweenSteps.FirstWait);
    }

    /// <summary>The kills bring the car out, and the second wait begins.</summary>
    public void EndStep3()
    {
        Audio.Play("policopedia2");
        HalloweenSteps.Complete(HalloweenSteps.Kills);
        _animCar.SetBool(IsOn, true);
        HalloweenSteps.StartWait();
        _animUIGloabal.SetBool(StepFlag(HalloweenSteps.SecondWait), true);
    }

    public void EndStep4()
    {
        Audio.Play("pageturn");
        _animUIGloabal.SetBool(StepFlag(HalloweenSteps.LastRace), true);
        HalloweenSteps.Complete(HalloweenSteps.SecondWait);
    }

    public void Race()
    {
        Audio.Play(ClickSound);
        HalloweenSteps.ClearRaceFlags();
        Game.NewLoadScene(SceneNames.RacePreloader);
    }

    /// <summary>The reward: the gravedigger is given, and shown in the garage.</summary>
    public void Garage()
    {
        Audio.Play(ClickSound);
        Car.equipped = true;
        Shop.activeCar = Shop.carsForMeInGarage = CarNumbers.Gravedigger;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, GarageCoverSeconds);
    }

    private void BuyNow()
    {
        Audio.Play(ClickSound);
        Shop.GoToGrevadigger = true;
        Shop.carsForMeInGarage = Shop.activeCar;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, GarageCoverSeconds);
    }

    /// <summary>Puts back a car that may not be driven; it leaves the screen as it is.</summary>
    public void Exit()
    {
        if (Shop.activeCar < 0)
            Shop.activeCar = 0;
        else if (Shop.Cars.ElementAtOrDefault(Shop.activeCar) is { equipped: false, equippedTime: false })
            Shop.activeCar = Shop.NumberCarForGarage;
    }

    /// <summary>The back button: the car is put right, and the town opens.</summary>
    public void Leave()
    {
        Exit();
        Audio.Play(ClickSound);
        Game.GoToLobby();
    }
}
