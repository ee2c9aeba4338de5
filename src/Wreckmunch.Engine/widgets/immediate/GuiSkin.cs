namespace Wreckmunch.Engine;

/// <summary>
/// The looks of the immediate controls. The game may put its own in the resource store under <see cref="AssetName"/>;
/// without one the controls are plain slate rectangles.
/// </summary>
public sealed class GuiSkin : Asset
{
    public const string AssetName = "GuiSkin";

    private static readonly Rgba Slate = Rgba.Hex(0x3a3f5c, 0.92f);
    private static readonly Rgba Raised = Rgba.Hex(0x5a6288);
    private static readonly Rgba Sunken = Rgba.Hex(0x23263a);

    public GuiStyle Box { get; init; } = new() { Fill = Slate };
    public GuiStyle Button { get; init; } = new() { Fill = Raised };
    public GuiStyle Label { get; init; } = new() { Fill = Rgba.Clear, Align = TextAlign.Left };
    public GuiStyle TextField { get; init; } = new() { Fill = Sunken, Align = TextAlign.Left };

    /// <summary>The title takes its text; the content starts below <see cref="TitleHeight"/>.</summary>
    public GuiStyle Window { get; init; } = new() { Fill = Slate, VerticalAlign = VerticalAlign.Top };

    public float TitleHeight { get; init; } = 20;

    /// <summary>A copy whose styles can be changed in place without touching this one.</summary>
    public GuiSkin Copy() =>
        new()
        {
            Box = Box.Copy(),
            Button = Button.Copy(),
            Label = Label.Copy(),
            TextField = TextField.Copy(),
            Window = Window.Copy(),
            TitleHeight = TitleHeight,
        };
}
