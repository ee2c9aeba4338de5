namespace Wreckmunch.Gameplay;

/// <summary>A slot in the middle of the Easter gate, which takes only the key piece of its own number.</summary>
public sealed class SlotForItemDrag : Widget, IHoverHandler
{
    /// <summary>The seconds from a piece's drop to the gate's check.</summary>
    private const float SecondsToCheck = 1;

    public int Id;

    [FilledByRecipe]
    public EventEasterPane2020 eventEasterPane2020;

    /// <summary>Lit while the slot holds its piece.</summary>
    [FilledByRecipe]
    public Animator animator;

    /// <summary>Slots take pieces only once the last piece is won.</summary>
    private static bool IsOpen => Progress.shop.Event2020.PartKey[^1];

    /// <summary>The slot under a pointer, if it takes drops.</summary>
    public static SlotForItemDrag? Under(Pointer pointer) =>
        IsOpen
        && HitTest.At(pointer.Position).OrNull()?.GetInParents<SlotForItemDrag>().OrNull() is { IsRunning: true } slot
            ? slot
            : null;

    /// <summary>A piece let go over the slot: the right one vanishes into it and lights it.</summary>
    public void OnDrop(DragAndDropSystem piece)
    {
        Log.Info("OnDrop");
        if (piece._Id != Id)
            return;

        piece.Owner.Active = false;
        piece.ReturnHome();
        animator.SetBool(EventEasterPane2020.Is_ON, true);
        StartRoutine(Check());
    }

    void IHoverHandler.OnPointerEnter(Pointer pointer)
    {
        if (IsOpen && DragAndDropSystem.Dragged.OrNull() is { } piece)
            piece.Owner.Rotation = Owner.Rotation;
    }

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Seconds(SecondsToCheck);
        eventEasterPane2020.AfterSbor();
    }
}
