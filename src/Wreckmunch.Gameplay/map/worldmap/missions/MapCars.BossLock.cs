namespace Wreckmunch.Gameplay;

// The window that says what a closed boss asks for.
public sealed partial class MapCars
{
    public const string BossWindowOn = "isON";

    /// <summary>The name of the badge counter's pictures that are tinted in its copy.</summary>
    public const string TintedInCopy = "img";

    [FilledByRecipe]
    public SceneObject BossWind;

    [FilledByRecipe]
    public Animator BossAnim;

    [FilledByRecipe]
    public Button BossClose;

    [FilledByRecipe]
    public Label BossName;

    [FilledByRecipe]
    public Label BossBadgesNeed;

    /// <summary>One for each boss of the map.</summary>
    public List<SceneObject> BossPortraits = [];

    [FilledByRecipe]
    public CounterController BossBadgesBalance;

    /// <summary>The map's badge counter, a copy of which shines through the window's shade.</summary>
    [FilledByRecipe]
    public SceneObject _bossBadgesBalanceOnScene;

    [FilledByRecipe]
    public SceneObject _tempParent;
    public Rgba _bossBadgesColor;

    private SceneObject? _bossBadgesCopy;

    /// <summary>The key of a boss's name.</summary>
    public static string NameOfBoss(WorldKind world, int pack) => BossTable.Of(world, pack)?.Name ?? "-1";

    public void BossLockOpen(int pack)
    {
        BossWind.Active = true;
        ShowTempBoosBadgesCount();
        BossClose.Clicked.SetListener(bossClosePress);
        Game.OnStateChange(Game.gameState.OpenWindow);

        BossName.Text = Loc.Text(NameOfBoss(Progress.CurrentWorld, pack));
        BossBadgesNeed.Text = $"{Badges.ForBoss(pack)}";
        BossPortraits.ShowOnly(pack - 1);
    }

    public void bossClosePress()
    {
        HideTempBoosBadgesCount();
        BossAnim.SetBool(BossWindowOn, false);
        BossWind.Active = false;
        BossClose.Clicked.RemoveListeners();
        Game.OnStateChange(Game.gameState.Levels);
    }

    public void ShowTempBoosBadgesCount()
    {
        _bossBadgesCopy.OrNull()?.XY = _bossBadgesBalanceOnScene.XY;
        _bossBadgesCopy.OrNull()?.Active = true;
    }

    public void HideTempBoosBadgesCount() => _bossBadgesCopy.OrNull()?.Active = false;

    public void ResetCurrBossBadgesCount() => BossBadgesBalance.Show(Badges.Total());

    private void CopyBadgeCounter()
    {
        _bossBadgesCopy = _bossBadgesBalanceOnScene.Instantiate(_tempParent).Scaled(1);
        foreach (
            var picture in _bossBadgesCopy
                .GetAllInChildren<Picture>()
                .Where(static picture => picture.Owner.Name == TintedInCopy)
        )
            picture.Color = _bossBadgesColor;
    }
}
