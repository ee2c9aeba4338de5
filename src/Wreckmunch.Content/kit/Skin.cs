namespace Wreckmunch.Content;

/// <summary>The kit's own pictures.</summary>
public static class Skin
{
    private static readonly string[] LookNames = ["gold", "green", "red", "blue", "purple", "slate", "grey"];

    public static Sprite Button(Look look) => Colored("buttons#button", look);

    public static Sprite Pad(Look look) => Colored("buttons#pad", look);

    public static Sprite Fill(Look look) => Colored("buttons#fill", look);

    public static Sprite Tag(Look look) => Colored("buttons#tag", look);

    public static Sprite Card(Look look) => Colored("panels#card", look);

    /// <summary>A piece of ui/panels.svg, such as "pill", "burst" or the tintable "round" and "disc".</summary>
    public static Sprite Panel(string id) => Art.Sprite($"ui/panels#{id}");

    /// <summary>A piece of ui/effects.svg, such as "sparkle", "ring", "fade" or "pointer".</summary>
    public static Sprite Effect(string id) => Art.Sprite($"ui/effects#{id}");

    /// <summary>A gamepad button as the hints show it, from ui/pad.svg.</summary>
    public static Sprite PadGlyph(PadButton button) => Art.Sprite($"ui/pad#{button.ToString().ToLowerInvariant()}");

    private static Sprite Colored(string piece, Look look) => Art.Sprite($"ui/{piece}-{LookNames[(int)look]}");
}
