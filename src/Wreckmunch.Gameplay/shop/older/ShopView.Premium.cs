/*
 * Runs the premium carousel: it turns steps into item numbers, shows one item at a time and draws
 * the single button for it. ShowPremiumPanel slides the panel in over the shop and
 * HidePremiumPanel reverses that. ChangePremium moves between steps and asks ShopModel to refresh,
 * which calls back SetPremiumButton with the item's flags. Presses go to the model, which holds
 * ownership.
 */
namespace Wreckmunch.Gameplay;

// The premium panel: a carousel of six items, with one button that wears or takes off the one shown.
public sealed partial class ShopView
{
    /// <summary>
    /// Pushing and popping the inner state must use this same name.
    /// </summary>
    public const string PremiumState = "shop_premium";
    public const string PremiumClip = "Garage_animation_premium";

    private const float SecondsToHidePremium = 1.1f;

    /// <summary>The item of each step of the carousel: the harvester comes first.</summary>
    private static readonly int[] StepItems =
    [
        ShopModel.Harvester,
        ShopModel.Tank,
        ShopModel.Supergun,
        ShopModel.AntiGravity,
        ShopModel.MegaTurbo,
        ShopModel.GodMode,
    ];

    [FilledByRecipe]
    public SceneObject premiumPanel;

    [FilledByRecipe]
    public ClipPlayer premiumPanelAnim;

    [FilledByRecipe]
    public Button premiumBtn;

    [FilledByRecipe]
    public Label Name;

    [FilledByRecipe]
    public SceneObject newMarker;

    /// <summary>One for each step of the carousel, whose length they set.</summary>
    public List<SceneObject> PremiumIcons = [];
    public List<SceneObject> PremiumStates = [];

    /// <summary>
    /// Position in the carousel, while currentPremium is the item number at that position: step 0
    /// is item 5, the harvester.
    /// </summary>
    public int currentStep;
    public int currentPremium;

    public void ShowPremiumPanel()
    {
        // Registers HidePremiumPanel as the way to close this state.
        Game.PushInnerState(PremiumState, HidePremiumPanel);
        premiumPanel.Active = true;
        ChangePremium(0);
        shopModel.RefreshPremiumPanel(currentPremium);
        premiumPanelAnim.Play(PremiumClip);
        shopPanelAnim.PlayBackward(PanelClip);
        Audio.Play(Audio.WindowSlide);
        // The room may have been hidden by opening straight on this panel, so it is turned on
        // before the shutters are rolled up.
        shopContent.Active = true;
        OpenShutters();
    }

    /// <summary>
    /// Closes the panel. A shop that the map opened on it closes with it, unsaved, and the map's own state comes back
    /// so that its back key works again.
    /// </summary>
    public void HidePremiumPanel()
    {
        var shop = shopModel.progressShop ?? Progress.shop;
        if (Progress.shop.premiumShop)
        {
            // Hides the room at once instead of waiting for the closing routine that HideShop
            // starts.
            shopContent.Active = false;
            HideShop();
            // Clears the flag on both records, as the shop's may not be the same object as
            // Progress.shop.
            Progress.shop.premiumShop = shop.premiumShop = false;
            Game.OnStateChange(Game.gameState.PrevState);
        }
        else
            shopContent.Active = true;

        // The closing work is done here, so the state is popped without running its close action.
        Game.PopInnerState(PremiumState, executeClose: false);
        premiumPanelAnim.PlayBackward(PremiumClip);
        shopPanelAnim.Play(PanelClip);
        StartRoutine(HidePremiumLater());
        Audio.Play(Audio.WindowSlide);
        // The model stopped the building countdowns when the panel opened; this resumes them.
        StartVideoButsCurut();
    }

    /// <summary>
    /// Moves by the given step and wraps at both ends; 0 only redraws. With six icons, 0 minus 1
    /// gives 5, and 5 plus 1 gives 0. PremiumIcons must not be empty and PremiumStates needs as
    /// many entries.
    /// </summary>
    public void ChangePremium(int step)
    {
        foreach (var shown in PremiumIcons.Concat(PremiumStates))
            shown.Active = false;
        var count = PremiumIcons.Count;
        currentStep += step;
        if (currentStep < 0)
            currentStep = count - 1;
        else if (currentStep >= count)
            currentStep = 0;

        // A step beyond the table uses its own number as the item.
        currentPremium = currentStep < StepItems.Length ? StepItems[currentStep] : currentStep;
        newMarker.Active = currentStep == 0;
        PremiumIcons[currentStep].Active = PremiumStates[currentStep].Active = true;
        Name.Text = ItemName(currentPremium);
        shopModel.RefreshPremiumPanel(currentPremium);
    }

    public void OnPremiumBuy() => shopModel.BuyPremiumItemForRealMoney(currentPremium);

    public void OnAllPremiumsBuy() => shopModel.BuyAllPremiumsForRealMoney();

    /// <summary>Worn, owned, or to be had.</summary>
    public void SetPremiumButton(bool bought, bool equipped)
    {
        var (look, text) =
            bought && equipped ? (ButtonLooks.Red, Loc.Text(localizedWordsShop.unequip))
            : bought ? (ButtonLooks.Blue, Loc.Text(localizedWordsShop.equip))
            : (ButtonLooks.LightGreen, "$0.49");
        ButtonLooks.Apply(premiumBtn.Owner, look);
        premiumBtn.Owner.GetInChildren<Label>()!.Text = text;
    }

    private IEnumerator<Wait> HidePremiumLater()
    {
        // Leaves the panel visible while its clip plays backward.
        yield return Wait.RealSeconds(SecondsToHidePremium);
        premiumPanel.Active = false;
    }

    private string ItemName(int item)
    {
        var words = localizedWordsShop;
        return item switch
        {
            ShopModel.Harvester => Loc.Text("HARVESTER"),
            ShopModel.Tank => Loc.Text(words.tank),
            ShopModel.Supergun => Loc.Text(words.supergun),
            ShopModel.AntiGravity => Loc.Text(words.antigravs),
            ShopModel.MegaTurbo => Loc.Text(words.megaturbo),
            ShopModel.GodMode => Loc.Text(words.godmode),
            _ => Loc.Text("Premium item"),
        };
    }
}
