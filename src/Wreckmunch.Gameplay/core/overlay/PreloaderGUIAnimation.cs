namespace Wreckmunch.Gameplay;

/// <summary>The level's number on the older loading screen.</summary>
public sealed class PreloaderGUIAnimation : Component
{
    [FilledByRecipe]
    public Label levelLable;

    protected override void OnEnable() =>
        levelLable.Text =
            $"LEVEL {Utilities.LevelNumberGlobal(Progress.levels.active_level, Progress.levels.active_pack)}";
}
