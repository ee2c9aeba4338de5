/*
 * Creates the settings window from its template when first needed, keeps its controller, and on
 * every press calls On to show it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A screen's settings button. It builds the window at its first press.</summary>
public sealed class SettingsLoad : Component
{
    public const string Template = "GUI/pane_Settings";

    [FilledByRecipe]
    public Button OpenSettings;

    [FilledByRecipe]
    public SceneObject SettingsParent;
    public SettingController? settingController;

    public void Open()
    {
        if (settingController == null)
        {
            var window = Panes.Open(Template, SettingsParent);
            // The search includes inactive objects, as the controller may sit on one that is
            // switched off. A template without a controller fails here on the index.
            settingController = window.GetAllInChildren<SettingController>(includeInactive: true)[0];
            window.GetInChildren<ShowSubs>(includeInactive: true).OrNull()?.parant = SettingsParent;
        }
        settingController.On();
    }

    protected override void OnEnable() => OpenSettings.Clicked.SetListener(Open);
}
