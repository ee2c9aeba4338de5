/*
 * Hands out message labels from a list that Init fills. A label is free while its object is
 * inactive, so the caller must activate the one it gets, or the next call may return it again, and
 * deactivate it when done.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A pool of floating bonus messages.</summary>
public sealed class LabelPool : PoolBase
{
    public const string Group = "BonusMessage";

    private static LabelPool? current;

    public List<LabelObject> labelList = [];

    public static LabelPool instance => Singleton.FindOrCreate(ref current, "LabelPool");

    public void Init(int count)
    {
        Add(Group, count);
        for (var i = 0; i < count; i++)
            labelList.Add(new(GetObject(Group)!));
        // The LabelObject constructor leaves its object active, so without this no label would
        // start out free.
        labelList.ForEach(static entry => entry.transform.Active = false);
    }

    /// <summary>A free label, or else the first one, stopped.</summary>
    public LabelObject GetLabelObject()
    {
        if (labelList.Find(static entry => !entry.transform.Active) is { } free)
            return free;

        Log.Info("No free labels!!!");
        // The first label is taken over even if its message is still showing. This needs a list
        // that is not empty, so Init must have run with a count of at least 1.
        labelList[0].animation.OrNull()?.Stop();
        return labelList[0];
    }

    public sealed class LabelObject
    {
        public readonly SceneObject transform;
        public readonly ClipPlayer? animation;
        public readonly Label? label;

        public LabelObject(SceneObject pooled)
        {
            pooled.Active = true;
            (transform, animation, label) = (pooled, pooled.GetInChildren<ClipPlayer>(), pooled.GetInChildren<Label>());
        }
    }
}
