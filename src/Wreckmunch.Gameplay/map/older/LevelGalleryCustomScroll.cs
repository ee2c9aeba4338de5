namespace Wreckmunch.Gameplay;

/// <summary>Swipes between the older gallery's packs: one pack per swipe of a twentieth of the screen.</summary>
public sealed class LevelGalleryCustomScroll : Component
{
    private const float ShareOfScreen = 1f / 20;

    [FilledByRecipe]
    public LevelGalleryModel model;

    /// <summary>While any of these is active, swipes are ignored.</summary>
    public List<SceneObject> igroreTouchIfActive = [];

    public bool isTouching;
    public Vector2 startTouchPosition;

    private bool IsAllowed =>
        !model.isTeleporting && !igroreTouchIfActive.Any(static o => o.ActiveInTree) && !model.IsShopOpen;

    protected override void OnFrame()
    {
        if (Input.PointerReleased)
            isTouching = false;
        if (Input.PointerPressed)
            (isTouching, startTouchPosition) = (true, Input.PointerPosition);
        if (!isTouching)
            return;

        var moved = startTouchPosition.X - Input.PointerPosition.X;
        if (MathF.Abs(moved) > Screen.Width * ShareOfScreen && IsAllowed)
            moveScroll(moved >= 0 ? 1 : -1);
    }

    /// <summary>Ends the swipe, and moves one pack if there is one that way.</summary>
    private void moveScroll(int right)
    {
        isTouching = false;
        if (right > 0 && model.activePack < LevelGalleryModel.PACK_COUNT)
            model.ToRight();
        else if (right < 0 && model.activePack > 1)
            model.ToLeft();
    }
}
