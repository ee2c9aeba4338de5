namespace Wreckmunch.Gameplay;

/// <summary>
/// What the debug windows share: dialogs kept under ids that start at 1, one of them on screen over the window's
/// panel at a time, the others waiting their turn in the order they were asked for.
/// </summary>
public abstract class QueuedWindow<TDialog> : Component
    where TDialog : QueuedDialog
{
    [FilledByRecipe]
    public SceneObject panel;
    public int resID;

    [FilledByRecipe]
    public InputHandler inputHandler;
    public Dictionary<int, TDialog> dialogMap = [];
    public List<int> queueWindows = [];
    public int activeWindow = -1;

    public bool HasWindow(int key) => dialogMap.ContainsKey(key);

    /// <summary>Shows the dialog, or queues it while another is up; hiding the one up brings on the next waiting.</summary>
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

    /// <summary>Leaves the panel, the dialog on screen and the queue as they are.</summary>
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

    /// <summary>Ids start again at 1 after it; the panel, the dialog on screen and the queue are left as they are.</summary>
    public void DestroyAll()
    {
        foreach (var dialog in dialogMap.Values)
            dialog.Object.Destroy();
        dialogMap.Clear();
        resID = 0;
    }

    /// <summary>The window kept in <paramref name="instance"/>, built from its canvas template when there is none yet.</summary>
    protected static TWindow? Build<TWindow>(ref TWindow? instance, string template)
        where TWindow : QueuedWindow<TDialog>
    {
        if (instance != null)
            return instance;

        instance = Resources.Load<SceneObject>(template).OrNull()?.Instantiate().Get<TWindow>();
        if (instance == null)
            Log.Error("The instance of canvas is null.");
        return instance;
    }

    /// <summary>Makes a hidden dialog from the template, under the panel, its question shown on the named child.</summary>
    protected SceneObject MakeDialog(SceneObject template, string name, string questionChild, string question)
    {
        var dialog = template.Instantiate(panel);
        dialog.Name = name;
        dialog.LocalScale = Vector3.One;
        dialog.FindChild(questionChild)!.Require<Label>().Text = question;
        dialog.Active = false;
        return dialog;
    }

    /// <summary>Keeps the dialog under the next id.</summary>
    protected int Add(Func<int, TDialog> make)
    {
        var id = ++resID;
        dialogMap[id] = make(id);
        return id;
    }

    /// <summary>What a window does besides showing or hiding the dialog, before the panel changes.</summary>
    protected abstract void OnShowing(int dialogID, TDialog dialog, bool isShown);

    private void ForceShow(int dialogID, bool isShown)
    {
        if (!dialogMap.TryGetValue(dialogID, out var dialog))
            return;

        activeWindow = isShown ? dialogID : -1;
        OnShowing(dialogID, dialog, isShown);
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
}

/// <summary>One dialog of a <see cref="QueuedWindow{TDialog}"/>: its scene object.</summary>
public abstract class QueuedDialog
{
    [FilledByRecipe]
    public SceneObject Object;
}
