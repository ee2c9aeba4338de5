namespace Wreckmunch.Gameplay;

/// <summary>The offer of a closed pack. It is open for as long as its popup state is.</summary>
public sealed class LevelsBuyWindow : Component
{
    [FilledByRecipe]
    public SceneObject buyLevelsWindow;

    /// <summary>One picture for each pack of the map.</summary>
    public List<SceneObject> packs = [];

    [FilledByRecipe]
    public Label packPrice;

    [FilledByRecipe]
    public Label allPrice;

    protected override void OnLateFrame()
    {
        var isOpen = Game.HasInnerState(LevelGalleryCanvasLogic.BuyState);
        if (isOpen && !buyLevelsWindow.Active)
            Fill();
        buyLevelsWindow.Active = isOpen;
    }

    private void Fill()
    {
        packs.ShowOnly(Progress.shop.BuyPack - 1);
        allPrice.Text = Purchaser.GetPrice(LevelGalleryCanvasLogic.AllLevelsProduct);
        if (LevelGalleryCanvasLogic.PackProduct is { } product)
            packPrice.Text = Purchaser.GetPrice(product);
    }
}
