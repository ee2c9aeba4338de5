namespace Wreckmunch.Gameplay;

/// <summary>The opening comic: its panels come in one after another, and then it leads to the lobby.</summary>
public sealed class ComicsController : Component
{
    private static readonly float[] SecondsBeforePanel = [1, 2, 2, 2, 1];

    /// <summary>The five panels. The last holds the button that ends the comic, disabled until it is shown.</summary>
    public List<SceneObject> contentList = [];

    private bool isShownToEnd;

    public void OnBtnClick()
    {
        Progress.settings.showComics = false;
        Game.GoToLobby();
    }

    protected override void OnStart()
    {
        Game.OnStateChange(Game.gameState.Comics);
        StartRoutine(ShowPanels());
    }

    protected override void OnFrame()
    {
        if (isShownToEnd && Input.WasPressed(Key.Escape))
            OnBtnClick();
    }

    private IEnumerator<Wait> ShowPanels()
    {
        foreach (var (panel, seconds) in contentList.Zip(SecondsBeforePanel))
        {
            yield return Wait.RealSeconds(seconds);
            Utilities.RunActor(panel.GetInChildren<ClipPlayer>());
        }

        contentList[^1].GetInChildren<Button>().OrNull()?.Enabled = true;
        isShownToEnd = true;
    }
}
