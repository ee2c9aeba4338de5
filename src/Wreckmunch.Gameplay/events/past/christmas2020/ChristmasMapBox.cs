namespace Wreckmunch.Gameplay;

/// <summary>
/// A level's cell on the upper world's map that may hold one of the gift hunt's boxes of the day. The box shows
/// while the hunt is the chosen event, has begun and still runs, and its box on this level has not been found yet;
/// the first box that shows on a map rings in.
/// </summary>
public sealed class ChristmasMapBox : Component
{
    public const string Jingle = "christmas_map_gift";

    /// <summary>The global number of the cell's level.</summary>
    public int levelNumber;

    /// <summary>The box's picture, among the cell's content.</summary>
    public SceneObject box = null!;

    private static int rungOn = -1;

    private static Progress.Shop Shop => Progress.shop;

    /// <summary>The hunt is chosen, has begun, and its end lies ahead.</summary>
    public static bool EventRuns =>
        PastEvents.Chosen == ChristmasController2020.Name && Shop.firstOpenEvent && Shop.EsterEndTime > Game.timeNow;

    public static bool BoxesPlaced => Shop.levelBoxesNumber.Any(static number => number != 0);

    /// <summary>Whether one of the day's boxes lies on the level and waits to be found.</summary>
    public static bool Waits(int levelNumber) =>
        EventRuns
        && BoxesPlaced
        && Shop.levelBoxesNumber.Index().Any(box => box.Item == levelNumber && !Shop.levelBoxesFin[box.Index]);

    protected override void OnEnable()
    {
        box.Active = Waits(levelNumber);
        if (!box.Active || rungOn == Clock.Frame)
            return;

        rungOn = Clock.Frame;
        Audio.Play(Jingle);
    }
}
