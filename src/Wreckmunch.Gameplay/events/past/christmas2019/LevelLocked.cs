namespace Wreckmunch.Gameplay;

/// <summary>The dialog of a closed Christmas level, which names the level to win first.</summary>
public sealed class LevelLocked : ChristmasDialog
{
    [FilledByRecipe]
    public Label levelText;

    private int level;

    public void Show(int level)
    {
        this.level = level;
        levelText.Text = Loc.Text("LEVEL *", level);
        Open();
    }

    public override string ToString() => $"{nameof(LevelLocked)} {level}";
}
