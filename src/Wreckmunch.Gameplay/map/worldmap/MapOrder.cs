namespace Wreckmunch.Gameplay;

/// <summary>
/// The order in which a map wakes up, after its cells. Each step overrules the one before: the view opens the bosses that
/// the cells left closed, and a passage takes the car from the chosen cell.
/// </summary>
internal static class MapOrder
{
    public const int View = 1;
    public const int Objects = 2;
    public const int Passages = 3;
}
