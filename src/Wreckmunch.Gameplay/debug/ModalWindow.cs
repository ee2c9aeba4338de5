namespace Wreckmunch.Gameplay;

/// <summary>
/// Dialogs of a question and a grid of buttons, over a dark shade on a canvas above everything. Each is made once and
/// then shown and hidden by its id; one asked for while another is up waits its turn. A button runs its action and
/// closes its dialog; a press on the shade runs the dialog's background actions, which close it unless replaced.
/// The window belongs to the scene in which it was first used, so ids mean nothing after a scene load.
/// </summary>
public sealed class ModalWindow : Component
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
    public SceneObject panel;
    public int resID;
    public InputHandler inputHandler;
    public Dictionary<int, DialogObject> dialogMap = [];
    public List<int> queueWindows = [];
    public int activeWindow = -1;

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
            if (_instance != null)
                return _instance;

            _instance = Resources.Load<SceneObject>(Template)?.Instantiate().Get<ModalWindow>();
            if (_instance == null)
            {
                Log.Error("The instance of canvas is null.");
                return null;
            }
            _instance.ButtonPrefab = Resources.Load<SceneObject>(ButtonTemplate);
            _instance.QuestionDialogPrefab = Resources.Load<SceneObject>(DialogTemplate);
            return _instance;
        }
    }

    public int Show(string question, ButtonInfo[] buttons)
    {
        var id = CreateDialogBox(question, buttons);
        Show(id, true);
        return id;
    }

    public void Show(int dialogID, bool flag)
    {
        if (flag && !HasWindow(dialogID))
            return;

        if (flag && panel.Active)
            queueWindows.Add(dialogID);
        else if (flag)
            ForceShow(dialogID, true);
        else if (dialogID == activeWindow)
        {
            ForceShow(dialogID, false);
            queueWindows.Remove(dialogID);
            ShowNext();
        }
        else
            queueWindows.Remove(dialogID);
    }

    public int CreateDialogBox(string question, ButtonInfo[] buttons)
    {
        var id = ++resID;
        var dialog = QuestionDialogPrefab!.Instantiate(panel);
        dialog.Name = "QuestionDialog";
        dialog.LocalScale = Vector3.One;
        dialog.FindChild(QuestionChild)!.Require<Label>().Text = question;
        dialog.Active = false;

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
        dialogMap[id] = record;
        return id;
    }

    public bool HasWindow(int key) => dialogMap.ContainsKey(key);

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
        if (dialog.Object.GetInChildren<GridLayout>(true) is { } grid)
            grid.Columns = Math.Clamp(count, 1, MostLines);
    }

    public void SetBackgroundClick(int resID, Action[] onBackgroundClick)
    {
        if (!dialogMap.TryGetValue(resID, out var dialog))
            return;

        dialog.BackgroundClickActionList.Clear();
        dialog.BackgroundClickActionList.AddRange(onBackgroundClick);
    }

    public bool DestroyDialog(int dialogID)
    {
        if (!dialogMap.Remove(dialogID, out var dialog))
        {
            Log.Error("Can't find dialog ID: " + dialogID);
            return false;
        }
        dialog.Object.Destroy();
        return true;
    }

    public void DestroyAll()
    {
        foreach (var dialog in dialogMap.Values)
            dialog.Object.Destroy();
        dialogMap.Clear();
        resID = 0;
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
        foreach (var button in dialog.FindChild(ButtonsChild)?.GetAllInChildren<Button>(true) ?? [])
        {
            if (names.Contains(button.Owner.Name))
                button.Interactable = flag;
        }
    }

    private void ForceShow(int dialogID, bool isShown)
    {
        if (!dialogMap.TryGetValue(dialogID, out var dialog))
            return;

        activeWindow = isShown ? dialogID : -1;
        inputHandler.SetPointerUpAction(() => dialog.BackgroundClickActionList.ToList().ForEach(action => action()));
        panel.Active = isShown;
        foreach (var other in dialogMap.Values)
        {
            if (other.Object != null && other.Object.Active)
                other.Object.Active = false;
        }
        if (dialog.Object == null)
            Log.Error("Can't find dialog with id: " + dialogID);
        else
            dialog.Object.Active = isShown;
    }

    private void ShowNext()
    {
        if (queueWindows.Count > 0)
            Show(queueWindows[0], true);
    }

    /// <summary>One dialog: its object, its buttons by key, and what a press on the shade does while it is up.</summary>
    public sealed class DialogObject
    {
        public DialogType Type;
        public SceneObject Object;
        public Dictionary<int, Button> ButtonList = [];
        public List<Action> BackgroundClickActionList = [];
    }
}
