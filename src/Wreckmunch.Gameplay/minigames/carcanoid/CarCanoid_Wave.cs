/*
 * Keeps a wave's cars and slides them together by moving the wave's own object. Init sets the line
 * and collects the cars; after that CarCanoid_Waves_Controller calls Step for each line, which
 * activates the wave when due and starts Move. Move's start, finish and progress are fields, not
 * locals, so that Step can turn a running move around.
 */
namespace Wreckmunch.Gameplay;

/// <summary>One wave of cars. It waits above the field until the step count passes its line, then moves down a line a step.</summary>
public sealed class CarCanoid_Wave : Component
{
    public int WaveHaightInCars;

    /// <summary>Its cars, collected a frame after it was built.</summary>
    public List<CarCanoid_Enemy> Enemys = [];

    private float _speed = 0.92f;
    private bool _active;
    private int _lineToActive;
    private Routine? _stepCorut;
    private Vector3 _stepStart;
    private Vector3 _stepFinish;
    private float t;

    public bool IsActive() => _active;

    /// <summary>
    /// True while at least one car, whichever it is, is alive.
    /// </summary>
    public bool IsLastLive() => Enemys.Exists(static enemy => enemy.GetAlive());

    /// <summary>The lowest car that is in play, or 1000.</summary>
    public float GetBotCarY()
    {
        var lowest = 1000f;
        foreach (var enemy in Enemys)
        {
            if (enemy.GetActive() || enemy.GetActiveBeforeBase())
                lowest = Math.Min(lowest, enemy.Owner.Y);
        }
        return lowest;
    }

    public void Init(int line, bool night)
    {
        _lineToActive = line;
        StartRoutine(Collect(night));
    }

    public void Activate()
    {
        CarCanoid_Controller.instance.CurrentWave++;
        _active = true;
        foreach (var enemy in Enemys)
            enemy.Activate();
    }

    public void Step(bool back, int currentLine)
    {
        if (!_active)
        {
            // With a line of 5 the wave wakes at step 6 and moves in that same step.
            if (_lineToActive >= currentLine)
                return;
            Activate();
        }

        // Turns a downward move back without a jump. A quarter of the way from 10 to 9.08 the wave
        // is at 9.77; swapping the ends and setting t to 0.75 gives 9.77 again, now rising to 10.
        if (back && _stepCorut is { IsRunning: true })
        {
            (_stepStart, _stepFinish) = (new(_stepStart.X, _stepStart.Y - _speed, 0), _stepStart);
            t = 1 - t;
            return;
        }

        _stepCorut?.Stop();
        _stepCorut = StartRoutine(Move(back ? _speed : -_speed));
    }

    private IEnumerator<Wait> Collect(bool night)
    {
        yield return Wait.Frame;
        Enemys.AddRange(Owner.GetAllInChildren<CarCanoid_Enemy>(includeInactive: true));
        foreach (var enemy in Enemys)
            enemy.Init(night);
    }

    private IEnumerator<Wait> Move(float rise)
    {
        _stepStart = Owner.Position;
        _stepFinish = new(_stepStart.X, _stepStart.Y + rise, 0);
        t = 0;
        while (t < 1)
        {
            if (!CarCanoid_Controller.IsHeld)
            {
                // Progress counts only while the game is not held, so a pause leaves the wave
                // standing between lines.
                t += Clock.StepLength;
                Owner.Position = _stepStart + (_stepFinish - _stepStart) * Math.Min(t, 1);
            }
            yield return Wait.Frame;
        }
        Owner.Position = _stepFinish;
        _stepStart = _stepFinish = Vector3.Zero;
        _stepCorut = null;
    }
}
