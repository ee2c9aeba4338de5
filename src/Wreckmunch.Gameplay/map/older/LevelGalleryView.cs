/*
 * Draws what LevelGalleryModel decides and plays the car's journey between levels. InitPacks must
 * run first, because it fills the two lists in which packs and icons are found by number. The
 * strip then moves through focusedOn, icons change through SetLevel, and TeleportingCar runs the
 * fade-out and the fade-in in turn before its callbacks. The purse works apart from this: OnStart
 * fills it in, and OnFrame rereads currency and energy from Progress. From the model the view
 * reads activePack alone, to price the current pack.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The widgets of the older gallery: the packs' strip, the arrows, the travelling car, the purse and the purchase panel.</summary>
public sealed class LevelGalleryView : Component
{
    public const int distanceBetweenPacks = 1280;

    /// <summary>A swipe hands this to <see cref="FocusedOnPack"/> as its strength.</summary>
    public const int distanceBetweenPacksIndicators = 50;

    public const string TeleportTemplate = "lgCarTeleport";

    private const float CarRise = 23;
    private const float HideStep = 0.08f;
    private const float ShowFrom = 0.02f;
    private const float ShowStep = 0.04f;
    private const float Dim = 0.01f;

    /// <summary>Its reference width is the distance between two packs.</summary>
    [FilledByRecipe]
    public CanvasScaler root;

    [FilledByRecipe]
    public SceneObject scrollPanel;

    /// <summary>The pack objects, by pack 1 to 4; entry 0 stays empty.</summary>
    public SceneObject?[] OriginalPack = new SceneObject?[LevelGalleryModel.PACK_COUNT + 1];

    [FilledByRecipe]
    public ClipPlayer moveBtnLeftAnim;

    [FilledByRecipe]
    public ClipPlayer moveBtnRightAnim;

    [FilledByRecipe]
    public SceneObject shopButton;
    public List<SceneObject?> PackList = [];
    public List<LevelPackCheck?> PackCheckList = [];

    [FilledByRecipe]
    public SceneObject BuyAllLevelsPanel;

    [FilledByRecipe]
    public Label buyAllLevelsLabel;

    [FilledByRecipe]
    public SceneObject TransperentLoader;

    [FilledByRecipe]
    public SceneObject carIcon;

    [FilledByRecipe]
    public WidgetGroup carAlfa;

    [FilledByRecipe]
    public WidgetGroup tankAlfa;

    /// <summary>The ticket badges: entry k holds k + 1 tickets.</summary>
    public List<SceneObject> tickets = [];

    [FilledByRecipe]
    public Label labelBuyNext;

    [FilledByRecipe]
    public Label labelBuyPack;

    [FilledByRecipe]
    public Label labelCoins;

    [FilledByRecipe]
    public Label labelEnegry;

    [FilledByRecipe]
    public Picture infiniteSprite;

    [FilledByRecipe]
    public Label FuelLabelEachRace;

    [FilledByRecipe]
    public ClipPlayer FuelLabelAnim;
    public bool isInfEnergy;

    private LevelGalleryModel? _model;

    public LevelGalleryModel Model => _model = _model.OrNull() ?? Scenes.Find<LevelGalleryModel>()!;

    /// <summary>
    /// VIP status counts as unlimited energy even where isInfinite is false.
    /// </summary>
    private static bool IsUnlimited => Progress.gameEnergy.isInfinite || Game.vipStatus;

    public void InitPacks(int count)
    {
        (PackList, PackCheckList) = ([null], [null]);
        // A missing pack still gets a null entry, and entry 0 is null, so a pack's number is its
        // index in both lists. The count may be at most PACK_COUNT, the last index of
        // OriginalPack.
        for (var pack = 1; pack <= count; pack++)
        {
            PackList.Add(OriginalPack[pack]);
            PackCheckList.Add(OriginalPack[pack].OrNull() is { } owner ? owner.Get<LevelPackCheck>() : null);
        }
    }

    public void focusedOn(int needPack, float str)
    {
        if (needPack < 1 || needPack >= PackList.Count)
            return;
        // The strip shifts left by one reference width per pack: with a width of 1280, pack 1 sits
        // at 0 and pack 3 at -2560.
        scrollPanel.LocalPosition = new(-(needPack - 1) * root.Reference.X, 0, 0);
    }

    public void FocusedOnPack(int _pack, float _strength)
    {
        // Both branches place the strip at the same spot through focusedOn; a strength other than
        // 0 does it inside a routine.
        if (_strength != 0)
            StartRoutine(Focusing(_pack, _strength));
        else
            focusedOn(_pack, _strength);
        CheckBthMove(_pack);
    }

    /// <summary>Shows the arrow towards each neighbour, and hides one with none.</summary>
    public void CheckBthMove(int pack)
    {
        // The clips run in opposite senses: Play hides the left arrow but shows the right one, and
        // PlayBackward does the reverse. Showing depends on a position test, X below 0 for the
        // left arrow and above 0 for the right; otherwise that clip is left alone. A pack outside
        // 1 to 4 changes nothing.
        var (left, right) = (moveBtnLeftAnim, moveBtnRightAnim);
        switch (pack)
        {
            case 1:
                left.Play();
                if (right.Owner.LocalPosition.X > 0)
                    right.Play();
                break;
            case 2 or 3:
                if (left.Owner.LocalPosition.X < 0)
                    left.PlayBackward();
                if (right.Owner.LocalPosition.X > 0)
                    right.Play();
                break;
            case LevelGalleryModel.PACK_COUNT:
                if (left.Owner.LocalPosition.X < 0)
                    left.PlayBackward();
                right.PlayBackward();
                break;
        }
    }

    /// <summary>
    /// Does nothing where the pack, its LevelPackCheck or the icon is missing.
    /// </summary>
    public void SetLevel(int pack, int level, bool isOpened, bool animate, int ticketsFound) =>
        PackCheckList
            .ElementAtOrDefault(pack)
            .OrNull()
            ?.IconCheck(level)
            .OrNull()
            ?.SetState(isOpened, animate, ticketsFound);

    public IEnumerator<Wait> TeleportingCar(int fromPack, int fromLevel, int toPack, int toLevel, Action[] callbacks)
    {
        if (Icon(toPack, toLevel).OrNull() is not { } target)
            yield break;

        // The effect shares the car's parent, so a position from SpotOf means the same place for
        // both.
        var effect = Resources.Require<SceneObject>(TeleportTemplate).Instantiate(carIcon.Parent);
        foreach (var particles in effect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            (particles.SortingLayer, particles.SortingOrder) = (SortingLayers.Particles, 100);
        effect.LocalScale = Vector3.One;
        effect.LocalPosition = SpotOf(toPack, target) + new Vector3(0, CarRise, 0);

        // The routines are awaited in turn, because the car has to fade out at the old level
        // before animateShowCar moves it.
        yield return StartRoutine(animateHideCar(fromPack, fromLevel));
        yield return StartRoutine(animateShowCar(toPack, target));
        yield return Wait.EndOfFrame;
        // The callbacks run in array order, and the model relies on that to release its lock
        // before it informs its caller.
        foreach (var callback in callbacks)
            callback();
    }

    public void SetBuyLevelsPanel(string str)
    {
        // Prices are filled in at each opening, because the active pack may have changed since the
        // last one.
        SetPricesText();
        BuyAllLevelsPanel.Active = true;
        buyAllLevelsLabel.Text = str;
    }

    public void HideBuyAllLevelsPanel() => BuyAllLevelsPanel.Active = false;

    public void PlayFuelLabelAnim(Action callback)
    {
        Audio.Play("fuel-1");
        FuelLabelAnim.Play(onFinished: callback);
    }

    public void HideShopButton() => shopButton.Active = false;

    public void SetTransperent(bool isEnable) => TransperentLoader.Active = isEnable;

    /// <summary>The tank for car 1, the car otherwise.</summary>
    public void ShowCarPicture()
    {
        var isTank = Progress.shop.activeCar == 1;
        (carAlfa.Owner.Active, tankAlfa.Owner.Active) = (!isTank, isTank);
    }

    protected override void OnStart()
    {
        FuelLabelEachRace.Text = $"-{PriceConfig.instance.energy.eachStart}";
        ShowCarPicture();
        SetPricesText();
        labelCoins.Text = $"{Progress.shop.currency}";
        isInfEnergy = IsUnlimited;
        ShowFuel(isInfEnergy);
    }

    protected override void OnFrame()
    {
        labelCoins.Text = $"{Progress.shop.currency}";
        if (!IsUnlimited)
        {
            labelEnegry.Text = $"{Progress.gameEnergy.energy}";
            return;
        }
        if (Progress.gameEnergy.isInfinite != isInfEnergy)
        {
            isInfEnergy = IsUnlimited;
            ShowFuel(true);
        }
    }

    private void ShowFuel(bool unlimited)
    {
        labelEnegry.Owner.Active = !unlimited;
        infiniteSprite.Owner.Active = unlimited;
        if (!unlimited)
            labelEnegry.Text = $"{Progress.gameEnergy.energy}";
    }

    /// <summary>The store's prices, or the configured ones where it names none.</summary>
    private void SetPricesText()
    {
        var defaults = PriceConfig.instance.levelsGallery;
        labelBuyNext.Text = Price("alllevels", defaults.unlockNextLevelDefaultPrice);
        var pack = Model.activePack switch
        {
            1 => ("world1", defaults.unlockWorld1DefaultPrice),
            2 => ("world2", defaults.unlockWorld2DefaultPrice),
            3 => ("world3", defaults.unlockWorld3DefaultPrice),
            4 => ("world6", defaults.unlockWorld4DefaultPrice),
            _ => ((string, string)?)null,
        };
        if (pack is var (product, fallback))
            labelBuyPack.Text = Price(product, fallback);

        static string Price(string suffix, string fallback) => Purchaser.PriceOr(Purchaser.IdOf(suffix), fallback);
    }

    /// <summary>
    /// Pack 0 or level 0 stands for no place and gives null; the model passes both for the car's
    /// first appearance.
    /// </summary>
    private LevelIconCheck? Icon(int pack, int level) =>
        pack >= 1 && level >= 1 ? PackCheckList.ElementAtOrDefault(pack).OrNull()?.IconCheck(level) : null;

    /// <summary>
    /// An icon's position is relative to its pack, so the two are added: a pack at X 1280 and an
    /// icon at X -200 give 1080. The pack must exist, which holds for callers that found the icon
    /// through it.
    /// </summary>
    private Vector3 SpotOf(int pack, LevelIconCheck icon) => PackList[pack]!.LocalPosition + icon.Owner.LocalPosition;

    private IEnumerator<Wait> Focusing(int pack, float strength)
    {
        focusedOn(pack, strength);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> animateHideCar(int pack, int level)
    {
        if (Icon(pack, level).OrNull() is not { } from)
            yield break;
        // Steps from 1 down to 0.04 in 13 frames, with the icon's light following the car's alpha.
        for (var f = 1f; f >= 0; f -= HideStep)
        {
            CarAlpha = f;
            from.SetLight(f);
            yield return Wait.Frame;
        }
        from.Tickets(false);
    }

    private IEnumerator<Wait> animateShowCar(int pack, LevelIconCheck to)
    {
        // The car is made almost invisible before it is moved, so that the jump is hardly seen.
        CarAlpha = Dim;
        carIcon.LocalPosition = SpotOf(pack, to);
        yield return Wait.Seconds(0.5f);
        to.Tickets(true);
        to.SetLight(1);
        yield return Wait.Seconds(0.1f);
        to.SetLight(Dim);
        yield return Wait.Seconds(0.1f);
        to.SetLight(1);
        // Alpha rises from 0.02 to 0.94 in 24 frames; the loop ends when a further step would pass
        // 1. Once the next step passes 0.5 the icon is dimmed, and full light returns after the
        // loop.
        for (var alpha = ShowFrom; ; alpha += ShowStep)
        {
            if (alpha + ShowStep > 1)
                break;
            if (alpha + ShowStep > 0.5f)
                to.SetLight(Dim);
            CarAlpha = alpha;
            yield return Wait.Frame;
        }
        to.SetLight(1);
        carIcon.Active = true;
    }

    private float CarAlpha
    {
        // Both pictures are written, so the hidden one has the right alpha if ShowCarPicture swaps
        // them during a fade.
        set => carAlfa.Alpha = tankAlfa.Alpha = value;
    }
}
