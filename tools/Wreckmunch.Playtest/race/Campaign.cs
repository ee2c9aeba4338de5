namespace Wreckmunch.Playtest;

/// <summary>
/// The <c>campaign</c> verb: the autopilot plays a new save from the first level in the map's order, each pack's twelve
/// levels and then its boss, up to the boss of the last pack that has races. After every race it goes back to the map
/// and buys the start car's cheapest upgrade as long as the rubies that the races paid reach. A race that is not open
/// when its turn comes, or that is lost on every try, is a dead end.
/// </summary>
internal static class Campaign
{
    private const int Tries = 4;

    /// <summary>The rounds of replays, of the levels that lack a badge, that a boss may wait for.</summary>
    private const int BadgeRounds = 2;

    public static void Run(GameRun game)
    {
        var lastPack = game.Options.Number(
            "to-boss",
            RegionList.In(WorldKind.Upper).Last(static region => region.HasRaces).Pack
        );
        game.Boot();
        game.Figures["startRubies"] = Progress.shop.currency;
        game.Player.Click("lobby_race");
        WaitForTheMap(game);
        var packs = new List<Dictionary<string, object>>();
        game.Figures["packs"] = packs;
        for (var pack = 1; pack <= lastPack; pack++)
        {
            var tally = new Tally(game, pack);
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
            packs.Add(tally.Figures());
            System.Console.Error.WriteLine(
                string.Join(", ", packs[^1].Select(static pair => $"{pair.Key} {pair.Value}"))
            );
        }
    }

    private static void WaitForTheMap(GameRun game)
    {
        game.Until("the map", () => Scenes.IsLoaded(SceneNames.Map) && Scenes.Find(RaceScenes.Overlay) == null);
        game.Seconds(1);
    }

    /// <summary>The races of one pack, and what they paid.</summary>
    private sealed class Tally(GameRun game, int pack)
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
            throw new PlaytestFailure($"A dead end: race {race} of pack {pack} was lost {Tries} times.");
        }

        public bool Play(string race)
        {
            if (!IsOpen(race))
                throw new PlaytestFailure($"A dead end: race {race} of pack {pack} is not open.\n{game.Describe()}");

            var before = Progress.shop.currency;
            if (race is "1" or "7" or "boss")
                upgradesAt.TryAdd(race, Upgrades);
            new RaceChoice(race, pack, AsSaved: true).Load(game);
            var outcome = new Autopilot(game).Drive();
            if (outcome == Autopilot.Outcome.Stuck)
                throw new PlaytestFailure($"The car got stuck in race {race} of pack {pack}.");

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

        /// <summary>Armour, turbo, speed and weapon.</summary>
        private static string Upgrades =>
            string.Join('/', CarUpgrades.Stats.Select(static stat => StartCar.Level(stat)));

        private static Progress.Shop.CarInfo StartCar => Progress.shop.Cars[0];

        private bool IsOpen(string race) =>
            race == "boss" ? Badges.Total() >= Badges.ForBoss(pack) : MapProgress.IsOpen(pack, int.Parse(race));

        /// <summary>The map is where a won boss's key and the way to the last pack are turned into open levels.</summary>
        private void BackToTheMap()
        {
            RaceScenes.LoadMap();
            WaitForTheMap(game);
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
