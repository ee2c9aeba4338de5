namespace Wreckmunch.Content;

/// <summary>The kit's slate and gold, for the immediate controls of the debug tools and test scenes.</summary>
public static class DebugLook
{
    /// <summary>The kit's art is drawn at this share of its size, which suits controls a few dozen pixels high.</summary>
    private const float ArtScale = 0.5f;

    public static GuiSkin Build() =>
        new()
        {
            Box = new() { Background = Skin.Panel("plate"), BorderScale = ArtScale },
            Button = new()
            {
                Background = Skin.Button(Look.Plain),
                Active = Skin.Button(Look.Main),
                Face = FontFace.Heading,
                Outline = 0.125f,
                BorderScale = ArtScale,
            },
            Label = new() { Fill = Rgba.Clear, Align = TextAlign.Left },
            TextField = new()
            {
                Background = Skin.Panel("well"),
                Active = Skin.Panel("plate"),
                Align = TextAlign.Left,
                BorderScale = ArtScale,
            },
            Window = new()
            {
                Background = Skin.Panel("window"),
                Face = FontFace.Heading,
                Outline = 0.125f,
                VerticalAlign = VerticalAlign.Top,
                BorderScale = ArtScale,
            },
        };
}
