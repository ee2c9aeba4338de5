namespace Wreckmunch.Gameplay;

/// <summary>
/// The timed twin of <see cref="ModalWindow"/>: notes of one line on a canvas of their own, above the dialogs, each
/// up for its own span of game time and then gone, bringing on the next one waiting. They take no presses.
/// </summary>
public sealed class PopUpWindow : QueuedWindow<PopUpWindow.DialogObject>
{
    public const string Template = "Canvas Debug 2";
    public const string PopUpTemplate = "PopUpPrefab";
    public const string QuestionChild = "QuestionText";

    private static PopUpWindow? _instance;

    public SceneObject? PopUpPrefab;

    private Routine? timer;

    /// <summary>The window of this scene, built on first use; null when the store lacks its canvas.</summary>
    public static PopUpWindow? instance
    {
        get
        {
            if (_instance != null || Build(ref _instance, Template).OrNull() is not { } window)
                return _instance;

            window.PopUpPrefab = Resources.Load<SceneObject>(PopUpTemplate);
            return window;
        }
    }

    /// <summary>Makes a note that stays up for <paramref name="delay"/> seconds once shown, and asks for it.</summary>
    public int Show(string question, float delay)
    {
        var id = Add(_ => new DialogObject
        {
            Object = MakeDialog(PopUpPrefab!, "PopUp", QuestionChild, question),
            DuringTime = delay,
        });
        Show(id, true);
        return id;
    }

    /// <summary>A note hidden early takes its timer with it, so that it can't cut short the next one.</summary>
    protected override void OnShowing(int dialogID, DialogObject dialog, bool isShown)
    {
        timer?.Stop();
        timer = isShown ? StartRoutine(HideLater(dialogID, dialog.DuringTime)) : null;
    }

    private IEnumerator<Wait> HideLater(int dialogID, float seconds)
    {
        yield return Wait.Seconds(seconds);
        timer = null;
        Show(dialogID, false);
    }

    /// <summary>One note: its object and how long it stays up.</summary>
    public sealed class DialogObject : QueuedDialog
    {
        public float DuringTime;
    }
}
