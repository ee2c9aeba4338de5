namespace Wreckmunch.Content;

/// <summary>Registers what a location is made of.</summary>
internal static class LocationRecipes
{
    /// <summary>The ground, the background and the set pieces.</summary>
    public static void Location(this Catalog catalog, Location location)
    {
        catalog.Template(location.GroundTemplate, () => Terrain.Ground(location));
        catalog.Template(location.BackdropTemplate, () => Terrain.Backdrop(location));
        foreach (var piece in Enum.GetValues<SetPiece>())
            catalog.Template(location.Folder + location.NameOf(piece), () => Structures.Build(location, piece));
    }

    /// <summary>The pack's levels, numbered from 1.</summary>
    public static void Levels(this Catalog catalog, Location location, params Func<Road, Road>[] recipes) =>
        catalog.Family(location, LevelFiles.OrdinaryFamily(location.World, location.Pack), recipes);

    /// <summary>The patterns of the pack's boss, arena and missions. Each gets the site for the boss's cage as its end.</summary>
    public static void Patterns(
        this Catalog catalog,
        Location location,
        bool boss,
        params Func<Road, Road>[] recipes
    ) =>
        catalog.Family(
            location,
            LevelFiles.PatternFamily(location.World, location.Pack, boss),
            [.. recipes.Select<Func<Road, Road>, Func<Road, Road>>(recipe => road => recipe(road).CageSite())]
        );

    public static void Level(
        this Catalog catalog,
        string path,
        Location? location,
        int seed,
        Func<Road, Road> recipe
    ) => catalog.Text(path, () => Json.Write(recipe(new(location, seed)).ToLevel()));

    /// <summary>A template whose root is named like the last part of its path, as pools and activators expect.</summary>
    public static void Named(this Catalog catalog, string path, Action<SceneObject> recipe) =>
        catalog.Template(
            path,
            () =>
            {
                var root = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
                recipe(root);
                return root;
            }
        );

    private static void Family(this Catalog catalog, Location location, int family, Func<Road, Road>[] recipes)
    {
        foreach (var (i, recipe) in recipes.Index())
            catalog.Level(LevelFiles.PathOf(family, i + 1), location, seed: 100 * family + i, recipe);
    }
}
