namespace Wreckmunch.Gameplay;

/// <summary>
/// Which score board a race's result windows fill, and what that board does besides: the level's counts the rubies up,
/// the arena's books the run against the arena's key and record first. A kind whose windows show a board of their own
/// derives from this beside the kind.
/// </summary>
public class ResultsBlock
{
    /// <summary>The level's board, in both windows.</summary>
    public static readonly ResultsBlock Level = new();

    /// <summary>The arena's board, which books the run against its key and its record.</summary>
    public static readonly ResultsBlock Arena = new ArenaBlock();

    /// <summary>The board that the win window fills.</summary>
    public virtual ScoreBoard WinBoard(Results_new_controller window) => window.Content;

    /// <summary>The board that the lose window fills.</summary>
    public virtual ScoreBoard LossBoard(Results_lost_new_controller window) => window.Content;

    /// <summary>Books the run as the window slides in.</summary>
    public virtual void Book(ResultWindow window, bool won) { }

    /// <summary>The board counts the distance run up before the rubies.</summary>
    public virtual bool CountsDistance(ResultWindow window) => false;

    /// <summary>With the older windows, the run ends on the arena's distance slider rather than a win or a loss.</summary>
    public virtual bool EndsOnOlderArenaWindow => false;

    private sealed class ArenaBlock : ResultsBlock
    {
        public override ScoreBoard WinBoard(Results_new_controller window) => window.ContentArena;

        public override ScoreBoard LossBoard(Results_lost_new_controller window) => window.ContentArena;

        public override void Book(ResultWindow window, bool won) => window.Arena.Book(won);

        /// <summary>Once the arena's key is held, the run is measured against the record.</summary>
        public override bool CountsDistance(ResultWindow window) => window.Arena.DistObj.Active;

        public override bool EndsOnOlderArenaWindow => true;
    }
}
