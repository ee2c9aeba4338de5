/*
 * Shows the save's kills and taken parts when the screen is enabled, then follows the scroller
 * frame by frame. When another car reaches the middle, a wave changes the part buttons row by row
 * and ends by setting the garage button. Pressing a ready part records it in the save; the last
 * one grants the car and plays its hangar. Car number less one indexes the bays, car ids and
 * analytics names alike, so their orders must agree.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The police collection: five cars, each assembled from four parts that kills earn. Cars and parts count from 1.</summary>
public sealed class ControlerPolicePedia : Component
{
    public const string Shown = "isON";
    public const string PartTaken = "isPartTaken";
    public const string Complete = "isComplete";
    public const string PartSound = "policopedia1";

    private const float SecondsBeforeScroll = 0.5f;
    private const float SecondsBetweenRows = 0.1f;
    private const float SecondsBeforeHangar = 1;

    private static readonly string[] AnalyticsNames = ["francopstein", "carocop", "tankominator", "megalodon", "storm"];

    /// <summary>Who stands in for an active police car that is not owned: the first that is, from that car on.</summary>
    private static readonly int[] StandIns = [35, 24, 11, 7, 6, 5, 4, 3];

    public List<PoliceCarBay> bays = [];

    [FilledByRecipe]
    public ScrollForPolicopedia SFP;

    [FilledByRecipe]
    public Animator BtnAnimGarage;

    [FilledByRecipe]
    public Button _btnGarage;

    [FilledByRecipe]
    public Button _Exit;

    [FilledByRecipe]
    public CounterController coins;

    [FilledByRecipe]
    public CounterController fuel;

    [FilledByRecipe]
    public SceneObject Inf;

    /// <summary>The car in the middle of the screen; 0 before the first frame.</summary>
    public int ForCheak;

    private Routine? wave;

    private static Progress.Shop Shop => Progress.shop;

    /// <summary>
    /// Numbers come from list positions: the first part of the second bay is car 2, part 1.
    /// Reordering either list would tie widgets to other save entries.
    /// </summary>
    private IEnumerable<(int Car, int Number, PoliceCarBay.Part Widgets)> Parts =>
        bays.SelectMany((bay, car) => bay.parts.Select((part, number) => (car + 1, number + 1, part)));

    public static bool IsComplete(int car)
    {
        for (var part = 1; part <= ConfigForPolicePedia.PieceCount; part++)
        {
            if (!Shop.PolicePiece(car, part))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The piece is saved before completeness is tested, because that test reads the save; the part
    /// that fills the last gap therefore starts the car's unlocking itself.
    /// </summary>
    public void GetPart(int part, int carNum)
    {
        Audio.Play(PartSound);
        if (!ConfigForPolicePedia.instance.IsReady(carNum, part))
            return;

        Shop.PolicePiece(carNum, part) = true;
        ShowTaken(bays[carNum - 1].parts[part - 1]);
        if (IsComplete(carNum))
            StartRoutine(spawnRealCar(carNum));
    }

    /// <summary>Sets every part and car from the save.</summary>
    public void Chek()
    {
        foreach (var (car, number, part) in Parts)
        {
            var (kills, needed) = (Shop.PoliceKills(car, number), ConfigForPolicePedia.instance.KillsFor(car, number));
            (part.TextDo.Text, part.TextPosle.Text) = ($"{kills}", $"{needed}");
            // Enough kills only make a part ready; it shows as taken once the save also holds its
            // piece.
            part.BtnAnim.SetBool(Complete, kills >= needed);
            if (kills >= needed && Shop.PolicePiece(car, number))
                ShowTaken(part);
        }
        foreach (var (index, bay) in bays.Index())
            (bay.CarReal.Active, bay.CarNotReal.Active) = (IsComplete(index + 1), !IsComplete(index + 1));
    }

    /// <summary>
    /// Called every frame because the wave sets the garage button only after its last row, 0.4
    /// seconds in with four rows. Without this, a complete car's button would linger over an
    /// incomplete one.
    /// </summary>
    public void testOff(int car)
    {
        if (!IsComplete(car))
            BtnAnimGarage.SetBool(Shown, false);
    }

    public void ClicGarage()
    {
        // The button can still be touched while it leaves, when the next car is in the middle already.
        if (!IsComplete(ForCheak))
            return;

        Shop.carsForMeInGarage = Shop.activeCar = ConfigForPolicePedia.CarIds[ForCheak - 1];
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 2);
    }

    public void exitClic()
    {
        // The search starts at the active car itself, so an owned one stays. With 24 active and
        // not owned, 11 is tried next, then 7, and so on; if none is owned, or the id is not in
        // the list, the boss car is used.
        if (ConfigForPolicePedia.CarIds.Contains(Shop.activeCar))
            Shop.activeCar = StandIns.SkipWhile(id => id != Shop.activeCar).FirstOrDefault(IsOwned, BestBossCar());
        Shop.LoadPolicePedia = false;
        Game.GoToLobby();
    }

    public void ShowBuyCanvasWindow(bool isCoins) => PremiumShopVer2.Open(isCoins);

    protected override void OnEnable()
    {
        Game.OnStateChange(Game.gameState.Monstropedia);
        Chek();
        // Each turn of the loop has its own number and car, so every button keeps its own pair.
        foreach (var (car, number, part) in Parts)
            part.button.Clicked.SetListener(() => GetPart(number, car));
        _Exit.Clicked.SetListener(exitClic);
        _btnGarage.Clicked.SetListener(ClicGarage);
        // Given true, the scroller takes one off the number and adds it back, so the saved value
        // acts as a card index from 0: 2 brings up the third card.
        StartRoutine(Utilities.RunAction(SecondsBeforeScroll, () => SFP.SetgoToCardX(true, Shop.PolicopediaCarNum)));
    }

    protected override void OnDisable()
    {
        foreach (var (_, _, part) in Parts)
            part.button.Clicked.RemoveListeners();
        _Exit.Clicked.RemoveListeners();
        _btnGarage.Clicked.RemoveListeners();
    }

    protected override void OnFrame()
    {
        // The scroller counts from 0 and cars from 1. As the field starts at 0, the first frame
        // always starts a wave.
        if (SFP.GetMinButtonNum() + 1 is var car && car != ForCheak)
        {
            ForCheak = car;
            StartWave();
        }
        testOff(ForCheak);

        Inf.Active = GameEnergyLogic.IsUnlimited;
        fuel.Owner.Active = !Inf.Active;
        fuel.Show(GameEnergyLogic.GetEnergy);
        coins.Show(Shop.currency);
    }

    private static bool IsOwned(int carId) => Shop.Cars[carId].equipped;

    /// <summary>
    /// Falls back to car 0 without checking that it is owned, so there is always an answer.
    /// </summary>
    private static int BestBossCar() =>
        Shop.BossDeath2 && IsOwned(2) ? 2
        : Shop.BossDeath1 && IsOwned(1) ? 1
        : 0;

    private static void ShowTaken(PoliceCarBay.Part part)
    {
        part.BtnAnim.SetBool(PartTaken, true);
        part.PartCarAnim.SetBool(PartTaken, true);
    }

    private void StartWave()
    {
        // A wave still running for the previous car would go on setting the same buttons, so it is
        // stopped first.
        wave?.Stop();
        wave = StartRoutine(OffAllBtn(ForCheak));
    }

    /// <summary>One after another, the part buttons give way to those of a car, or to the garage button if it is complete.</summary>
    private IEnumerator<Wait> OffAllBtn(int car)
    {
        // Read once for the whole wave, so a car completed midway needs a new wave to bring up its
        // garage button.
        var isComplete = IsComplete(car);
        for (var row = 0; row < ConfigForPolicePedia.PieceCount; row++)
        {
            foreach (var (index, bay) in bays.Index())
                bay.parts[row].BtnAnim.SetBool(Shown, index + 1 == car && !isComplete);
            yield return Wait.Seconds(SecondsBetweenRows);
        }
        BtnAnimGarage.SetBool(Shown, isComplete);
    }

    private IEnumerator<Wait> spawnRealCar(int car)
    {
        // Granted before the wait, so that ownership does not hang on the second running out. The
        // new wave then swaps the part buttons for the garage button.
        Progress.GrantCar(ConfigForPolicePedia.CarIds[car - 1]);
        StartWave();
        yield return Wait.Seconds(SecondsBeforeHangar);

        Audio.Play("door_closing");
        bays[car - 1].animHangar.Play();
        AnalyticsManager.LogBoth(EventCategoty.policopedia, EventAction.car_unlocked, AnalyticsNames[car - 1]);
    }
}
