namespace Wreckmunch.Gameplay;

// The live event's block of the win window, which its races show in place of the level's (EventResultsBlock).
public sealed partial class Results_new_controller
{
    /// <summary>The event's distance against its best, its keys and this run's kills of its four kinds.</summary>
    [FilledByRecipe]
    public Results_new_controller_christmas RNCC;
}

/// <summary>The event races' results: the win window fills the event's own block, the lose window the level's board.</summary>
public sealed class EventResultsBlock : ResultsBlock
{
    public static readonly EventResultsBlock Instance = new();

    private EventResultsBlock() { }

    public override ScoreBoard WinBoard(Results_new_controller window) => window.RNCC.Board;
}
