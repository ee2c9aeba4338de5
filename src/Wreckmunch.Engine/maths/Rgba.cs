/*
 * Builds, blends and tints colours as immutable values; the channels are not clamped, so keeping
 * them in range is up to the caller.
 */
namespace Wreckmunch.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>The colour of every outline.</summary>
    public static readonly Rgba Ink = Hex(0x1d1428);

    /// <summary>From the usual 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>
    /// Alpha blends apart from the colour, so halfway from White to Clear is grey 0.5 at alpha 0.5.
    /// </summary>
    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// White changes nothing; alphas multiply too, so 0.5 by 0.5 gives 0.25.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };
}
