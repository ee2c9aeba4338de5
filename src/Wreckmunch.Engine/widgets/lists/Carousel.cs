namespace Wreckmunch.Engine;

/// <summary>Spaces its children evenly and always comes to rest with one of them in the middle.</summary>
public abstract class Carousel : Arranger, IDragHandler, IWheelHandler
{
    private const float EasingPerFrame = 0.18f;
    private const float FlingFrames = 6;

    /// <summary>The place that is in the middle now, counted in items.</summary>
    [Copied]
    private float offset;

    [Copied]
    private int goal;

    private float dragSpeed;

    public bool Vertical { get; set; }

    /// <summary>From the middle of one item to that of the next.</summary>
    public float Spacing { get; set; } = 100;

    /// <summary>The scale of the items beside the middle one. At 1 the list leaves their scale alone.</summary>
    public float SideScale { get; set; } = 1;

    public int Count => Owner.Children.Count;

    /// <summary>The item that is in the middle or on its way there.</summary>
    public int Index => Count == 0 ? 0 : (goal % Count + Count) % Count;

    public bool IsDragging { get; private set; }

    /// <summary>Whether a drag or the wheel moves it. Code can move it either way.</summary>
    public bool Swipes { get; set; } = true;

    public Signal<int> Changed { get; } = new();

    private Vector2 Direction => Vertical ? -Vector2.UnitY : Vector2.UnitX;

    public void GoTo(int index, bool atOnce = false)
    {
        Aim(goal + Shortest(index - Index));
        if (atOnce)
            offset = goal;
    }

    public void Next() => Aim(goal + 1);

    public void Previous() => Aim(goal - 1);

    private protected override bool IsSteady => false;

    public override void Arrange()
    {
        for (var i = 0; i < Count; i++)
        {
            var item = Owner.Children[i].Box;
            var away = Shortest(i - offset);
            item.MoveToSlot(Box.Rect.Centre + Direction * away * Spacing - item.Size / 2);
            if (SideScale != 1)
                item.Owner.Scaled(Maths.Lerp(1, SideScale, MathF.Abs(away)));
        }
    }

    void IDragHandler.OnBeginDrag(Pointer pointer) => IsDragging = Swipes;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!IsDragging)
            return;

        var move = Box.FromScreen(pointer.Position) - Box.FromScreen(pointer.Position - pointer.Delta);
        dragSpeed = -Vector2.Dot(move, Direction) / Spacing;
        offset = Limit(offset + dragSpeed, give: 0.4f);
        Aim(offset);
    }

    void IDragHandler.OnEndDrag(Pointer pointer)
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        Aim(offset + dragSpeed * FlingFrames);
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (Swipes)
            Aim(goal - MathF.Sign(notches));
    }

    protected override void OnFrame()
    {
        dragSpeed *= 1 - EasingPerFrame;
        if (!IsDragging)
            offset = MathF.Abs(goal - offset) < 1e-3f ? goal : Maths.Lerp(offset, goal, EasingPerFrame);
    }

    /// <summary>Keeps a place within the list, or within some give of its ends.</summary>
    private protected abstract float Limit(float place, float give);

    /// <summary>The shortest way to an item that is the given number of places away.</summary>
    private protected abstract float Shortest(float places);

    private void Aim(float place)
    {
        var before = Index;
        goal = Maths.RoundToInt(Limit(place, give: 0));
        if (Index != before)
            Changed.Raise(Index);
    }
}
