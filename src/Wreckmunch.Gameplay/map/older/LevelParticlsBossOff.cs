namespace Wreckmunch.Gameplay;

/// <summary>The older gallery's boss markers, switched off as the furthest level passes each boss, and the shop's news marker.</summary>
public sealed class LevelParticlsBossOff : Component
{
    [FilledByRecipe]
    public SceneObject Boss9lvl;

    [FilledByRecipe]
    public SceneObject Boss18lvl;

    [FilledByRecipe]
    public SceneObject Boss27lvl;

    [FilledByRecipe]
    public SceneObject Boss36lvl;

    [FilledByRecipe]
    public SceneObject marker;

    protected override void OnStart()
    {
        var levels = Progress.levels;
        Boss36lvl.Active = !levels.Win_36_Lvl;
        var furthest = Utilities.LevelNumberGlobal(levels.Max_Active_Level, levels.Max_Active_Pack);
        if (furthest < 10)
            return;
        Boss9lvl.Active = false;
        Boss18lvl.Active = furthest <= 18;
        Boss27lvl.Active = furthest <= 27;
    }

    protected override void OnFrame() => marker.Active = Progress.shop.premiumShopforFirst;
}
