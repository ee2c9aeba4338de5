namespace Wreckmunch.Content;

/// <summary>
/// What a region puts into the kit's pattern shapes (<see cref="PatternShapes"/>): its landmarks, its hazards, and the
/// few moods and props that it tells apart. Everything that it leaves out is as the meadow has it.
/// </summary>
internal sealed record Vocabulary
{
    /// <summary>The building that the village road passes.</summary>
    public required string Landmark { get; init; }

    /// <summary>The building at the foot of the lookout.</summary>
    public required string Lookout { get; init; }

    /// <summary>What waits in the hollow, where no enemy follows.</summary>
    public Func<Road, Road> Hazard { get; init; } = static road => road.Kegs(1);

    /// <summary>What waits among the bumps.</summary>
    public Func<Road, Road> BumpsHazard { get; init; } = static road => road.WreckingBall();

    /// <summary>The mood of the bumps.</summary>
    public Scenery Bumps { get; init; } = Scenery.Dense;

    /// <summary>The mood of the leap.</summary>
    public Scenery Leap { get; init; } = Scenery.Garden;

    /// <summary>What the leap lands on.</summary>
    public Func<Road, Road> LeapEnd { get; init; } = static road => road.Gate();

    /// <summary>The heavy prop between the crates on the hilltop.</summary>
    public Prop Heavy { get; init; } = Prop.Cask;

    /// <summary>The length of the climb away from the lookout.</summary>
    public float LookoutClimb { get; init; } = 70;
}
