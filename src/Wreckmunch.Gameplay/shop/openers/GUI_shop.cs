namespace Wreckmunch.Gameplay;

/// <summary>
/// The way into the shop for screens that have no opener of their own, such as a race that lacks the fuel to restart,
/// and into the older garage shop, which it builds on demand and opens on its premium panel.
/// </summary>
public sealed class GUI_shop : Component
{
    private const float SearchSeconds = 1;

    private static GUI_shop? _instance;

    /// <summary>The older garage shop, once found in the scene.</summary>
    public ShopModel? Model;

    public bool isInited;
    public bool initing;

    public static GUI_shop instance => Singleton.Create(ref _instance, nameof(GUI_shop));

    /// <param name="isCoins">The rubies page, or else the fuel page.</param>
    /// <param name="closeShop">Never run: the caller carries on beneath the shop.</param>
    public void ShowBuyCanvasWindow(bool isCoins, Action? closeShop = null) => PremiumShopVer2.Open(isCoins);

    public void ShopBuyCanvas(bool isCoins) => ShowBuyCanvasWindow(isCoins);

    /// <summary>Opens the older garage shop on its premium panel, building it first if the scene has none.</summary>
    /// <param name="callback">Run when the shop is closed, as the first opening passes it on.</param>
    public void ShowPremiumShop(Action? callback = null)
    {
        if (Game.currentState != Game.gameState.Shop)
            Game.OnStateChange(Game.gameState.Shop);
        if (Model != null)
        {
            Model.ShowShopPremium();
            return;
        }
        if (initing)
            return;

        Game.PushInnerState(Game.ShopLoading, null);
        StartRoutine(InitShopPremium(callback));
    }

    /// <summary>Opens nothing: the older gallery's shop button leads nowhere.</summary>
    public void ShowShop(Action? callback = null) { }

    public void HideShop()
    {
        Model!.CloseShop(null);
        Game.OnStateChange(Game.gameState.PrevState);
    }

    private IEnumerator<Wait> InitShopPremium(Action? callback)
    {
        initing = true;
        OnGarageLoaded? cover = null;
        if (Model == null)
        {
            if (Scenes.Find<ShopModel>().OrNull() is { } existing)
                Model = existing;
            else
            {
                Resources.Require<SceneObject>(OnGarageLoaded.TemplatePath).Instantiate();
                Resources.Require<SceneObject>(ShopModel.TemplatePath).Instantiate();
                while (cover == null)
                {
                    cover = Scenes.Find<OnGarageLoaded>();
                    yield return Wait.RealSeconds(SearchSeconds);
                }
                while (Model == null)
                {
                    Model = Scenes.Find<ShopModel>();
                    yield return Wait.RealSeconds(SearchSeconds);
                }
            }
        }
        if (!isInited)
        {
            Model.InitShop(Progress.shop, Progress.levels.active_pack, callback);
            isInited = true;
        }
        yield return Wait.RealSeconds(Clock.RealDelta);
        Game.PopInnerState(Game.ShopLoading, executeClose: false);
        Model.ShowShopPremium();
        cover.OrNull()?.EndLoad();
        initing = false;
    }
}
