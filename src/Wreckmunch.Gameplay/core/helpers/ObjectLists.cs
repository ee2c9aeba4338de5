namespace Wreckmunch.Gameplay;

/// <summary>Switching whole lists of objects. Entries that are unset or destroyed are skipped.</summary>
public static class ObjectLists
{
    public static void SetActive(this IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var item in objects)
        {
            if (item != null)
                item.Active = active;
        }
    }

    /// <summary>Shows the entry at an index and hides the rest; all of them, when there is no such entry.</summary>
    public static void ShowOnly(this IEnumerable<SceneObject?> objects, int index) =>
        ShowWhere(objects, i => i == index);

    public static void ShowFirst(this IEnumerable<SceneObject?> objects, int count) =>
        ShowWhere(objects, i => i < count);

    private static void ShowWhere(IEnumerable<SceneObject?> objects, Func<int, bool> isShown)
    {
        foreach (var (i, item) in objects.Index())
        {
            if (item != null)
                item.Active = isShown(i);
        }
    }
}
