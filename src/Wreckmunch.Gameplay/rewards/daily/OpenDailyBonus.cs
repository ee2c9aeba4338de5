namespace Wreckmunch.Gameplay;

/// <summary>Opens the town's daily bonus window, making it the first time.</summary>
public sealed class OpenDailyBonus : Component
{
    public const string TemplatePath = "GUI/Daily_Bonus_New";

    private NewDailyController? window;

    public NewDailyController? Window => window;

    /// <param name="parent">Unused: the window stands on its own.</param>
    public void OpensDailyBonus(SceneObject? parent = null)
    {
        var settings = Progress.settings;
        if (settings.OpenTutorial || settings.OpenSorry || settings.OpenRateUs)
            return;

        if (window != null)
        {
            window.Open_Hide(true);
            return;
        }

        Game.OnStateChange(Game.gameState.OpenWindow);
        var made = Resources.Require<SceneObject>(TemplatePath).Instantiate();
        window = made.GetInChildren<NewDailyController>(includeInactive: true);
        made.LocalScale = Vector3.One;
    }
}
