namespace Wreckmunch.Gameplay;

/// <summary>A sky that flows by itself and a foreground that a slider slides, to try the tiling of the parallax layers.</summary>
public sealed class tuvik_paralax_test : Component
{
    /// <summary>How far, in tiles, the foreground slides for the whole of the slider.</summary>
    private const float SlideShare = -0.25f;

    /// <summary>The back of the sky, which stays.</summary>
    [FilledByRecipe]
    public SpriteRenderer bg_1;

    [FilledByRecipe]
    public SpriteRenderer bg_2;

    [FilledByRecipe]
    public SpriteRenderer fg_1;

    [FilledByRecipe]
    public Slider offsetSlider;

    /// <summary>Tiles a frame that the flowing layer moves by.</summary>
    public float skyFlow_speed;

    protected override void OnFrame()
    {
        bg_2.TileOffset = bg_2.TileOffset.WithX(bg_2.TileOffset.X + skyFlow_speed);
        fg_1.TileOffset = new(offsetSlider.Value * SlideShare, 0);
    }
}
