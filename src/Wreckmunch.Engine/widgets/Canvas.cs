namespace Wreckmunch.Engine;

/// <summary>
/// The root of a tree of widgets, which it draws in tree order. It covers the screen, over all cameras or through one.
/// Inside another canvas it only gives its subtree a sorting order of its own.
/// </summary>
[HookOrder(HookOrderAttribute.Engine - 1)]
public sealed class Canvas : Renderer, IIgnoresPause
{
    internal static readonly List<Canvas> Running = [];

    /// <summary>The camera whose view the canvas covers. With none it is an overlay, whose world is the screen.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The canvas keeps its own pose and size in the world, like a bar above a car.</summary>
    public bool InWorld { get; set; }

    /// <summary>Screen pixels to a unit of the canvas.</summary>
    public float ScaleFactor =>
        Root.Get<CanvasScaler>().OrNull() is { Enabled: true } scaler ? scaler.ScaleFor(Root.ViewSize) : 1;

    public override bool IsOverlay => Root.OrNull() is { InWorld: false } root && root.Camera == null;

    public override bool DrawsChildren => true;

    public override bool SortsAlone => true;

    public override Rect Bounds => Root.Owner.Box.WorldRect;

    internal Canvas Root => Owner.Parent.OrNull()?.GetInParents<Canvas>().OrNull() is { } outer ? outer.Root : this;

    /// <summary>The camera through which the canvas is seen, or null for an overlay.</summary>
    internal Camera? Viewer =>
        IsOverlay ? null
        : Root.Camera != null ? Root.Camera
        : Camera.Main;

    private Vector2 ViewSize => Camera == null ? Screen.Size : Camera.ScreenRect.Size;

    public Vector2 ToWorld(Vector2 screenPoint) => Viewer.OrNull()?.ScreenToWorld(screenPoint) ?? screenPoint;

    public Rect ToScreen(Rect world) =>
        Viewer.OrNull() is { } viewer
            ? Rect.Between(viewer.WorldToScreen(world.Min), viewer.WorldToScreen(world.Max))
            : world;

    public override bool IsFor(Camera camera) => Root.Camera == null ? base.IsFor(camera) : Root.Camera == camera;

    public override void Draw(DrawList list) => CanvasPainter.Paint(this, list);

    /// <summary>The part of the world that is on the screen.</summary>
    internal Rect View() => Viewer.OrNull()?.View ?? Rect.Between(Vector2.Zero, Screen.Size);

    internal bool IsInFrontOf(Canvas other) =>
        Rank().CompareTo(other.Rank()) is var order and not 0 ? order > 0 : TreeOrder.Compare(Owner, other.Owner) > 0;

    internal static void FitAll()
    {
        foreach (var canvas in Running)
            canvas.Fit();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Fit();
    }

    protected override void OnDisable() => Running.Remove(this);

    private (float Camera, int Layer, int Order, float Nearness) Rank() =>
        (Viewer.OrNull()?.Depth ?? float.MaxValue, SortingRank, SortingOrder, -Owner.Position.Z);

    private void Fit()
    {
        if (InWorld || Root != this)
            return;

        var scale = ScaleFactor;
        Owner.Box.Size = ViewSize / scale;
        Owner.XY = Camera == null ? Screen.Size / 2 : Camera.Owner.XY;

        var worldScale = Camera == null ? scale : 2 * Camera.HalfHeight / Owner.Box.Height;
        var above = Owner.Parent.OrNull()?.WorldScale.XY ?? Vector2.One;
        if (above.X != 0 && above.Y != 0)
            Owner.Scaled(worldScale / above.X, worldScale / above.Y);
    }
}
