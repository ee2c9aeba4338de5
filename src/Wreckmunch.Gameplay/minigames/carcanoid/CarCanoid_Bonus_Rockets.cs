namespace Wreckmunch.Gameplay;

/// <summary>A set of launch points: a salvo of rockets that fly up one after another, or a row of mines that wait for the cars.</summary>
public sealed class CarCanoid_Bonus_Rockets : Component
{
    private const float MineLayingSeconds = 0.1f;

    public List<CarCanoid_Bonus_Roket> Rockets = [];
    public float RocketsSpeed = 100;
    public int DelayToNext_Min = 10;
    public int DelayToNext_Max = 30;

    /// <summary>This set lays mines.</summary>
    public bool GnrMines;

    /// <summary>The most lines a mine is raised above its launch point.</summary>
    public int MaxLinePlas;

    private int _counter = -1;
    private int _rocketIndex;

    public void Init()
    {
        if (GnrMines)
            StartRoutine(LayMines());
        else
            (_counter, _rocketIndex) = (1, 0);
    }

    protected override void OnStep()
    {
        if (_counter < 0 || --_counter != 0)
            return;

        var count = Rockets.Count;
        for (var i = Rng.Range(0, count); i < count; i++)
        {
            if (!Rockets[i].Owner.Active)
            {
                Audio.Play("gfx_rocket_01_sn");
                Rockets[i].Init(new(0, RocketsSpeed));
                break;
            }
        }

        if (++_rocketIndex < count)
            _counter = Math.Max(Rng.Range(DelayToNext_Min, DelayToNext_Max), 1);
        else
            _counter = -1;
    }

    private IEnumerator<Wait> LayMines()
    {
        var line = CarCanoid_ConfigScript.instance.DistanceToNextLine;
        foreach (var mine in Rockets)
        {
            mine.Init(Vector2.Zero);
            mine.Owner.Y += Rng.Range(0, MaxLinePlas + 1) * line;
            yield return Wait.RealSeconds(MineLayingSeconds);
        }
    }
}
