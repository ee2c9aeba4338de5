namespace Wreckmunch.Gameplay;

/// <summary>The window of an arena whose key is still to be won: its goal, the best run, its price and its prize.</summary>
public sealed class ArenaBriefingInMap : Component
{
    public const string IsOn = "isON";

    /// <summary>The car that the three keys unlock.</summary>
    public const int PrizeCar = 4;

    private const float ClosingSeconds = 0.5f;

    public Animator AnimShowHide;
    public Button Exit;
    public NewControllerForButtonPlayOnMap ControllerForPlayButton;

    /// <summary>The ways to start.</summary>
    public SceneObject Play,
        PlayVideo,
        PlayVideoVip;

    /// <summary>Takes their place while badges are missing.</summary>
    public SceneObject ClosePlay;
    public CounterController Badge;
    public List<SceneObject> Keys = [];

    /// <summary>The best distance; its parent is hidden until there is one.</summary>
    public Label best;

    /// <summary>The goal.</summary>
    public Label best2;
    public Label price;
    public Slider slider;

    /// <summary>Buys the prize outright.</summary>
    public Button ForRealMoney;
    public Label MoneyForByuNow;

    public bool IsOpen => IsRunning && AnimShowHide.GetBool(IsOn);

    private static string PrizeProduct => Purchaser.TakeSkuCarThroughId(PrizeCar);

    public static void ClicPremium() => Purchaser.BuyProductID(PrizeProduct, ByPC2, null);

    public static void ByPC2()
    {
        Progress.shop.BuyForRealMoney = true;
        Progress.GrantCar(PrizeCar, Progress.Shop.CarInfo.TopLevel);
    }

    public void ClicExit()
    {
        Play.Active = PlayVideo.Active = PlayVideoVip.Active = false;
        Progress.shop.ArenaBrifOpen = false;
        ControllerForPlayButton.Act = ControllerForPlayButton.ActTemp ?? ControllerForPlayButton.Act;
        AnimShowHide.SetBool(IsOn, false);
        Game.OnStateChange(Game.gameState.Levels);
        StartRoutine(Utilities.RunAction(ClosingSeconds, () => Owner.Active = false));
    }

    protected override void OnEnable()
    {
        var shop = Progress.shop;
        Game.OnStateChange(Game.gameState.OpenWindow);
        Audio.Play(Audio.WindowSlide);
        shop.ArenaBrifOpen = true;
        Exit.Clicked.SetListener(ClicExit);
        ForRealMoney.Clicked.SetListener(ClicPremium);

        ForRealMoney.Owner.Active = !shop.Cars[PrizeCar].equipped;
        MoneyForByuNow.Text = Purchaser.PriceOr(PrizeProduct, ShopManagerPrice.instance.Price.CarByu4);
        Keys.ShowFirst(Enumerable.Range(1, ArenaTerms.Count).Count(arena => shop.ArenaKey(arena)));
        if (ArenaTerms.Of(Progress.levels.arena_pack) is { } terms)
            Show(Progress.levels.arena_pack, terms);
        AnimShowHide.SetBool(IsOn, true);
    }

    private void Show(int arena, ArenaTerms terms)
    {
        var distance = Progress.shop.ArenaBest(arena);
        slider.Max = terms.Goal;
        slider.Value = distance;
        best.Owner.Parent.OrNull()?.Active = distance > 0;
        (best.Text, best2.Text, price.Text) = ($"{distance}", $"{terms.Goal}m.", $"-{terms.Price}");

        Badge.Show(terms.BadgesNeeded);
        (Play.Active, ClosePlay.Active) = (terms.IsUnlocked, !terms.IsUnlocked);
        PlayVideo.Active = false;
        PlayVideoVip.Active = terms.IsUnlocked && arena == 1 && Game.vipStatus;
    }
}
