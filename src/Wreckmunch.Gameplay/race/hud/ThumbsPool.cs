/*
 * Hands out markers from a fixed set that Init draws from the pool once. A marker is free while
 * its scene object is inactive, so a taker claims one by activating it and gives it back by
 * deactivating it; no other record is kept.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A pool of markers for the position bar.</summary>
public sealed class ThumbsPool : PoolBase
{
    public const string Group = "Thumb";

    private static ThumbsPool? current;

    public List<ThumbObject> thumbsList = [];

    public static ThumbsPool instance => Singleton.FindOrCreate(ref current, "ThumbsPool");

    public void Init(int count)
    {
        Add(Group, count);
        for (var i = 0; i < count; i++)
            thumbsList.Add(new(GetObject(Group)!));
        // Hidden only after the loop, so the markers already drawn stay active while the rest are
        // being drawn.
        thumbsList.ForEach(static thumb => thumb.transform.Active = false);
    }

    /// <summary>
    /// Does not activate what it returns: two calls in a row give the same marker unless the first
    /// was activated in between. Null when none is free.
    /// </summary>
    public ThumbObject? GetThumbObject()
    {
        var free = thumbsList.Find(static thumb => !thumb.transform.Active);
        if (free is null)
            Log.Info("No free thumbs!!!");
        return free;
    }

    public sealed class ThumbObject
    {
        public readonly SceneObject transform;
        public readonly Picture? sprite;

        public ThumbObject(SceneObject pooled)
        {
            pooled.Active = true;
            (transform, sprite) = (pooled, pooled.GetInChildren<Picture>());
        }
    }
}
