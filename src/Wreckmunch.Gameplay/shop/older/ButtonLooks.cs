namespace Wreckmunch.Gameplay;

/// <summary>The older garage shop's button colours: each recolours the first three pictures under a button, in order.</summary>
public static class ButtonLooks
{
    /// <summary>Built, bought or at the maximum.</summary>
    public static readonly Rgba[] Orange = [Rgba.Hex(0xd76600), Rgba.Hex(0xffbf17), Rgba.Hex(0x944700)];

    /// <summary>A price to pay.</summary>
    public static readonly Rgba[] Blue = [Rgba.Hex(0x0096ff), Rgba.Hex(0x98dcff), Rgba.Hex(0x0052a3)];

    /// <summary>The switch to the panel shown.</summary>
    public static readonly Rgba[] DarkGreen = [Rgba.Hex(0x006700), Rgba.Hex(0x278a11), Rgba.Hex(0x004200)];

    /// <summary>The switch to the other panel.</summary>
    public static readonly Rgba[] LightGreen = [Rgba.Hex(0x00c51f), Rgba.Hex(0xccff87), Rgba.Hex(0x005c13)];

    /// <summary>A premium item that is worn.</summary>
    public static readonly Rgba[] Red = [Rgba.Hex(0xd42d00), Rgba.Hex(0xffb09a), Rgba.Hex(0x520800)];

    public static void Apply(SceneObject button, Rgba[] look)
    {
        foreach (var (picture, color) in button.GetAllInChildren<Picture>().Zip(look))
            picture.Color = color;
    }
}
