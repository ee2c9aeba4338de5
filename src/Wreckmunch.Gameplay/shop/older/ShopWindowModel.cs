/*
 * Answers the window's buttons and keeps its pages, records and purse in step. ShowMainPanel opens
 * a visit: it stores the two records and the callbacks, draws the page, and pushes the inner state
 * that closing pops. Clicks arrive from the view as button names, are parsed to item numbers, and
 * then start a freebie's wait, spend rubies or do nothing. The records go back through the
 * callbacks, after a paid fuel pack and again on closing.
 */
using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>
/// The presenter of the coins and fuel window that the older garage shop opens over itself: it holds the records and
/// the callbacks, and applies every purchase. The free packs and the fuel for rubies work; the paid packs take nothing.
/// </summary>
public sealed class ShopWindowModel : IShopWindowController
{
    public const string InnerState = "shop";
    public const string NoVideoState = "no_video";

    private const int FreeRubies = 1;
    private const int FreeFuel = 2;
    private const int UnlimitedFuel = 5;

    public Action? _pcloseCallback;

    private readonly IShopWindowView view;
    private Progress.Shop? _gameProgress;
    private Progress.GameEnergy? _gameEnergy;
    private Action<Progress.Shop>? _gameCallback;
    private Action<Progress.GameEnergy>? _energyCallback;
    private Action? _closeCallback;

    public ShopWindowModel(IShopWindowView view)
    {
        this.view = view;
        view.Init(this);
    }

    /// <summary>
    /// Falls back to the global record until ShowMainPanel has supplied one, so the purchase
    /// handlers have a purse to work on.
    /// </summary>
    private Progress.Shop Record => _gameProgress ?? Progress.shop;

    public void ShowMainPanel(
        bool isCoinsPanelShow,
        Progress.Shop gameProgress,
        Progress.GameEnergy gameEnergy,
        Action<Progress.Shop>? gameCallBack,
        Action<Progress.GameEnergy>? energyCallBack,
        Action? closeCallback
    )
    {
        (_gameProgress, _gameEnergy) = (gameProgress, gameEnergy);
        (_gameCallback, _energyCallback, _closeCallback) = (gameCallBack, energyCallBack, closeCallback);
        view.ShowMainPanel(GameEnergyLogic.isEnergyFull, gameProgress.currency, isCoinsPanelShow);
        view.SetCurrencyText(gameProgress.currency);
        // Comes after the panel is drawn: on the fuel page that drawing may start the refill
        // timer, and SetInfinityIcon puts the first pack back in its place.
        if (GameEnergyLogic.IsUnlimited)
            view.SetInfinityIcon(true);
        else
            view.SetFuelText(gameEnergy.energy);

        // The back key closes the window as its close button does, so that the shop beneath hears of the rubies.
        Game.PushInnerState(InnerState, OnCloseButtonClick);
    }

    public void HideMainPanel()
    {
        // The pushed close action is OnCloseButtonClick, which itself calls this method, so the
        // state is popped without running it.
        Game.PopInnerState(InnerState, executeClose: false);
        view.HideMainPanel();
    }

    public void ShowCoins() => view.ShowCoins();

    public void ShowFuel()
    {
        view.ShowFuel(GameEnergyLogic.isEnergyFull);
        view.SetFuelPricesAndValues();
    }

    public void OnCoinsButtonClick() => ShowCoins();

    public void OnFuelButtonClick() => ShowFuel();

    public void OnCloseButtonClick()
    {
        HideMainPanel();
        if (_gameProgress is not null)
            _gameCallback?.Invoke(_gameProgress);
        _closeCallback?.Invoke();
        _pcloseCallback?.Invoke();
    }

    public void OnCloseVideoWindowButtonClick()
    {
        Game.PopInnerState(NoVideoState, executeClose: false);
        view.SetVideoWindow(false);
    }

    public void OnBuyCoinsClick(string index)
    {
        if (Parse(index) != FreeRubies)
            return;

        Counts.Add(ref Record.currency, PriceConfig.instance.currency.coinsPack1);
        Progress.shop.timerForRubyDT = Game.timeNow;
        PremiumShopVer2.LogVideo("coins");
    }

    public void OnBuyFuelClick(string index)
    {
        // Item 2 is free and grants Values[1], item 5 does nothing, and the rest are bought at the
        // index one lower: item 3 pays Prices[2] for Values[2].
        switch (Parse(index))
        {
            case FreeFuel:
                Progress.shop.timerForFuelDT = Game.timeNow;
                GameEnergyLogic.AddFuel(GameEnergyLogic.Values[1]);
                PremiumShopVer2.LogVideo("fuel");
                break;
            case UnlimitedFuel:
                break;
            case var item:
                BuyFuel(item - 1);
                break;
        }
    }

    /// <summary>
    /// A name that is not a whole number makes this throw, so the buttons must keep numeric names.
    /// </summary>
    private static int Parse(string index) => int.Parse(index, CultureInfo.InvariantCulture);

    private void BuyFuel(int pack)
    {
        var price = GameEnergyLogic.Prices[pack];
        // A purse equal to the price is enough: 50 rubies against a price of 50 leaves 0. A
        // smaller one loses nothing and the player is sent to the rubies page.
        if (Record.currency < price)
        {
            ShowCoins();
            return;
        }

        Log.Info("Minus currency !!!!!");
        Record.currency -= price;
        GameEnergyLogic.AddFuel(GameEnergyLogic.Values[pack]);
        view.SetCurrencyText(Record.currency);
        _gameCallback?.Invoke(Record);
        if (_gameEnergy is not null)
        {
            view.SetFuelText(_gameEnergy.energy);
            _energyCallback?.Invoke(_gameEnergy);
        }
        Audio.Play("fuel");
    }
}
