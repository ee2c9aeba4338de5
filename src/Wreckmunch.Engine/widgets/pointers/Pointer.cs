/*
 * Turns the position and buttons of one pointer into hover, press, click, drag and wheel calls on
 * widgets. For the mouse, FollowMouse does a frame's work in order: hover, press or drag, release,
 * wheel. Keys call Press and Release directly. Press picks the press and drag receivers and holds
 * on to them, so moving the pointer does not change who hears the sequel.
 */
namespace Wreckmunch.Engine;

/// <summary>The mouse, or a key that stands in for a finger, and what it is doing to the widgets.</summary>
public sealed class Pointer(int id)
{
    public const int MouseId = 0;

    private const float DragThreshold = 10;
    /// <summary>
    /// Without input the scene is searched on one frame in four, which catches objects that move
    /// under a resting mouse.
    /// </summary>
    private const int FramesBetweenIdleLooks = 4;

    private readonly Handlers<IPressHandler> pressed = new();
    private readonly Handlers<IClickHandler> clicked = new();
    private readonly Handlers<IDragHandler> dragged = new();
    private readonly Handlers<IWheelHandler> wheeled = new();
    private readonly Handlers<IHoverHandler> crossed = new();
    private readonly List<SceneObject> hovered = [];

    public int Id => id;

    /// <summary>In screen pixels, y upward.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The frontmost touchable object under the pointer.</summary>
    public SceneObject? Over { get; private set; }

    public static Pointer Mouse { get; internal set; } = new(MouseId);

    internal void FollowMouse()
    {
        Delta = Input.PointerPosition - Position;
        Position = Input.PointerPosition;
        var acts = Input.PointerPressed || Input.PointerReleased || Input.Wheel != 0 || Delta != Vector2.Zero;
        if (acts || Clock.Frame % FramesBetweenIdleLooks == 0)
            Hover(HitTest.At(Position));

        // A press and release within one frame still work: Press runs here, and the check below
        // lets go at once.
        if (Input.PointerPressed)
            Press(Over, Position);
        else if (IsDown && Delta != Vector2.Zero)
            Drag();

        if (IsDown && !Input.PointerHeld)
            Release(Over);
        if (Input.Wheel != 0)
            wheeled
                .Take(Handlers<IWheelHandler>.Nearest(Over))
                .Tell(static (h, notches) => h.OnWheel(notches), Input.Wheel);
    }

    internal void Press(SceneObject? target, Vector2 position)
    {
        // Ends a press still open; without a target it cannot click.
        if (IsDown)
            Release(null);

        IsDown = true;
        Position = PressPosition = position;
        if (TextInput.Focused.OrNull() is { } input && target.OrNull()?.IsWithin(input.Owner) != true)
            input.Blur();

        dragged.Take(Handlers<IDragHandler>.Nearest(target));
        pressed.Take(Handlers<IPressHandler>.Nearest(target)).Tell(static (h, p) => h.OnPointerDown(p), this);
    }

    /// <summary>Lets go above an object. Letting go because the window lost the focus clicks nothing.</summary>
    internal void Release(SceneObject? target)
    {
        IsDown = false;
        // EndPress clears the owner, so it is read first for the click test.
        var source = pressed.Owner;
        EndPress();
        // A click needs the nearest press handler at the release to be the one that was pressed. A
        // drag, a canceled input or an owner already cleared by Drag rules it out.
        if (!IsDragging && !Input.WasCanceled && source != null && Handlers<IPressHandler>.Nearest(target) == source)
            clicked.Take(source).Tell(static (h, p) => h.OnPointerClick(p), this);

        if (!IsDragging)
            return;

        dragged.Tell(static (h, p) => h.OnEndDrag(p), this);
        // Stays true until here, so OnPointerUp and OnEndDrag can still see that this was a drag.
        IsDragging = false;
    }

    private void EndPress()
    {
        pressed.Tell(static (h, p) => h.OnPointerUp(p), this);
        pressed.Take(null);
    }

    private void Drag()
    {
        if (!IsDragging && dragged.Owner != null && Vector2.Distance(Position, PressPosition) >= DragThreshold)
        {
            IsDragging = true;
            // When the drag belongs to another object, such as a list around a button, the button
            // hears OnPointerUp now and gets no click later.
            if (pressed.Owner != dragged.Owner)
                EndPress();
            dragged.Tell(static (h, p) => h.OnBeginDrag(p), this);
        }
        if (IsDragging)
            dragged.Tell(static (h, p) => h.OnDrag(p), this);
    }

    private void Hover(SceneObject? target)
    {
        if (ReferenceEquals(target, Over))
            return;

        Over = target;
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (target.OrNull()?.IsWithin(hovered[i]) == true)
                continue;

            crossed.Take(hovered[i]).Tell(static (h, p) => h.OnPointerExit(p), this);
            hovered.RemoveAt(i);
        }
        // Climbs no further than the first ancestor already entered. Moving from A/B to A/C tells
        // B of an exit and C of an entry, and A nothing.
        for (var entered = target; entered != null && !hovered.Contains(entered); entered = entered.Parent)
        {
            hovered.Add(entered);
            crossed.Take(entered).Tell(static (h, p) => h.OnPointerEnter(p), this);
        }
    }
}
