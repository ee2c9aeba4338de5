namespace Wreckmunch.Content;

/// <summary>The constructions that each location has in its own look.</summary>
internal enum SetPiece
{
    Ramp,
    Gate,
    Bridge,
    NearCliff,
    FarCliff,
    River,
    Rapids,
    WreckingBall,
    Pit,
    Mill,
    Rockfall,
    Barrier,
    Stamper,
    Ram,
    Pinwheel,
    Cage,
    Hatch,
    LuckyBonus,
}
