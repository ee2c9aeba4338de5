namespace Wreckmunch.Gameplay;

/// <summary>The spinner that is shown while a large template is built.</summary>
public sealed class Loading : Component
{
    public const string Template = "GUI/Loading";

    /// <summary>Hands over the template, not an instance; null when the name is not a template's.</summary>
    public static void LoadResource(string resouceName, Action<SceneObject?> OnLoad)
    {
        var spinner = Resources.Require<SceneObject>(Template).Instantiate().Require<Loading>();
        spinner.StartRoutine(spinner.StartToLoad(resouceName, OnLoad));
    }

    private IEnumerator<Wait> StartToLoad(string resourceName, Action<SceneObject?> onLoad)
    {
        yield return Wait.Frame;
        Owner.Destroy();
        onLoad(Resources.Load<SceneObject>(resourceName));
    }
}
