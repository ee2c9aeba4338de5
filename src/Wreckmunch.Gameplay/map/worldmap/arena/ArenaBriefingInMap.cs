namespace Wreckmunch.Gameplay;

/// <summary>The window of an arena whose key is still to be won: its goal, the best run, its price and its prize.</summary>
public sealed class ArenaBriefingInMap : Component
{
    public const string IsOn = "isON";

    /// <summary>The car that the three keys unlock.</summary>
    public const int PrizeCar = CarNumbers.Berserker;

    private const float ClosingSeconds = 0.5f;

    [FilledByRecipe]
    public Animator AnimShowHide;

    [FilledByRecipe]
    public Button Exit;

    [FilledByRecipe]
    public NewControllerForButtonPlayOnMap ControllerForPlayButton;

    /// <summary>The ways to start.</summary>
    [FilledByRecipe]
    public SceneObject Play,
        PlayVideo,
        PlayVideoVip;

    /// <summary>Takes their place while badges are missing.</summary>
    [FilledByRecipe]
    public SceneObject ClosePlay;

    [FilledByRecipe]
    public CounterController Badge;
    public List<SceneObject> Keys = [];

    /// <summary>The best distance; its parent is hidden until there is one.</summary>
    [FilledByRecipe]
    public Label best;

    /// <summary>The goal.</summary>
    [FilledByRecipe]
    public Label best2;

    [FilledByRecipe]
    public Label price;

    [FilledByRecipe]
    public Slider slider;

    /// <summary>Takes the prize once the three keys are won.</summary>
    [FilledByRecipe]
    public Button ForRealMoney;

    [FilledByRecipe]
    public Label MoneyForByuNow;

    /// <summary>What the prize asks for, and in its place the answer to a press of <see cref="ForRealMoney"/>.</summary>
    [FilledByRecipe]
    public SceneObject offer;

    [FilledByRecipe]
    public Label answer;

    public bool IsOpen => IsRunning && AnimShowHide.GetBool(IsOn);

    private static string PrizeProduct => Purchaser.TakeSkuCarThroughId(PrizeCar);

    /// <summary>
    /// The car is the prize of the three keys, as the garage gives it, and not for the taking before: the press is
    /// answered either way, and the button goes, since a second press could say or give no more.
    /// </summary>
    public void ClicPremium()
    {
        var won = Progress.shop.HasAllArenaKeys;
        if (won)
        {
            Progress.GrantCar(PrizeCar, Progress.Shop.CarInfo.TopLevel);
            Progress.Save();
        }
        Audio.Play(won ? "shop_purchase" : Audio.ButtonClick);
        answer.Text = won
            ? Loc.Text("map_arena_prize_won", GarageCarList_Controller.GetCarName(PrizeCar + 1))
            : Loc.Text("map_arena_prize_locked");
        (offer.Active, answer.Owner.Active, ForRealMoney.Owner.Active) = (false, true, false);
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
        (offer.Active, answer.Owner.Active) = (true, false);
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
        (best.Text, best2.Text, price.Text) = ($"{distance}", Loc.Text("* M.", terms.Goal), $"-{terms.Price}");

        Badge.Show(terms.BadgesNeeded);
        (Play.Active, ClosePlay.Active) = (terms.IsUnlocked, !terms.IsUnlocked);
        PlayVideo.Active = false;
        PlayVideoVip.Active = terms.IsUnlocked && arena == 1 && Game.vipStatus;
    }
}
