namespace Wreckmunch.Gameplay;

/// <summary>
/// Turns car records into driving cars, once each. A car that strays far is not given back but made invisible, slid
/// towards the player without physics, and set down on the road again when it is near.
/// </summary>
public abstract partial class CarActivator : LevelActivator
{
    protected const int SortingOrdersPerCar = 200;

    private const float ShadowSize = 1.1f;

    private readonly WaitingLines<CarNode> waiting = new(static node => node.X);
    private readonly List<CarNode> needToActivateList = [];
    private readonly Stack<AIObject> stack = [];
    private readonly List<AIObject> tList = [];
    private int tTimeToff;

    /// <summary>The cars in play, driving or invisible.</summary>
    [NotCopied]
    public List<AIObject> activeList { get; } = [];

    protected abstract int WarmUpFrames { get; }

    /// <summary>How far a car may drive before it turns invisible, in reaches of the window.</summary>
    protected abstract float Leash { get; }

    public void CreateStack(SceneObject? follower, int pack, int stackLength)
    {
        followTransform = follower;
        var template = Resources.Require<SceneObject>(TemplateOf(pack));
        for (var i = 0; i < stackLength; i++)
        {
            var instance = CopyOf(template, Owner);
            Prepare(instance, i);
            instance.Add<Shadow>().Set(ShadowSize, Shadow.ShadowType.FixedSize);
            var car = new AIObject(instance.Off());
            stack.Push(car);
            tList.Add(car);
        }
        enabledAll(true);
        tTimeToff = WarmUpFrames;
        CarsValues.HashAllConfigs();
    }

    public void Restart(IEnumerable<CarNode> nodes)
    {
        needToActivateList.Clear();
        foreach (var car in activeList)
        {
            car.aiController.OrNull()?.Enabled = false;
            car.gameObject.Active = false;
            Recycle(car);
        }
        activeList.Clear();
        waiting.Fill(nodes);
        isStarted = true;
    }

    /// <summary>With no car free, the record is dropped and the hindmost car makes room for the next.</summary>
    public void SpawnCar(CarNode node)
    {
        if (!stack.TryPop(out var car))
        {
            ReportEmptyPool();
            activeList.Where(static other => !other.IsBoss).MinBy(static other => other.position.X)?.gameObject.Off();
            return;
        }

        node.Pose(car.gameObject);
        car.node = node;
        car.enabled = true;
        RaceEnemies.Current.SetUp(car.aiController!, SetupOf(node));
        activeList.Add(car);
    }

    /// <summary>Shows or hides the whole pool, so that nothing is used for the first time in the middle of a race.</summary>
    public void enabledAll(bool enable)
    {
        foreach (var car in tList)
        {
            WarmUp(car.aiController!, enable);
            car.gameObject.Active = enable;
        }
    }

    protected abstract string TemplateOf(int pack);

    /// <summary>Fits out the pool's car of that number.</summary>
    protected abstract void Prepare(SceneObject car, int number);

    /// <summary>The x beyond which an invisible car is still too far ahead to be set down.</summary>
    protected abstract float FrontLimit(StreamWindow window);

    protected virtual void ReportEmptyPool() { }

    protected virtual bool CatchesUp(AIObject car) => true;

    protected virtual void MeetBoss(SceneObject boss) { }

    protected virtual void WarmUp(Car2DAIController car, bool on)
    {
        car.NotCreateHP = on;
        car.Get<Car2DHashWheels>().OrNull()?.SetEnable(on);
    }

    protected override void Stream(StreamWindow window)
    {
        if (tTimeToff > 0 && --tTimeToff == 0)
            enabledAll(false);

        SpawnDueCars(window);
        for (var i = activeList.Count - 1; i >= 0; i--)
        {
            var car = activeList[i];
            if (car.IsBoss)
            {
                MeetBoss(car.gameObject);
                return;
            }

            if (car.gameObject.Active)
            {
                Shepherd(car, window);
                continue;
            }
            activeList.RemoveAt(i);
            Recycle(car);
        }
    }

    /// <summary>Moves a whole car forwards or backwards among the pictures of its layer.</summary>
    protected static void ShiftSortingOrder(SceneObject car, int shift)
    {
        if (car.Get<SortingGroup>().OrNull() is { } group)
            group.SortingOrder += shift;
        else
            car.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(sprite => sprite.SortingOrder += shift);
    }

    private static AISetup SetupOf(CarNode node) =>
        new()
        {
            Type = node.type,
            Location = node.Pack,
            IsCivic = node.IsCivic,
            Ram = node.Ram,
            Gun = node.guns,
            Tint = node.Color,
            ScrapCount = node.coll,
            Scraps = node.Scraps,
            BiteScraps = node.BiteScraps,
            RubiesPerBite = node.CollRubyForYkys,
            RubiesPerExplosion = node.CollRubyForVzruv,
        };

    private void SpawnDueCars(StreamWindow window)
    {
        while (waiting.TryTakeRight(window, out var node))
            needToActivateList.Add(node);

        for (var i = needToActivateList.Count - 1; i >= 0; i--)
        {
            var node = needToActivateList[i];
            if (node.X >= (node.isAhead ? window.Left : window.Right))
                continue;

            needToActivateList.RemoveAt(i);
            SpawnCar(node);
        }
    }

    private void Shepherd(AIObject car, StreamWindow window)
    {
        var x = car.position.X;
        if (car.enabled)
        {
            if (!window.Scaled(Leash).Contains(x))
                car.SetEnabled(false);
        }
        else if (x < window.Left && !CatchesUp(car))
            car.gameObject.Active = false;
        else if (x < window.Left || x > FrontLimit(window))
            car.Slide(MathF.Sign(window.Centre - x));
        else
            car.SetEnabled(true);
    }

    private void Recycle(AIObject car)
    {
        if (car.aiController == null)
            return;

        // A car that was switched off without dying is still on the race's list of targets.
        RaceScore.Removed(car.aiController);
        stack.Push(car);
    }
}
