namespace Wreckmunch.Content;

/// <summary>
/// Whether every race of a region finds what it asks for: its level files, the templates named for its pack, its
/// cars, its boss, its balance and balance files, and the art, sounds and texts of them all. Each problem names the
/// region and the missing thing.
/// </summary>
internal static class RegionCheck
{
    public static IEnumerable<string> Problems(Region region) => Problems(region, BossTable.Rows);

    /// <param name="bosses">The boss table to hold the region to.</param>
    public static IEnumerable<string> Problems(Region region, IReadOnlyList<BossRow> bosses) =>
        Find(region, bosses).Select(problem => $"{region.Name}: {problem}");

    private static IEnumerable<string> Find(Region region, IReadOnlyList<BossRow> bosses)
    {
        if (!Languages.Table.ContainsKey(region.Map.Title))
            yield return $"no text {region.Map.Title}";
        foreach (var problem in Gate(region))
            yield return problem;
        if (!region.HasRaces)
            yield break;

        if (region.Location is not { } location)
        {
            yield return "levels but no look";
            yield break;
        }

        if ((location.World, location.Pack) != (region.World, region.Pack))
            yield return $"its look is drawn for {location.World} pack {location.Pack}";

        var names = region.Names;
        var files = Files(region).DistinctBy(static file => file.Path).ToList();
        List<LevelNode> levels = [];
        foreach (var (path, family) in files)
        {
            LevelNode? level = null;
            string? fault = null;
            try
            {
                level = LevelFiles.Load(path);
            }
            catch (LevelFileException failure)
            {
                fault = failure.Message;
            }
            if (fault is not null)
                yield return fault;
            else if (level is not null)
            {
                levels.Add(level);
                foreach (var problem in Constructions(level, family))
                    yield return problem;
            }
        }

        if (!Resources.Has<SoundClip>(Sounds.Folder + names.Music))
            yield return $"no music {names.Music}";
        if (!Art.Has(Cast.StagePicture(region.Name)))
            yield return $"no stage {Cast.StagePicture(region.Name)} for its loading pictures";
        foreach (var problem in Look(location))
            yield return problem;
        foreach (var problem in Cars(region, levels))
            yield return problem;
        foreach (var problem in Boss(region, bosses))
            yield return problem;
        foreach (var problem in Balance(region))
            yield return problem;

        string?[] templates = [names.Ground(isConvoySide: false), names.Ground(isConvoySide: true), names.Parallax];
        foreach (var problem in templates.OfType<string>().Select(Template).OfType<string>())
            yield return problem;
        if (!Resources.Has<SpriteCollection>(names.DebrisCollection))
            yield return $"no debris collection {names.DebrisCollection}";
        foreach (var problem in EnemyDebris(region, location, levels))
            yield return problem;
    }

    /// <summary>
    /// Where its enemies' pieces come from a collection of the pack's own, every piece that they, their shrunk copies and
    /// the boss can throw: the names of its levels, of the cars that bonuses and traps call in, and those that the pack dresses its enemies in instead.
    /// </summary>
    private static IEnumerable<string> EnemyDebris(Region region, Location location, List<LevelNode> levels)
    {
        if (region.Names.EnemyDebrisCollection is not { } name)
            yield break;
        if (!Resources.Has<SpriteCollection>(name))
            yield return $"no enemy debris collection {name}";

        // The collection is registered from the region's debris sheet.
        var collection = Art.Collection($"{location.Art}/debris");

        IEnumerable<string?> pieces =
        [
            .. levels
                .SelectMany(static level => level.l_ai)
                .SelectMany(static car =>
                    new[]
                    {
                        car.scrap1,
                        car.scrap2,
                        car.scrap3,
                        car.scrap4,
                        car.scrap5,
                        car.scrap1y,
                        car.scrap2y,
                        car.scrap3y,
                        car.scrap4y,
                        car.scrap5y,
                    }
                ),
            .. CarScraps.ReplacementsIn(region.Pack),
            .. TrafficRig.ShrunkScraps,
            // The cars that a bonus or a trap calls in, which break up as the pack's enemies do.
            .. new[] { Vehicles.Trooper, Vehicles.Kaboomer, Vehicles.Tanker }.SelectMany(static car => car.Scraps),
            .. region.Boss is { } boss ? SpecialRig.BossScraps(boss.Vehicle) : [],
        ];
        foreach (
            var piece in pieces
                .OfType<string>()
                .Where(static piece => piece != "")
                .Distinct()
                .Where(piece => collection[piece] is null && !Art.Has(piece))
        )
            yield return $"no piece {piece} in {name}";
    }

    /// <summary>Its ordinary levels, and the patterns of its boss, arena and missions, with the family of each.</summary>
    private static IEnumerable<(string Path, int Family)> Files(Region region)
    {
        var names = region.Names;
        for (var level = 1; level <= region.Levels.Length; level++)
            yield return (names.Level(level), names.Family);
        foreach (var boss in new[] { false, true })
        {
            for (var number = 1; number <= LevelFiles.PatternsPerFamily; number++)
                yield return (names.Pattern(boss, number), names.PatternFamily(boss));
        }
    }

