/*
 * Drops CollBomb bombs, spaced by a delay, once the player enters, then switches its collider off,
 * so the trigger stays spent until it is enabled again.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A trigger under a hovering helicopter, which drops a series of sticky bombs when the player passes.</summary>
public sealed class BombControllerForCopter : PlayerTrigger
{
    [FilledByRecipe]
    public Collider collider;
    public int CollBomb = 5;
    public float delayForDropBombs;

    [FilledByRecipe]
    public SceneObject dropbomb;

    private bool is_first;

    protected override void OnEnable() => collider.Enabled = is_first = true;

    protected override void OnPlayerEnter()
    {
        if (is_first)
            StartRoutine(DropBombs());
    }

    private IEnumerator<Wait> DropBombs()
    {
        RaceEnemies.Current.StickyBombs.Clear();
        // Blocks a second series while this one is running.
        is_first = false;
        for (var i = 0; i < CollBomb; i++)
        {
            Pool.GameOBJECT(Pool.Bombs.bomblip, dropbomb.Position);
            // Also waits after the last bomb, so five bombs at 0.5 seconds keep the collider on
            // for about 2.5.
            yield return Wait.Seconds(delayForDropBombs);
        }
        (collider.Enabled, is_first) = (false, true);
    }
}
