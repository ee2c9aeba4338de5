/*
 * Draws the older garage shop and runs its timed parts: the panel and shutter animations, the cog
 * wheels and the countdowns of gadgets being built. It keeps little state of its own and reads
 * cars, levels and coins from ShopModel, which in turn calls back to refresh labels and buttons.
 * Open prepares the room and has the model bring out the car, so the model must be set up first.
 * StartVideoButsCurut keeps at most one countdown per gadget and, when time is up, has the model
 * grant the gadget.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The widgets of the older garage shop: its panels, blueprint, gadget timers, counters and animations.</summary>
public sealed partial class ShopView : Component
{
    public const string PanelClip = "Garage_animation";

    /// <summary>The bomb icon of the top weapons level, which the tank and the harvester also show.</summary>
    public const int TopBombIcon = 5;

    private const float CogDegreesPerFrame = 5;
    /// <summary>
    /// Must equal the model's number for the same gadget, as it picks the flag that shows the
    /// stand.
    /// </summary>
    private const int RechargerGadget = 4;

    [FilledByRecipe]
    public LocalizedWords localizedWordsShop;
    /// <summary>
    /// Its length sets how many gadgets the timer loop handles; the icon and timer lists are read
    /// with the same index and need as many entries.
    /// </summary>
    public SceneObject[] gadgetsBtns = [];
    public Picture[] rubinsIcons = [];
    public List<SceneObject> cogWheels = [];

    [FilledByRecipe]
    public ClipPlayer rollerLeftAnim;

    [FilledByRecipe]
    public ClipPlayer rollerRightAnim;

    [FilledByRecipe]
    public ClipPlayer shopPanelAnim;

    [FilledByRecipe]
    public SceneObject shopContent;

    [FilledByRecipe]
    public SceneObject upgradesPanel;

    [FilledByRecipe]
    public SceneObject gadgetsPanel;

    [FilledByRecipe]
    public Button upgradeBtnChenge;

    [FilledByRecipe]
    public Button gadgetsBtnChenge;

    [FilledByRecipe]
    public SceneObject confirmPanel;

    [FilledByRecipe]
    public SceneObject confirmTransparent;

    [FilledByRecipe]
    public SceneObject ShopTransparent;

    [FilledByRecipe]
    public SceneObject ShopCanvasTransparent;

    [FilledByRecipe]
    public SceneObject BombRecharger;

    [FilledByRecipe]
    public Label bluePrintItemPrice;

    [FilledByRecipe]
    public Label bluePrintItemName;

    [FilledByRecipe]
    public Label bluePrintItemDescription;

    [FilledByRecipe]
    public SceneObject BUILD;

    [FilledByRecipe]
    public SceneObject BUY;

    [FilledByRecipe]
    public Label tankominatorBenefit;
    public Label[] coinsLabel = [];
    public Label[] FueLabel = [];

    [FilledByRecipe]
    public Picture FuelInfinytyIcon;

    [FilledByRecipe]
    public Picture FuelInfinytyIcon2;

    [FilledByRecipe]
    public Picture TVBackground;

    [FilledByRecipe]
    public Picture BombIconSprite;
    public SceneObject[] upgradeImages = [];
    public SceneObject[] gadgetImages = [];

    /// <summary>One backdrop for the screen on the wall for each of the first four packs.</summary>
    public Sprite[] tvBacks = [];

    /// <summary>Entry L for weapons level L.</summary>
    public Sprite[] bombIcons = [];

    /// <summary>Where the cars stand.</summary>
    [FilledByRecipe]
    public SceneObject carSpawnParentTransform;

    public Label[] GadgetVideoBtnTimes = [];
    public Label[] GadgetVideoTimers = [];

    /// <summary>How many minutes each gadget takes to build.</summary>
    public int[] GadgetVideoTimesMin = [];

    /// <summary>
    /// Appears only in the caption of the video buttons.
    /// </summary>
    public int MinusTimeByVideo = 30;

    /// <summary>
    /// One entry per gadget, null where no countdown was started; StopAllCuruts leaves it empty.
    /// </summary>
    private readonly List<Routine?> GadgetVideoii = [];
    private ShopModel? _shopModel;
    private bool _isTurn;
    /// <summary>
    /// True from opening until the shutters start to close; OpenShutters does nothing while it is
    /// false.
    /// </summary>
    private bool shuttersOpen;

    // No sound has been started: stopping "none" would stop every sound of the game.
    private string snd_id = "";

    /// <summary>
    /// Remembers the model found in the scene and searches again when the remembered one is gone.
    /// </summary>
    public ShopModel shopModel => _shopModel = _shopModel.OrNull() ?? Scenes.Find<ShopModel>()!;

    public void ShowShop() => Open();

    public void ShowShopPremium() => Open();

    public void HideShop()
    {
        shopModel.isShopOpen = false;
        shopPanelAnim.PlayBackward(PanelClip);
        // The model is marked closed at once, but the room stays visible until this routine ends.
        StartRoutine(HideShopGate());
        Audio.Play("gui_window_01_sn");
    }

    public void ChangePanels(bool isUpg)
    {
        upgradesPanel.Active = isUpg;
        gadgetsPanel.Active = !isUpg;
        // The button of the panel on show is disabled and the other enabled, so a press can only
        // lead to the other panel.
        Switch(isUpg ? upgradeBtnChenge : gadgetsBtnChenge, isShown: true);
        Switch(isUpg ? gadgetsBtnChenge : upgradeBtnChenge, isShown: false);
        if (isUpg)
        {
            RefreshUpgradesProgress();
            return;
        }

        for (var g = 0; g < gadgetsBtns.Length; g++)
        {
            // Slot 0 is asked whichever car is out, since it holds the built gadgets and their
            // prices. A built one shows its bought look instead of a price.
            if (shopModel.Car(0).IsBuilt(g))
                SetGadgetBought(g);
            else
                gadgetsBtns[g].GetInChildren<Label>()!.Text = $"{shopModel.Car(0).getGadget(g).price}";
        }
        StartVideoButsCurut();
    }

    /// <summary>
    /// Redraws the five upgrade lines from the current car, so the model's upgValue needs an entry
    /// for each kind.
    /// </summary>
    public void RefreshUpgradesProgress()
    {
        var model = shopModel;
        var isTopCar = model.CurrentCar is ShopModel.TankSlot or ShopModel.HarvesterSlot;
        for (var kind = 0; kind < ShopModel.CarState.Kinds; kind++)
        {
            var line = model.upgValue[kind];
            var upgrade = model.CurrentCarState.getUpgrade(kind);
            var level = upgrade.activeLevel;
            // The line offers the next level: at level 3 it shows price entry 4, and at level 5
            // there is no next, so it reads maximum. The tank and harvester always read maximum.
            if (isTopCar || level + 1 > ShopModel.CarState.TopLevel)
                line.SetUpgPriceLabel(Loc.Text(localizedWordsShop.maximum), max: true);
            else
                line.SetUpgPriceLabel($"{upgrade.prices.ElementAtOrDefault(level + 1)}", max: false);
            line.SetProgress(level);
            // The last kind, weapons, also sets the bomb icon. ChangeBombIcon takes one off again,
            // so level 3 shows icon 3.
            if (kind == ShopModel.CarState.Kinds - 1)
                ChangeBombIcon(level + 1);
        }
    }

    public void SetGadgetBought(int index)
    {
        var button = gadgetsBtns[index];
        button.Require<Button>().Interactable = false;
        ButtonLooks.Apply(button, ButtonLooks.Orange);
        button.GetInChildren<Label>()!.Text = Loc.Text(localizedWordsShop.bought);
        rubinsIcons[index].Owner.Active = false;
    }

    public void SetCoinsLabel(int count) => Array.ForEach(coinsLabel, label => label.Text = $"{count}");

    public void SetEnergyLabel(int count) => Array.ForEach(FueLabel, label => label.Text = $"{count}");

    /// <summary>
    /// The icon and the numbers exclude each other: turning one on hides the other.
    /// </summary>
    public void SetFuelInfinytyIcon(bool enable)
    {
        FuelInfinytyIcon.Owner.Active = FuelInfinytyIcon2.Owner.Active = enable;
        Array.ForEach(FueLabel, label => label.Owner.Active = !enable);
    }

    /// <param name="current">One more than the weapons level.</param>
    public void ChangeBombIcon(int current) => ShowBombIcon(current - 1);

    /// <summary>
    /// Levels outside the range use the nearest icon, so -1 shows entry 0 and 7 shows entry 5.
    /// bombIcons needs six entries.
    /// </summary>
    public void ShowBombIcon(int level) => BombIconSprite.Sprite = bombIcons[Math.Clamp(level, 0, TopBombIcon)];

    public void HideConfirmPanel() => confirmPanel.Active = confirmTransparent.Active = false;

    public void ShowConfirmPanel(bool enoughMoney, int price)
    {
        confirmPanel.Active = confirmTransparent.Active = true;
        bluePrintItemPrice.Text = $"{price}";
    }

    /// <summary>The blueprint of an upgrade, to read about, or of a gadget, to build.</summary>
    public void ShowBlueprint(bool isGadget, int index)
    {
        // Images of both kinds are cleared first, so the previous blueprint cannot stay visible
        // behind the new one.
        foreach (var image in upgradeImages.Concat(gadgetImages))
            image.Active = false;
        (isGadget ? gadgetImages : upgradeImages)[index].Active = true;
        (BUILD.Active, BUY.Active) = (isGadget, !isGadget);
        (bluePrintItemName.Text, bluePrintItemDescription.Text) = localizedWordsShop.Item(isGadget, index);
        if (isGadget)
            ShowConfirmPanel(
                shopModel.Coins >= shopModel.Car(0).getGadget(index).price,
                shopModel.Car(0).getGadget(index).price
            );
        else
            confirmPanel.Active = confirmTransparent.Active = true;
    }

    public void SetBombRecharger(bool show) => BombRecharger.Active = show;

    public void SetCanvasTransparent(bool enable) => ShopCanvasTransparent.Active = enable;

    public void ShowAnim() { }

    public void RotateCogWheels()
    {
        // Must be set before the routine starts, because its loop runs only while this is true.
        _isTurn = true;
        snd_id = Audio.Play("gui_shop_cogweels_sn", Audio.soundVolume, loop: true, async: false) ?? "";
        StartRoutine(TurnCogWheels());
    }

    public void StopRotateCogWheels()
    {
        // The turning routine sees this on its next frame and ends by itself.
        _isTurn = false;
        Audio.Stop(snd_id);
    }

    /// <summary>Refreshes the building timers of the five gadgets; one whose time is over is granted.</summary>
    public void StartVideoButsCurut()
    {
        // The list is empty at first and after StopAllCuruts, so it is refilled with nulls before
        // being indexed.
        if (GadgetVideoii.Count < gadgetsBtns.Length)
        {
            GadgetVideoii.Clear();
            GadgetVideoii.AddRange(Enumerable.Repeat<Routine?>(null, gadgetsBtns.Length));
        }
        for (var g = 0; g < GadgetVideoii.Count; g++)
        {
            GadgetVideoTimers[g].Text = TimeToBuild(g);
            GadgetVideoBtnTimes[g].Text = Loc.Text("minus_minutes", MinusTimeByVideo);
            // An earlier countdown is stopped before a new one can start, so calling this
            // repeatedly never leaves two running for a gadget.
            GadgetVideoii[g]?.Stop();
            GadgetVideoii[g] = null;
            // The end is recognised by the text: it equals the one written for zero time.
            if (GadgetVideoTimers[g].Text == Countdown.Minutes(TimeSpan.Zero))
                OpenCloseTimers(g, false);
            else
            {
                OpenCloseTimers(g, true);
                GadgetVideoii[g] = StartRoutine(iTimerVideo(g));
            }
        }
    }

    public void StopAllCuruts()
    {
        foreach (var routine in GadgetVideoii)
            routine?.Stop();
        GadgetVideoii.Clear();
    }

    /// <summary>The video buttons of the timers take no time off here.</summary>
    public void GadgetPressVideo(int index)
    {
        Log.Info($"Press {index - 1}");
        StartVideoButsCurut();
    }

    private static void Switch(Button button, bool isShown)
    {
        button.Interactable = !isShown;
        button.Owner.GetInChildren<Label>()!.Color = isShown ? Rgba.Hex(0xc8c8c8) : Rgba.White;
        ButtonLooks.Apply(button.Owner, isShown ? ButtonLooks.DarkGreen : ButtonLooks.LightGreen);
    }

    private void Open()
    {
        var model = shopModel;
        premiumPanel.Active = false;
        shopContent.Active = ShopTransparent.Active = true;
        model.isShopOpen = true;
        // Packs count from 1 and entries from 0. With four backdrops, pack 3 uses entry 2, pack 0
        // uses entry 0 and pack 9 uses entry 3. The array must not be empty.
        TVBackground.Sprite = tvBacks[
            Math.Clamp(Math.Min((int)model.currentPack, tvBacks.Length) - 1, 0, tvBacks.Length - 1)
        ];
        ShowBombIcon(model.CurrentCarState.getUpgrade(ShopModel.CarState.Kinds - 1).activeLevel);
        BombRecharger.Active = model.Car(0).IsBuilt(RechargerGadget);
        shopPanelAnim.Play(PanelClip);
        rollerLeftAnim.Play();
        rollerRightAnim.Play();
        shuttersOpen = true;
        // The car must exist before the premium items below are granted, as the turret and gadgets
        // go on the car shown.
        model.CheckForSpawn(model.CurrentCar);
        Audio.Play(Audio.WindowSlide);
        tankominatorBenefit.Text = Loc.Text("-*%  cheaper than buying parts separately")
            .Replace("*", $"{PriceConfig.instance.premiumConten.tankominatorBenefit}", StringComparison.Ordinal);
        var levels = Progress.levels;
        if (levels.winArena1 && levels.winArena2 && levels.winArena3 && levels.winArena4)
        {
            // Runs up to the bundle and leaves out the harvester. Items already owned are not
            // granted again, so this can repeat at each opening.
            for (var item = 0; item <= ShopModel.GodMode; item++)
                model.BuyPremiumItem(item);
        }
    }

    /// <summary>The shutters roll up where opening on the premium panel hid the room before they could.</summary>
    private void OpenShutters()
    {
        // Shutters that are moving, or have already left their start, need no second start.
        if (!shuttersOpen || rollerLeftAnim.IsPlaying || rollerLeftAnim.Time > 0)
            return;

        rollerLeftAnim.Play();
        rollerRightAnim.Play();
    }

    private IEnumerator<Wait> HideShopGate()
    {
        // The first half second lets the panel slide away, the second lets the shutters close.
        // Only then is the room hidden and the callback run.
        yield return Wait.RealSeconds(0.5f);
        rollerLeftAnim.PlayBackward();
        rollerRightAnim.PlayBackward();
        shuttersOpen = false;
        yield return Wait.RealSeconds(0.5f);
        ShopTransparent.Active = shopContent.Active = false;
        shopModel.onHideCallback?.Invoke();
    }

    private IEnumerator<Wait> TurnCogWheels()
    {
        while (_isTurn)
        {
            // Neighbours turn in opposite directions: wheels 0, 1 and 2 move by 5, -5 and 5
            // degrees each frame.
            foreach (var (index, wheel) in cogWheels.Index())
                wheel.LocalRotation += index % 2 == 0 ? CogDegreesPerFrame : -CogDegreesPerFrame;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A gadget without an entry in the minutes list is given 0 minutes.
    /// </summary>
    private string TimeToBuild(int gadget) =>
        Progress.shop.GetTimeToBuy(GadgetVideoTimesMin.ElementAtOrDefault(gadget), gadget);

    /// <summary>Closing the timer of a gadget whose building has begun and is over grants it.</summary>
    private void OpenCloseTimers(int gadget, bool open)
    {
        if (
            !open
            && Progress.shop.GadgetTimer(gadget) != DateTime.MinValue
            && TimeToBuild(gadget) == Countdown.Minutes(TimeSpan.Zero)
        )
            shopModel.GadgetTryBuy(gadget);
        // The caption's block is one level above its label and the timer's is two, so both lines
        // depend on how the scene is nested.
        GadgetVideoBtnTimes[gadget].Owner.Parent!.Active = open;
        GadgetVideoTimers[gadget].Owner.Parent!.Parent!.Active = open;
    }

    private IEnumerator<Wait> iTimerVideo(int gadget)
    {
        while (true)
        {
            // Counts down one second of real time frame by frame, then the text is refreshed.
            for (var budget = 1f; budget > 0; budget -= Clock.RealDelta)
                yield return Wait.Frame;
            GadgetVideoTimers[gadget].Text = TimeToBuild(gadget);
            if (GadgetVideoTimers[gadget].Text == Countdown.Minutes(TimeSpan.Zero))
            {
                // Grants the gadget through the model and hides its timer; the routine then ends,
                // so this happens once for each countdown.
                OpenCloseTimers(gadget, false);
                Log.Info("END!!");
                yield break;
            }
        }
    }
}
