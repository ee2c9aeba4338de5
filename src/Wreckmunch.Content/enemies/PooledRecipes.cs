namespace Wreckmunch.Content;

/// <summary>Registers the template of a kind of pooled object under the name that the pool asks for.</summary>
internal static class PooledRecipes
{
    public static void Pooled(this Catalog catalog, Pool.Bonus kind, Action<SceneObject> recipe) =>
        catalog.Named(Pool.Name(kind)!, recipe);

    public static void Pooled(this Catalog catalog, Pool.Bombs kind, Action<SceneObject> recipe) =>
        catalog.Named(Pool.Name(kind)!, recipe);

    public static void Pooled(this Catalog catalog, Pool.Scraps kind, Action<SceneObject> recipe) =>
        catalog.Named(Pool.Name(kind)!, recipe);
}
