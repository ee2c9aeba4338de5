namespace Wreckmunch.Gameplay;

/// <summary>Tracks the player's place among the cars of a race, by how far right each one is.</summary>
public class RaceManagerBase : Component
{
    private const float FinishOverrun = 15;

    /// <summary>Furthest right first. A delegate, since sorting by an <see cref="IComparer{T}"/> makes one on every call.</summary>
    private static readonly Comparison<SceneObject> posComparer = static (x, y) => -x.X.CompareTo(y.X);

    public delegate void FinishEvent();

    public event FinishEvent? onFinish;

    public bool isStarted { get; private set; }
    public float timeElapsed { get; private set; }
    public SceneObject? car { get; private set; }
    public SceneObject start { get; private set; } = null!;
    public SceneObject finish { get; private set; } = null!;
    public SceneObject p_start => start;

    /// <summary>The other cars, the finish and the player's car, leader first.</summary>
    public List<SceneObject> carTransforms { get; } = [];

    /// <summary>The player's place in <see cref="carTransforms"/>.</summary>
    public int position { get; private set; }
    public int totalCars { get; private set; }

    public virtual void Init(SceneObject tCar, SceneObject tStart, SceneObject tFinish, SceneObject[] tCars)
    {
        (car, start, finish) = (tCar, tStart, tFinish);
        finish.Position = new(finish.X + FinishOverrun, finish.Y, 0);
        carTransforms.AddRange([.. tCars, finish, car]);
        totalCars += tCars.Length + 1;
    }

    public virtual void StartRace() => isStarted = true;

    public virtual void OnLose() => isStarted = false;

    public virtual void OnFinish()
    {
        isStarted = false;
        onFinish?.Invoke();
    }

    protected virtual void OnPositionChanged() { }

    protected override void OnFrame()
    {
        if (!isStarted)
            return;

        timeElapsed += Clock.Delta;
        CheckPosition();
    }

    private static bool NullTransform(SceneObject tracked) => tracked == null;

    private void CheckPosition()
    {
        if (carTransforms.RemoveAll(NullTransform) > 0 && car == null)
            position = 0;
        carTransforms.Sort(posComparer);

        var place = car == null ? -1 : carTransforms.IndexOf(car);
        if (place == position)
            return;

        if (place < 0)
            OnLose();
        else if (place <= carTransforms.IndexOf(finish))
            OnFinish();
        else
        {
            position = place;
            OnPositionChanged();
        }
    }
}
