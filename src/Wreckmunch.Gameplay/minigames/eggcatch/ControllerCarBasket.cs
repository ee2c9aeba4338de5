/*
 * Decides what a catch does: a ruby adds to the controller's two counts, while a bomb takes all
 * the hearts at once. Neither ends the round here, since the controller's round loop reads the
 * count and the hearts at each frame.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The basket on the car's back, which catches what falls into it.</summary>
public sealed class ControllerCarBasket : Component
{
    private const float EatenSeconds = 0.2f;

    [FilledByRecipe]
    public GlobalControllerMiniGameEggCatch controller;

    /// <summary>What is caught rides here until it is gone.</summary>
    [FilledByRecipe]
    public SceneObject Parent;

    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.Owner.GetInParents<ControllerItemCollectible>();
        if (item == null || item.uses || !other.Enabled)
            return;

        // Marked before anything else, because the ground tests the same flag: one item can't be
        // both caught and dropped.
        item.uses = true;
        if (item.Type == ControllerItemCollectible.Types.eggs)
        {
            Audio.PlayAsync("catch");
            controller.CountHave++;
            controller.GlobalHave++;
        }
        else
        {
            controller.HaveHeats = 0;
            foreach (var heart in controller.Hearts)
                heart.SetBool(GlobalControllerMiniGameEggCatch.HeartOn, false);
            controller.CreateObj(Owner, ControllerItemCollectible.Types.bomb);
        }

        item.body.Velocity = Vector2.Zero;
        item.body.GravityScale = 0;
        item.Owner.SetParent(Parent);
        item.Owner.Destroy(EatenSeconds);
    }
}
