namespace Wreckmunch.Gameplay;

/// <summary>A logo scene that leads to the opening comic until that was seen, and afterwards to the lobby.</summary>
public sealed class ForMenu : Component
{
    [FilledByRecipe]
    public ClipPlayer anim;

    protected override void OnEnable() => StartRoutine(LeadOn());

    private IEnumerator<Wait> LeadOn()
    {
        yield return Wait.Until(() => !anim.IsPlaying);
        if (Progress.settings.showComics)
            Game.NewLoadScene(SceneNames.Comics);
        else
            Game.GoToLobby();
    }
}
