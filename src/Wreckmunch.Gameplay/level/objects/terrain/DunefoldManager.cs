/*
 * Holds one shared list of the scene's ground strips and one of its decoration, split by
 * groundCollider. InitCulling must come before CullSegments, which does nothing without a camera.
 * Culling and denting use the ground list as last gathered, while getMinX and getMaxX gather it
 * anew.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Measures, culls and dents terrain that is laid out in a scene instead of being streamed.</summary>
public sealed class DunefoldManager
{
    private static DunefoldManager? shared;

    public List<DunefoldNode> dunefoldNodes = [];
    public List<DunefoldNode> dunefoldDeko = [];

    private Camera? cam;
    private float width;

    private DunefoldManager() => getAllDunefoldNodes();

    public static DunefoldManager Instance() => shared ??= new();

    public void getAllDunefoldNodes()
    {
        var all = Scenes.FindAll<DunefoldNode>();
        dunefoldNodes = all.FindAll(static node => node.groundCollider);
        dunefoldDeko = all.FindAll(static node => !node.groundCollider);
    }

    public float getMinX() => Edges(static node => node.Left).Min();

    public float getMaxX() => Edges(static node => node.Right).Max();

    public void InitCulling()
    {
        cam = Camera.Main;
        // The view's width is taken once here, so a change of zoom needs another call.
        width = 2 * (cam.OrNull()?.HalfWidth ?? 0);
        getAllDunefoldNodes();
    }

    public void CullSegments()
    {
        if (cam == null)
            return;

        foreach (var node in dunefoldNodes)
            node.Owner.Active = node.Overlaps(cam.Owner.X - width / 2, cam.Owner.X + width / 2);
    }

    /// <summary>Dents the ground, deepest in the middle and never below height 0.</summary>
    public void DestructSegmentCircle(float x, float y, float radius, float strength)
    {
        foreach (var node in dunefoldNodes.Where(node => node.destrucible && node.Overlaps(x - radius, x + radius)))
        {
            foreach (ref var point in node.physicsVertices.AsSpan())
            {
                // With a radius of 5 and a strength of 0.5, a point 3 units from the centre has a
                // depth of 2 and sinks by 1.
                var depth = radius - Vector2.Distance(point, new(x, y));
                if (depth > 0)
                    point.Y = Math.Max(0, point.Y - depth * strength);
            }
            // UpdateMesh keeps the bent edge, whereas calculateMesh would compute it from the
            // curve again and lose the dent.
            node.UpdateMesh();
        }
    }

    private IEnumerable<float> Edges(Func<DunefoldNode, float> edge)
    {
        getAllDunefoldNodes();
        // Without strips this yields a single 0, as Min and Max would throw on an empty sequence.
        return dunefoldNodes.Select(edge).DefaultIfEmpty();
    }
}
