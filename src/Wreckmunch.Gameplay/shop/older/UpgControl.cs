namespace Wreckmunch.Gameplay;

/// <summary>One upgrade line of the older garage shop: its level bar, its price and its button.</summary>
public sealed class UpgControl : Component
{
    /// <summary>How full the bar is at levels 0 to 4; level 5 fills it.</summary>
    private static readonly float[] Fills = [0, 0.17f, 0.4f, 0.63f, 0.85f];

    /// <summary>The word for the maximum stands larger than a price.</summary>
    private const float MaximumScale = 1.2f;

    [FilledByRecipe]
    public Picture gradient;

    [FilledByRecipe]
    public Label priceLabel;

    [FilledByRecipe]
    public Picture rubyIcon;

    [FilledByRecipe]
    public SceneObject buyBtn;

    public void SetProgress(int count)
    {
        if (count is >= 0 and < 5)
            gradient.Fill = Fills[count];
        else if (count == 5)
            gradient.Fill = 1;
    }

    public void SetUpgPriceLabel(string price, bool max)
    {
        var scale = max ? MaximumScale : 1;
        priceLabel.Owner.LocalScale = new(scale, scale, 1);
        ButtonLooks.Apply(buyBtn, max ? ButtonLooks.Orange : ButtonLooks.Blue);
        priceLabel.Text = price;
        rubyIcon.Owner.Active = !max;
    }
}
