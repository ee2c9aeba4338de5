/*
 * Runs an event pane on the map: a shop that spends an egg balance, three kinds of video reward, a
 * timed free race and a countdown to the event's end. OnStart starts the countdown and may open
 * the pane at once; Show opens it, and Enable redraws and rebinds it each time. Purchases go
 * through the balance in the save and end in Refresh, which recomputes the buttons on offer.
 * OnFrame derives the race, free-egg and double-egg states anew from times kept in the save, so
 * the video callbacks only have to write those times and counters.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The Easter pane of the world map, with its own button there. Eggs come from the pane's videos and from the egg
/// catcher, and buy incubator crystals and the egg that hatches into Eggy, car 16. The pane's race is free every
/// so many minutes and otherwise costs a video. Its timers run while the map is open, with the pane closed too.
/// Its name is an older one: the game has no Valentine event, and this is the Easter meadow's pane.
/// </summary>
public sealed class ValentinePaneController : Component
{
    /// <summary>Its name in the settings, which alone puts its button on the map.</summary>
    public const string Name = "eastermap";

    public const string IsOn = "isON";
    public const string VideoPlacement = "valentin";
    /// <summary>
    /// The same egg that EasterCars lists for CarNumbers.Eggy; the two must agree, since owning the
    /// car and holding its egg are checked separately here.
    /// </summary>
    public const int EggyEgg = 6;
    /// <summary>
    /// FreeEggsAvailability tests the saved counter for equality with this, so the rest begins at
    /// exactly the third video and ends by setting the counter back to 0.
    /// </summary>
    private const int FreeVideosInARow = 3;

    [FilledByRecipe]
    public Button _mapEventBut;

    [FilledByRecipe]
    public Animator _globalAnim;

    [FilledByRecipe]
    public SceneObject _intro;

    [FilledByRecipe]
    public SceneObject _offers;

    [FilledByRecipe]
    public Button _letsPlay;

    [FilledByRecipe]
    public Button _play;

    [FilledByRecipe]
    public Button _playVideo;

    /// <summary>
    /// The mm:ss left until the race is free, rewritten once a second by RaceWaitCountdown.
    /// </summary>
    [FilledByRecipe]
    public Label _playVideoText;

    [FilledByRecipe]
    public Button _playMG;

    [FilledByRecipe]
    public Button _close;

    [FilledByRecipe]
    public Button _videoFreeHearts;

    [FilledByRecipe]
    public SceneObject _canFreeVideo;

    [FilledByRecipe]
    public SceneObject _notCanFreeVideo;

    [FilledByRecipe]
    public Label _heatsVideoTimer;

    /// <summary>What one free-eggs video gives.</summary>
    [FilledByRecipe]
    public Label _countHeatsVideoCount;

    [FilledByRecipe]
    public Button _videoX2;

    [FilledByRecipe]
    public SceneObject _canX2;

    [FilledByRecipe]
    public SceneObject _timerX2;

    [FilledByRecipe]
    public Slider _sliderVideoX2;

    [FilledByRecipe]
    public Label _timeVideoX2Slider;

    /// <summary>How long the double eggs last.</summary>
    [FilledByRecipe]
    public Label _timeVideoX2;

    [FilledByRecipe]
    public Label _countHeatsTotal;

    [FilledByRecipe]
    public Button _cristalWhite;

    [FilledByRecipe]
    public Button _cristalBlue;

    [FilledByRecipe]
    public Button _cristalYelow;

    [FilledByRecipe]
    public Button _cristalGreen;

    /// <summary>
    /// The greyed twins stand in for the crystal buttons while the balance is too low. Enable binds
    /// no listener to them, so pressing one buys nothing.
    /// </summary>
    [FilledByRecipe]
    public Button _cristalWhiteInactive;

    [FilledByRecipe]
    public Button _cristalBlueInactive;

    [FilledByRecipe]
    public Button _cristalYelowInactive;

    [FilledByRecipe]
    public Button _cristalGreenInactive;

    [FilledByRecipe]
    public Button _btnByuEgg;

    [FilledByRecipe]
    public Button _btnByuEggInactive;

    [FilledByRecipe]
    public Button _btnGoToIncubator;

    [FilledByRecipe]
    public Button _btnGoToGarage;

    // Eggy as the player has it: an egg, its three stages, and the finished car.
    [FilledByRecipe]
    public SceneObject evo0;

    [FilledByRecipe]
    public SceneObject evo1;

    [FilledByRecipe]
    public SceneObject evo2;

    [FilledByRecipe]
    public SceneObject evo3;

    [FilledByRecipe]
    public SceneObject CarGarage;

    [FilledByRecipe]
    public Label _timerToEnd;

    [FilledByRecipe]
    public Label _mapEventEndTimer;

    /// <summary>
    /// The running race countdown, kept so that WaitForRace, which is called every frame, starts a
    /// new one only after the last has finished.
    /// </summary>
    private Routine? raceWait;

    private static Progress.Shop Shop => Progress.shop;
    private static ConfigForEster.TOU Config => ConfigForEster.instance.Config;
    /// <summary>
    /// Goes negative once the event's end has passed; the four getters below then return zero or
    /// negative parts, which HasEnded relies on.
    /// </summary>
    private static TimeSpan ToEnd => Shop.EsterEndTime - Game.timeNow;
    private static bool OwnsEggy => Shop.Cars[CarNumbers.Eggy].equipped;
    private static bool HoldsEggyEgg => Eggs.IsHeld(EggyEgg);

    public int GetTimeNextPlayDay => ToEnd.Days;
    public int GetTimeNextPlayHours => ToEnd.Hours;
    public int GetTimeNextPlayMinutes => ToEnd.Minutes;
    public int GetTimeNextPlaySeconds => ToEnd.Seconds;

    /// <summary>"03d 04:05:06", with the days as the player's language writes them.</summary>
    public string GetTimeToEnd => Countdown.Days(ToEnd, withSeconds: true);

    /// <summary>Seconds left before the race is free again.</summary>
    public int GetTimeNextPlay =>
        Config.TimeToNextPlayMins * 60
        - (int)(Clock.UtcNow - Moments.Since(ref Shop.EsterLastPlayTime, Clock.UtcNow)).TotalSeconds;

    /// <summary>
    /// Every part must be used up: with exactly one day left the hours, minutes and seconds are 0,
    /// but Days is 1 and the event goes on. Parts are whole numbers, so half a second before the
    /// end already counts as ended.
    /// </summary>
    private bool HasEnded =>
        GetTimeNextPlayDay <= 0
        && GetTimeNextPlayHours <= 0
        && GetTimeNextPlayMinutes <= 0
        && GetTimeNextPlaySeconds <= 0;

    /// <summary>
    /// Holds each button that Enable binds. A button bound there but missing here would gain one
    /// more listener with every opening of the pane.
    /// </summary>
    private Button[] Buttons =>
        [
            _btnByuEgg,
            _playMG,
            _btnGoToGarage,
            _btnGoToIncubator,
            _letsPlay,
            _play,
            _playVideo,
            _close,
            _videoFreeHearts,
            _videoX2,
            _cristalBlue,
            _cristalGreen,
            _cristalWhite,
            _cristalYelow,
        ];

    public void Show()
    {
        _mapEventBut.Owner.Active = false;
        Game.OnStateChange(Game.gameState.OpenWindow);
        _globalAnim.SetBool(IsOn, true);
        Audio.Play("gui_screen_on");
        Enable();
        // Read before the flag is set below, so the first opening shows the intro and later ones
        // go straight to the offers.
        var seen = Shop.EsterEventStart;
        _offers.Active = seen;
        _intro.Active = !seen;
        Shop.EsterEventStart = true;
    }

    /// <summary>Closes the pane without what the close button does besides.</summary>
    public void HideFunk() => HIDE();

    public void ClosePress()
    {
        // With this cleared, the next OnStart leaves the pane closed; while it is set, the map
        // opens the pane by itself.
        Shop.EsterShowOnMap = false;
        _mapEventBut.Owner.Active = true;
        Audio.Play("gui_screen_on");
        HIDE();
    }

    /// <summary>
    /// Checks the balance again on the press, then gives the egg and takes its price. Refresh
    /// follows either way; after a purchase it finds the egg held and replaces the buy button with
    /// the way to the incubator.
    /// </summary>
    public void byuegg()
    {
        if (Shop.EsterEggsBalance >= Config.priceBeetle)
        {
            Eggs.Give(EggyEgg);
            Shop.EsterEggsBalance -= Config.priceBeetle;
        }
        Refresh();
    }

    /// <summary>
    /// The first letter of these four method names is a Cyrillic С, so a search typed with a Latin
    /// C does not find them.
    /// </summary>
    public void СrystalWhitePress() => BuyCrystal(Config.CristalWhite, ref Shop.Incubator_CountRuby1);

    public void СrystalBluePress() => BuyCrystal(Config.CristalBlue, ref Shop.Incubator_CountRuby2);

    public void СrystalYelowPress() => BuyCrystal(Config.CristalYelow, ref Shop.Incubator_CountRuby3);

    public void СrystalGreenPress() => BuyCrystal(Config.CristalGreen, ref Shop.Incubator_CountRuby4);

    /// <summary>The event race, on the level that the map has chosen.</summary>
    public void GoRace()
    {
        var shop = Shop;
        shop.EventWinterPart1Completed = shop.EventWinterPart2Completed = true;
        shop.EventWinterPart3_0Completed = shop.EventWinterPart3Completed = true;
        // Restarts the wait for a free race. A race paid for with a video comes through here too,
        // so it also pushes the next free one back. It must be written with Clock.UtcNow, the
        // clock that GetTimeNextPlay subtracts from.
        shop.EsterLastPlayTime = Clock.UtcNow;
        shop.TestFor9 = shop.Undeground2 = false;
        RaceFlags.Choose(LiveEventRace.Kind);
        Game.NewLoadScene(SceneNames.RacePreloader, Game.PreloaderState.Levels, 10);
    }

    /// <summary>
    /// Only a watched video starts the race and adds to VanetineRaceGo, so free races are not
    /// counted there. With no video, or a failed one, the button is made pressable again and the
    /// wait stays as it was.
    /// </summary>
    public void PlayVideoPress() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                GoRace();
                Shop.VanetineRaceGo++;
            },
            noVideo: () => _playVideo.Interactable = true,
            failure: () => _playVideo.Interactable = true
        );

    public void FreeHearts() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                Counts.Add(ref Shop.EsterEggsBalance, Config.priceForVideo);
                // Rewritten by each video, so the rest that follows the third is measured from
                // that one and not from the first.
                Shop.EsterFreeBuyTimeDT = Game.timeNow;
                Shop.estetForFreeVideo++;
                Refresh();
            }
        );

    public void X2Hearts() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                Shop.EsterX2TimeActivate = true;
                // This time is what lasts: DoubleEggsTime sets the flag above again from it on
                // each frame, so setting the flag alone would not keep double eggs on.
                Shop.EsterX2BuyTime = Game.timeNow;
            }
        );

    protected override void OnStart()
    {
        _globalAnim.SetBool(IsOn, false);
        StartRoutine(EndCountdown());
        if (Shop.EsterShowOnMap)
            Show();
        _mapEventBut.Clicked.SetListener(Show);
        ShowEggy();
    }

    protected override void OnFrame()
    {
        WaitForRace();
        FreeEggsAvailability();
        DoubleEggsTime();
        // The state is tested first, so with no window open the Escape press is not taken here.
        if (Game.currentState == Game.gameState.OpenWindow && Input.TakePress(Key.Escape))
            ClosePress();
    }

    /// <summary>Draws the pane from the save and binds each button once.</summary>
    private void Enable()
    {
        Labels();
        // HIDE unbinds only some of the buttons, so the others still carry their listeners when
        // the pane opens again. Without this clearing, one press on a crystal after a second
        // opening would buy two.
        foreach (var button in Buttons)
            button.Clicked.RemoveListeners();
        _btnByuEgg.Clicked.AddListener(byuegg);
        _playMG.Clicked.AddListener(static () =>
            Game.NewLoadScene(SceneNames.EggCatch, Game.PreloaderState.GarageAndMaps, 2)
        );
        _btnGoToGarage.Clicked.AddListener(static () =>
        {
            Shop.GoToEegs = true;
            Shop.carsForMeInGarage = Shop.activeCar;
            Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 2);
        });
        _btnGoToIncubator.Clicked.AddListener(static () =>
            Game.NewLoadScene(SceneNames.Incubator, Game.PreloaderState.GarageAndMaps, 2)
        );
        _letsPlay.Clicked.AddListener(() => (_intro.Active, _offers.Active) = (false, true));
        _play.Clicked.AddListener(GoRace);
        _playVideo.Clicked.AddListener(PlayVideoPress);
        _close.Clicked.AddListener(ClosePress);
        _videoFreeHearts.Clicked.AddListener(FreeHearts);
        _videoX2.Clicked.AddListener(X2Hearts);
        _cristalBlue.Clicked.AddListener(СrystalBluePress);
        _cristalGreen.Clicked.AddListener(СrystalGreenPress);
        _cristalWhite.Clicked.AddListener(СrystalWhitePress);
        _cristalYelow.Clicked.AddListener(СrystalYelowPress);

        cheackCristal();
        // Prices come from the config and no purchase changes them, so they are written on opening
        // only and not in Refresh.
        Price(Config.CristalWhite, _cristalWhite, _cristalWhiteInactive);
        Price(Config.CristalBlue, _cristalBlue, _cristalBlueInactive);
        Price(Config.CristalYelow, _cristalYelow, _cristalYelowInactive);
        Price(Config.CristalGreen, _cristalGreen, _cristalGreenInactive);
        Price(Config.priceBeetle, _btnByuEgg, _btnByuEggInactive);

        // Comes last so that it overrides what was switched on before: a pane opened after the
        // event's end is switched off together with its map button.
        if (HasEnded)
            Owner.Active = _mapEventBut.Owner.Active = false;
    }

    private void Labels()
    {
        _countHeatsTotal.Text = $"{Shop.EsterEggsBalance}";
        _timeVideoX2.Text = Loc.Text("minutes_count", Config.TimeToHaveX2);
        _countHeatsVideoCount.Text = $"+{Config.priceForVideo}";
    }

    private void Refresh()
    {
        cheackCristal();
        Labels();
    }

    /// <summary>What the eggs can buy now: Eggy's egg until it is had, then the way to it; each crystal greyed until affordable.</summary>
    private void cheackCristal()
    {
        var eggs = Shop.EsterEggsBalance;
        // An egg counts as hatching whether it is held or lies in the incubator, but no longer
        // once the car is owned. The conditions below exclude one another, so exactly one of four
        // buttons is active: incubator, garage, buy or greyed buy.
        var hatching = (HoldsEggyEgg || Shop.Incubator_CurrentEggNum == EggyEgg) && !OwnsEggy;
        _btnGoToIncubator.Owner.Active = hatching;
        _btnGoToGarage.Owner.Active = !hatching && OwnsEggy;
        var buying = !hatching && !OwnsEggy;
        _btnByuEgg.Owner.Active = buying && eggs >= Config.priceBeetle;
        _btnByuEggInactive.Owner.Active = buying && eggs < Config.priceBeetle;

        Afford(Config.CristalWhite, _cristalWhite, _cristalWhiteInactive);
        Afford(Config.CristalBlue, _cristalBlue, _cristalBlueInactive);
        Afford(Config.CristalYelow, _cristalYelow, _cristalYelowInactive);
        Afford(Config.CristalGreen, _cristalGreen, _cristalGreenInactive);
    }

    /// <summary>
    /// Exactly one of the pair is active, and a balance equal to the price is enough: at a price of
    /// 10000, 10000 eggs show the button and 9999 the greyed one.
    /// </summary>
    private static void Afford(int price, Button button, Button greyed) =>
        (button.Owner.Active, greyed.Owner.Active) = (Shop.EsterEggsBalance >= price, Shop.EsterEggsBalance < price);

    /// <summary>
    /// Writes the price into all labels under both twins, so the number stays the same when Afford
    /// swaps them.
    /// </summary>
    private static void Price(int price, Button button, Button greyed)
    {
        foreach (var label in button.Owner.GetAllInChildren<Label>().Concat(greyed.Owner.GetAllInChildren<Label>()))
            label.Text = $"{price}";
    }

    /// <summary>
    /// Takes the crystal count by reference, so the increment lands directly in the save field that
    /// the caller names. From 25000 eggs at a price of 10000, two presses leave 5000 and two
    /// crystals; a third changes nothing.
    /// </summary>
    private void BuyCrystal(int price, ref int held)
    {
        if (Shop.EsterEggsBalance >= price)
        {
            Shop.EsterEggsBalance -= price;
            held++;
        }
        Refresh();
    }

    private void ShowEggy()
    {
        foreach (var picture in new[] { evo0, evo1, evo2, evo3, CarGarage })
            picture.Active = false;
        // An owned car wins over a held egg. Stages 3 and 4 share a picture, and any stage other
        // than 1 to 4 shows the plain egg, as does having neither egg nor car.
        var shown =
            HoldsEggyEgg && !OwnsEggy
                ? Shop.Incubator_EvoStage switch
                {
                    1 => evo1,
                    2 => evo2,
                    3 or 4 => evo3,
                    _ => evo0,
                }
            : OwnsEggy ? CarGarage
            : evo0;
        shown.Active = true;
    }

    private void WaitForRace()
    {
        var free = GetTimeNextPlay <= 0;
        _play.Owner.Active = free;
        _playVideo.Owner.Active = !free;
        if (!free && raceWait is not { IsRunning: true })
            raceWait = StartRoutine(RaceWaitCountdown());
    }

    private IEnumerator<Wait> RaceWaitCountdown()
    {
        while (true)
        {
            var rest = GetTimeNextPlay;
            // A rest of 125 seconds gives 2 and 5, shown as "02:05". Both parts are zero or less
            // only when the whole rest is, which ends the routine.
            var (minutes, seconds) = (rest / 60, rest % 60);
            if (minutes <= 0 && seconds <= 0)
            {
                _playVideo.Owner.Active = false;
                _play.Owner.Active = true;
                yield break;
            }

            _playVideoText.Text = $"{Countdown.TwoDigits(minutes)}:{Countdown.TwoDigits(seconds)}";
            yield return Wait.Seconds(1);
        }
    }

    private void FreeEggsAvailability()
    {
        if (Shop.estetForFreeVideo != FreeVideosInARow)
        {
            (_canFreeVideo.Active, _notCanFreeVideo.Active) = (true, false);
            return;
        }

        var wait = Config.TimeToOpensVideoFreeRubiesMins * 60.0;
        // With a 60-minute wait and the last video 10 minutes ago, 3600 - 600 leaves 3000 seconds,
        // shown as "50:00". The comparison below is strict, so the video returns only after the
        // full wait has passed.
        var elapsed = (Game.timeNow - Moments.Since(ref Shop.EsterFreeBuyTimeDT, Game.timeNow)).TotalSeconds;
        if (wait < elapsed)
        {
            (_canFreeVideo.Active, _notCanFreeVideo.Active) = (true, false);
            Shop.estetForFreeVideo = 0;
            return;
        }

        (_canFreeVideo.Active, _notCanFreeVideo.Active) = (false, true);
        _heatsVideoTimer.Text = MinutesAndSeconds(wait - elapsed);
    }

    private void DoubleEggsTime()
    {
        var wait = Config.TimeToHaveX2 * 60.0;
        var elapsed = (Game.timeNow - Moments.Since(ref Shop.EsterX2BuyTime, Game.timeNow)).TotalSeconds;
        if (wait < elapsed)
        {
            (_timerX2.Active, _canX2.Active) = (false, true);
            Shop.EsterX2TimeActivate = false;
            return;
        }

        (_timerX2.Active, _canX2.Active) = (true, false);
        Shop.EsterX2TimeActivate = true;
        var rest = wait - elapsed;
        // The share of the bought time still left, from 1 down to 0: with 1800 seconds left of 60
        // minutes, 1800 / 60 / 60 gives 0.5.
        _sliderVideoX2.Value = (float)(rest / 60 / Config.TimeToHaveX2);
        _timeVideoX2Slider.Text = MinutesAndSeconds(rest);
    }

    /// <summary>The minutes and seconds of what is left within the hour, as the pane's timers show them: "59:59".</summary>
    private static string MinutesAndSeconds(double rest) =>
        $"{Countdown.TwoDigits((int)(rest % 3600) / 60)}:{Countdown.TwoDigits((int)(rest % 60))}";

    /// <summary>
    /// Closes through the animator alone and leaves the object active, which lets OnFrame and the
    /// countdowns go on. The map button is not brought back here; ClosePress does that itself.
    /// </summary>
    private void HIDE()
    {
        Game.OnStateChange(Game.gameState.Levels);
        foreach (var button in new[] { _letsPlay, _play, _playVideo, _close, _videoFreeHearts, _videoX2 })
            button.Clicked.RemoveListeners();
        _globalAnim.SetBool(IsOn, false);
    }

    /// <summary>
    /// Started once by OnStart and independent of the pane being open, as it also feeds the timer
    /// on the map button. When the event ends it takes that button off the map.
    /// </summary>
    private IEnumerator<Wait> EndCountdown()
    {
        while (!HasEnded)
        {
            _timerToEnd.Text = _mapEventEndTimer.Text = GetTimeToEnd;
            yield return Wait.Seconds(1);
        }
        _mapEventBut.Owner.Active = false;
    }
}
