/*
 * Sets each building's marker, pictures and animator flags from the saved progress. SetUpMarkers
 * runs once per enabling, after the car models have been turned off, and calls one set-up method
 * per building. Where something waits, that method also starts a Pulse loop, which keeps switching
 * an animator parameter on and off. The mission picture, the garage marker and the daily bonus
 * marker can change later, through OnFrame or the garage notification. HideMarkers overrides
 * markers while a hint is open.
 */
namespace Wreckmunch.Gameplay;

// What each building shows of the things that wait in it.
public sealed partial class LobbyController
{
    /// <summary>The entry of <see cref="LobbyConfig.GEMS"/> for each crystal colour, 1 to 4.</summary>
    private static readonly int[] GemOfColor = [2, 0, 3, 1];

    private static LobbyConfig Config => LobbyConfig.instance;

    /// <summary>
    /// A full 24 hours must pass, not just midnight: a bonus taken at 20:00 is due again at 20:00
    /// the next day. With no days configured, none is due.
    /// </summary>
    private static bool IsDailyBonusDue =>
        DailyConfig.instance.Days.Count > 0
        && Game.timeNow - Moments.Since(ref Progress.settings.TakeDateDailyBonus, Game.timeNow) >= TimeSpan.FromDays(1);

    /// <summary>
    /// Also subscribed to Game.actionNotifiGarage, so the marker follows price changes without a
    /// new set-up.
    /// </summary>
    public void AnimUpgradeOnOff() => _objGarageMarker.Active = ShopEffect.CheckPrices();

    /// <summary>Offers a monster's reward again once it has rested.</summary>
    private static void RefreshAllTimers(int monster) => new MonsterEntry(monster).CageIfRested();

    /// <summary>
    /// Call it once per enabling, since each call starts new Pulse loops on the same animators.
    /// </summary>
    private void SetUpMarkers()
    {
        SetUpGarage();
        SetUpUnderground();
        SetUpMission();
        _objSpaceWorldMarker.Active = LobbyAreas.IsSpaceOpen;
        _animSpaceWorldMap.SetBool(Is_ON, LobbyAreas.IsSpaceOpen);
        SetUpPolicepedia();
        SetUpIncubator();
        SetUpFriendopedia();
    }

    /// <summary>
    /// OnFrame calls this after ShowDailyBonus, so a bonus marker lit in the same frame goes out
    /// again.
    /// </summary>
    private void HideMarkers() =>
        _objGarageMarker.Active =
            _objMarkerIncubator.Active =
            _objMarkerDailyBonus.Active =
            _objMarkerPlicepedia.Active =
            _objMarkerFriendopedia.Active =
            _objUndergroundMarker.Active =
            _objMarkerMapUp.Active =
                false;

    /// <summary>
    /// The id is used directly as an index into _listCars, so the list's order must match the car
    /// ids.
    /// </summary>
    private void Park(int carId, SceneObject place) => place.Attach(_listCars[carId]).At(0, 0).Active = true;

    private void AnimatorNotifiDelay(Animator animator, int delay, string parameter = Is_NOTIFY) =>
        StartRoutine(Pulse(delay, isOn => animator.SetBool(parameter, isOn)));

    /// <summary>
    /// This animator takes its signal as an integer, 1 or 0, where the others take a flag.
    /// </summary>
    private void AnimatorNotifiDelayForFreindopedia(Animator animator, int delay) =>
        StartRoutine(Pulse(delay, isOn => animator.SetInt(NOTIFY, isOn ? 1 : 0)));

