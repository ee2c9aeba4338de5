namespace Wreckmunch.Engine;

/// <summary>
/// A key's cap in a hint. It prints the key as the player's keyboard names it and, while a pad was used last, shows the
/// pad button that stands for the key instead, or nothing where none does.
/// </summary>
public sealed class KeyHint : Widget
{
    private const float CapHeight = 27;
    private const float GlyphSize = 30;

    private int shownVersion = -1;
    private InputDevice shownDevice;

    public Key Key { get; set; }

    /// <summary>The letters on the cap; null for a cap that shows an arrow.</summary>
    public Label? Letters { get; set; }

    /// <summary>The arrow or the letters.</summary>
    public SceneObject? Face { get; set; }

    public Sprite? Cap { get; set; }

    /// <summary>The pad button's picture, or null where no pad button stands for the key.</summary>
    public Sprite? PadGlyph { get; set; }

    /// <summary>What it shows: the letters, or "pad" and the button.</summary>
    public string Shown =>
        shownDevice == InputDevice.Pad ? $"pad {PadKeys.ButtonFor(Key)}"
        : Letters != null ? Letters.Text
        : $"{Key}";

    /// <summary>The width of a cap with these many letters.</summary>
    public static float WidthFor(string letters) => 21 + 8 * letters.Length;

    protected override void OnEnable() => ShowKey();

    protected override void OnFrame()
    {
        if (shownVersion != KeyNames.Version || shownDevice != Input.LastDevice)
            ShowKey();
    }

    private void ShowKey()
    {
        (shownVersion, shownDevice) = (KeyNames.Version, Input.LastDevice);
        var picture = Require<Picture>();
        var onPad = shownDevice == InputDevice.Pad;
        if (Face != null)
            Face.Active = !onPad;
        if (onPad)
        {
            picture.Sprite = PadGlyph;
            picture.Enabled = PadGlyph is not null;
            Box.Size = new(GlyphSize, GlyphSize);
            return;
        }

        picture.Sprite = Cap;
        picture.Enabled = true;
        if (Letters != null)
        {
            Letters.Text = KeyNames.Of(Key);
            Box.Size = new(WidthFor(Letters.Text), CapHeight);
        }
    }
}
