namespace Wreckmunch.Gameplay;

/// <summary>
/// The encyclopedia of rescued monsters: a lift that brings up one at a time, and a portrait to press for each. Its
/// animators are told of an entry when it comes up, and of a reward when it is taken; between those they keep what
/// they were told.
/// </summary>
public sealed partial class ControllerMonstropedia : Component
{
    public const string Changing = "isChanged";
    public const string GateChanging = "isChange";
    public const string Locked = "isLocked";
    public const string RewardTaken = "isRewardTaken";
    public const string NextLocked = "isNextLocked";
    public const string NextRewardTaken = "isNextRewardTaken";
    public const string Free = "isFree";
    public const string Unoffered = "normal";
    public const string LiftSound = "monstropedia_elevator";

    private const int None = -1;
    private const float OpeningSeconds = 0.5f;
    private const float SecondsOfUnoffering = 1;
    private const int FramesOfGateChange = 8;

    private static readonly string[] arrSound =
    [
        .. Enumerable.Range(1, 8).Select(number => $"actor_roar_0{number}_sn"),
    ];

    [FilledByRecipe]
    public Animator AnimatorPlatform;

    [FilledByRecipe]
    public Animator AnimatorCar;

    [FilledByRecipe]
    public Animator AnimatorGate;

    [FilledByRecipe]
    public Animator AnimatorName;

    [FilledByRecipe]
    public Label NameTxt;

    [FilledByRecipe]
    public Button Exit;

    /// <summary>Covers the screen until it is ready.</summary>
    [FilledByRecipe]
    public SceneObject preloader;

    // One of each for every entry
    public List<MonstropediaButton> Buts = [];
    public List<SceneObject> Cars = [];
    public List<Animator> listAnimMates = [];

    [FilledByRecipe]
    public CounterController FueLabel;

    [FilledByRecipe]
    public CounterController coinsLabel;

    [FilledByRecipe]
    public Picture FuelInfinytyIcon;

    /// <summary>How long the lift takes to go down, after which the next monster stands on it.</summary>
    public float delay_for_change_cars;

    /// <summary>The number of the entry on show, from 1.</summary>
    public int lastCar = None;

    /// <summary>The entry that the lift has gone down for.</summary>
    public int newCar = None;

    private MonsterEntry Shown => new(lastCar - 1);

    private IEnumerable<MonsterEntry> Entries => Buts.Select(static (_, index) => new MonsterEntry(index));

    /// <summary>Sends the lift down for an entry. The one on show can be chosen again while the lift is away for another.</summary>
    public void PressBut(int index)
    {
        if (index == lastCar && newCar == None)
            return;

        SetRewardButtonsUsable(false);
        Audio.Play(LiftSound);
        AnimatorCar.SetBool(Changing, true);
        AnimatorPlatform.SetBool(Changing, true);
        StartRoutine(changeCars(index));
        StartRoutine(Utilities.RunAction(delay_for_change_cars, () => SetRewardButtonsUsable(true)));
        newCar = index;
        Choose(index);
    }

    /// <summary>The lift is down and out of sight: the new entry comes up with it.</summary>
    public void CarSwich()
    {
        if (newCar == None)
            return;

        AnimatorCar.SetBool(Changing, false);
        AnimatorPlatform.SetBool(Changing, false);
        var previous =
            lastCar >= 1 && lastCar <= Progress.shop.MonstroLocks.Count ? new MonsterEntry(lastCar - 1) : new(0);
        (lastCar, newCar) = (newCar, None);
        var shown = Shown;
        if (!shown.IsLocked && shown.IsCaged)
            RewardTxt.Text = $"{shown.Info.Reward}";

        AnimatorGate.SetBool(GateChanging, true);
        AnimatorGate.SetBool(NextLocked, shown.IsCaged);
        StartRoutine(delay(shown.IsCaged, shown.IsLocked));
        AnimatorGetReward.SetBool(RewardTaken, !shown.IsCaged);
        if (previous.IsLocked || previous.IsCaged)
        {
            AnimatorGetReward.SetBool(Changing, true);
            TellWhetherDue(shown);
            if (shown.IsLocked || !shown.IsCaged)
                CallLater(SecondsOfUnoffering, OfferDouble);
            else
                OfferDouble();
        }
        else
        {
            if (shown.IsRunWon)
                AnimatorGetReward.SetBool(Changing, true);
            TellWhetherDue(shown);
            OfferDouble();
        }

        RestartTimer();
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
    }

