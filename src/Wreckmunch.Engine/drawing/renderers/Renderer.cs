namespace Wreckmunch.Engine;

/// <summary>
/// A component that draws. Renderers are sorted by sorting layer, then order, then z (greater is further away), then
/// by their place in the tree.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>One of the <see cref="SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get;
        set => (field, SortingRank) = (value, SortingLayers.Rank(value));
    } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>The upright box around what it draws, in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether it is running and any camera sees it.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning || IsOverlay)
                return IsRunning;

            for (var i = 0; i < Camera.All.Count; i++)
            {
                if (Layers.Includes(Camera.All[i].Mask, Owner.Layer) && Camera.All[i].View.Overlaps(Bounds))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Drawn after all cameras, in screen pixels.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>Cameras leave the other renderers on and beneath its object for it to draw.</summary>
    public virtual bool DrawsChildren => false;

    /// <summary>Sorted among all renderers, even beneath one that <see cref="DrawsChildren"/>.</summary>
    public virtual bool SortsAlone => false;

    [Copied]
    internal int SortingRank { get; private set; }

    /// <summary>Whether this camera is one that draws it, wherever it looks.</summary>
    public virtual bool IsFor(Camera camera) => Layers.Includes(camera.Mask, Owner.Layer);

    public abstract void Draw(DrawList list);

    internal static bool IsAnyVisible(SceneObject top)
    {
        for (var i = 0; i < top.Components.Count; i++)
        {
            if (top.Components[i].OrNull() is Renderer { IsVisible: true })
                return true;
        }
        for (var i = 0; i < top.Children.Count; i++)
        {
            if (top.Children[i].Active && IsAnyVisible(top.Children[i]))
                return true;
        }
        return false;
    }
}
