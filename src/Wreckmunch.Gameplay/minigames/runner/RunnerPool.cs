namespace Wreckmunch.Gameplay;

/// <summary>Everything that can come down a runner's road. An object is free while it is switched off.</summary>
public abstract class RunnerPool : Component
{
    /// <summary>Each can be a car, a stone or a star.</summary>
    public List<RoadObject> InterectObjs = [];
    public List<RoadObject> DecorsObjs = [];

    /// <summary>What the log is told when every road object is out.</summary>
    protected abstract string NoObjectLine { get; }

    /// <summary>What the log is told when every piece of decoration is out.</summary>
    protected abstract string NoDecorLine { get; }

    /// <summary>A free car, stone or star; decoration and objects of no kind are never handed out.</summary>
    public RoadObject? GetInterectObj() =>
        FirstFree(
            InterectObjs,
            static item => item.Tupe is not (RunnerController.Tupe.Decor or RunnerController.Tupe.none),
            NoObjectLine
        );

    public RoadObject? GetDecor() => FirstFree(DecorsObjs, static _ => true, NoDecorLine);

    private static RoadObject? FirstFree(List<RoadObject> pool, Func<RoadObject, bool> isRoadKind, string line)
    {
        var free = pool.Find(item => !item.Owner.Active && isRoadKind(item));
        if (free == null)
            Log.Info(line);
        return free;
    }
}
