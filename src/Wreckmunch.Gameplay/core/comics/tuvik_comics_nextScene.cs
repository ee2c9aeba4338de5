namespace Wreckmunch.Gameplay;

/// <summary>Makes the button on its object turn a comic's page.</summary>
public sealed class tuvik_comics_nextScene : Component
{
    [FilledByRecipe]
    public Animator animController;

    protected override void OnStart() =>
        Require<Button>().Clicked.AddListener(() => animController.SetTrigger(ComicsStartTriger.Next));
}
