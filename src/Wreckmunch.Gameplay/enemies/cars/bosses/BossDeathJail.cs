/*
 * Ends a boss level through a cage that the player drives into. OnEnable hides the cage unless a
 * boss has fallen and the race mode allows it, then shows the one captive that matches the
 * selected boss pack. The player's touch starts PullIn, which drags the car to PointFin, holds it
 * there, declares the win and keeps holding. An enemy car that touches the cage dies.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The cage with a beaten boss's captive. It draws the player in and finishes the level.</summary>
public sealed class BossDeathJail : Component
{
    private const float PullSeconds = 1;
    private const float HoldSeconds = 1;

    [FilledByRecipe]
    public SceneObject PointFin;

    [FilledByRecipe]
    public SceneObject _container;

    [FilledByRecipe]
    public SceneObject car2;

    [FilledByRecipe]
    public SceneObject car3;

    [FilledByRecipe]
    public SceneObject car4;

    [FilledByRecipe]
    public SceneObject car5;

    [FilledByRecipe]
    public SceneObject car6;

    [FilledByRecipe]
    public SceneObject spaceCar1;

    private bool inFin;

    /// <summary>
    /// The space case is tested first because the other map's pack may be 1 at the same time. A
    /// pack with no case, such as 3, gives null, and then no captive is shown.
    /// </summary>
    private SceneObject? Captive =>
        Progress.levels switch
        {
            { InSpaceWorld: true, active_boss_pack_last_openned_space_world: 1 } => spaceCar1,
            { active_boss_pack_last_openned: 1 } => car2,
            { active_boss_pack_last_openned: 2 } => car3,
            { active_boss_pack_last_openned: 4 } => car4,
            { active_boss_pack_last_openned: 5 } => car5,
            { active_boss_pack_last_openned: 6 } => car6,
            _ => null,
        };

    protected override void OnEnable()
    {
        inFin = false;
        // BossRules clears BossFallen when a boss's death itself ends the level.
        if (!RaceFinish.Current.BossFallen || !RaceMode.Kind.OpensBossJail)
        {
            Owner.Active = false;
            return;
        }

        _container.Active = true;
        foreach (var car in new[] { car2, car3, car4, car5, car6, spaceCar1 })
            car.Active = car == Captive;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!inFin && other.IsPlayerBody() && RaceFacts.Player.OrNull() is { } player)
        {
            // Set before the routine starts, so that further contacts cannot start a second pull
            // and a second win.
            inFin = true;

            // A death in the cage would swallow the finish, and leave the revived car held there for good.
            RaceCar.Current.Player.HealthModule.moduleEnabled = false;
            StartRoutine(PullIn(player));
            Scenes.Find<Avalanche_Controller>().OrNull()?.Stop();
        }
        else if (other.HasTag(Tags.CarEnemy))
        {
            other.Owner.Parent.OrNull()?.Parent.OrNull()?.GetInParents<AiCar>().OrNull()?.Death(false);
        }
    }

    private IEnumerator<Wait> PullIn(SceneObject player)
    {
        var startCarPoint = player.XY;
        for (var left = PullSeconds; left > 0; )
        {
            left -= Clock.Delta;
            // The square makes the pull start fast and settle gently: with half a second left the
            // car has covered 1 - 0.25, or 75% of the way.
            Hold(player, Maths.Lerp(startCarPoint, PointFin.XY, 1 - left * left));
            yield return Wait.Frame;
        }

        for (var left = HoldSeconds; left > 0; left -= Clock.Delta)
        {
            Hold(player, PointFin.XY);
            yield return Wait.Frame;
        }

        RaceFinish.Current.Win();
        // Has no end of its own: the car stays pinned after the win for as long as this routine
        // runs.
        while (true)
        {
            Hold(player, PointFin.XY);
            yield return Wait.Frame;
        }
    }

    // Without losing its speed the car would lurch away in every physics step, and be snatched back in every frame.
    private static void Hold(SceneObject player, Vector2 place)
    {
        player.Place(place, 0);
        foreach (var body in player.GetAllInChildren<Body>())
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
    }
}
