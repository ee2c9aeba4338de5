namespace Wreckmunch.Gameplay;

/// <summary>Everything that can come down the runner's road. An object is free while it is switched off.</summary>
public sealed class IncubatorMG_Pool : Component
{
    /// <summary>Each can be a car, a stone or a star.</summary>
    public List<IncubatorMG_InterectObj> InterectObjs = [];
    public List<IncubatorMG_InterectObj> DecorsObjs = [];

    public IncubatorMG_InterectObj? GetInterectObj() => FirstFree(InterectObjs, nameof(GetInterectObj));

    public IncubatorMG_InterectObj? GetDecor() => FirstFree(DecorsObjs, nameof(GetDecor));

    private static IncubatorMG_InterectObj? FirstFree(List<IncubatorMG_InterectObj> pool, string asker)
    {
        var free = pool.Find(static item => !item.Owner.Active);
        if (free == null)
            Log.Info($"IncubatorMG - not enath {asker}!!!!!!");
        return free;
    }
}