    private IEnumerator<Wait> EnableDelay()
    {
        Game.OnStateChange(Game.gameState.Monstropedia);
        MonsterEntry.Prepare(Buts.Count);
        x2Vip.Owner.Active = true;
        if (!Game.vipStatus)
            x2VipIco.Owner.Active = false;
        yield return Wait.Frame;

        x2Vip.Owner.Active = false;
        yield return Wait.Seconds(OpeningSeconds);

        foreach (var entry in Entries)
            RefreshAllTimers(entry.Index);
        lastCar = FirstToShow() + 1;
        Cars.ShowOnly(Shown.Index);
        foreach (var (index, button) in Buts.Index())
        {
            button.SetIco(index + 1);
            button.Show(new(index));
        }
        Choose(lastCar);

        x2Vip.Clicked.SetListener(x2Clic);
        GetRewardBut.Clicked.SetListener(test);
        btnRaceMG.Clicked.SetListener(goToRaceMG);
        Exit.Clicked.SetListener(PressExit);
        ShowReward(Shown);
        RestartTimer();
        StartRoutine(preloderHide());
    }

    /// <summary>The last whose run is won and whose reward waits, else the last that is caged, else the last that was rescued, else the first.</summary>
    private int FirstToShow()
    {
        var rescued = Entries.Where(static entry => !entry.IsLocked).ToList();
        var caged = rescued.FindLastIndex(static entry => entry.IsCaged);
        var shown = caged >= 0 ? rescued[caged] : rescued.LastOrDefault();
        return Entries.LastOrDefault(static entry => entry is { IsRunWon: true, IsCaged: true }, shown).Index;
    }

    private IEnumerator<Wait> preloderHide()
    {
        if (lastCar <= 0 || lastCar > Progress.shop.MonstroLocks.Count)
            lastCar = 1;
        NameTxt.Text = Loc.Text(Shown.Info.CarName);
        RewardTxt.Text = $"{Shown.Info.Reward}";
        preloader.Active = false;
        Audio.PlayAsyncRandom(arrSound);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> changeCars(int index)
    {
        yield return Wait.Seconds(delay_for_change_cars);
        Cars.ShowOnly(index - 1);
    }

    /// <summary>Shuts the gate on a caged monster or opens it (<paramref name="isLocked"/>), and shows whether the entry is locked.</summary>
    private IEnumerator<Wait> delay(bool isLocked, bool isLokd)
    {
        for (var frame = 0; frame < FramesOfGateChange; frame++)
            yield return Wait.Frame;
        AnimatorGate.SetBool(GateChanging, false);
        AnimatorGate.SetBool(Locked, isLocked);
        AnimatorGetReward.SetBool(Changing, false);
        AnimatorGetReward.SetBool(Locked, isLokd);

        for (var frame = 0; frame < FramesOfGateChange; frame++)
            yield return Wait.Frame;
        RewardTxt.Text = $"{Shown.Info.Reward}";
    }

    private void SetRewardButtonsUsable(bool isUsable) => GetRewardBut.Enabled = x2Vip.Enabled = isUsable;

    /// <summary>Rings the entry that is on show, or on its way up.</summary>
    private void Choose(int number)
    {
        foreach (var (index, button) in Buts.Index())
            button.Anim.SetBool(MonstropediaButton.Chosen, index + 1 == number);
    }
}
