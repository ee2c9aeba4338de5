namespace Wreckmunch.Gameplay;

/// <summary>Shows on a health or turbo booster's button whether an item or a video pays for it.</summary>
public sealed class NewGUIBoosters : Component
{
    [FilledByRecipe]
    public SceneObject use;

    [FilledByRecipe]
    public SceneObject video;

    protected override void OnEnable()
    {
        int? owned = use.Parent.OrNull()?.Name switch
        {
            "booster_health" => Progress.shop.healthBost,
            "booster_turbo" => Progress.shop.turboBoost,
            _ => null,
        };
        if (owned is not null)
            (use.Active, video.Active) = (owned > 0, owned <= 0);
    }
}
