/*
 * Keeps the drone buttons, gates and price labels in step with the ownership and equip flags in
 * Progress.shop. Enabling wires the buttons and draws from the save, while Updaters redraws for
 * the panel in view after a short delay. A press on equip or unequip writes a flag chosen by Panel
 * and then flips the buttons directly, without a full redraw. Store purchases go through Take,
 * which hands a ByDrone method to the purchaser to do the granting; the firefly's egg is paid for
 * in rubies on the spot.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The older garage's two drone panels: one set of buy, equip and unequip buttons serves whichever panel is current.
/// Panel 1 holds the bee and the bomber, panel 0 the cupid and the firefly, which comes as an egg for rubies and must
/// hatch in the incubator before it flies.
/// </summary>
public sealed class ControllerGarageDrones : Component
{
    private const float SecondsBeforeRefresh = 0.5f;
    /// <summary>
    /// Index of the firefly's egg in Save.Incubator_Eggs, counted from 0, so the list needs at
    /// least four entries before it is written.
    /// </summary>
    private const int FireflyEgg = 3;

    [FilledByRecipe]
    public Animator gate1Bee;

    [FilledByRecipe]
    public Animator gate2Bomb;

    [FilledByRecipe]
    public Animator gate3Fly;

    [FilledByRecipe]
    public Animator gate4Cupi;

    [FilledByRecipe]
    public Button BuyBee;

    /// <summary>
    /// Equips the bee on panel 1 and the cupid on panel 0; SetGroupA tells them apart when it is
    /// pressed.
    /// </summary>
    [FilledByRecipe]
    public Button EquipBee;

    [FilledByRecipe]
    public Button UnEquipBee;

    [FilledByRecipe]
    public Button BuyBomb;

    [FilledByRecipe]
    public Button EquipBomb;

    [FilledByRecipe]
    public Button UnEquipBomb;

    [FilledByRecipe]
    public Label PriceBee;

    [FilledByRecipe]
    public Label PriceCupi;

    [FilledByRecipe]
    public Label PriceBomber;

    [FilledByRecipe]
    public Label PriceFly;

    [FilledByRecipe]
    public Button gotoIncubator;

    [FilledByRecipe]
    public Button byuFly;

    [FilledByRecipe]
    public Button gotoPaneValentine;

    [FilledByRecipe]
    public Button buyCupi;

    [FilledByRecipe]
    public ScrollRectSnapQOXTry scroll;

    [FilledByRecipe]
    public ControllerGarage CG;

    [FilledByRecipe]
    public DronesUnlockDay _dayDrones;

    private static Progress.Shop Save => Progress.shop;

    /// <summary>
    /// The label, the affordability check and the deduction all read this one value, so the price
    /// shown is the price charged.
    /// </summary>
    private static int FlyPrice => PriceConfig.instance.currency.priceDroneFly;

    /// <summary>The drone panel in view, or none on a car's panel.</summary>
    private int Panel => scroll.GetMinButtonNum();

    /// <summary>
    /// OnDisable clears listeners through this list, so a button added to Presses must be added
    /// here too, or its listener outlives the disabling.
    /// </summary>
    private Button[] All =>
        [
            byuFly,
            gotoIncubator,
            buyCupi,
            gotoPaneValentine,
            BuyBee,
            EquipBee,
            UnEquipBee,
            BuyBomb,
            EquipBomb,
            UnEquipBomb,
        ];

    public void Updaters() => StartRoutine(Refresh());

    /// <summary>The buttons of panel 1, and the drone gates that open once their drone is had.</summary>
    public void Change()
    {
        StartRoutine(Gates());
        ShowGroup(Save.dronBeeBuy, Save.dronBeeActive, BuyBee, EquipBee, UnEquipBee);
        ShowGroup(Save.dronBombsBuy, Save.dronBombsActive, BuyBomb, EquipBomb, UnEquipBomb);
    }

    /// <summary>
    /// Reuses the bee's equip pair for the cupid. The bomber's equip pair is left alone, because
    /// changeFly sets it for the firefly on the same panel.
    /// </summary>
    public void ChangeCupi()
    {
        Show(false, BuyBomb, BuyBee, gotoPaneValentine);
        var bought = Save.dronCupiBuy;
        Show(buyCupi, !bought);
        Show(UnEquipBee, bought && Save.dronCupiActive);
        Show(EquipBee, bought && !Save.dronCupiActive);
    }

    /// <summary>
    /// Owning the egg is not enough to equip: with the egg bought but not hatched, only
    /// gotoIncubator shows, and both equip buttons stay hidden until dronFireEvolFin is set.
    /// </summary>
    public void changeFly()
    {
        Show(false, BuyBomb, BuyBee);
        var (egg, hatched) = (Save.dronFireEggBuy, Save.dronFireEvolFin);
        Show(byuFly, !egg);
        Show(gotoIncubator, egg && !hatched);
        Show(UnEquipBomb, hatched && Save.dronFireActive);
        Show(EquipBomb, hatched && !Save.dronFireActive);
    }

    public void EquipBeeClic()
    {
        SetGroupA(true);
        Show(false, BuyBee, EquipBee);
        Show(UnEquipBee, true);
    }

    public void UnEquipClic()
    {
        SetGroupA(false);
        Show(false, BuyBee, UnEquipBee);
        Show(EquipBee, true);
    }

    public void EquipBombClic()
    {
        SetGroupB(true);
        Show(false, BuyBomb, EquipBomb);
        Show(UnEquipBomb, true);
    }

    public void UnEquipBombClic()
    {
        SetGroupB(false);
        Show(false, BuyBomb, UnEquipBomb);
        Show(EquipBomb, true);
    }

    public void BuyBeeClic() => Take(Purchaser.Type.DroneBee, ByDroneBee);

    public void BuyBombClic() => Take(Purchaser.Type.DroneBomber, ByDroneBomber);

    public void BuyCupiClic() => Take(Purchaser.Type.DroneCupidon, ByDroneCupi);

    /// <summary>
    /// The active flag is set through EquipBeeClic, so it depends on the panel in view when this
    /// grant runs, whereas the bought flag and the gate are the bee's regardless.
    /// </summary>
    public void ByDroneBee()
    {
        Granted();
        EquipBeeClic();
        Save.dronBeeBuy = true;
        gate1Bee.SetBool(ControllerGarage.GateLocked, false);
        Show(false, BuyBee, EquipBee);
        Show(UnEquipBee, true);
    }

    public void ByDroneBomber()
    {
        Granted();
        GiveBomber();
        EquipBombClic();
    }

    public void ByDroneCupi()
    {
        Granted();
        EquipBeeClic();
        Save.dronCupiBuy = true;
        gate4Cupi.SetBool(ControllerGarage.GateLocked, false);
        // Comes last because it reads the bought and active flags written above; with both true it
        // leaves UnEquipBee showing and buyCupi hidden.
        ChangeCupi();
    }

    /// <summary>The firefly's egg, for rubies; it goes to the incubator to hatch.</summary>
    public void BuyFlyClic()
    {
        // Rubies exactly equal to the price are enough and leave a balance of 0. When they fall
        // short, the buy window is loaded and the save stays untouched.
        if (Save.currency < FlyPrice)
        {
            CG.StartRoutine(CG.LoadBuyCanvasWindow());
            return;
        }

        Audio.Play("gui_shop_purchase_01_sn");
        Save.currency -= FlyPrice;
        Save.dronFireEggBuy = true;
        // Pads the list so that the index exists: with 2 entries it adds false at 2 and 3, then
        // the next statement sets entry 3 to true. A list of 4 or more is not padded.
        while (Save.Incubator_Eggs.Count <= FireflyEgg)
            Save.Incubator_Eggs.Add(false);
        Save.Incubator_Eggs[FireflyEgg] = true;
        Show(gotoIncubator, true);
        Show(false, EquipBomb, UnEquipBomb, byuFly);
    }

    public void GoToIncubatorClic() => Game.NewLoadScene(SceneNames.Incubator, Game.PreloaderState.GarageAndMaps, 1);

    public void GoToValentineClic()
    {
        Save.EsterShowOnMap = true;
        CG.OnClicExit();
    }

    protected override void OnEnable()
    {
        foreach (var (button, press) in Presses)
            button.Clicked.SetListener(press);
        PriceFly.Text = $"{FlyPrice}";
        // Gives and equips the bomber without a store purchase. This precedes Change, which draws
        // the buttons from the flags set here.
        if (Save.TakeDrone)
        {
            GiveBomber();
            EquipBombClic();
        }
        Change();
    }

    protected override void OnDisable()
    {
        foreach (var button in All)
            button.Clicked.RemoveListeners();
    }

    private IEnumerable<(Button, Action)> Presses =>
        [
            (byuFly, BuyFlyClic),
            (gotoIncubator, GoToIncubatorClic),
            (buyCupi, BuyCupiClic),
            (gotoPaneValentine, GoToValentineClic),
            (BuyBee, BuyBeeClic),
            (EquipBee, EquipBeeClic),
            (UnEquipBee, UnEquipClic),
            (BuyBomb, BuyBombClic),
            (EquipBomb, EquipBombClic),
            (UnEquipBomb, UnEquipBombClic),
        ];

    /// <summary>
    /// Marks the bomber as bought but does not set its active flag; both callers follow with
    /// EquipBombClic for that.
    /// </summary>
    private void GiveBomber()
    {
        gate2Bomb.SetBool(ControllerGarage.GateLocked, false);
        Save.dronBombsBuy = true;
        Show(false, BuyBomb, EquipBomb);
        Show(UnEquipBomb, true);
    }

    /// <summary>The first slot's drone of the panel in view: the bee on panel 1, the cupid on panel 0.</summary>
    private void SetGroupA(bool active)
    {
        // On a panel other than 0 and 1 nothing is written, so the save keeps its equip flags.
        if (Panel == 1)
            Save.dronBeeActive = active;
        else if (Panel == 0)
            Save.dronCupiActive = active;
    }

    /// <summary>The second slot's drone: the bomber on panel 1, the firefly on panel 0.</summary>
    private void SetGroupB(bool active)
    {
        if (Panel == 1)
            Save.dronBombsActive = active;
        else if (Panel == 0)
            Save.dronFireActive = active;
    }

    /// <summary>
    /// Shared by the three store grants only; the firefly's egg, paid in rubies, does not set
    /// BuyForRealMoney.
    /// </summary>
    private static void Granted()
    {
        Audio.Play("gui_shop_purchase_01_sn");
        Save.BuyForRealMoney = true;
    }

    private static void Take(Purchaser.Type product, Action grant) =>
        Purchaser.BuyProductID(Purchaser.GetSKUbyType(product), grant);

    private IEnumerator<Wait> Refresh()
    {
        yield return Wait.Seconds(SecondsBeforeRefresh);
        // The panel is read after the wait, so the redraw follows where the scroll stands then. On
        // a car's panel neither case matches and the buttons stay as they were.
        switch (Panel)
        {
            case 1:
                Show(BuyBee, true);
                Show(false, byuFly, gotoIncubator, buyCupi, gotoPaneValentine);
                _dayDrones.HideLeft();
                _dayDrones.ShowRight(4);
                // Runs after BuyBee is shown above, so the saved flag has the last word: a bee
                // already bought hides the button again.
                Change();
                break;
            case 0:
                changeFly();
                ChangeCupi();
                _dayDrones.ShowLeft(25);
                _dayDrones.ShowRight(11);
                break;
        }
    }

    private IEnumerator<Wait> Gates()
    {
        yield return Wait.Frame;
        // The flags are read after the frame's wait, so a drone granted meanwhile counts. The
        // firefly's gate opens with the egg, not with the hatching.
        foreach (
            var (gate, had) in new[]
            {
                (gate1Bee, Save.dronBeeBuy),
                (gate2Bomb, Save.dronBombsBuy),
                (gate3Fly, Save.dronFireEggBuy),
                (gate4Cupi, Save.dronCupiBuy),
            }
        )
        {
            if (had)
                gate.SetBool(ControllerGarage.GateShop, true);
        }

        var premium = PriceConfig.instance.premiumConten;
        PriceCupi.Text = Purchaser.PriceOr(Purchaser.GetSKUbyType(Purchaser.Type.DroneCupidon), premium.DronBee);
        PriceBee.Text = Purchaser.PriceOr(Purchaser.GetSKUbyType(Purchaser.Type.DroneBee), premium.DronBee);
        PriceBomber.Text = Purchaser.PriceOr(Purchaser.GetSKUbyType(Purchaser.Type.DroneBomber), premium.DronBomber);
    }

    /// <summary>
    /// At most one of the three shows: not bought gives buy, whatever active says; bought gives
    /// unequip if active, otherwise equip.
    /// </summary>
    private static void ShowGroup(bool bought, bool active, Button buy, Button equip, Button unequip)
    {
        Show(buy, !bought);
        Show(unequip, bought && active);
        Show(equip, bought && !active);
    }

    /// <summary>
    /// Switches the object that owns the button, not the button component alone.
    /// </summary>
    private static void Show(Button button, bool shown) => button.Owner.Active = shown;

    private static void Show(bool shown, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            Show(button, shown);
    }
}
