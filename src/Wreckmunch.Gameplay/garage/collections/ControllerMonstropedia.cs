namespace Wreckmunch.Gameplay;

/// <summary>The encyclopedia of rescued monsters: a lift that brings up one at a time, and a portrait to press for each.</summary>
public sealed partial class ControllerMonstropedia : Component
{
    public const string Changing = "isChanged";
    public const string Locked = "isLocked";
    public const string RewardTaken = "isRewardTaken";
    public const string Free = "isFree";
    public const string LiftSound = "monstropedia_elevator";

    private const int None = -1;
    private const float OpeningSeconds = 0.5f;

    private static readonly string[] arrSound =
    [
        .. Enumerable.Range(1, 8).Select(number => $"actor_roar_0{number}_sn"),
    ];

    public Animator AnimatorPlatform;
    public Animator AnimatorCar;
    public Animator AnimatorGate;
    public Animator AnimatorName;
    public Label NameTxt;
    public Button Exit;

    /// <summary>Covers the screen until it is ready.</summary>
    public SceneObject preloader;

    // One of each for every entry
    public List<MonstropediaButton> Buts = [];
    public List<SceneObject> Cars = [];
    public List<Animator> listAnimMates = [];

    public CounterController FueLabel;
    public CounterController coinsLabel;
    public Picture FuelInfinytyIcon;

    /// <summary>The number of the entry on show, from 1.</summary>
    public int lastCar = None;

    /// <summary>The entry that the lift has gone down for.</summary>
    public int newCar = None;

    private MonsterEntry Shown => new(lastCar - 1);

    private IEnumerable<MonsterEntry> Entries => Buts.Select(static (_, index) => new MonsterEntry(index));

    public void PressBut(int index)
    {
        if (index == lastCar && newCar == None)
            return;

        newCar = index;
        Audio.Play(LiftSound);
        SetLiftDown(true);
    }

    /// <summary>The lift is down and out of sight.</summary>
    public void CarSwich()
    {
        if (newCar == None)
            return;

        (lastCar, newCar) = (newCar, None);
        Cars.ShowOnly(Shown.Index);
        SetLiftDown(false);
        AnimatorName.SetBool(Changing, true);
    }

    /// <summary>The name plate has faded.</summary>
    public void NameSwich()
    {
        AnimatorName.SetBool(Changing, false);
        NameTxt.Text = Loc.Text(Shown.Info.CarName);
    }

    public void PressExit()
    {
        Audio.Play(Audio.ButtonClick);
        Game.GoToLobby();
    }

    public void ShowBuyCanvasWindow(bool isCoins) => PremiumShopVer2.Open(isCoins);

    public void SetEnergyLabel(int count) => FueLabel.Show(count);

    public void SetCoinsLabel(int count) => coinsLabel.Show(count);

    public void SetFuelInfinytyIcon(bool enable) =>
        (FuelInfinytyIcon.Owner.Active, FueLabel.Owner.Active) = (enable, !enable);

    protected override void OnEnable() => StartRoutine(EnableDelay());

    protected override void OnFrame()
    {
        SetFuelInfinytyIcon(GameEnergyLogic.IsUnlimited);
        SetEnergyLabel(GameEnergyLogic.GetEnergy);
        SetCoinsLabel(Progress.shop.currency);
        if (lastCar != None)
            ShowEntries();
    }

    private IEnumerator<Wait> EnableDelay()
    {
        Game.OnStateChange(Game.gameState.Monstropedia);
        MonsterEntry.Prepare(Buts.Count);
        yield return Wait.Seconds(OpeningSeconds);

        foreach (var entry in Entries)
        {
            RefreshAllTimers(entry.Index);
            Buts[entry.Index].SetIco(entry.Index + 1);
        }
        lastCar = FirstToShow().Index + 1;
        Cars.ShowOnly(Shown.Index);
        NameSwich();
        ShowEntries();

        x2Vip.Clicked.SetListener(x2Clic);
        GetRewardBut.Clicked.SetListener(test);
        btnRaceMG.Clicked.SetListener(goToRaceMG);
        Exit.Clicked.SetListener(PressExit);
        preloader.Active = false;
        Audio.PlayAsyncRandom(arrSound);
    }

    /// <summary>The last whose reward is due, else the last that is caged, else the last that was rescued, else the first.</summary>
    private MonsterEntry FirstToShow() =>
        Entries.Where(entry => !entry.IsLocked).OrderBy(entry => (entry.IsRewardDue, entry.IsCaged)).LastOrDefault();

    private void SetLiftDown(bool isDown)
    {
        AnimatorCar.SetBool(Changing, isDown);
        AnimatorPlatform.SetBool(Changing, isDown);
        AnimatorGetReward.SetBool(Changing, isDown);
    }

    private void ShowEntries()
    {
        var shown = Shown;
        shown.CageIfRested();
        AnimatorCar.SetBool(Locked, shown.IsLocked);
        AnimatorGate.SetBool(Locked, shown.IsCaged);
        listAnimMates[shown.Index].SetBool(Free, !shown.IsCaged);
        ShowReward(shown);
        for (var index = 0; index < Buts.Count; index++)
            Buts[index].Show(new(index), isChosen: index + 1 == (newCar == None ? lastCar : newCar));
    }
}