    /// <summary>
    /// Loops without end, with a period of delay, show time and cooldown together. With 2, 3 and 10
    /// seconds the signal is on from 2 to 5, and next from 17 to 20.
    /// </summary>
    private IEnumerator<Wait> Pulse(int delay, Action<bool> show)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            show(true);
            yield return Wait.Seconds(_gloabalTimeShowNotify);
            show(false);
            yield return Wait.Seconds(_gloabalCooldownDelay);
        }
    }

    private void SetUpGarage()
    {
        Park(Shop.activeCar, _objGarageParentCars);
        LobbyConfig.Show(_imgGarageBombs, Config.Bombs, Shop.Car.bombActLev);
        AnimUpgradeOnOff();
        AnimatorNotifiDelay(_animGarageCar, _delayPolicepediaNotifi);
    }

    private void SetUpUnderground()
    {
        var isOpen = _objUndergroundMarker.Active = LobbyAreas.IsUndergroundOpen;
        _animUndergroundMap.SetBool(Is_ON, isOpen);
        if (isOpen)
            AnimatorNotifiDelay(_animUndergroundMap, _delayUndergroundMapNotifi);
    }

    private void SetUpMission()
    {
        // The loop starts here and not in ShowMission, which OnFrame repeats and which would add
        // another loop each time. In Japanese and Korean the picture shows without the pulse.
        if (LocalizationManager.instance.currentlyLanguageCode is not ("ja-JP" or "ko-KR"))
            AnimatorNotifiDelay(_animUpperMapSpecialMisions, _delayUpperMapSpecialMisionsNotifi);
        ShowMission();
    }

    private void ShowMission()
    {
        var monster = SpecialMissionsConf.instance.Waiting;
        _animUpperMapSpecialMisions.SetBool(Is_ON, monster != SpecialMissionsConf.None);

        // Missions count the monsters from 1, the encyclopedia and the pictures from 0.
        LobbyConfig.Show(_imgUpperMapSpecialMisionsSprite, Config.FriendopediaCars, monster - 1);
    }

    private void SetUpPolicepedia()
    {
        // Cars are counted from 1 here, while CarIds is indexed from 0. A car that is already
        // equipped has nothing left to announce.
        static bool HasPieceReady(int car) =>
            !Shop.Cars[ConfigForPolicePedia.CarIds[car - 1]].equipped
            && ConfigForPolicePedia.instance.HasPieceReady(car);

        var isOpen = LobbyAreas.IsPolicepediaOpen;
        // Counting from 1 lets 0, the default of LastOrDefault, mean that no car is ready. If cars
        // 2 and 4 are ready, 4 wins and is passed on as card 3.
        var car = isOpen ? Enumerable.Range(1, ConfigForPolicePedia.CarIds.Count).LastOrDefault(HasPieceReady) : 0;
        _animPolicepediaGloabal.SetBool(Is_ON, isOpen);
        _animPolicepediaCar.SetBool(Is_ON, _objMarkerPlicepedia.Active = car > 0);
        if (car > 0)
            additionalFunctionalForPolicepedia(car - 1);
    }

    private void additionalFunctionalForPolicepedia(int card)
    {
        AnimatorNotifiDelay(_animPolicepediaCar, _delayPolicepediaNotifi);
        Shop.PolicopediaCarNum = card;

        // A rented police car may be the one in front of the garage, and stays there.
        if (ConfigForPolicePedia.CarIds[card] != Shop.activeCar)
            Park(ConfigForPolicePedia.CarIds[card], _objPolicepediaParentCars);
    }

    private void SetUpIncubator()
    {
        _animIncubatorGloabal.SetBool(Is_ON, LobbyAreas.IsIncubatorOpen);
        // Cleared first because the steps below only ever turn it on: either an incubating egg or
        // a held one is enough.
        _objMarkerIncubator.Active = false;
        if (!LobbyAreas.IsIncubatorOpen)
            return;

        if (Shop.Incubator_Eggs.Count > 0)
            ShowIncubatingEgg();

        // The result holds egg numbers, not slots: if eggs 1 and 4 are held, they go into the
        // first two slots.
        int[] eggs = [.. Enumerable.Range(0, Shop.Incubator_Eggs.Count).Where(Eggs.IsHeld)];
        _objMarkerIncubator.Active |= eggs.Length > 0;
        _listIncubatorEggs.Select(slot => slot._animIncubatorEggs.Owner.Parent).ShowFirst(eggs.Length);
        // Zip stops at the shorter list. The delay grows by a second per slot, so the eggs start
        // to move one after another.
        foreach (var (index, (slot, egg)) in _listIncubatorEggs.Zip(eggs).Index())
        {
            LobbyConfig.Show(slot._imgIncubatorEggsSprite, Config.IncubatorEggs, egg);
            AnimatorNotifiDelay(slot._animIncubatorEggs, index + 1, Is_ON);
        }
    }

    private void ShowIncubatingEgg()
    {
        var egg = Shop.Incubator_CurrentEggNum;
        _objIncubatorRadianceInTheBackground.Active = egg != -1;
        if (egg == -1)
            return;

        _objMarkerIncubator.Active = true;
        _animIncubatorCar.SetBool(Is_ON, true);
        // A step of -1 asks for no crystal. A step past the end of the order yields 0, which
        // ShowCrystalNeed ignores.
        if (Shop.Incubator_EvoProgressStep != -1)
            ShowCrystalNeed(
                ConfigIncubator.instance.GerOrderRubyToUnlock().ElementAtOrDefault(Shop.Incubator_EvoProgressStep)
            );

        // A stage outside the list shows the nearest picture. The list must hold at least one, as
        // Math.Clamp throws when the maximum is below the minimum.
        var stages = Config.IncubatorCars[egg].Cars;
        _imgIncubatorCarsSprite.Sprite = stages[Math.Clamp(Shop.Incubator_EvoStage, 0, stages.Count - 1)];
    }

    /// <summary>
    /// A count of zero or more pulses the car; a negative one puts the radiance out and shows the
    /// missing gem. Colour 3, for instance, takes GemOfColor[2], which is 3, and so GEMS[3]. Colour
    /// 1 gets the picture but no gem pulse.
    /// </summary>
    private void ShowCrystalNeed(int color)
    {
        if (color < 1 || color > GemOfColor.Length)
            return;

        if (Shop.Crystals(color) >= 0)
        {
            AnimatorNotifiDelay(_animIncubatorCar, _delayIncubatorNotifi);
            return;
        }

        _objIncubatorRadianceInTheBackground.Active = false;
        _imgIncubatorGemSprite.Sprite = Config.GEMS[GemOfColor[color - 1]];
        if (color != 1)
            AnimatorNotifiDelay(_animIncubatorCar, _delayIncubatorNotifi, Is_GEM);
    }

    private void SetUpFriendopedia()
    {
        var isOpen = LobbyAreas.IsFriendopediaOpen;
        _animFriendopediaGloabal.SetBool(Is_ON, isOpen);
        // Runs before the search below, so that a reward offered again here is already counted,
        // and runs even while the building is closed.
        for (var monster = 0; monster < Shop.MonstroTimeForMiniGameDT.Count; monster++)
            RefreshAllTimers(monster);

        // Monsters count from 0, so -1 stands for none. A closed building searches an empty range
        // and gets -1 too; otherwise the last match wins.
        var waiting = Enumerable
            .Range(0, isOpen ? Shop.MonstroLocks.Count : 0)
            .LastOrDefault(i => !Shop.MonstroLocks[i] && Shop.MonstroCanGetReward[i], -1);
        _animFriendopediaCar.SetBool(Is_ON, _objMarkerFriendopedia.Active = waiting >= 0);
        if (waiting < 0)
            return;

        LobbyConfig.Show(_imgFriendopediaCarSprite, Config.FriendopediaCars, waiting);
        AnimatorNotifiDelayForFreindopedia(_animFriendopediaCar, _delayFriendopediaNotifi);
    }

    /// <summary>
    /// The marker starts off, and OnFrame lights it once the bonus is due.
    /// </summary>
    private void SetUpDailyBonus()
    {
        _objMarkerDailyBonus.Active = false;
        MapProgress.NoteDailyPrize();
    }

    /// <summary>
    /// Repeated each frame while the bonus is due, so it only sets states and starts no routine.
    /// </summary>
    private void ShowDailyBonus()
    {
        _objMarkerDailyBonus.Active = true;
        _animDailyBonus.SetBool(Is_ON, true);
    }
}
