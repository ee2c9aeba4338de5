/*
 * Sizes and places a thumb from a scroll view's position, and turns presses and drags back into
 * that position. A press records where the pointer holds the thumb, drags move the value to keep
 * that point under the pointer, and the next late frame lays the thumb out again.
 */
namespace Wreckmunch.Engine;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> is scrolled. Without one it just keeps a value.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float SmallestThumb = 0.1f;

    /// <summary>
    /// Read back only while there is no view; otherwise the view's own position counts.
    /// </summary>
    [Copied]
    private float value;

    private float grip;

    public bool Vertical { get; set; }

    /// <summary>Stretched across its parent's share of the bar.</summary>
    public Box? Thumb { get; set; }

    /// <summary>From 0 at the left or the bottom to 1.</summary>
    public float Value
    {
        get => View == null ? value : Maths.Clamp01(View.PositionAlong(Axis));
        set
        {
            this.value = Maths.Clamp01(value);
            View.OrNull()?.ScrollTo(Axis, this.value);
        }
    }

    [Copied]
    internal ScrollView? View { get; set; }

    private int Axis => Vertical ? 1 : 0;

    private float ThumbShare => Maths.Clamp(View.OrNull()?.VisibleShare[Axis] ?? 0, SmallestThumb, 1);

    /// <summary>
    /// The thumb travels only the length it leaves free: value 0.5 with share 0.2 starts it at 0.4.
    /// </summary>
    private float ThumbStart => Value * (1 - ThumbShare);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (IsUsable)
            Follow(pointer);
    }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Get<WidgetGroup>().OrNull()?.Alpha = ThumbShare < 1 ? 1 : 0;
        Thumb.OrNull()?.AnchorMin = Vertical ? new(0, ThumbStart) : new(ThumbStart, 0);
        Thumb.OrNull()?.AnchorMax = Vertical ? new(1, ThumbStart + ThumbShare) : new(ThumbStart + ThumbShare, 1);
    }

    private protected override void OnPress(Pointer pointer)
    {
        var intoThumb = ShareAt(pointer) - ThumbStart;
        // A press beside the thumb grips its middle, so the thumb jumps to the pointer; one on it
        // leaves it in place.
        grip = intoThumb >= 0 && intoThumb <= ThumbShare ? intoThumb : ThumbShare / 2;
        Follow(pointer);
    }

    /// <summary>
    /// Inverts ThumbStart: a start of 0.4 at share 0.2 gives 0.4 / 0.8 = 0.5.
    /// </summary>
    private void Follow(Pointer pointer) => Value = Maths.InverseLerp(0, 1 - ThumbShare, ShareAt(pointer) - grip);

    private float ShareAt(Pointer pointer) => ((Box.FromScreen(pointer.Position) - Box.Rect.Min) / Box.Size)[Axis];
}
