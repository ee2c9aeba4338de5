namespace Wreckmunch.Gameplay;

/// <summary>A config that the resource store holds under the name of its type.</summary>
public abstract class AbstractConfig<T> : Asset
    where T : AbstractConfig<T>
{
    public static T? Instance => field ??= Resources.Load<T>(typeof(T).Name);
}
