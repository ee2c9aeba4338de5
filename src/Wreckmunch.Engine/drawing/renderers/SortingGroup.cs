namespace Wreckmunch.Engine;

/// <summary>Sorts the renderers beneath it as one, so that the pieces of two cars never interleave.</summary>
public sealed class SortingGroup : Renderer
{
    private readonly RendererQueue members = new();

    public override bool DrawsChildren => true;

    public override Rect Bounds
    {
        get
        {
            members.GatherMembers(this);
            var bounds = members.Count > 0 ? members[0].Bounds : Rect.Around(Owner.XY, Vector2.Zero);
            for (var i = 1; i < members.Count; i++)
                bounds = bounds.Union(members[i].Bounds);
            return bounds;
        }
    }

    /// <summary>Each member has its own layer.</summary>
    public override bool IsFor(Camera camera) => true;

    public override void Draw(DrawList list)
    {
        members.GatherMembers(this);
        members.Draw(list);
    }
}
