namespace Wreckmunch.Gameplay;

/// <summary>Shows on the revive button what pays for it: an item that the player owns, or nothing.</summary>
public sealed class ForRewive : Component
{
    [FilledByRecipe]
    public SceneObject use;

    [FilledByRecipe]
    public SceneObject video;

    [FilledByRecipe]
    public SceneObject vip;

    [FilledByRecipe]
    public Box vipRect;

    [FilledByRecipe]
    public Picture vipIco;

    protected override void OnFrame()
    {
        use.Active = Progress.shop.restoreBoost > 0;
        vip.Active = !use.Active;
        video.Active = false;
        if (use.Active || Game.vipStatus)
            return;

        vipIco.Enabled = false;
        vipRect.ExtraSize = new(-20, 0);
        vipRect.Position = Vector2.Zero;
    }
}
