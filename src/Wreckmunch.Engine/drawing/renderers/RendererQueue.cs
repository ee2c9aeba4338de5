/*
 * Collects running renderers by walking object trees, sorts them back to front and draws them in
 * that order. A caller gathers first, from the scenes or from one group's object and its
 * descendants, and then draws; each gather replaces the shared entries. Sort keys are copied while
 * gathering, so a later change of order or z takes effect only after another gather.
 */
namespace Wreckmunch.Engine;

/// <summary>The renderers that are sorted against each other: those of all scenes, or those of one group.</summary>
internal sealed class RendererQueue
{
    private readonly List<Entry> entries = [];
    private Renderer? group;

    public int Count => entries.Count;

    public Renderer this[int index] => entries[index].Renderer;

    public void GatherScenes()
    {
        entries.Clear();
        // The one extra pass, where i equals the count, takes Scenes.Kept.
        for (var i = 0; i <= Scenes.All.Count; i++)
        {
            foreach (var root in (i < Scenes.All.Count ? Scenes.All[i] : Scenes.Kept).RootList)
                Gather(root, isClaimed: false);
        }
        entries.Sort();
    }

    public void GatherMembers(Renderer of)
    {
        entries.Clear();
        group = of;
        Gather(of.Owner, isClaimed: false);
        entries.Sort();
    }

    /// <summary>Draws those that belong in the list's current view.</summary>
    public void Draw(DrawList list)
    {
        foreach (var entry in entries)
        {
            var renderer = entry.Renderer;
            // With no camera set, a group passes all its members, but a queue without a group
            // passes only overlays.
            var belongs = list.Camera.OrNull() is { } camera
                ? !renderer.IsOverlay && renderer.IsFor(camera)
                : renderer.IsOverlay || group != null;
            if (belongs)
                renderer.Guard(static (component, list) => ((Renderer)component).Draw(list), list);
        }
    }

    /// <param name="isClaimed">Whether a renderer further up draws what is here.</param>
    private void Gather(SceneObject node, bool isClaimed)
    {
        if (!node.ActiveInTree)
            return;

        var parent = ParentRendererOn(node);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (
                node.Components[i].OrNull() is not Renderer { IsRunning: true } renderer
                || ReferenceEquals(renderer, group)
            )
                continue;

            var isFree = !isClaimed && (parent == null || ReferenceEquals(renderer, parent));
            // One that sorts alone is listed among the scenes even when claimed, so a group leaves
            // it out.
            if (renderer.SortsAlone ? group == null : isFree)
                entries.Add(
                    new Entry(renderer, renderer.SortingRank, renderer.SortingOrder, node.Position.Z, entries.Count)
                );
        }
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], isClaimed || parent != null);
    }

    /// <summary>
    /// The group counts as no parent here, or its own members would be claimed and left out.
    /// </summary>
    private Renderer? ParentRendererOn(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].OrNull() is Renderer { IsRunning: true, DrawsChildren: true } found)
                return ReferenceEquals(found, group) ? null : found;
        }
        return null;
    }

    private readonly record struct Entry(Renderer Renderer, int Layer, int Order, float Z, int Place)
        : IComparable<Entry>
    {
        /// <summary>
        /// Greater z comes first: z 5 is drawn before z 2 and so lies beneath it. Place settles
        /// ties, as List.Sort is not stable.
        /// </summary>
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Place.CompareTo(other.Place);
    }
}
