namespace Wreckmunch.Gameplay;

/// <summary>A component that exists once for the whole run. After its destruction there is none again.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static T? s_Instance;
    private static bool s_IsDestroyed;

    public static T? Instance =>
        s_IsDestroyed ? null : Singleton.FindOrCreate(ref s_Instance, typeof(T).Name, keep: true);

    protected override void OnDestroy()
    {
        if (s_Instance != null)
            s_Instance.Destroy();
        s_Instance = null;
        s_IsDestroyed = true;
    }
}
