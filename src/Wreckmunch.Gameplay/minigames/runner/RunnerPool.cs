namespace Wreckmunch.Gameplay;

/// <summary>Everything that can come down a runner's road. An object is free while it is switched off.</summary>
public abstract class RunnerPool : Component
{
    /// <summary>Each can be a car, a stone or a star.</summary>
    public List<IncubatorMG_InterectObj> InterectObjs = [];
    public List<IncubatorMG_InterectObj> DecorsObjs = [];

    /// <summary>How the log names the runner when the pool runs dry.</summary>
    protected abstract string Runner { get; }

    public IncubatorMG_InterectObj? GetInterectObj() => FirstFree(InterectObjs, nameof(GetInterectObj));

    public IncubatorMG_InterectObj? GetDecor() => FirstFree(DecorsObjs, nameof(GetDecor));

    private IncubatorMG_InterectObj? FirstFree(List<IncubatorMG_InterectObj> pool, string asker)
    {
        var free = pool.Find(static item => !item.Owner.Active);
        if (free == null)
            Log.Info($"{Runner} - not enath {asker}!!!!!!");
        return free;
    }
}
