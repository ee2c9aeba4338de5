namespace Wreckmunch.Engine;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a plain bar, which pointers pass.</summary>
public sealed class Slider : Control, IDragHandler, IChoosyHandler
{
    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var allowed = float.IsNaN(value) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == allowed)
                return;

            field = allowed;
            Show();
            Changed.Raise(allowed);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    /// <summary>Filled as far as the value.</summary>
    public Picture? Filling { get; set; }

    /// <summary>Rides across its parent with the value.</summary>
    public Box? Handle { get; set; }

    public Signal<float> Changed { get; } = new();

    bool IChoosyHandler.Wants(Type kind) => Interactable;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (IsUsable)
            OnPress(pointer);
    }

    protected override void OnEnable() => Show();

    private protected override void OnPress(Pointer pointer)
    {
        var track = Handle.OrNull()?.Owner.Parent.OrNull() is { } holder ? holder.Box : Box;
        Share = Maths.InverseLerp(track.Rect.Left, track.Rect.Right, track.FromScreen(pointer.Position).X);
    }

    private void Show()
    {
        Filling.OrNull()?.Fill = Share;
        if (Handle != null)
        {
            Handle.AnchorMin = Handle.AnchorMin.WithX(Share);
            Handle.AnchorMax = Handle.AnchorMax.WithX(Share);
        }
    }
}
