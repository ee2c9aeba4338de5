namespace Wreckmunch.Gameplay;

/// <summary>A button that opens the advertising network's offer wall.</summary>
public sealed class IronSourceOfferwall : Component
{
    [FilledByRecipe]
    public Button _btnShow;

    public void Show() => IronSourceAdsWrapper.Instance.ShowOfferWall();

    protected override void OnEnable() => _btnShow.Clicked.AddListener(Show);

    protected override void OnDisable() => _btnShow.Clicked.RemoveListener(Show);
}
