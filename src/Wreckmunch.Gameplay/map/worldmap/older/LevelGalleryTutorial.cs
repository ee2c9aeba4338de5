namespace Wreckmunch.Gameplay;

/// <summary>The hint that tells what a race costs before the first one. It is switched off, and hides itself.</summary>
public sealed class LevelGalleryTutorial : Component
{
    public static readonly bool needTutorial = false;

    [FilledByRecipe]
    public Label energy;

    /// <summary>Holds a "*" for the cost.</summary>
    [FilledByRecipe]
    public Label textRaceCosts;

    private bool Clicked;

    public void AnimateFuelAndGo()
    {
        if (Clicked)
            return;

        Clicked = true;
        StartRoutine(FuelStart.AnimateFuel(energy, static () => Preferences.SetInt("TutorialLevels", 1)));
    }

    protected override void OnStart()
    {
        Owner.Active = needTutorial;
        StartRoutine(FillInCost());
    }

    private IEnumerator<Wait> FillInCost()
    {
        yield return Wait.Frame;
        textRaceCosts.Text = textRaceCosts.Text.Replace("*", $"{PriceConfig.instance.energy.eachStart}");
    }
}
