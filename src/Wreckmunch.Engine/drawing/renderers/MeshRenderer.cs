namespace Wreckmunch.Engine;

/// <summary>Shows a mesh with a repeating texture, or in solid colour when it has none.</summary>
public sealed class MeshRenderer : Renderer, ITinted
{
    public Mesh Mesh { get; set; } = new();
    public Sprite? Texture { get; set; }
    public Rgba Color { get; set; } = Rgba.White;

    public override Rect Bounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);

    public override void Draw(DrawList list) =>
        list.Triangles(Texture, Owner.WorldMatrix, Mesh.Points, Mesh.Triangles, Color, repeat: true);
}
