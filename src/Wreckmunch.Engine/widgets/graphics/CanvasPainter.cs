/*
 * Paints one canvas by recursion from its owner, a node before its children and siblings in order,
 * so that later ones land on top. Each node reads its components to settle the state, then draws
 * them, then descends. State is passed by value, so a node's changes reach its descendants but not
 * its siblings. The list's alpha is shared instead, and each painted node sets it anew.
 */
using System.Runtime.CompilerServices;

namespace Wreckmunch.Engine;

/// <summary>Walks a canvas in tree order and draws what is in view.</summary>
internal readonly struct CanvasPainter(Canvas canvas, DrawList list)
{
    /// <summary>How far short of the view, as a share of its size, a stretched box may fall by rounding.</summary>
    private const float Rounding = 0.001f;

    public static void Paint(Canvas canvas, DrawList list)
    {
        var alpha = list.Alpha;
        // The walk starts at the canvas's owner, so the groups above it are counted in here; a
        // group on the owner itself is multiplied in by the walk.
        var state = new State(canvas.View(), alpha * WidgetGroup.AlphaAt(canvas.Owner.Parent), null, Grey: false);
        new CanvasPainter(canvas, list).Paint(canvas.Owner, state);
        list.Alpha = alpha;
    }

    private void Paint(SceneObject node, State state)
    {
        // The components are all read before any is drawn, so a group or flourish also affects a
        // picture listed ahead of it.
        var components = node.Components;
        Mask? mask = null;
        Renderer? holder = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i].OrNull())
            {
                case { Enabled: false } or Box:
                    break;
                // Another enabled canvas ends the walk for its whole subtree. A disabled one is
                // caught by the case above, and its children are painted with this canvas.
                case Canvas other when !ReferenceEquals(other, canvas):
                    return;
                case Renderer { DrawsChildren: true } renderer and not Canvas:
                    holder = renderer;
                    break;
                case WidgetGroup group:
                    state.Alpha *= group.Alpha;
                    break;
                case Mask found:
                    mask = found;
                    break;
                case Control { ShowsGrey: true }:
                    state.Grey = true;
                    break;
                case Flourish flourish:
                    state.Warp = flourish.Warp(state.Warp);
                    break;
            }
        }
        if (state.Alpha <= 0)
            return;

        list.Alpha = state.Alpha;
        // Such a renderer takes over the node: its other graphics, its mask and its children are
        // not painted here.
        if (holder != null)
        {
            holder.Draw(list);
            return;
        }

        var pose = state.Warp is { } warp ? node.WorldMatrix * warp : node.WorldMatrix;
        for (var i = 0; i < components.Count; i++)
            Draw(components[i], pose, state);

        if (mask == null)
            PaintChildren(node, state);
        else
            PaintClipped(mask, pose, state);
    }

    private void Draw(Component component, Matrix3x2 pose, in State state)
    {
        // A picture that fails this test for whatever reason, even disabled or fully clear, still
        // reaches the foresight case below.
        if (
            component.OrNull() is Graphic { Enabled: true, Color.A: > 0 } graphic
            && graphic.Extent.Transformed(pose) is var extent
            && extent.Overlaps(state.View)
        )
        {
            graphic.Draw(list, pose, state.Grey);
            // The key changes with the veil's identity, colour or inherited alpha, so an altered
            // veil does not pass for the same look.
            if (graphic.OrNull() is Picture { Veils: true } veil && IsWholeView(extent, state.View))
                Compositor.Veiled(list, HashCode.Combine(RuntimeHelpers.GetHashCode(veil), veil.Color, state.Alpha));
        }
        else if (component.OrNull() is Picture { Foresight: > 0 } coming)
            coming.Expect(list, pose, state.View);
        else if (
            component.OrNull() is Renderer { Enabled: true, SortsAlone: false } renderer
            && renderer.Bounds.Overlaps(state.View)
        )
            renderer.Draw(list);
    }

    /// <summary>Whether an extent covers all that the canvas shows, which no mask limits, but for rounding.</summary>
    private bool IsWholeView(Rect extent, Rect view) =>
        view == canvas.View() && extent.Grown(Rounding * MathF.Max(view.Width, view.Height)).Contains(view);

    private void PaintClipped(Mask mask, Matrix3x2 pose, State state)
    {
        // The narrowed view only culls; the clip pushed below does the cutting. The mask's own
        // graphics are already drawn, so they stay unclipped.
        state.View = state.View.Intersection(mask.Box.Rect.Transformed(pose));
        if (state.View.IsEmpty)
            return;

        list.PushClip(pose, mask.Box.Rect);
        PaintChildren(mask.Owner, state);
        list.PopClip();
    }

    private void PaintChildren(SceneObject node, in State state)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                Paint(children[i], state);
        }
    }

    /// <summary>What a node hands down to its children.</summary>
    private record struct State(Rect View, float Alpha, Matrix3x2? Warp, bool Grey);
}
