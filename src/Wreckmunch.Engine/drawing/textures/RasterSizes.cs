namespace Wreckmunch.Engine;

/// <summary>
/// How many texels an artwork gets for the pixels it covers. Sizes come in steps and each serves a wide range, so
/// zooming and squashing reuse a raster.
/// </summary>
internal static class RasterSizes
{
    public const float Smallest = 6;
    private const float Largest = 8192;
    private const float MostScreenfuls = 6;
    private const float LargestInAtlas = 512;
    private const float MostTexelsInAtlas = 400 * 400;

    /// <summary>Small things move by fractions of a pixel, and stay crisp only with texels to spare.</summary>
    private const float AtlasOversampling = 1.2f;
    private const float StepsPerDoubling = 4;

    /// <summary>Beyond this, filtering skips texels and edges shimmer.</summary>
    private const float MostShrinking = 2.5f;

    /// <summary>
    /// A large raster takes megabytes: one that was made for a closer view serves a further one only this far, and
    /// then a smaller one is painted in its place.
    /// </summary>
    private const float MostShrinkingLarge = 1.4f;
    private const float LeastShrinkingInAtlas = 1.1f;
    private const float LeastShrinking = 0.9f;

    /// <summary>The pixels covered, kept within what can be rasterised.</summary>
    public static Vector2 Needed(Vector2 pixels)
    {
        var needed = Vector2.Clamp(pixels, new Vector2(Smallest), new Vector2(Largest));
        var mostTexels = MostScreenfuls * Screen.Width * Screen.Height;
        return needed * MathF.Min(1, MathF.Sqrt(mostTexels / (needed.X * needed.Y)));
    }

    public static bool FitsAtlas(Vector2 needed) =>
        needed.X * needed.Y <= MostTexelsInAtlas && MathF.Max(needed.X, needed.Y) <= LargestInAtlas;

    /// <summary>Art that scales freely is served by any raster from a little smaller than needed to as large as filtering allows.</summary>
    public static bool Serves(Vector2 size, Vector2 needed, bool scalesFreely = false) =>
        scalesFreely
            ? Vector2.GreaterThanOrEqualAll(size, needed * LeastShrinking)
                && Vector2.LessThanOrEqualAll(size, needed * MostShrinking)
            : Vector2.GreaterThanOrEqualAll(size, needed * (FitsAtlas(needed) ? LeastShrinkingInAtlas : LeastShrinking))
                && Vector2.LessThanOrEqualAll(size, needed * (FitsAtlas(needed) ? MostShrinking : MostShrinkingLarge));

    /// <summary>
    /// For art that scales freely: the largest size that serves the need on a ladder that falls from a raster already
    /// made, each step nearly as far as one raster serves, so that a few rasters serve all sizes.
    /// </summary>
    public static Vector2 ChooseFrom(Vector2 anchor, Vector2 needed)
    {
        // A little under what filtering allows, so that rounding to whole texels never leaves a need unserved.
        const float Ratio = 2.4f;
        return new Vector2(Step(anchor.X, needed.X), Step(anchor.Y, needed.Y));

        static float Step(float anchor, float pixels)
        {
            var steps = MathF.Ceiling(MathF.Log(anchor / (pixels * Ratio)) / MathF.Log(Ratio));
            return MathF.Min(MathF.Ceiling(anchor / MathF.Pow(Ratio, steps)), Largest);
        }
    }

    public static Vector2 Choose(Vector2 artSize, Vector2 needed)
    {
        // A raster takes the first step that serves, so that it is painted at about the size it is drawn rather than up
        // to a step larger. Steps are a fifth apart, so that small pictures too keep few spare texels in their atlas.
        var (spare, least) = FitsAtlas(needed)
            ? (AtlasOversampling, LeastShrinkingInAtlas)
            : (LeastShrinking, LeastShrinking);
        return new Vector2(Step(artSize.X, needed.X), Step(artSize.Y, needed.Y));

        float Step(float art, float pixels)
        {
            const float Rounding = 0.01f;
            var step = MathF.Ceiling(MathF.Log2(pixels * spare / art) * StepsPerDoubling - Rounding);
            var size = MathF.Ceiling(art * MathF.Pow(2, step / StepsPerDoubling));
            // Rounding down to a step a hair too small would leave the need unserved, and the raster painted anew at every picture.
            if (size < pixels * least)
                size = MathF.Ceiling(art * MathF.Pow(2, (step + 1) / StepsPerDoubling));
            return MathF.Min(size, Largest);
        }
    }
}
