/*
 * Scales the box's object each frame by its height times 0.00225, held between 1 and 1.4: a height
 * of 500 gives 1.125.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Enlarges the shop's shelf on a tall screen.</summary>
public sealed class ScalerForPremiumShop : Component
{
    private const float ScalePerHeight = 0.00225f;
    private const float SmallestScale = 1;
    private const float LargestScale = 1.4f;

    [FilledByRecipe]
    public Box rectTransform;

    /// <summary>
    /// Applies the scale on enabling, without waiting for a frame.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() =>
        rectTransform.Owner.Scaled(Maths.Clamp(rectTransform.Height * ScalePerHeight, SmallestScale, LargestScale));
}
