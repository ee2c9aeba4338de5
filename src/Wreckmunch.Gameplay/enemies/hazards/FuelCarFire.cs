/*
 * Starts a Drop series each time the countdown in OnFrame runs out. Series can overlap, since each
 * waits between puddles, and they share prev, which keeps the spacing across all of them.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Leaves burning puddles behind a tanker for as long as it moves.</summary>
public sealed class FuelCarFire : Component
{
    private const float PuddleSpacing = 2;
    private const float SecondsBetweenDrops = 0.2f;

    public float TimeBetvinGnr = 0.1f;

    /// <summary>The most puddles in one series.</summary>
    public int coll = 10;

    private float iteratorGnr = 1;
    private Vector3 prev;

    public void setFragments() => Pool.Animate(Pool.Explosion.exp7, Owner.Position, SortingLayers.GUI);

    protected override void OnFrame()
    {
        if (iteratorGnr > 0)
        {
            iteratorGnr -= Clock.Delta;
            return;
        }

        iteratorGnr = TimeBetvinGnr;
        StartRoutine(Drop());
    }

    private IEnumerator<Wait> Drop()
    {
        // Ends the series early once the tanker has moved less than 2 units since the last puddle,
        // so a standing tanker leaves no pile.
        for (var i = 0; i < coll && Vector3.Distance(Owner.Position, prev) >= PuddleSpacing; i++)
        {
            prev = Owner.Position;
            Pool.GetFuelBomb(prev);
            yield return Wait.Seconds(SecondsBetweenDrops);
        }
    }
}
