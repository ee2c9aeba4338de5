using System.Text.Json;

namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>campaign</c> verb: the autopilot plays the save of the data folder, a new one by default, from the first pack
/// in the map's order whose boss it has not beaten: each pack's twelve levels and then its boss, the upper world's
/// packs, then down the first hole to the underground's, then back up and through the portal to space's, up to the last
/// boss of all. After every race it goes back to the map and buys the start car's cheapest upgrade as long as the
/// rubies that the races paid reach. A race or a passage that is not open when its turn comes, or a race that is lost
/// on every try, is a dead end. Each pack is played in a game of its own, as by a player who quits after each boss and
/// comes back at once, so that a pack played from a save that another run left goes as it went in the whole campaign.
/// </summary>
public static class Campaign
{
    /// <summary>The option that writes, after each boss, the save that it left into a folder (<see cref="CampaignSave"/>).</summary>
    public const string Record = "record";

    private const int Tries = 4;

    /// <summary>The rounds of replays, of the levels that lack a badge, that a boss may wait for.</summary>
    private const int BadgeRounds = 2;

    /// <summary>How often the map is dragged towards a passage before the passage counts as missing.</summary>
    private const int DragsToFind = 20;

    private const string MissionHint = "Mission hint";

    /// <summary>Some 20 seconds on a quiet machine; a machine busy with other work has taken ten times that.</summary>
    private static readonly TimeSpan PackPatience = TimeSpan.FromMinutes(30);

    /// <summary>The worlds in the order in which the campaign goes through them.</summary>
    private static readonly WorldKind[] Worlds = [WorldKind.Upper, WorldKind.Underground, WorldKind.Space];

    /// <summary>Every pack with races, in the order in which the campaign plays them.</summary>
    public static IEnumerable<(WorldKind World, int Pack)> Packs =>
        Worlds.SelectMany(static world =>
            RegionList.In(world).Where(static region => region.HasRaces).Select(region => (world, region.Pack))
        );

    public static void Run(GameRun game)
    {
        var last = LastBoss(game.Options);
        game.Boot();
        game.Figures["startRubies"] = Progress.shop.currency;
        var packs = new List<object>();
        game.Figures["packs"] = packs;
        var left = Packs
            .TakeWhile(pack => pack.World < last.World || (pack.World == last.World && pack.Pack <= last.Pack))
            .Where(static pack => !Progress.shop.BossBeaten(pack.World, pack.Pack))
            .ToList();
        if (left is [])
            return;

        var (world, pack) = left[0];
        // A player who comes back may find the town under a hint that leads elsewhere first; the map is opened as
        // after a race instead.
        if ((world, pack) == Packs.First())
            game.Player.Click("lobby_race");
        else
            RaceScenes.LoadMap();
        WaitForTheMap(game, Progress.CurrentWorld);
        // The way to a world's first pack is counted with it.
        var tally = new Tally(game, world, pack);
        if (Progress.CurrentWorld != world)
            GoTo(game, world, tally);
        packs.Add(PlayPack(tally, pack));
        Say(packs[^1]);
        var time = $"{game.WallClock.GetUtcNow():O}";
        game.Figures["time"] = time;
        if (left.Count == 1 && game.Options.Text(Record) is null)
            return;

        game.Quit();
        RecordSave(game, left[0], time);
        foreach (var next in left.Skip(1))
        {
            var figures = PlayInANewGame(game, next, time);
            if (figures is null)
                return;
            packs.AddRange(figures.Value.GetProperty("packs").EnumerateArray().Select(static played => (object)played));
            time = figures.Value.GetProperty("time").GetString()!;
            game.Figures["time"] = time;
            RecordSave(game, next, time);
        }
    }

    /// <summary>Plays the next pack in a process of its own, from the save and at the time at which the last ended.</summary>
    private static JsonElement? PlayInANewGame(GameRun game, (WorldKind World, int Pack) next, string time)
    {
        var run = ChildProcess.Playtest(
            PackPatience,
            [
                "campaign",
                .. game.GoingOnAt(time),
                "--world",
                RaceChoice.OptionOf(next.World),
                "--to-boss",
                $"{next.Pack}",
            ]
        );
        var lines = run.Output.Split('\n');
        var figures = lines.LastOrDefault(static line => line.StartsWith('{'));
        System.Console.Error.Write(string.Join('\n', lines.Where(line => !ReferenceEquals(line, figures))));
        if (run.Succeeded && figures is not null)
            return JsonDocument.Parse(figures).RootElement.Clone();
        game.Fail($"The game that played pack {next.Pack} of the {next.World} world failed.");
        return null;
    }

