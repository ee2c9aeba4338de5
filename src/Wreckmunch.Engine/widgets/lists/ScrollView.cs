namespace Wreckmunch.Engine;

/// <summary>A window onto a larger child, moved by dragging, flinging, the wheel, its bars or code.</summary>
public sealed class ScrollView : Widget, IPressHandler, IDragHandler, IWheelHandler
{
    private const float SpeedKeptAfterASecond = 0.03f;
    private const float SlowestSpeed = 4;
    private const float EasingPerFrame = 0.22f;
    private const float CloseEnough = 0.1f;
    private const float Give = 0.3f;

    private Vector2 dragStart;
    private Vector2 contentStart;
    private Vector2 lastPosition;
    private Vector2 wheelTravel;

    /// <summary>How far along each axis the view was last put or moved, NaN where that is not known.</summary>
    private Vector2 place = new(float.NaN);

    /// <summary>The sizes of the view and its content that <see cref="place"/> was measured at.</summary>
    private (Vector2 View, Vector2 Content) shape;

    /// <summary>A child of this object.</summary>
    public Box Content { get; set; } = null!;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>The content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The content can be pulled past its ends and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>When false the content may go anywhere, and code has to keep it in view.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>The distance for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 110;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public ScrollBar? HorizontalBar
    {
        get;
        set => field = Adopt(value);
    }

    public ScrollBar? VerticalBar
    {
        get;
        set => field = Adopt(value);
    }

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => PositionAlong(0);
        set => ScrollTo(0, value);
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(1);
        set => ScrollTo(1, value);
    }

    /// <summary>Raised with both positions in every frame in which the content moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    internal Vector2 VisibleShare => Box.Size / Extent.Size;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content's bounds, grown about its pivot to at least the size of the view.</summary>
    private Rect Extent
    {
        get
        {
            var content = Content.RectInParent;
            var lacking = Vector2.Max(Vector2.Zero, Box.Size - content.Size);
            return Rect.Between(
                content.Min - lacking * Content.Pivot,
                content.Max + lacking * (Vector2.One - Content.Pivot)
            );
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Overshoot =>
        Bounded
            ? Axes
                * (
                    Vector2.Min(Vector2.Zero, Box.Rect.Min - Extent.Min)
                    + Vector2.Max(Vector2.Zero, Box.Rect.Max - Extent.Max)
                )
            : Vector2.Zero;

    public void Stop() => Velocity = wheelTravel = Vector2.Zero;

    /// <summary>Brings something inside the content as near to the middle of the view as the ends allow.</summary>
    public void CentreOn(SceneObject target)
    {
        Stop();
        Content.Position += Axes * (Box.Rect.Centre - Owner.ToLocal(target.XY));
        Content.Position += Overshoot;
    }

    /// <summary>
    /// Moves the content as little as brings something inside it wholly into view, with a margin round it, as far as
    /// the ends allow.
    /// </summary>
    public void Reveal(SceneObject target, float margin = 0)
    {
        var (corner, opposite) = (Box.FromScreen(target.Box.ScreenRect.Min), Box.FromScreen(target.Box.ScreenRect.Max));
        var (low, high) = (
            Vector2.Min(corner, opposite) - new Vector2(margin),
            Vector2.Max(corner, opposite) + new Vector2(margin)
        );
        var view = Box.Rect;
        var shift = Vector2.Max(Vector2.Zero, view.Min - low) + Vector2.Min(Vector2.Zero, view.Max - high);
        if (shift == Vector2.Zero)
            return;

        Stop();
        Content.Position += Axes * shift;
        Content.Position += Overshoot;
    }

    /// <summary>The running view whose content holds an object, the innermost if several do.</summary>
    public static ScrollView? Holding(SceneObject target)
    {
        for (var above = target.Parent; above != null; above = above.Parent)
        {
            if (above.Get<ScrollView>().OrNull() is { IsRunning: true } view && target.IsWithin(view.Content.Owner))
                return view;
        }
        return null;
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => Stop();

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        Stop();
        IsDragging = IsRunning;
        dragStart = Box.FromScreen(pointer.PressPosition);
        contentStart = Content.Position;
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!IsDragging)
            return;

        Content.Position = contentStart + Axes * (Box.FromScreen(pointer.Position) - dragStart);
        Content.Position += Overshoot * (Elastic ? 1 - Give : 1);
    }

    void IDragHandler.OnEndDrag(Pointer pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        var upAndDown = Vertical && (!Horizontal || VisibleShare.Y <= VisibleShare.X);
        Velocity = Vector2.Zero;
        wheelTravel += notches * WheelStep * (upAndDown ? -Vector2.UnitY : Axes.WithY(0));
    }

    internal float PositionAlong(int axis)
    {
        var slack = (Extent.Size - Box.Size)[axis];
        return slack > CloseEnough ? (Box.Rect.Min - Extent.Min)[axis] / slack : 0;
    }

    internal void ScrollTo(int axis, float position)
    {
        place[axis] = position;
        Stop();
        SizeFitter.Fit(Content.Owner);
        var move = Box.Rect.Min - Extent.Min - position * (Extent.Size - Box.Size);
        Content.Position += axis == 0 ? move.WithY(0) : move.WithX(0);
    }

    protected override void OnDisable()
    {
        Stop();
        IsDragging = false;
    }

    protected override void OnLateFrame()
    {
        KeepPlaceAcrossShapes();
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.Position - lastPosition) / Clock.RealDelta, EasingPerFrame);
        else
            Glide();

        if (Content.Position == lastPosition)
            return;

        lastPosition = Content.Position;
        Scrolled.Raise(new(HorizontalPosition, VerticalPosition));
    }

    /// <summary>
    /// A new shape of the window shows the same part of the content, as a share of the way from end to end, as the view
    /// had at its last shape. An axis that has nothing to scroll at one shape keeps that share for the next.
    /// </summary>
    private void KeepPlaceAcrossShapes()
    {
        var now = (Box.Size, Content.Size);
        var isNewShape = now != shape;
        shape = now;
        for (var axis = 0; axis < 2; axis++)
        {
            if ((Extent.Size - Box.Size)[axis] <= CloseEnough)
                continue;

            if (!isNewShape || float.IsNaN(place[axis]))
                place[axis] = PositionAlong(axis);
            else
            {
                var velocity = Velocity;
                ScrollTo(axis, place[axis]);
                Velocity = velocity;
            }
        }
    }

    private void Glide()
    {
        Velocity *= Inertia && Velocity.Length() > SlowestSpeed ? MathF.Pow(SpeedKeptAfterASecond, Clock.RealDelta) : 0;
        var wheelMove = Eased(wheelTravel);
        wheelTravel -= wheelMove;
        Content.Position += Axes * Velocity * Clock.RealDelta + wheelMove;

        var overshoot = Overshoot;
        if (overshoot.Length() < CloseEnough)
            return;

        var kept = Elastic ? 0.5f : 0;
        Velocity *= new Vector2(overshoot.X == 0 ? 1 : kept, overshoot.Y == 0 ? 1 : kept);
        Content.Position += Elastic && wheelMove == Vector2.Zero ? Eased(overshoot) : overshoot;
        wheelTravel = Vector2.Zero;
    }

    private static Vector2 Eased(Vector2 remaining) => remaining.Length() < 1 ? remaining : remaining * EasingPerFrame;

    private ScrollBar? Adopt(ScrollBar? bar)
    {
        bar.OrNull()?.View = this;
        return bar;
    }
}
