/*
 * Answers hits of the player's car with a random handful of scraps, webs in the underground and
 * iron elsewhere, and then ignores further hits for half a second.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Throws debris off the bars when the car hits them.</summary>
public sealed class CageEatScraps : Component
{
    private const float RestSeconds = 0.5f;

    [FilledByRecipe]
    public SceneObject pos;

    private float restsUntil;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Clock.Time < restsUntil || !other.Owner.IsPlayerBody())
            return;

        restsUntil = Clock.Time + RestSeconds;
        if (Progress.levels.InUndeground)
        {
            // Webs come in three batches of 0 or 1 each, so a hit throws 0 to 3.
            CageDebris.ThrowWebs(pos, 0, 1);
            return;
        }
        CageDebris.Throw(Pool.Scraps.CageScr1, pos, 0, 3);
        CageDebris.Throw(Pool.Scraps.CageScr2, pos, 0, 2);
        CageDebris.Throw(Pool.Scraps.CageScr3, pos, 0, 2);
    }
}
