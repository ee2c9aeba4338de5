/*
 * When a part of the player touches the gate, it plays a crash, switches the gate off and asks the
 * pool for ten scraps at its place, each with a random angle and force.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A gate that bursts into pieces as the player's car drives through it.</summary>
public sealed class WOROTA : Component
{
    private static readonly (Pool.Scraps Kind, int Count)[] Pieces =
    [
        (Pool.Scraps.CageScr1, 4),
        (Pool.Scraps.CageScr2, 3),
        (Pool.Scraps.CageScr3, 3),
    ];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.IsPlayerPart())
            return;

        Audio.Play("crash_wood_01_sn");
        Owner.Active = false;
        foreach (var (kind, count) in Pieces)
        {
            for (var i = 0; i < count; i++)
                Pool.Scrap(kind, Owner.XY, angle: Rng.Range(0, 360), force: Rng.Range(3, 7), lifeTime: 10);
        }
    }
}
