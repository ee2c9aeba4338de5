namespace Wreckmunch.Content;

internal static class Sirens
{
    private static readonly Rgba Red = Rgba.Hex(0xff3b30);
    private static readonly Rgba Blue = Rgba.Hex(0x3f9cff);

    /// <summary>Makes a lamp flash red and then blue in each lap of a clip.</summary>
    public static Clip Siren(this Clip clip, SceneObject lamp)
    {
        foreach (var (side, color) in new[] { (-1, Red), (1, Blue) })
        {
            var glow = lamp.Child("glow", 0.11f * side).Scaled(0.7f).AddSprite("enemies/weapons#glow");
            (glow.Color, glow.Additive) = (color, true);
            clip.Fade(glow, side < 0 ? [0, 1, 0, 0, 0] : [0, 0, 0, 1, 0]);
        }
        return clip;
    }
}