    private static IEnumerable<string> Constructions(LevelNode level, int family)
    {
        foreach (var record in level.l_construction)
        {
            var isCommon =
                record.name.Contains(ConstructionObjectNode.BossCage)
                || record.name.Contains(ConstructionObjectNode.RoadEnd);
            var folder = !isCommon && ObjectType.location(family) is { } location ? location + "/" : "";
            var path = record.path + folder + record.name;
            if (Template(path) is { } problem)
                yield return problem;
        }
    }

    /// <summary>What is wrong with a template: that there is none, or that its recipe fails.</summary>
    private static string? Template(string path)
    {
        if (!Resources.Has<SceneObject>(path))
            return $"no template {path}";
        try
        {
            Resources.Require<SceneObject>(path);
            return null;
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidOperationException)
        {
            return $"the template {path} fails: {failure.Message}";
        }
    }

    private static IEnumerable<string> Look(Location location)
    {
        var art = location.Art;
        IEnumerable<string> sprites =
        [
            .. location
                .Decor.Values.SelectMany(static kinds => kinds)
                .Concat(location.Undergrowth)
                .Select(kind => $"{art}/decor#{kind.Sprite}"),
            .. location.Buried.Select(id => $"{art}/decor#{id}"),
            .. location.Props.Values.Select(kind => $"{art}/props#{kind.Sprite}"),
            .. location
                .Backdrop.SelectMany(static layer => layer.Pictures)
                .Select(picture => $"{art}/{picture.Sprite}"),
            .. location
                .Hours.Levels.Append(location.Hours.Boss)
                .Append(location.Hours.Arena)
                .SelectMany(static hour => new[] { hour.Sky, hour.Sun }),
            location.Structure("start"),
            .. new[] { "sign_arrow", "sign_danger", "sign_jump" }.Select(id => $"{art}/decor#{id}"),
        ];
        if (location.World == WorldKind.Space && location.Trash is null)
            yield return "no trash to float above its road";
        if (location.Trash is { } trash)
            sprites = sprites.Concat(FlyingDebris.Junk.Values.Select(piece => $"{trash}#{piece}"));
        foreach (var sprite in sprites.Distinct().Where(sprite => !Art.Has(sprite)))
            yield return $"no sprite {sprite}";
        foreach (var sound in location.Props.Values.Select(static kind => kind.Sound.ToString()).Distinct())
        {
            if (!Resources.Has<SoundClip>(Sounds.Folder + sound))
                yield return $"no sound {sound}";
        }
    }

    private static IEnumerable<string> Cars(Region region, List<LevelNode> levels)
    {
        var names = region.Names;
        if (region.Traffic is not { } traffic)
        {
            yield return $"no traffic: nothing drives as {names.Enemy}";
            yield break;
        }

        if (traffic.Enemies.Length != Car2DConstructor.EnemyTypes)
            yield return $"{traffic.Enemies.Length} of the {Car2DConstructor.EnemyTypes} enemy types of {names.Enemy}";
        var civilians = traffic.Civilians is [] ? Borrowed(region) : traffic.Civilians;
        if (civilians is [])
            yield return $"no civilians for {names.Civilian}";

        var enemyTypes = levels.SelectMany(static level => level.l_ai).Select(static car => car.type);
        foreach (var type in enemyTypes.Distinct().Where(type => type < 1 || type > traffic.Enemies.Length))
            yield return $"a level asks for enemy type {type} of {names.Enemy}";
        var civilianTypes = levels.SelectMany(static level => level.l_ai_c).Select(static car => car.type);
        var firstCivilian = CivilianTypes.FirstOf(region.World, region.Pack);
        foreach (
            var type in civilianTypes
                .Distinct()
                .Where(type => type < firstCivilian || type >= firstCivilian + civilians.Length)
        )
            yield return $"a level asks for civilian type {type} of {names.Civilian}";

        foreach (var vehicle in traffic.Enemies.Concat(traffic.Civilians).Where(vehicle => !Art.Has(vehicle.File)))
            yield return $"no art {vehicle.File}";

        string?[] templates =
        [
            names.Enemy,
            names.Civilian,
            names.SmallEnemy is { } small ? names.Stocked(small) : null,
            // Underground, a shrunk civilian is the pack's shrunk enemy, stocked from its folder.
            names.SmallCivilian
                is { } smallCivilian
            && smallCivilian == names.SmallEnemy
                ? names.Stocked(smallCivilian)
                : names.SmallCivilian,
        ];
        foreach (var problem in templates.OfType<string>().Select(Template).OfType<string>())
            yield return problem;
    }

