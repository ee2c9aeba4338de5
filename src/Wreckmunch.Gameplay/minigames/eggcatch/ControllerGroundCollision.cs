namespace Wreckmunch.Gameplay;

/// <summary>The ground: a ruby that reaches it costs a heart, and anything that lands on it breaks.</summary>
public sealed class ControllerGroundCollision : Component
{
    [FilledByRecipe]
    public GlobalControllerMiniGameEggCatch controller;

    protected override void OnContactEnter(Contact contact)
    {
        var item = contact.OtherObject.GetInParents<ControllerItemCollectible>();
        if (item == null || item.uses)
            return;

        item.uses = true;
        if (item.Type == ControllerItemCollectible.Types.eggs)
            controller.LoseHeart();
        controller.CreateObj(item.Owner, item.Type);
        item.Owner.Destroy();
    }
}
