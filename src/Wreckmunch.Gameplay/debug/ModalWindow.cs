namespace Wreckmunch.Gameplay;

/// <summary>
/// Dialogs of a question and a grid of buttons, over a dark shade on a canvas above everything. Each is made once and
/// then shown and hidden by its id; one asked for while another is up waits its turn. A button runs its action and
/// closes its dialog; a press on the shade runs the dialog's background actions, which close it unless replaced.
/// The window belongs to the scene in which it was first used, so ids mean nothing after a scene load.
/// </summary>
public sealed class ModalWindow : QueuedWindow<ModalWindow.DialogObject>
{
    public const string Template = "Canvas Debug";
    public const string DialogTemplate = "DialogBoxPrefab";
    public const string ButtonTemplate = "DialogBoxButtonPrefab";
    public const string QuestionChild = "QuestionText";
    public const string ButtonsChild = "ButtonPanel";
    public const string ButtonTextChild = "Text";

    private const int MostLines = 9;

    private static ModalWindow? _instance;

    public SceneObject? ButtonPrefab;
    public SceneObject? QuestionDialogPrefab;

    public enum DialogType
    {
        DialogBox,
        InfoPopUp,
    }

    /// <summary>The window of this scene, built on first use; null when the store lacks its canvas.</summary>
    public static ModalWindow? instance
    {
        get
        {
            if (_instance != null || Build(ref _instance, Template).OrNull() is not { } window)
                return _instance;

            window.ButtonPrefab = Resources.Load<SceneObject>(ButtonTemplate);
            window.QuestionDialogPrefab = Resources.Load<SceneObject>(DialogTemplate);
            return window;
        }
    }

    public int Show(string question, ButtonInfo[] buttons)
    {
        var id = CreateDialogBox(question, buttons);
        Show(id, true);
        return id;
    }

    public int CreateDialogBox(string question, ButtonInfo[] buttons) =>
        Add(id =>
        {
            var dialog = MakeDialog(QuestionDialogPrefab!, "QuestionDialog", QuestionChild, question);
            var record = new DialogObject { Type = DialogType.DialogBox, Object = dialog };
            record.BackgroundClickActionList.Add(() => Show(id, false));
            var holder = dialog.FindChild(ButtonsChild)!;
            foreach (var info in buttons)
            {
                var made = ButtonPrefab!.Instantiate(holder);
                made.LocalScale = Vector3.One;
                made.Name = info.Name;
                made.FindChild(ButtonTextChild)!.Require<Label>().Text = info.Name;
                var button = made.Require<Button>();
                button.Clicked.AddListener(() =>
                {
                    info.OnClickEvent?.Invoke();
                    Show(id, false);
                });
                record.ButtonList[info.ID] = button;
            }
            return record;
        });

    public void SetDialogLinesCount(int dialogID, int count)
    {
        if (!dialogMap.TryGetValue(dialogID, out var dialog))
            return;

        if (dialog.Object == null)
        {
            Log.Info("can't find dialog with id:" + dialogID);
            return;
        }
        Log.Info("find dialog with id:" + dialogID);
        if (dialog.Object.GetInChildren<GridLayout>(true).OrNull() is { } grid)
            grid.Columns = Math.Clamp(count, 1, MostLines);
    }

    public void SetBackgroundClick(int resID, Action[] onBackgroundClick)
    {
        if (!dialogMap.TryGetValue(resID, out var dialog))
            return;

        dialog.BackgroundClickActionList.Clear();
        dialog.BackgroundClickActionList.AddRange(onBackgroundClick);
    }

    public void MakePartOfDialog(int dialogID, SceneObject part)
    {
        if (!dialogMap.TryGetValue(dialogID, out var dialog))
            return;

        var scale = part.LocalScale;
        part.SetParent(dialog.Object, keepWorldPose: false);
        part.LocalScale = scale;
    }

    public void EnableButtons(int dialogID, bool flag, IEnumerable<int> ids)
    {
        if (!dialogMap.TryGetValue(dialogID, out var dialog))
            return;

        foreach (var id in ids)
        {
            if (dialog.ButtonList.TryGetValue(id, out var button))
                button.Interactable = flag;
        }
    }

    internal static void EnableDialogBoxButtons(SceneObject dialog, bool flag, List<string> names)
    {
        foreach (var button in dialog.FindChild(ButtonsChild).OrNull()?.GetAllInChildren<Button>(true) ?? [])
        {
            if (names.Contains(button.Owner.Name))
                button.Interactable = flag;
        }
    }

    /// <summary>A press on the shade runs the background actions of the dialog last shown or hidden.</summary>
    protected override void OnShowing(int dialogID, DialogObject dialog, bool isShown) =>
        inputHandler.SetPointerUpAction(() => dialog.BackgroundClickActionList.ToList().ForEach(action => action()));

    /// <summary>One dialog: its object, its buttons by key, and what a press on the shade does while it is up.</summary>
    public sealed class DialogObject : QueuedDialog
    {
        public DialogType Type;
        public Dictionary<int, Button> ButtonList = [];
        public List<Action> BackgroundClickActionList = [];
    }
}