    private static void RecordSave(GameRun game, (WorldKind World, int Pack) played, string time)
    {
        if (game.Options.Text(Record) is { } folder)
            CampaignSave
                .Of(game.DataFolder, time)
                .Write(Path.Combine(folder, CampaignSave.FileName(played.World, played.Pack)));
    }

    private static void Say(object pack) =>
        System.Console.Error.WriteLine(
            string.Join(", ", ((Dictionary<string, object>)pack).Select(static pair => $"{pair.Key} {pair.Value}"))
        );

    /// <summary>
    /// The boss at which the campaign stops: that of <c>--to-boss</c>'s pack of <c>--world</c> (the upper world's when
    /// only a pack is named), else the last boss of the last world that has races.
    /// </summary>
    private static (WorldKind World, int Pack) LastBoss(Options options)
    {
        var world =
            RaceChoice.WorldOf(options)
            ?? (
                options.Text("to-boss") is null
                    ? Worlds.Last(static world => RegionList.In(world).Any(static region => region.HasRaces))
                    : WorldKind.Upper
            );
        return (world, options.Number("to-boss", RegionList.In(world).Last(static region => region.HasRaces).Pack));
    }

    private static Dictionary<string, object> PlayPack(Tally tally, int pack)
    {
        for (var level = 1; level <= Utilities.LevelsPerPack; level++)
            tally.Win($"{level}");
        for (var round = 0; round < BadgeRounds && Badges.Total() < Badges.ForBoss(pack); round++)
        {
            foreach (var level in Enumerable.Range(1, Utilities.LevelsPerPack))
            {
                if (MapProgress.BadgesOf(pack, level) < Badges.PerLevel && Badges.Total() < Badges.ForBoss(pack))
                    tally.Play($"{level}");
            }
        }
        tally.Win("boss");
        return tally.Figures();
    }

    /// <summary>
    /// Takes the passages that lead from the map of the last race to this world's: down the first hole, or up the hole
    /// of the underground's last pack and through the portal.
    /// </summary>
    private static void GoTo(GameRun game, WorldKind world, Tally tally)
    {
        if (world == WorldKind.Underground)
        {
            Pass(game, $"Hole {RegionList.In(world).First().Pack}", WorldKind.Underground, tally);
            return;
        }

        if (Progress.CurrentWorld == WorldKind.Underground)
            Pass(game, $"Hole {Progress.levels.active_pack}", WorldKind.Upper, tally);
        Pass(game, "Portal", WorldKind.Space, tally);
    }

    /// <summary>Finds a passage on the map, drives into it, and follows the comic that the first way down shows.</summary>
    private static void Pass(GameRun game, string passage, WorldKind beyond, Tally tally)
    {
        BringIntoView(game, passage, tally);
        game.Player.Click(passage);
        var comic = Loc.Text("LET'S GO DOWN!");
        game.Until(
            $"the way through \"{passage}\"",
            () => Scenes.IsLoaded(MapOf(beyond)) || game.Player.CanClick(comic)
        );
        if (!Scenes.IsLoaded(MapOf(beyond)))
            game.Player.Click(comic);
        WaitForTheMap(game, beyond);
        if (Progress.CurrentWorld != beyond)
            throw new PlaytestFailure($"A dead end: \"{passage}\" did not lead to the {beyond} world.");
    }

    /// <summary>
    /// Drags the map towards a place until it can be clicked, as a player looking for it would. The hint that points
    /// at the first rescue mission covers the map until that mission is played, so it is played on the way.
    /// </summary>
    private static void BringIntoView(GameRun game, string name, Tally tally)
    {
        for (var drag = 0; drag < DragsToFind && !game.Player.CanClick(name); drag++)
        {
            if (game.Player.CanClick(MissionHint))
            {
                game.Player.Click(MissionHint);
                tally.Play("mission", () => game.Player.Click("PLAY"));
                continue;
            }

            var place =
                Scenes.Find(name).OrNull()
                ?? throw new PlaytestFailure($"A dead end: the map has no \"{name}\".\n{game.Describe()}");
            var (middle, reach) = (Screen.Size / 2, Screen.Width / 3f);
            var towards = Math.Clamp(middle.X - place.Box.ScreenRect.Centre.X, -reach, reach);
            game.Player.Drag(middle, middle + new Vector2(towards, 0));
            game.Seconds(0.5f);
        }
    }

    private static string MapOf(WorldKind world) =>
        world switch
        {
            WorldKind.Underground => SceneNames.UndergroundMap,
            WorldKind.Space => SceneNames.SpaceMap,
            _ => SceneNames.Map,
        };

