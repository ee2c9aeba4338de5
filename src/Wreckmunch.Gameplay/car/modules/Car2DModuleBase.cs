namespace Wreckmunch.Gameplay;

/// <summary>A working part of any car, the player's or the computer's. It works once it has its data and is switched on.</summary>
public abstract class Car2DModuleBase : Component
{
    private Routine? autopilot;

    [NotCopied]
    public bool moduleEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                onModuleEnable();
            else
                onModuleDisable();
        }
    }

    [NotCopied]
    public bool moduleInited
    {
        get;
        set
        {
            var isNew = value && !field;
            field = value;
            if (isNew)
                onModuleInited();
        }
    }

    protected bool IsWorking => moduleInited && moduleEnabled;

    /// <summary>A value raised by a difficulty step: 10 % at step 1, 20 % at step 2, and not at all at any other.</summary>
    protected static float Harder(float value, int difficulty) =>
        difficulty is 1 or 2 ? value + value / 100 * (10 * difficulty) : value;

    protected virtual void onModuleEnable() { }

    protected virtual void onModuleDisable() { }

    protected virtual void onModuleInited() { }

    /// <summary>Starts the routine that works the module for a computer-driven car. Two at once would double its effect.</summary>
    protected void StartAutopilot(IEnumerator<Wait> steps)
    {
        autopilot?.Stop();
        autopilot = StartRoutine(steps);
    }
}
