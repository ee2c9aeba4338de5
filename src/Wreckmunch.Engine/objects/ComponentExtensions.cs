namespace Wreckmunch.Engine;

public static class ComponentExtensions
{
    /// <summary>Instantiates a component's object and returns the copy's counterpart of that component.</summary>
    public static T Instantiate<T>(this T original, SceneObject? parent = null)
        where T : Component => Counterpart(original, original.Owner.Instantiate(parent));

    /// <inheritdoc cref="Instantiate{T}(T, SceneObject?)"/>
    public static T Instantiate<T>(this T original, Vector3 position, float rotation = 0, SceneObject? parent = null)
        where T : Component => Counterpart(original, original.Owner.Instantiate(position, rotation, parent));

    private static T Counterpart<T>(T original, SceneObject copy)
        where T : Component => copy.GetAll<T>()[original.Owner.GetAll<T>().IndexOf(original)];
}
