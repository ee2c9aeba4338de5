/*
 * Sits on a child of the bomb, so it tilts and switches off the parent rather than itself.
 * OnEnable resets the tilt and the hit flag for reuse, OnFrame tips the bomb, and the first
 * trigger hit after the race has started makes the blast and the fires.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The nose of a helicopter's fire bomb, which tips over as it falls and splashes burning fuel.</summary>
public sealed class CopterBomb : Component
{
    private const float TiltPerFrame = 1.5f;
    private const float FullTilt = 90;
    private const float Splash = 10;

    public int numFires = 3;

    private float counter;
    private bool check;

    private SceneObject Bomb => Owner.Parent!;

    protected override void OnEnable()
    {
        if (RaceFacts.PoolsAreReady)
            (Bomb.LocalRotation, counter, check) = (0, 0, false);
    }

    protected override void OnFrame()
    {
        // Counts frames, not seconds: 1.5 degrees each reach 90 after 60 frames. A pause holds the
        // tilt.
        if (Clock.Scale != 0)
            Bomb.LocalRotation = counter = Math.Min(counter + TiltPerFrame, FullTilt);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (check || !RaceFacts.HasStarted)
            return;

        // Set before the splash, so touching several colliders bursts the bomb once.
        check = true;
        Blast.Show(Owner.Position);
        for (var i = 0; i < numFires; i++)
        {
            var fire = Pool.GetFuelBomb(Owner.Position + new Vector3(i, 0, 0));
            fire.OrNull()
                ?.Get<Body>()
                .OrNull()
                ?.AddForce(new Vector2(Rng.Range(-Splash, Splash), Splash), ForceMode.Impulse);
        }
        Bomb.Active = false;
    }
}
