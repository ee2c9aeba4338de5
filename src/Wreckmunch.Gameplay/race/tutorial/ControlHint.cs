namespace Wreckmunch.Gameplay;

/// <summary>The lesson on one control: a panel, and a highlight on the buttons that it is about.</summary>
public sealed class ControlHint
{
    [FilledByRecipe]
    public SceneObject panel;
    public List<SceneObject> highlights = [];

    public void Show() => Set(true);

    public void Hide() => Set(false);

    private void Set(bool shown)
    {
        panel.Active = shown;
        highlights.SetActive(shown);
    }
}
