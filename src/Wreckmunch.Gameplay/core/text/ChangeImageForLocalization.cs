/*
 * Switches three lists of objects on or off by the current language code, once at each enabling
 * and again whenever the language changes while the component is enabled.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Shows the set of pictures that suits the language: Japanese, Korean or the usual one.</summary>
public sealed class ChangeImageForLocalization : Component
{
    public List<SceneObject> objsNormal = [];
    public List<SceneObject> objsJapanes = [];
    public List<SceneObject> objsKorea = [];

    protected override void OnEnable()
    {
        // Catches up with any change made while the component was disabled and not subscribed.
        Apply();
        Languages.Changed += Apply;
    }

    protected override void OnDisable() => Languages.Changed -= Apply;

    private void Apply()
    {
        var shown = LocalizationManager.instance.currentlyLanguageCode switch
        {
            "ja-JP" => objsJapanes,
            "ko-KR" => objsKorea,
            _ => objsNormal,
        };
        // Everything is hidden before the chosen set is shown, so an object listed in two sets
        // still ends up visible.
        objsJapanes.Concat(objsNormal).Concat(objsKorea).SetActive(false);
        shown.SetActive(true);
    }
}
