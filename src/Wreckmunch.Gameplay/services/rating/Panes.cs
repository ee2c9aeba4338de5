namespace Wreckmunch.Gameplay;

/// <summary>Windows that are made from a template when they are first needed.</summary>
public static class Panes
{
    /// <summary>Makes one that fills its parent.</summary>
    public static SceneObject Open(string templatePath, SceneObject parent)
    {
        var pane = Resources.Require<SceneObject>(templatePath).Instantiate(parent).Scaled(1);
        pane.Box.Fill();
        return pane;
    }
}