    /// <summary>
    /// Its row of balance, which lays out its list in the difficulty table and the cars of its boss, endless and arena
    /// runs, and the balance files that its enemies read, which must hold its own cars.
    /// </summary>
    private static IEnumerable<string> Balance(Region region)
    {
        var where = $"{region.World} pack {region.Pack}";
        if (region.Balance is not { } balance)
        {
            yield return $"no balance: its races have no list in the difficulty table for {where}";
            yield break;
        }

        if (new DifficultyConfig.locations().Of(region.World, region.Pack) is null)
            yield return $"the difficulty table has no list for {where}";
        if (region.Levels.Length > PackBalance.LevelsPerPack)
            yield return $"{region.Levels.Length} levels, of which the difficulty table holds {PackBalance.LevelsPerPack}";
        // The underground's assembled races take the fourth surface pack's cars.
        if (region.World != WorldKind.Underground && balance.MissionRows is [])
            yield return "no cars for its boss and endless levels";
        if (region.World == WorldKind.Upper && region.Pack <= ArenaTerms.Count)
        {
            if (balance.Arena is not { BadgesNeeded: > 0, Goal: > 0 })
                yield return $"no terms for arena {region.Pack}";
            if (balance.ArenaRows is [])
                yield return $"no cars for arena {region.Pack}";
        }
        if (region.World == WorldKind.Upper && balance.BossBadges <= 0)
            yield return "no badges for its boss to ask";

        var first = region.Names.FirstBalanceSlot;
        var files = Enumerable
            .Range(first, Car2DConstructor.EnemyTypes)
            .Select(static slot => BalanceFileNames.AiSettings.ElementAtOrDefault(slot) ?? $"AISettings slot {slot}")
            .ToList();
        foreach (var problem in files.Select(BalanceFile).OfType<string>())
            yield return problem;
        var held = EnemyCars.BlockCars(first);
        if (region.Traffic is { } traffic && held != (balance.Cars ?? traffic.Enemies))
        {
            var whose = held is null ? "no region's cars" : $"the cars of {Owner(first)}";
            yield return $"its balance files {files[0]} to {files[^1]} hold {whose}";
        }
    }

    private static string? BalanceFile(string file)
    {
        if (!Resources.Has<string>(file))
            return $"no balance file {file}";
        try
        {
            Configs.Load<CarsValues.StartData>(file);
            return null;
        }
        catch (Exception failure) when (failure is InvalidOperationException or System.Xml.XmlException)
        {
            return $"the balance file {file} fails: {failure.Message}";
        }
    }

    private static string Owner(int firstSlot) =>
        string.Join(", ", RegionList.All.Where(other => other.Names.FirstBalanceSlot == firstSlot));

    /// <summary>The civilians that another region drives under this one's name, as the fifth pack borrows the first one's.</summary>
    private static Vehicle[] Borrowed(Region region) =>
        RegionList
            .All.Where(other => other.Names.Civilian == region.Names.Civilian && other.Names != region.Names)
            .Select(static other => other.Traffic?.Civilians ?? [])
            .FirstOrDefault(static civilians => civilians is not [], []);

    private static IEnumerable<string> Boss(Region region, IReadOnlyList<BossRow> bosses)
    {
        if (bosses.FirstOrDefault(row => (row.World, row.Pack) == (region.World, region.Pack)) is not { } row)
        {
            yield return $"no row in the boss table for {region.World} pack {region.Pack}";
            yield break;
        }

        if (!Languages.Table.ContainsKey(row.Name))
            yield return $"no text {row.Name} for its boss's name";
        if (region.Boss is not { } boss)
            yield return $"no car for its boss {row.Template}";
        else if (!Art.Has(boss.Vehicle.File))
            yield return $"no art for its boss {boss.Vehicle.File}";
        foreach (
            var problem in new[] { region.Names.Stocked(row.Template), row.Cage }.Select(Template).OfType<string>()
        )
            yield return problem;
        if (row.Captive is { } captive && !Art.Has(CarRoster.All[captive].Picture))
            yield return $"no art for its captive {CarRoster.All[captive].File}";
        if (row is { Captive: not null, CaptiveShown: null })
            yield return "no flag for whether the garage has shown its captive";
    }

    /// <summary>
    /// The way to a region of the underground or space: a level of the upper world that opens it, a hole or portal
    /// on that level's stretch of the upper map, and the other end on the region's own stretch.
    /// </summary>
    private static IEnumerable<string> Gate(Region region)
    {
        if (region.World == WorldKind.Upper)
            yield break;

        var way = region.World == WorldKind.Underground ? "hole" : "portal";
        if (region.Gate is not { } gate)
        {
            yield return $"no gate: no level of the upper world opens its {way}";
            yield break;
        }

        if (region.World == WorldKind.Underground && gate.Pack != region.Pack)
            yield return $"its hole opens on upper pack {gate.Pack}, but a hole leads to the pack of its own number";
        if (gate.Level is < 1 or > PackBalance.LevelsPerPack)
            yield return $"its {way} opens with level {gate.Level}, which no pack has";
        if (RegionList.Find(WorldKind.Upper, gate.Pack) is not { } above)
            yield return $"its {way} opens on upper pack {gate.Pack}, which has no region";
        else if (above.Map.Place(way) is null)
            yield return $"no {way} on the map of {above.Name}";
        if (region.Map.Place(way) is null)
            yield return $"no {way} on its own map";
    }
}
