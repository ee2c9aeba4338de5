namespace Wreckmunch.Gameplay;

/// <summary>
/// The egg catcher's own windows while it runs for the egg harvest: a start window before the round, and after it a
/// window that banks the eggs won into the harvest, or a lose window with a video retry when none was.
/// </summary>
public sealed class EasterYaycelov : Component
{
    private const string VideoPlacement = "egg_game";
    private const string FailedKey = "LEVEL * FAILED";

    [FilledByRecipe]
    public SceneObject StartWindow;

    [FilledByRecipe]
    public SceneObject ResultsWindow;

    [FilledByRecipe]
    public SceneObject ResultsLoseWindow;

    /// <summary>The reward the windows show: an egg (first) or a crystal (second); the results' second pair is the lose window's.</summary>
    public List<SceneObject> StartIcons = [];
    public List<SceneObject> ResultsIcons = [];

    [FilledByRecipe]
    public Button ButtonStart;

    [FilledByRecipe]
    public Button ButtonResults;

    [FilledByRecipe]
    public Button ButtonResultsLoseAcept;

    [FilledByRecipe]
    public Button ButtonResultsLoseRetry;

    [FilledByRecipe]
    public Label _txtLvlFaild;

    [FilledByRecipe]
    public Label _txtCountEggs;

    private static Progress.Shop Shop => Progress.shop;

    /// <summary>Opens the start window, whose button closes it and starts the round.</summary>
    public void ShowStart(Action play)
    {
        StartWindow.Active = true;
        ResultsWindow.Active = ResultsLoseWindow.Active = false;
        ButtonStart.Clicked.SetListener(() =>
        {
            StartWindow.Active = false;
            play();
        });
        ShowEggsOrCristal();
        _txtLvlFaild.Text = Loc.Text(FailedKey).Replace("*", "");
    }

    /// <summary>Shows what the round won and banks it; a round without a goal reached gets the lose window.</summary>
    /// <param name="leave">Leaves the game, from either window.</param>
    /// <param name="win">How the round ended; the eggs won decide which window opens.</param>
    public void ShowResults(Action leave, bool win)
    {
        StartWindow.Active = false;
        ButtonResults.Clicked.SetListener(leave);
        ButtonResultsLoseAcept.Clicked.SetListener(leave);
        ButtonResultsLoseRetry.Clicked.SetListener(RetryEvent);
        ShowEggsOrCristal();
        ResultsWindow.Active = ResultsLoseWindow.Active = false;

        var won = Shop.CountWinEggsInYaycelov;
        if (won <= 0)
        {
            ResultsLoseWindow.Active = true;
            return;
        }

        ResultsWindow.Active = true;
        _txtCountEggs.Text = $"{won}";
        Counts.Add(ref Shop.CountEaggsEventEsater2021, won);
    }

    /// <summary>The catcher pays in eggs, never in crystals.</summary>
    public void ShowEggsOrCristal()
    {
        StartIcons.SetActive(false);
        ResultsIcons.SetActive(false);
        Show(ResultsIcons, 0, true);
        Show(StartIcons, 0, true);
        Show(ResultsIcons, 2, true);
        Show(ResultsIcons, 1, false);
        Show(StartIcons, 1, false);
        Show(ResultsIcons, 3, false);
    }

    /// <summary>A watched video plays the game again from its start.</summary>
    public void RetryEvent() =>
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                Clock.Scale = 1;
                Scenes.Load(Scenes.Active.Name);
            }
        );

    private static void Show(List<SceneObject> icons, int index, bool shown)
    {
        if (icons.ElementAtOrDefault(index).OrNull() is { } icon)
            icon.Active = shown;
    }
}