    private static void WaitForTheMap(GameRun game, WorldKind world)
    {
        game.Until("the map", () => Scenes.IsLoaded(MapOf(world)) && Scenes.Find(RaceScenes.Overlay) == null);
        game.Seconds(1);
    }

    /// <summary>The races of one pack, and what they paid.</summary>
    private sealed class Tally(GameRun game, WorldKind world, int pack)
    {
        private readonly float startSeconds = Clock.RealTime;
        private readonly System.Diagnostics.Stopwatch wall = System.Diagnostics.Stopwatch.StartNew();

        /// <summary>The upgrades with which the car went into the first level, the seventh and the boss.</summary>
        private readonly Dictionary<string, string> upgradesAt = [];
        private int races;
        private int lost;
        private int earned;
        private int spent;

        public void Win(string race)
        {
            for (var i = 0; i < Tries; i++)
            {
                if (Play(race))
                    return;
            }
            throw new PlaytestFailure($"A dead end: race {race} of {Where} was lost {Tries} times.");
        }

        public bool Play(string race)
        {
            if (!IsOpen(race))
                throw new PlaytestFailure($"A dead end: race {race} of {Where} is not open.\n{game.Describe()}");

            if (race is "1" or "7" or "boss")
                upgradesAt.TryAdd(race, Upgrades);
            return Play(race, () => new RaceChoice(race, pack, world, AsSaved: true).Load(game));
        }

        /// <summary>Plays a race that <paramref name="start"/> loads, and goes back to the map to spend what it paid.</summary>
        public bool Play(string race, Action start)
        {
            var before = Progress.shop.currency;
            start();
            game.Until("the race's scene", () => Scenes.IsLoaded(SceneNames.Results));
            var outcome = new Autopilot(game).Drive();
            if (outcome == Autopilot.Outcome.Stuck)
                throw new PlaytestFailure($"The car got stuck in race {race} of {Where}.");

            RaceRun.WatchResults(game);
            earned += Progress.shop.currency - before;
            races++;
            lost += outcome == Autopilot.Outcome.Won ? 0 : 1;
            BackToTheMap();
            spent += BuyUpgrades();
            return outcome == Autopilot.Outcome.Won;
        }

        public Dictionary<string, object> Figures() =>
            new()
            {
                ["world"] = $"{world}",
                ["pack"] = pack,
                ["races"] = races,
                ["lost"] = lost,
                ["earned"] = earned,
                ["spent"] = spent,
                ["rubies"] = Progress.shop.currency,
                ["upgradesAtLevel1"] = upgradesAt.GetValueOrDefault("1", ""),
                ["upgradesAtLevel7"] = upgradesAt.GetValueOrDefault("7", ""),
                ["upgradesAtBoss"] = upgradesAt.GetValueOrDefault("boss", ""),
                ["upgrades"] = Upgrades,
                ["badges"] = Badges.Total(),
                ["minutes"] = MathF.Round((Clock.RealTime - startSeconds) / 60, 1),
                ["wallSeconds"] = (int)wall.Elapsed.TotalSeconds,
            };

        private string Where => $"pack {pack} of the {world} world";

        /// <summary>Armour, turbo, speed and weapon.</summary>
        private static string Upgrades =>
            string.Join('/', CarUpgrades.Stats.Select(static stat => StartCar.Level(stat)));

        private static Progress.Shop.CarInfo StartCar => Progress.shop.Cars[0];

        private bool IsOpen(string race) =>
            Progress.CurrentWorld == world
            && (race == "boss" ? Badges.Total() >= Badges.ForBoss(pack) : MapProgress.IsOpen(pack, int.Parse(race)));

        /// <summary>The map is where a won boss's key and the way to the last pack are turned into open levels.</summary>
        private void BackToTheMap()
        {
            RaceScenes.LoadMap();
            WaitForTheMap(game, Progress.CurrentWorld);
        }

        /// <summary>The cheapest upgrade first, of the four in their order, until the rubies do not reach.</summary>
        private static int BuyUpgrades()
        {
            var spent = 0;
            while (Cheapest() is { } stat && CarUpgrades.NextPrice(0, stat) is { } price && Rubies.TrySpend(price))
            {
                StartCar.Level(stat)++;
                spent += price;
            }
            return spent;
        }

        private static CarStat? Cheapest() =>
            CarUpgrades
                .Stats.Where(static stat => CarUpgrades.NextPrice(0, stat) is not null)
                .OrderBy(static stat => CarUpgrades.NextPrice(0, stat))
                .Select(static stat => (CarStat?)stat)
                .FirstOrDefault();
    }
}
