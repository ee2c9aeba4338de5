namespace Wreckmunch.Gameplay;

/// <summary>The pit: a presser comes down on the car, which must bite through the gate ahead before it is crushed.</summary>
public sealed class PitController : Component
{
    private const float RockPush = 150;

    public float HPGate = 200;

    /// <summary>The least time between two bites that count on the gate.</summary>
    public float DmgDelay = 0.5f;

    /// <summary>The presser's speed down to <see cref="PresserPoint"/>.</summary>
    public float PresserStart;

    /// <summary>Its speed below that, where it can kill.</summary>
    public float PresserToCar;

    [FilledByRecipe]
    public SceneObject Presser;

    [FilledByRecipe]
    public SceneObject PresserPoint;

    /// <summary>The rocks that come loose, and the covers that vanish, when the trap opens.</summary>
    public List<SceneObject> MasksObj = [];
    public List<SceneObject> objToON = [];

    /// <summary>The presser has touched the car.</summary>
    public bool EndMove;

    public void OnStartEnter()
    {
        Presser.Active = true;
        Audio.Play("fallingrocks");
        foreach (var mask in MasksObj)
        {
            var rock = mask.Get<Body>();
            mask.Active &= rock != null;
            rock.OrNull()?.IsKinematic = false;
            rock.OrNull()?.AddForce(RockPush * new Vector2(Rng.Range(-5, 5), Rng.Range(-3, 3)));
        }
    }

    public void OnNormalLayers() => StartRoutine(PresserMove());

    public void OnPresser() => EndMove = true;

    public IEnumerator<Wait> PresserMove()
    {
        EndMove = false;
        while (true)
        {
            var isLow = Presser.Y <= PresserPoint.Y;
            if (isLow && EndMove)
                break;

            Presser.Position = new(Presser.X, Presser.Y - Clock.Delta * (isLow ? PresserToCar : PresserStart), 0);
            yield return Wait.Frame;
        }
        RaceCar.Current.Player.DeathWithOnDie();
    }

    protected override void OnEnable()
    {
        if (!RaceLaunch.Current.PoolsReady)
            return;

        objToON.SetActive(true);
        Presser.Active = false;
    }
}
