/*
 * Holds the shared colours as static fields, set once, so that callers such as Inked in Styling
 * name a colour instead of repeating its hex value.
 */
namespace Wreckmunch.Content;

/// <summary>The colours of lettering and light.</summary>
public static class Tint
{
    public static readonly Rgba Ink = Rgba.Ink;
    public static readonly Rgba Gold = Rgba.Hex(0xffd83c);
    public static readonly Rgba Green = Rgba.Hex(0xa5f048);
    public static readonly Rgba Red = Rgba.Hex(0xff6a60);
    public static readonly Rgba Blue = Rgba.Hex(0x8fe6ff);
    public static readonly Rgba Pink = Rgba.Hex(0xff8fb8);
    public static readonly Rgba Pale = Rgba.Hex(0xc3cdf2);
    public static readonly Rgba Light = Rgba.Hex(0xffeaa0);
}
