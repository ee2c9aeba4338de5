namespace Wreckmunch.Gameplay;

// The page's start, its first showing, the claims of chapters 1 and 2, and the sound of its pages.
public sealed partial class NewYearController
{
    private static readonly string[] TurningStates = ["opening", "assembling"];

    private IEnumerator<Wait> StartPage()
    {
        StartRoutine(FirstShowing());
        Check();
        if (!Audio.isBackgroundMusicPlaying)
            Audio.PlayBackgroundMusic(Game.InterfaceMusic);

        foreach (var race in new[] { Race1, Race2, Race3, Race4 })
            race.Clicked.SetListener(RaceGo);
        BuyNow.Clicked.SetListener(ToCarOffer);
        Collect.Clicked.SetListener(() => StartRoutine(ClaimParts()));
        Open.Clicked.SetListener(ClaimKeys);
        GoToGarage.Clicked.SetListener(TakeCar);
        Plus.Clicked.SetListener(PremiumClic);
        Back.Clicked.SetListener(exitClic);
        ChecksForStart();

        yield return Wait.Seconds(1);
        Preloader.Active = false;
        Check();
    }

    /// <summary>The first showing opens the book with a page turn; a car already owned closes every chapter.</summary>
    private IEnumerator<Wait> FirstShowing()
    {
        var first = !Shop.Is_first_Winter_Event;
        if (first)
        {
            Shop.ValentineMaxDistance = 0;
            Shop.Is_first_Winter_Event = true;
        }
        Func.SetBool(IsFirst, first);

        if (Shop.Cars[CarNumbers.Blizzard].equipped)
        {
            Shop.EventWinterPart1Completed = Shop.EventWinterPart2Completed = Shop.EventWinterPart3Completed = true;
            BuyNowGo.Active = false;
            Progress.ForByuCarLevelUPG(CarNumbers.Blizzard, 0, true);
        }

        yield return Wait.Seconds(FirstPageSeconds);
        if (Func.GetBool(IsFirst))
            Audio.Play("pageturn");
        Func.SetBool(IsFirst, false);
    }

    /// <summary>The keys open the jail.</summary>
    private void ClaimKeys()
    {
        Audio.Play("monstropedia_unlock");
        Audio.Play("open_car");
        Shop.ValentineMaxDistance = 0;
        Shop.EventWinterPart1Completed = true;
        Check();
    }

    /// <summary>The four parts make the car, to the sound of its assembly.</summary>
    private IEnumerator<Wait> ClaimParts()
    {
        Shop.ValentineMaxDistance = 0;
        Shop.EventWinterPart2Completed = true;
        Check();
        yield return Wait.Seconds(1.5f);
        Audio.Play("policopedia1");
        yield return Wait.Seconds(0.6f);
        Audio.Play("policopedia1");
        yield return Wait.Seconds(0.5f);
        Audio.Play("policopedia2");
    }

    private void ToCarOffer()
    {
        Shop.BoneBuy = true;
        Shop.carsForMeInGarage = Shop.activeCar;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 2);
    }

    private void TakeCar()
    {
        Shop.Cars[CarNumbers.Blizzard].equipped = true;
        Shop.activeCar = Shop.carsForMeInGarage = CarNumbers.Blizzard;
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 2);
    }

    /// <summary>A page turns as the book opens a chapter, and again once it has.</summary>
    private IEnumerator<Wait> TurnPages()
    {
        while (!TurningStates.Contains(Func.StateName))
            yield return Wait.Frame;

        var length = Func.StateLength;
        Audio.Play("pageturn");
        yield return Wait.Seconds(length);
        Audio.Play("pageturn");
    }
}
