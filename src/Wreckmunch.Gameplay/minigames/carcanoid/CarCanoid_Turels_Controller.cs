namespace Wreckmunch.Gameplay;

/// <summary>
/// Lets the turrets fire one at a time: a bomb at most every 25 ticks, while fewer are in flight than the level allows and the
/// wait after the last has passed. Ready turrets queue; when none of them may fire, one of the field's own turrets drops a bomb.
/// </summary>
public sealed class CarCanoid_Turels_Controller : Component
{
    private const int SlotTicks = 25;

    private static CarCanoid_Turels_Controller? current;

    /// <summary>Ticks after a bomb before the next.</summary>
    public int DelayToBomb = 50;

    /// <summary>The field's own turrets.</summary>
    public List<CarCanoid_Turel> Turels = [];

    /// <summary>Ticks left of the wait after a bomb.</summary>
    public int _counter2 = -1;

    private readonly List<CarCanoid_Bomb.Type> _bombTupes = [];
    private readonly List<CarCanoid_Turel> _carsTurelStack = [];
    private readonly List<CarCanoid_Bomb> _bombs = [];
    private bool _canShoot;
    private int _counter = -1;

    public static CarCanoid_Turels_Controller instance =>
        current != null ? current : current = Scenes.Find<CarCanoid_Turels_Controller>()!;

    public IReadOnlyList<CarCanoid_Bomb> BombsInFlight => _bombs;

    public void Init(int level)
    {
        _bombTupes.AddRange(CarCanoid_ConfigScript.LevelInUse(level)?.Bombs ?? []);
        _canShoot = true;
        _counter = SlotTicks;
        _counter2 = -1;
    }

    public void AddTurelToStack(CarCanoid_Turel turel) => _carsTurelStack.Add(turel);

    public void GnrBomb()
    {
        while (_carsTurelStack.Count > 0)
        {
            var turel = _carsTurelStack[0];
            _carsTurelStack.RemoveAt(0);
            if (turel == null || !turel.CanShoot)
                continue;

            if (turel.GnrBomb(CarCanoid_Bomb.Type.none, BombDestroy).OrNull() is { } own)
                _bombs.Add(own);
            return;
        }

        if (Turels.Count == 0 || _bombTupes.Count == 0)
            return;
        var dropper = Turels[Rng.Range(0, 10 * Turels.Count) / 10];
        var kind = _bombTupes[Rng.Range(0, 10 * _bombTupes.Count) / 10];
        if (dropper.GnrBomb(kind, BombDestroy).OrNull() is { } bomb)
            _bombs.Add(bomb);
    }

    public void BombDestroy(CarCanoid_Bomb bomb) => _bombs.Remove(bomb);

    public void DestroyAllBombs()
    {
        foreach (var bomb in _bombs.ToList())
            bomb.Deactivate(canSplash: true);
        _bombs.Clear();
    }

    public void CanShoot(bool canShoot) => _canShoot = canShoot;

    public void ReviweDelay(int ticks) => _counter2 = ticks;

    protected override void OnStep()
    {
        if (CarCanoid_Controller.IsHeld || !_canShoot)
            return;

        if (_counter2 >= 0)
            _counter2--;
        if (_counter < 0 || --_counter != 0)
            return;

        if (CarCanoid_Controller.instance.CanGnrBomb && _counter2 < 0)
        {
            GnrBomb();
            _counter2 = DelayToBomb;
        }
        _counter = SlotTicks;
    }
}
