/*
 * Draws what the presenter asks for and passes clicks back to it. Init joins the buttons to the
 * controller before anything is shown. ShowCoins and ShowFuel swap the two pages under one main
 * panel, each starting its wheels as a routine. OnFrame then refreshes the counters, the two
 * freebie buttons and, while _restoreFuel is set, the refill timer and gauge. SetFirstFuelItem
 * turns that flag on; the coins page, hiding the panel or a full tank turns it off.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// The coins and fuel window over the older garage shop: two pages of packs, the cog wheels that turn as a page comes
/// up, and a fuel gauge whose needle follows the next unit's refill.
/// </summary>
public sealed class ShopWindowView : Component, IShopWindowView
{
    public const string TemplatePath = "ShopCanvasWindows";

    private const float WheelSeconds = 0.6f;
    private const float GlowStep = 0.02f;
    /// <summary>
    /// Degrees the needle travels over one refill: from 50 down to -50 with the default
    /// _fuelArrowPos.
    /// </summary>
    private const float NeedleSweep = 100;

    [FilledByRecipe]
    public SceneObject _mainPanel;

    [FilledByRecipe]
    public SceneObject _getCoinsContent;

    [FilledByRecipe]
    public SceneObject _getFuelContent;

    [FilledByRecipe]
    public Button _showGetCoinsBtn;

    [FilledByRecipe]
    public Button _showGetFuelBtn;

    [FilledByRecipe]
    public Button _closeBtn;

    [FilledByRecipe]
    public Button _closeVideoWindowBtn;

    [FilledByRecipe]
    public Button _fuelTimerBtn;

    /// <summary>Named by their pack numbers, "1" to "5".</summary>
    public List<Button> _buyCoinsBtns = [];

    /// <summary>Named by their item numbers, "1" to "5".</summary>
    public List<Button> _buyFuelBtns = [];

    public List<Label> _coinsValues = [];

    [FilledByRecipe]
    public Label _coinsBenefit3;

    [FilledByRecipe]
    public Label _coinsBenefit4;

    [FilledByRecipe]
    public Label _coinsBenefit5;

    [FilledByRecipe]
    public Label coinFree;
    public List<Label> _fuelValues = [];
    public List<Label> _fuelPrices = [];

    [FilledByRecipe]
    public Label _unlimFuelText;

    [FilledByRecipe]
    public Label _fuelText;

    [FilledByRecipe]
    public Label _coinsText;

    [FilledByRecipe]
    public SceneObject _fuelArraow;

    [FilledByRecipe]
    public Picture _fuelIndicator;

    [FilledByRecipe]
    public Picture _fuelGlow;

    [FilledByRecipe]
    public Picture _fuelInfinityIcon;

    [FilledByRecipe]
    public SceneObject _fuelIndicatorIcon;

    [FilledByRecipe]
    public SceneObject _fuelJerrycanIcon;

    [FilledByRecipe]
    public SceneObject _videoWindow;
    public List<ClipPlayer> _fuelWheelsList = [];
    public List<ClipPlayer> _currencyWheelsList = [];

    /// <summary>The needle's angle, in degrees, when the next unit has only begun.</summary>
    public float _fuelArrowPos = 50;

    /// <summary>Half a pulse of the gauge's glow.</summary>
    public float _duration = 0.4f;

    private IShopWindowController? controller;
    /// <summary>
    /// True while the refill timer stands in for the first fuel pack; OnFrame runs the gauge only
    /// then.
    /// </summary>
    private bool _restoreFuel;
    /// <summary>
    /// Running total of GlowStep. Gauge uses only its remainder, so it need not be reset when the
    /// gauge stops.
    /// </summary>
    private float _counter;

    public void Init(IShopWindowController controller)
    {
        this.controller = controller;
        _showGetCoinsBtn.Clicked.SetListener(controller.OnCoinsButtonClick);
        _showGetFuelBtn.Clicked.SetListener(controller.OnFuelButtonClick);
        _closeBtn.Clicked.SetListener(controller.OnCloseButtonClick);
        _closeVideoWindowBtn.Clicked.SetListener(controller.OnCloseVideoWindowButtonClick);
        // Each handler captures its own button and reads the name at click time. The controller
        // parses that name as the item number, so renaming a button changes what it buys.
        foreach (var button in _buyCoinsBtns)
            button.Clicked.SetListener(() => controller.OnBuyCoinsClick(button.Owner.Name));
        foreach (var button in _buyFuelBtns)
            button.Clicked.SetListener(() => controller.OnBuyFuelClick(button.Owner.Name));
    }

    public void ShowCoins()
    {
        StartRoutine(Turn(_currencyWheelsList));
        // The gauge belongs to the fuel page, so it stops here; ShowFuel starts it again through
        // SetFirstFuelItem if the tank is not full.
        _restoreFuel = false;
        _mainPanel.Active = _getCoinsContent.Active = true;
        _getFuelContent.Active = false;
        var prices = PriceConfig.instance.currency;
        int[] packs = [prices.coinsPack1, prices.coinsPack2, prices.coinsPack3, prices.coinsPack4, prices.coinsPack5];
        // Zip stops at the shorter list, so with too few labels the last amounts are left out
        // rather than throwing.
        foreach (var (label, pack) in _coinsValues.Zip(packs))
            label.Text = $"{pack}";
        (_coinsBenefit3.Text, _coinsBenefit4.Text, _coinsBenefit5.Text) = (
            $"{prices.coinsPack3Benefit}",
            $"{prices.coinsPack4Benefit}",
            $"{prices.coinsPack5Benefit}"
        );
        string[] paid =
        [
            prices.coinsPack2DefaultPrice,
            prices.coinsPack3DefaultPrice,
            prices.coinsPack4DefaultPrice,
            prices.coinsPack5DefaultPrice,
        ];
        // The paid packs take nothing here, so they stand greyed under their prices.
        foreach (var (button, price) in _buyCoinsBtns.Skip(1).Zip(paid))
        {
            // Skipping the free first button pairs button 2 with the price of pack 2. Each paid
            // button needs a label beneath it to take the price.
            button.Owner.GetInChildren<Label>()!.Text = price;
            button.Interactable = false;
        }
    }

    public void ShowFuel(bool isFull)
    {
        StartRoutine(Turn(_fuelWheelsList));
        _mainPanel.Active = _getFuelContent.Active = true;
        _getCoinsContent.Active = false;
        SetFirstFuelItem(isFull);
    }

    public void ShowMainPanel(bool isEnergyFull, int currency, bool isCoinsPanel)
    {
        // Opening on the coins page leaves the fuel prices unfilled; the presenter's ShowFuel
        // fills them when the player switches page.
        if (isCoinsPanel)
            ShowCoins();
        else
        {
            ShowFuel(isEnergyFull);
            SetFuelPricesAndValues();
        }
        StartRoutine(Turn(_currencyWheelsList));
        StartRoutine(Turn(_fuelWheelsList));
    }

    public void HideMainPanel()
    {
        _restoreFuel = false;
        _mainPanel.Active = false;
    }

    /// <summary>
    /// Lasts until the next OnFrame, which writes the counter afresh from GameEnergyLogic.
    /// </summary>
    public void SetFuelText(int count) => _fuelText.Text = $"{count}";

    public void SetCurrencyText(int count) => _coinsText.Text = $"{count}";

    public void SetFuelPricesAndValues()
    {
        var energy = PriceConfig.instance.energy;
        int[] packs = [energy.fuelPack1, energy.fuelPack2, energy.fuelPack3, energy.fuelPack4];
        int[] prices = [energy.fuelPack1Price, energy.fuelPack2Price, energy.fuelPack3Price, energy.fuelPack4Price];
        foreach (var (label, pack) in _fuelValues.Zip(packs))
            label.Text = $"+{pack}";
        foreach (var (label, price) in _fuelPrices.Zip(prices))
            label.Text = $"{price}";
        // The arrays above hold four packs, so the fifth label is set by index and the list must
        // have at least five. The second label's price gives way to the freebie text in OnFrame.
        _fuelPrices[4].Text = energy.fuelPack5DefaultPrice;
        _buyFuelBtns[4].Interactable = false;
    }

    public void SetVideoWindow(bool turn) => _videoWindow.Active = turn;

    public void SetInfinityIcon(bool turn)
    {
        _fuelInfinityIcon.Owner.Active = turn;
        _fuelText.Owner.Active = !turn;
        foreach (var button in _buyFuelBtns)
        {
            button.Interactable = !turn;
            if (button.Owner.Get<ButtonPressTween>().OrNull() is { } press)
                press.Enabled = !turn;
        }
        // Passing true shows the first pack instead of the timer and stops the gauge.
        SetFirstFuelItem(true);
        _fuelPrices[4].Owner.Active = !turn;
        _unlimFuelText.Owner.Active = turn;
    }

    /// <summary>The first fuel pack while the tank is full; else the refill timer, and the gauge runs.</summary>
    public void SetFirstFuelItem(bool isFull)
    {
        if (isFull)
        {
            _restoreFuel = false;
            _fuelText.Text = $"{GameEnergyLogic.GetEnergy}";
        }
        // The timer's button and icon alternate with the first pack's button and jerrycan: exactly
        // one set is active.
        _fuelTimerBtn.Owner.Active = !isFull;
        _buyFuelBtns[0].Owner.Active = isFull;
        _fuelIndicatorIcon.Active = !isFull;
        _fuelJerrycanIcon.Active = isFull;
        _restoreFuel = !isFull;
    }

    protected override void OnFrame()
    {
        _fuelText.Text = $"{GameEnergyLogic.GetEnergy}";
        _coinsText.Text = $"{Progress.shop.currency}";
        if (_restoreFuel)
        {
            _fuelTimerBtn.Owner.GetInChildren<Label>()!.Text = GameEnergyLogic.NextFuelTimer;
            Gauge();
        }
        // The presenter stamps these times when a free pack is taken, so the countdown restarts on
        // the next frame without a call from it.
        Freebie(Progress.shop.timerForRubyDT, PriceConfig.instance.currency.timeForRuby, coinFree, _buyCoinsBtns[0]);
        Freebie(
            Progress.shop.timerForFuelDT,
            PriceConfig.instance.currency.timeForFuel,
            _fuelPrices[1],
            _buyFuelBtns[1]
        );
    }

    /// <summary>Once a free pack's wait is over its button says so; until then it shows the time left.</summary>
    private static void Freebie(DateTime lastTaken, int seconds, Label label, Button button)
    {
        var elapsed = (Game.timeNow - lastTaken).TotalSeconds;
        // The comparison is strict: at exactly the set number of seconds the button is still
        // greyed.
        button.Interactable = elapsed > seconds;
        if (button.Interactable)
        {
            label.Text = Loc.Text("VIDEO");
            return;
        }

        var left = seconds - elapsed;
        // With 125.8 seconds left, the cast gives 125, integer division by 60 gives 2 minutes, and
        // the remainder gives 5 seconds. Fractions are cut off, not rounded.
        label.Text = $"{Countdown.TwoDigits((int)(left % 3600) / 60)}:{Countdown.TwoDigits((int)(left % 60))}";
    }

    private void Gauge()
    {
        // The tank can fill while the page is open; this swaps the timer for the first pack and
        // ends the gauge's updates.
        if (GameEnergyLogic.isEnergyFull)
        {
            _restoreFuel = false;
            SetFirstFuelItem(true);
            return;
        }

        var progress = (float)(GameEnergyLogic.GetTotalTime / GameEnergyLogic.GetRestoreTime);
        _fuelIndicator.Fill = progress;
        // A quarter of the way through a refill the angle is 50 - 100 * 0.25 = 25 degrees.
        _fuelArraow.LocalRotation = _fuelArrowPos - NeedleSweep * progress;
        _counter += GlowStep;
        var phase = _counter % (2 * _duration);
        // With _duration at 0.4 the phase runs from 0 up to 0.8 and the alpha follows a triangle:
        // 0 at phase 0, 1 at 0.4, 0.5 at 0.6. At 0.02 a frame one pulse takes 40 frames, so its
        // speed follows the frame rate. _duration is a divisor and must stay above zero.
        _fuelGlow.Color = _fuelGlow.Color with { A = 1 - MathF.Abs(phase - _duration) / _duration };
        _fuelText.Text = $"{GameEnergyLogic.GetEnergy}";
    }

    private IEnumerator<Wait> Turn(List<ClipPlayer> wheels)
    {
        Audio.Play("gui_shop_cogweels_sn2");
        foreach (var wheel in wheels)
        {
            wheel.Enabled = true;
            wheel.Play();
        }
        // The turn is ended by time, not by the clip's length: after 0.6 seconds the players are
        // disabled.
        yield return Wait.RealSeconds(WheelSeconds);
        foreach (var wheel in wheels)
            wheel.Enabled = false;
    }
}
