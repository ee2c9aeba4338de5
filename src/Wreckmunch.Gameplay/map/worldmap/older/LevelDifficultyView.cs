/*
 * Keeps three toggles acting as one choice and copies that choice to the settings, from which the
 * next opening restores it. The opener must set CC before Start is pressed, since Start hands over
 * to that cell and does nothing without one. Exit drops the cell and hides the window's parent.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A window that asks for a difficulty and then starts a cell's level.</summary>
public sealed class LevelDifficultyView : Component
{
    [FilledByRecipe]
    public Button easy,
        medium,
        hard,
        Start,
        Exit;

    [FilledByRecipe]
    public Toggle Easy,
        Medium,
        Hard;

    /// <summary>Whoever opens the window sets it; closing forgets it.</summary>
    public CellContainer? CC;

    public void ClicEasy() => Choose(Easy);

    public void ClicMedium() => Choose(Medium);

    public void ClicHard() => Choose(Hard);

    public void ClicStart()
    {
        if (CC == null)
            return;

        // Locks the choice and Start against a second press; Exit is not among the locked buttons.
        SetInteractable(false);
        CC.Gogogogo();
    }

    public void ClicExit()
    {
        SetInteractable(true);
        // Changes only the toggles: the saved choice stays, and OnEnable brings it back.
        Show(Easy);
        CC = null;
        Owner.Parent.OrNull()?.Active = false;
    }

    protected override void OnEnable()
    {
        var saved = Progress.settings;
        // With nothing saved the toggles stay as they are; with several set, the easiest wins.
        if (saved.Easy || saved.Medium || saved.Hard)
            Show(
                saved.Easy ? Easy
                : saved.Medium ? Medium
                : Hard
            );

        easy.Clicked.SetListener(ClicEasy);
        medium.Clicked.SetListener(ClicMedium);
        hard.Clicked.SetListener(ClicHard);
        Start.Clicked.SetListener(ClicStart);
        Exit.Clicked.SetListener(ClicExit);
    }

    private void Choose(Toggle chosen)
    {
        Show(chosen);
        var saved = Progress.settings;
        (saved.Easy, saved.Medium, saved.Hard) = (Easy.IsOn, Medium.IsOn, Hard.IsOn);
    }

    private void Show(Toggle chosen) =>
        (Easy.IsOn, Medium.IsOn, Hard.IsOn) = (chosen == Easy, chosen == Medium, chosen == Hard);

    private void SetInteractable(bool interactable) =>
        Start.Interactable = easy.Interactable = medium.Interactable = hard.Interactable = interactable;
}
