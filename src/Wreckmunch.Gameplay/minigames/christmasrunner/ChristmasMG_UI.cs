namespace Wreckmunch.Gameplay;

/// <summary>The Christmas runner's screen, which counts the stars that will be paid as cookies.</summary>
public sealed class ChristmasMG_UI : RunnerUI
{
    [FilledByRecipe]
    public Label TextStars;

    /// <summary>The cookies that the result pays.</summary>
    [FilledByRecipe]
    public Label TextCookies;

    protected override int TutorialPage => 0;

    protected override string LeaveKey => "EXIT";

    protected override void ShowStars(int stars) => (TextStars.Text, TextCookies.Text) = ($"{stars}", $"+{stars}");

    protected override void Leave() => LeaveFor(SceneNames.ChristmasMap, Game.PreloaderState.GarageAndMaps, 1);
}
