namespace Wreckmunch.Gameplay;

/// <summary>The window that says there is no video to watch.</summary>
public sealed class NoVideoAvailable : Component
{
    public Button? buttonCloseNoVideo;

    public static bool IsActive { get; private set; }

    // A closed window is inactive, so a search by name would miss it and load a second one.
    private static SceneObject? Window =>
        Scenes.FindAll<NoVideoAvailable>(includeInactive: true).FirstOrDefault().OrNull()?.Owner;

    public static void Show()
    {
        if (Window.OrNull() is { } window)
            window.Active = true;
        else
            Game.NewLoadScene(SceneNames.NoVideo, SceneMode.Additive);
        IsActive = true;
    }

    public static void Hide()
    {
        Window.OrNull()?.Active = false;
        IsActive = false;
    }

    public void ClosePanel()
    {
        IsActive = false;
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        IsActive = true;
        buttonCloseNoVideo = buttonCloseNoVideo.OrNull() ?? Owner.GetInChildren<Button>();
        buttonCloseNoVideo.OrNull()?.Clicked.AddListener(ClosePanel);
    }

    protected override void OnDisable()
    {
        IsActive = false;
        buttonCloseNoVideo.OrNull()?.Clicked.RemoveListeners();
    }

    protected override void OnQuit() => ClosePanel();
}
