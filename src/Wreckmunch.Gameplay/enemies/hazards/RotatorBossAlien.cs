/*
 * Turns the blade each frame at one of two speeds, chosen by a count of player colliders that the
 * trigger events keep.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A spinning blade that speeds up while the player touches it.</summary>
public sealed class RotatorBossAlien : Component
{
    public float defaultSpeed = 100;
    public float attackSpeed = 200;

    /// <summary>
    /// A count rather than a flag, so one collider leaving does not slow the blade while another
    /// still touches.
    /// </summary>
    private int _triggersCount;

    protected override void OnEnable() => _triggersCount = 0;

    protected override void OnFrame() =>
        Owner.LocalRotation += (_triggersCount > 0 ? attackSpeed : defaultSpeed) * Clock.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerBody())
            _triggersCount++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Clamped because OnEnable zeroes the count, and an exit without a counted entry would
        // otherwise make it negative.
        if (other.IsPlayerBody())
            _triggersCount = Math.Max(0, _triggersCount - 1);
    }
}
