namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>check</c> verb. It reads every recipe for gaps, and then has each scene, and the templates together, run
/// briefly in a process of their own. <c>--scene NAME</c> and <c>--templates</c> do just one of those runs.
/// </summary>
internal static class ContentCheck
{
    private const string Mark = "FAILED: ";
    private const float SceneSeconds = 3;
    private const int TemplateFrames = 10;

    public static void Run(GameRun game)
    {
        if (game.Options.Text("scene") is { } scene)
        {
            RunScene(game, scene);
        }
        else if (game.Options.Has("templates"))
        {
            RunTemplates(game);
        }
        else
        {
            ReadRecipes(game);
            RunEverything(game);
        }

        foreach (var missing in game.MissingContent)
            game.Fail(missing);
        game.Figures["problems"] = game.Errors.Count;
    }

    private static void ReadRecipes(GameRun game)
    {
        var catalog = Resources.Catalog;
        var scenes = catalog.SceneNames.Select(catalog.BuildScene).OfType<SceneObject>().ToList();
        var templates = LoadAll<SceneObject>(game);
        LoadAll<string>(game);
        game.Figures["scenes"] = scenes.Count;
        game.Figures["templates"] = templates.Count;

        List<SceneObject> trees = [.. scenes, .. templates];
        var gaps = trees
            .SelectMany(tree => UnfilledFields.In(tree).Select(field => (Field: field, Where: tree.Name)))
            .Concat(
                LoadAll<Asset>(game)
                    .SelectMany(config =>
                        UnfilledFields
                            .In(config, config.GetType().Name)
                            .Select(field => (Field: field, Where: "its config"))
                    )
            );
        foreach (var problem in RegionList.All.SelectMany(RegionCheck.Problems))
            game.Fail(problem);
        foreach (var gap in gaps.DistinctBy(gap => gap.Field))
            game.Fail($"unfilled field: {gap.Field} in {gap.Where}");

        var used = trees
            .SelectMany(tree => tree.GetAllInChildren<Component>(includeInactive: true))
            .Select(component => component.GetType())
            .Concat(CreatedTypes.In(typeof(Game).Assembly))
            .Concat(Scenes.FindAll<Component>().Select(live => live.GetType()))
            .ToHashSet();
        foreach (var type in typeof(Game).Assembly.GetTypes())
        {
            if (
                type is { IsAbstract: false, IsGenericType: false }
                && type.IsSubclassOf(typeof(Component))
                && !used.Any(type.IsAssignableFrom)
            )
                game.Fail($"nothing places or adds the component {type.Name}");
        }
    }

    private static List<T> LoadAll<T>(GameRun game)
        where T : class
    {
        List<T> loaded = [];
        foreach (var path in Resources.Catalog.PathsOf<T>())
        {
            try
            {
                loaded.Add(Resources.Require<T>(path));
            }
            catch (Exception failure)
            {
                game.Fail($"the recipe of {path} fails: {failure}");
            }
        }
        return loaded;
    }

    private static void RunEverything(GameRun game)
    {
        string[][] parts =
        [
            ["--templates"],
            .. Resources.Catalog.SceneNames.Select(name => new[] { "--scene", name }),
        ];
        foreach (
            var (part, run) in parts
                .AsParallel()
                .AsOrdered()
                .Select(part => (part, ChildProcess.Playtest(["check", .. part])))
        )
        {
            if (run.Succeeded)
                continue;

            var report = string.Join('\n', run.Output.Split('\n').Where(line => !line.StartsWith('{')));
            foreach (var problem in report.Split(Mark) is [_, _, ..] pieces ? pieces[1..] : [report])
                game.Fail(problem.StartsWith("missing") ? problem.Split('\n')[0] : $"{part[^1]}: {problem.TrimEnd()}");
        }
    }

    private static void RunScene(GameRun game, string scene)
    {
        game.Open(scene);
        game.Seconds(SceneSeconds);
    }

    private static void RunTemplates(GameRun game)
    {
        foreach (var template in LoadAll<SceneObject>(game))
        {
            var copy = template.Instantiate();
            game.Frames(TemplateFrames);
            copy.Destroy();
        }
    }
}
