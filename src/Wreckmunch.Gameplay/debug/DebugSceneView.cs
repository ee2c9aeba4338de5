namespace Wreckmunch.Gameplay;

/// <summary>
/// The debug updater's scene: a row for each configuration file that the server has newer, or that was fetched before,
/// each with its button, and a button that fetches them all one after another. The busy sign shows while it works.
/// </summary>
public sealed class DebugSceneView : Component
{
    public const float RowPitch = 47;

    [FilledByRecipe]
    public DebugSceneModel model;

    [FilledByRecipe]
    public Button backButton;

    [FilledByRecipe]
    public Button loadAllButton;

    [FilledByRecipe]
    public Toggle toggle;

    [FilledByRecipe]
    public Button clearButton;

    [FilledByRecipe]
    public SceneObject loader;

    /// <summary>The row that the others are copied from, hidden once they are.</summary>
    [FilledByRecipe]
    public DebugSceneConfigNode configNodeView;

    [FilledByRecipe]
    public Box rectScroll;

    /// <summary>Says when there is no server, or it did not answer.</summary>
    public Label? notice;

    public DebugConfig? config;
    public List<DebugSceneConfigNode> allNodes = [];

    public void Init(Dictionary<string, DebugConfig.ConfigPair> available)
    {
        rectScroll.Height = RowPitch * available.Count;
        var template = configNodeView.Owner;
        foreach (var (index, (name, pair)) in available.Index())
        {
            var row = template.Instantiate(template.Parent);
            row.LocalScale = template.LocalScale;
            row.LocalXY = template.LocalXY - new Vector2(0, RowPitch * index);
            var node = row.Require<DebugSceneConfigNode>();
            node.Init(
                LoadFromServer,
                name,
                pair.local.cached ? $"{pair.local}" : "",
                pair.server.CompareTo(pair.local) > 0 ? $"{pair.server}" : ""
            );
            if (pair.server.CompareTo(pair.local) < 0)
                node.loadButton.Clicked.RemoveListeners();
            allNodes.Add(node);
        }
        template.Active = false;
    }

    /// <summary>Fetches one file; the busy sign goes when it has come or failed.</summary>
    public void LoadFromServer(string fileName, Action<bool> done)
    {
        loader.Active = true;
        StartRoutine(
            (config ??= new()).UpdateFile(
                fileName,
                came =>
                {
                    loader.Active = false;
                    done(came);
                }
            )
        );
    }

    public void LoadAllFromServer() => StartRoutine(LoadAll());

    protected override void OnStart()
    {
        toggle.IsOn = ConfigSettings.Instance.useCache;
        toggle.Changed.AddListener(isOn => ConfigSettings.Instance.useCache = isOn);
        backButton.Clicked.AddListener(static () => { });
        loadAllButton.Clicked.AddListener(LoadAllFromServer);
        StartRoutine(Fill());
    }

    private IEnumerator<Wait> Fill()
    {
        loader.Active = true;
        yield return Wait.EndOfFrame;

        config = new();
        var hasList = false;
        yield return StartRoutine(config.Init(came => hasList = came));
        yield return Wait.EndOfFrame;
        Init(config.GetAvailableConfigs());
        notice.OrNull()?.Owner.Active = !hasList;
        loader.Active = false;
    }

    private IEnumerator<Wait> LoadAll()
    {
        foreach (var node in allNodes)
        {
            node.loadButton.Clicked.Raise();
            while (loader.Active)
                yield return Wait.Frame;
        }
        loader.Active = false;
    }
}
