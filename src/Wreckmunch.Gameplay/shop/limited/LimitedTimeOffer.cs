namespace Wreckmunch.Gameplay;

/// <summary>A button that opens the premium shop as a limited-time offer. It stays hidden until something shows it.</summary>
public sealed class LimitedTimeOffer : Component
{
    [FilledByRecipe]
    public OpenPremiumShop openPremiumShop;

    [FilledByRecipe]
    public Button _btnLimitted;

    [FilledByRecipe]
    public Label timerInBtn;

    /// <summary>The hours of rest between two cycles.</summary>
    public float TimeRefresh;

    public void ClicShow() => openPremiumShop.ShowBuyCanvasWindowOpenSpesial();

    public void RefreshTimer() => OfferCycle.Refresh(TimeRefresh);

    /// <summary>The offers run for different times, so the button shows none.</summary>
    public void Timer() => timerInBtn.Owner.Parent.OrNull()?.Active = false;

    protected override void OnEnable() => _btnLimitted.Owner.Active = false;

    protected override void OnDisable() => _btnLimitted.Clicked.RemoveListeners();
}
