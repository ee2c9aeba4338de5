/*
 * Carries an aircraft above the player for timeLife seconds, in one of two ways that ifCepelin
 * picks. OnEnable resets the run and sends the jet bombing at once, while the zeppelin waits for
 * the player to enter its trigger. OnFrame moves either craft and hands it to Aircraft.Depart when
 * its time is up.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Flies the allied zeppelin, or the hostile jet, across the top of the screen and drops its bombs.</summary>
public sealed class Move_Cepelins : PlayerTrigger
{
    public const string DropParameter = "isBombDroped";

    private const float Altitude = 18;
    private const float ZeppelinFrom = -40;
    private const float ZeppelinTo = 60;
    private const float JetGoal = 150;
    private const float DepartureClimb = 0.1f;

    [FilledByRecipe]
    public SceneObject GO;
    public float timeLife;

    [FilledByRecipe]
    public SceneObject spawvn;

    /// <summary>Seconds between bombs.</summary>
    public float delay;

    /// <summary>How many bombs.</summary>
    public float koll;
    public Animator? animators;
    public bool ifCepelin = true;

    /// <summary>The share of the way to its goal that the jet covers in a frame.</summary>
    public float TreteZnachenyaLerpa = 0.003f;

    private float timer;
    private bool is_first;

    protected override void OnEnable()
    {
        if (!RaceFacts.PoolsAreReady)
            return;

        (timer, is_first) = (0, true);
        if (!ifCepelin)
            StartRoutine(DropBombs());
    }

    protected override void OnPlayerEnter()
    {
        if (is_first)
            StartRoutine(DropBombs());
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0 || timer >= timeLife || RaceFacts.Player.OrNull() is not { } player)
            return;

        timer += Clock.Delta;
        // The zeppelin's lead over the player grows evenly from -40 to 60: halfway through
        // timeLife it is 10 ahead. The jet chases a point 150 ahead instead.
        var ahead = ifCepelin ? Maths.Lerp(ZeppelinFrom, ZeppelinTo, timer / timeLife) : JetGoal;
        var goal = (player.LocalXY + new Vector2(ahead, Altitude)).WithZ(0);
        GO.LocalPosition = ifCepelin ? goal : Maths.Lerp(GO.LocalPosition, goal, TreteZnachenyaLerpa);
        // The guard above returns once timer has reached timeLife, so the departure starts only in
        // the frame that crosses it.
        if (timer >= timeLife)
            StartRoutine(Aircraft.Depart(Owner, DepartureClimb, Owner));
    }

    private IEnumerator<Wait> DropBombs()
    {
        is_first = false;
        // The limit is a float: 2.5 drops three bombs, and zero or less drops none.
        for (var dropped = 0; dropped < koll; dropped++)
        {
            Pool.GameOBJECT(ifCepelin ? Pool.Bombs.bombCepel : Pool.Bombs.bombAirStike, spawvn.Position);
            if (ifCepelin)
            {
                animators.OrNull()?.SetBool(DropParameter, true);
                yield return Wait.Frame;
                animators.OrNull()?.SetBool(DropParameter, false);
            }
            yield return Wait.Seconds(delay);
        }
    }
}
