namespace Wreckmunch.Engine;

/// <summary>Text that stands in the world, such as a damage number. Its sizes are in local units.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new() { Size = 1 };
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The box around the object that the text is aligned, wrapped and shrunk in.</summary>
    public Vector2 Size { get; set; }

    public override Rect Bounds => Layout.Bounds.Transformed(Owner.WorldMatrix);

    private TextLayout Layout
    {
        get
        {
            layout.Set(Text, Style, Rect.Around(Vector2.Zero, Size));
            return layout;
        }
    }

    public override void Draw(DrawList list) => list.Text(Layout, Owner.WorldMatrix, Color);
}
