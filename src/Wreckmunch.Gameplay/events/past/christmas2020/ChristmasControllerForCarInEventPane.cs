namespace Wreckmunch.Gameplay;

/// <summary>Puts a car's picture in the event window into the pose that its parameter names.</summary>
public sealed class ChristmasControllerForCarInEventPane : Component
{
    public string id = "";

    [FilledByRecipe]
    public Animator anim;

    protected override void OnEnable() => anim.SetBool(id, true);
}
