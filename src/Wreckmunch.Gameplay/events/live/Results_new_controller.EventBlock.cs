namespace Wreckmunch.Gameplay;

// The live event's block of the win window, which its races show in place of the level's (ResultsBlock.Event).
public sealed partial class Results_new_controller
{
    /// <summary>The event's distance against its best, its keys and this run's kills of its four kinds.</summary>
    [FilledByRecipe]
    public Results_new_controller_christmas RNCC;
}
