namespace Wreckmunch.Gameplay;

/// <summary>
/// A key piece of the Easter gate that the player drags onto its slot. It follows the pointer only once the last
/// piece is won, and springs back to its place when let go anywhere but its own slot.
/// </summary>
public sealed class DragAndDropSystem : Widget, IDragHandler
{
    /// <summary>The slot it fits.</summary>
    public int _Id;

    private WidgetGroup? group;

    public static DragAndDropSystem? Dragged { get; private set; }

    private static bool IsAllowed => Progress.shop.Event2020.PartKey[^1];

    /// <summary>Back on its anchor, touchable again.</summary>
    public void ReturnHome()
    {
        Box.Position = Vector2.Zero;
        Owner.LocalRotation = 0;
        if (group != null)
            group.BlocksPointer = true;
    }

    protected override void OnCreate() => group = Owner.GetInChildren<WidgetGroup>(includeInactive: true);

    void IDragHandler.OnBeginDrag(Pointer pointer)
    {
        if (!IsAllowed)
            return;

        Dragged = this;
        // Pointers pass through the piece, so that the slot beneath it is found.
        if (group != null)
            group.BlocksPointer = false;
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (Dragged != this)
            return;

        Owner.XY = Owner.GetInParents<Canvas>().OrNull()?.ToWorld(pointer.Position) ?? pointer.Position;
        if (SlotForItemDrag.Under(pointer).OrNull() is { } slot)
            Owner.Rotation = slot.Owner.Rotation;
    }

    void IDragHandler.OnEndDrag(Pointer pointer)
    {
        if (Dragged != this)
            return;

        SlotForItemDrag.Under(pointer).OrNull()?.OnDrop(this);
        Dragged = null;
        ReturnHome();
    }
}
