namespace Wreckmunch.Content;

/// <summary>Registers what a location is made of.</summary>
internal static class LocationRecipes
{
    /// <summary>The ground, the background, the set pieces and the debris of a region's look.</summary>
    public static void Location(this Catalog catalog, Location location)
    {
        var names = location.Names;
        catalog.Template(names.Ground(isConvoySide: false), () => Terrain.Ground(location));
        catalog.Template(names.Parallax, () => Terrain.Backdrop(location));
        catalog.Add(names.DebrisCollection, () => Art.Collection($"{location.Art}/debris"));
        // Where the pack's enemies have pieces of their own, they are drawn in the same sheet as its props'.
        if (names.EnemyDebrisCollection is { } enemyDebris)
            catalog.Add(enemyDebris, () => Art.Collection($"{location.Art}/debris"));
        foreach (var piece in location.SetPieces)
            catalog.Template(location.Folder + location.NameOf(piece), () => Structures.Build(location, piece));
        foreach (var (name, recipe) in location.OwnHazards)
            catalog.Named(name, recipe);
        if (location.Folder is not "")
            catalog.Aliases(location);
    }

    /// <summary>
    /// A pack with a folder of its own looks for every construction of its levels and boss patterns in that folder,
    /// and with the "Prefabs/" of their records for those of its endless patterns, which have none: its set pieces and
    /// the ones that every region shares are found under both.
    /// </summary>
    private static void Aliases(this Catalog catalog, Location location)
    {
        foreach (var piece in location.SetPieces)
            catalog.Alias(Prefabs + location.NameOf(piece), location.Folder + location.NameOf(piece));
        foreach (var shared in SharedConstructions.Concat(location.OwnHazards.Keys))
        {
            catalog.Alias(location.Folder + shared, shared);
            catalog.Alias(Prefabs + shared, shared);
        }
    }

    // The shared ones under "Prefabs/" serve every foldered pack, and are registered by the first.
    private static void Alias(this Catalog catalog, string path, string original)
    {
        if (!catalog.Has<SceneObject>(path))
            catalog.Template(path, () => Resources.Require<SceneObject>(original));
    }

    private const string Prefabs = "Prefabs/";

    /// <summary>The constructions that a level of any region may hold, registered once at their bare names.</summary>
    private static IEnumerable<string> SharedConstructions =>
        [
            Road.FinishLine,
            ConstructionObjectNode.NoCarMarker,
            Traps.Keg,
            Traps.Saw,
            Traps.Spikes,
            Road.CageTrap,
            .. Hazards.All.Keys,
        ];

    /// <summary>A region's levels, numbered from 1, and the patterns of its boss, arena and missions.</summary>
    public static void Races(this Catalog catalog, Region region)
    {
        if (region.Location is not { } location)
            return;

        catalog.Family(location, region.Names.Family, region.Levels);
        // The fifth pack chains its endless and mission levels from its ordinary levels, which are their own patterns.
        if (region.Names.PatternFamily(boss: false) != region.Names.Family)
            catalog.Patterns(location, region.Names.PatternFamily(boss: false), region.Patterns);
        if (region.BossPatterns is not [])
            catalog.Patterns(location, region.Names.PatternFamily(boss: true), region.BossPatterns);
        foreach (var (path, recipe) in region.Extras)
            catalog.Level(path, location, seed: 0, recipe);
    }

    /// <summary>Each pattern gets the site for the boss's cage as its end.</summary>
    private static void Patterns(this Catalog catalog, Location location, int family, Func<Road, Road>[] recipes) =>
        catalog.Family(
            location,
            family,
            [.. recipes.Select<Func<Road, Road>, Func<Road, Road>>(recipe => road => recipe(road).CageSite())]
        );

    public static void Level(
        this Catalog catalog,
        string path,
        Location? location,
        int seed,
        Func<Road, Road> recipe
    ) => catalog.Text(path, () => Json.Write(recipe(new(location, seed)).ToLevel(), GameplayJson.Default));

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
