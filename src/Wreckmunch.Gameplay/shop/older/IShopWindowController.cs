namespace Wreckmunch.Gameplay;

/// <summary>What the coins and fuel window's buttons ask of its presenter.</summary>
public interface IShopWindowController
{
    void OnCoinsButtonClick();

    void OnFuelButtonClick();

    void OnCloseButtonClick();

    void OnCloseVideoWindowButtonClick();

    /// <param name="index">The button's name: its pack number.</param>
    void OnBuyCoinsClick(string index);

    /// <param name="index">The button's name: its item number.</param>
    void OnBuyFuelClick(string index);
}

/// <summary>What the presenter asks of the coins and fuel window.</summary>
public interface IShopWindowView
{
    void Init(IShopWindowController controller);

    void ShowCoins();

    void ShowFuel(bool isFull);

    void ShowMainPanel(bool isEnergyFull, int currency, bool isCoinsPanel);

    void HideMainPanel();

    void SetFuelText(int count);

    void SetCurrencyText(int count);

    void SetFuelPricesAndValues();

    void SetVideoWindow(bool turn);

    void SetInfinityIcon(bool turn);
}
