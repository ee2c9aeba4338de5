/*
 * Shows the stars against the goal and, on leaving, returns the player to the encyclopedia or the
 * incubator. The save's encyclopedia flag decides both the leave text and the destination.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The incubator runner's screen, whose gauge fills towards the goal.</summary>
public sealed class IncubatorMG_UI : RunnerUI
{
    [FilledByRecipe]
    public Slider StarSlider;

    [FilledByRecipe]
    public Label StarCount;

    protected override int TutorialPage => Progress.shop.Incubator_EvoStage - 1;

    protected override string LeaveKey => Progress.shop.minigameIsfrendopedia ? "FRIENDOPEDIA" : "INCUBATOR";

    private int Goal => controller.Settings.GetStarsToWin;

    protected override void ShowStars(int stars)
    {
        // The cast avoids integer division: 3 stars of 10 give 0.3, not 0.
        StarSlider.Value = (float)stars / Goal;
        StarCount.Text = $"{stars} / {Goal}";
    }

    protected override void Leave()
    {
        if (Progress.shop.minigameIsfrendopedia)
            LeaveFor(SceneNames.Monstropedia, Game.PreloaderState.Monstro, 2);
        else
            LeaveFor(SceneNames.Incubator, Game.PreloaderState.GarageAndMaps, 2);
        // Cleared only after the branch above has read it.
        Progress.shop.minigameIsfrendopedia = false;
    }
}
