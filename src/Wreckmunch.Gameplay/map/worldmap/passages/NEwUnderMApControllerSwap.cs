namespace Wreckmunch.Gameplay;

/// <summary>A hole whose gate level comes from the difficulty table. The first to open plays the comic by itself.</summary>
public sealed class NEwUnderMApControllerSwap : MapHole
{
    public int LevelOpen
    {
        get
        {
            var table = DifficultyConfig.instance;
            return Badges.Row(
                PackOpen,
                table.openUnderPack1,
                table.openUnderPack2,
                table.openUnderPack3,
                table.openUnderPack4,
                table.openUnderPack5
            );
        }
    }

    protected override (int Pack, int Level) Gate => (PackOpen, LevelOpen);

    protected override ref bool WasComicShown => ref Progress.levels.InUndegroundComixShowed;

    private bool IsFirstOpenHole =>
        !Scenes.FindAll<NEwUnderMApControllerSwap>().Exists(hole => hole.PackOpen < PackOpen && hole.IsGateOpen);

    protected override void Open()
    {
        base.Open();
        ForGate.OrNull()?.SetBool(GateClosed, true);
        if (!WasComicShown && IsFirstOpenHole)
            Enter();
    }

    protected override void ShowComic()
    {
        Progress.settings.TutorialForUnderground = true;
        base.ShowComic();
    }

    // The first time it is the comic's button that leads on.
    protected override IEnumerator<Wait> Delay()
    {
        if (!WasComicShown)
            yield break;

        LightUp();
        yield return Wait.Seconds(delay);
        GoToPress();
    }
}
