namespace Wreckmunch.Gameplay;

/// <summary>One configuration file in the debug updater: its name, when it was fetched, and a button that fetches the newer copy.</summary>
public sealed class DebugSceneConfigNode : Component
{
    private static readonly Rgba Ready = new(0, 1, 0);
    private static readonly Rgba Idle = new(0.5f, 0.5f, 0.5f);

    [FilledByRecipe]
    public Label nameText;

    [FilledByRecipe]
    public Label cacheDateText;

    [FilledByRecipe]
    public Button loadButton;

    [FilledByRecipe]
    public Label loadButtonText;
    public string _name = "";
    public string _cacheDate = "";
    public string _serverDate = "";

    /// <summary>Fetches a file by name, and answers whether it came.</summary>
    public Action<string, Action<bool>>? load;

    public void Init(Action<string, Action<bool>> load, string name, string cacheDate, string serverDate)
    {
        (_name, _cacheDate, _serverDate) = (name, cacheDate, serverDate);
        nameText.Text = name;
        cacheDateText.Text = cacheDate;
        buttonEnable(serverDate);
        this.load = load;
        loadButton.Clicked.AddListener(onLoadPressed);
    }

    /// <summary>The button offers the server's date while there is one to fetch.</summary>
    public void buttonEnable(string text)
    {
        loadButton.Interactable = text.Length > 0;
        if (loadButton.Get<Picture>().OrNull() is { } face)
            face.Color = text.Length > 0 ? Ready : Idle;
        loadButtonText.Text = text;
    }

    /// <summary>Only a file that came changes its row: it is cached at the server's date, with nothing more to fetch.</summary>
    public void onLoadPressed() =>
        load?.Invoke(
            _name,
            came =>
            {
                if (!came)
                    return;

                cacheDateText.Text = _cacheDate = _serverDate;
                buttonEnable("");
            }
        );
}
