namespace Wreckmunch.Gameplay;

/// <summary>
/// The body of a manager's <c>instance</c> accessor. The field is set before the component's hooks run, so they may
/// use the accessor; once the component is destroyed, the next use makes a new one.
/// </summary>
public static class Singleton
{
    /// <summary>The held component, else a new one on a new object, which <paramref name="keep"/> spares from scene loads.</summary>
    public static T Create<T>(ref T? held, string objectName, bool keep = false)
        where T : Component, new()
    {
        if (held != null)
            return held;

        var owner = SceneObject.Create(objectName);
        if (keep)
            owner.KeepAcrossLoads();
        return owner.Add(held = new T());
    }

    /// <summary>As <see cref="Create{T}"/>, but one that a loaded scene already has comes first.</summary>
    public static T FindOrCreate<T>(ref T? held, string objectName, bool keep = false)
        where T : Component, new()
    {
        if (held == null)
            held = Scenes.Find<T>();
        return Create(ref held, objectName, keep);
    }
}
