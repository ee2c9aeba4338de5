namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>check</c> verb. It reads every recipe for gaps, and then has each scene, and the templates together, run
/// briefly in a game of their own, side by side in workers that put the statics back between games. <c>--scene NAME</c> and <c>--templates</c> do just one of those runs.
/// </summary>
internal static class ContentCheck
{
    private const string Mark = "FAILED: ";
    private const float SceneSeconds = 3;

    /// <summary>How much longer a scene runs for the labels that were still empty, and how often they are looked at.</summary>
    private const float FillingSeconds = 6;
    private const float FillingStep = 0.5f;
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
            ReadTables(game);
            ReadRecipes(game);
            RunEverything(game);
        }

        foreach (var missing in game.MissingContent)
            game.Fail(missing);
        game.Figures["problems"] = game.Errors.Count;
    }

    /// <summary>The translations, held to the English table; <c>--tables</c> lists the keys in which they lag behind.</summary>
    private static void ReadTables(GameRun game)
    {
        var tables = TextTables.Audit(
            Resources.AssetFolder,
            Languages.All.Where(language => language != Languages.Default).Select(language => language.Code)
        );
        foreach (var problem in tables.Failures())
            game.Fail(problem);
        game.Figures["untranslatedKeys"] = tables.Missing.Sum(language => language.Value.Count);
        game.Figures["unknownKeys"] = tables.Unknown.Sum(language => language.Value.Count);
        if (game.Options.Has("tables"))
        {
            foreach (var line in tables.Lagging())
                System.Console.Error.WriteLine(line);
        }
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
        List<string> notes = [];
        foreach (
            var (part, run) in parts.Zip(
                ChildProcess.PlaytestEach([.. parts.Select(part => (string[])["check", .. part])])
            )
        )
        {
            var lines = run.Output.Split('\n');
            notes.AddRange(lines.Where(IsNote));
            if (run.Succeeded)
                continue;

            var report = string.Join('\n', lines.Where(line => !line.StartsWith('{') && !IsNote(line)));
            foreach (var problem in report.Split(Mark) is [_, _, ..] pieces ? pieces[1..] : [report])
                game.Fail(problem.StartsWith("missing") ? problem.Split('\n')[0] : $"{part[^1]}: {problem.TrimEnd()}");
        }
        ReportLabels(game, notes);
    }

    private static bool IsNote(string line) =>
        line.StartsWith(LabelFit.OverflowNote)
        || line.StartsWith(LabelFit.HandWrittenNote)
        || line.StartsWith(LabelFit.EmptyNote);

    /// <summary>Overflows in the translations fail only once they must be whole; till then they are counted and listed.</summary>
    private static void ReportLabels(GameRun game, List<string> notes)
    {
        var overflows = notes
            .Where(note => note.StartsWith(LabelFit.OverflowNote))
            .Select(note => note[LabelFit.OverflowNote.Length..].TrimEnd())
            .Distinct()
            .ToList();
        game.Figures["overflowingLabels"] = overflows
            .GroupBy(overflow => overflow.Split(':')[0])
            .OrderBy(language => language.Key, StringComparer.Ordinal)
            .ToDictionary(language => language.Key, language => language.Count());
        var mustFit = TextTables.LaggingTranslationsFail;
        foreach (var overflow in overflows)
        {
            if (mustFit)
                game.Fail(overflow);
            else
                System.Console.Error.WriteLine($"{LabelFit.OverflowNote}{overflow}");
        }

        var handWritten = notes.Where(note => note.StartsWith(LabelFit.HandWrittenNote)).Distinct().ToList();
        game.Figures["handWrittenTexts"] = handWritten.Count;
        // A visible text written by code and not taken from the table would show in English in every language.
        handWritten.ForEach(game.Fail);

        // A label that only a player's doing fills (a reward, a price from the server) stays empty here; --empty
        // lists them by scene and path.
        var empty = notes.Where(note => note.StartsWith(LabelFit.EmptyNote)).Distinct().ToList();
        game.Figures["emptyLabels"] = empty.Count;
        if (game.Options.Has("empty"))
            empty.ForEach(System.Console.Error.WriteLine);
    }

    private static void RunScene(GameRun game, string scene)
    {
        game.Open(scene);
        game.Seconds(SceneSeconds);
        var fit = new LabelFit();
        fit.MeasureLoaded(scene);
        for (var waited = 0f; waited < FillingSeconds && fit.AnyEmpty; waited += FillingStep)
        {
            game.Seconds(FillingStep);
            fit.MeasureFilled();
        }
        fit.Report(game);
    }

    private static void RunTemplates(GameRun game)
    {
        var fit = new LabelFit();
        foreach (var template in LoadAll<SceneObject>(game))
        {
            var copy = template.Instantiate();
            game.Frames(TemplateFrames);
            fit.Measure(copy);
            game.Frames(TemplateFrames);
            fit.MeasureFilled();
            copy.Destroy();
        }
        fit.Report(game);
    }
}
