using Item = Wreckmunch.Gameplay.RaceLogic.enItem;

namespace Wreckmunch.Content;

// The Easter labyrinth's own stretches.
internal sealed partial class Road
{
    /// <summary>
    /// Level ground with the start on it, where the race puts the car in the labyrinth. The road streams in from
    /// the level's start, so it must be the same.
    /// </summary>
    public Road LabyrinthStart(float x)
    {
        Start();
        level.startPosition = Rounds.GetCastomVector2(new(x, StartHeight));
        return this;
    }

    /// <summary>
    /// A downhill run-up and a ramp over a pool where a fish lies in wait. Once the fish has caught the player, a
    /// plank spans the pool in every later run.
    /// </summary>
    /// <param name="trap">The trap's number, by which the game remembers that it caught the player.</param>
    public Road FishPool(int trap)
    {
        const float Drop = 3;
        Slope(44, -4).PickUp(Item.Nitro, 0.5f).Sign("sign_danger", Along(0.3f));
        var near = Ease(18, 0).end;
        Gap(Structures.ChasmWidth, Drop, Labyrinth.FishPool, out var pool);
        (pool.id, pool.thisTrap) = (trap, true);

        var slope = new Vector2(Structures.ChasmWidth, -Drop);
        Build(Labyrinth.Plank, near + slope / 2, slope.Angle).idS = [trap];
        Ease(46, 0);
        RampUpTo(near.X, prize: null);
        return this;
    }

    /// <summary>The last slope down to the way out, wherever the stretches before it ended, and the way out itself.</summary>
    public Road LabyrinthExit(Vector2 at)
    {
        const float RunIn = 16;
        Slope(at.X - RunIn - end.X, at.Y - end.Y).Rubies(10).Flat(RunIn);
        Build(Labyrinth.Exit, end.X, clearance: 14);
        return Flat(120);
    }
}
