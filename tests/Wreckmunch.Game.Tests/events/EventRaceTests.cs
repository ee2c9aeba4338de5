using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>What an event race counts towards: the open event's keys by distance, its tallies, and the avalanche run.</summary>
public sealed class EventRaceTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("halloween2020", false)]
    [InlineData("winter", true)]
    public void ARunWinsTheOpenEventsKeysAsItPassesThemAndKeepsItsFarthestMetre(string chosen, bool isWinter) =>
        Sandbox.Run(() =>
        {
            Platform.Settings = new() { OlderEvent = chosen };
            var race = EventRace.Current;
            EventRace other = isWinter ? HalloweenRace.Instance : WinterRace.Instance;
            Assert.Same(isWinter ? WinterRace.Instance : HalloweenRace.Instance, race);
            var (first, second) = (race.KeyDistance(1), race.KeyDistance(2));
            Assert.True(first > 0 && first < second && second < race.FullDistance);

            Assert.Empty(race.Drove(first - 1));
            Assert.Equal([1, 2], race.Drove(second));
            // A car thrown back by a revive keeps what it had reached.
            Assert.Empty(race.Drove(first));
            Assert.Equal(second, Progress.shop.ValentineDistance);
            Assert.Equal([true, true, false], race.KeysOwned);
            Assert.Equal([false, false, false], other.KeysOwned);
        });

    /// <summary>
    /// The live event's race pays its eggs, which its window shows. A past event that stands in its place pays what its
    /// own screen shows and spends: the Easter meadow its eggs, the others rubies, which the winter page and the town
    /// show. The HUD and the results draw what is paid, and the results go by the event's own name.
    /// </summary>
    [Theory]
    [InlineData("", "eggs", "CARANHA FISHING")]
    [InlineData("winter", "rubies", "THE WINTER BOOK")]
    [InlineData("halloween2019", "rubies", "THE GRAVEDIGGER'S CAGE")]
    [InlineData("halloween2020", "rubies", "THE THREE CRYPTS")]
    [InlineData("halloween2021", "rubies", "THE GRAVEYARD RUN")]
    [InlineData("eastermap", "meadow eggs", "EASTER MEADOW")]
    public void AnEventRacePaysInTheCurrencyThatItsEventShowsAndDrawsThatOne(
        string chosen,
        string paid,
        string title
    ) =>
        Sandbox.Run(game =>
        {
            Platform.Settings = new() { OlderEvent = chosen };
            game.Boot();
            RaceFlags.Choose(LiveEventRace.Kind);
            new RaceChoice().Load(game);
            game.ReachTheStart();
            var hudDrawsRubies = Race.Hud.interface_CarInfoBars.rubyIcon!.Owner.ActiveInTree;
            var shop = Progress.shop;
            (int Rubies, int Eggs, int MeadowEggs) Held() =>
                (shop.currency, shop.EggsHalloween2023, shop.EsterEggsBalance);
            var before = Held();
            Progress.fortune.SumPercentRuby = 0;
            Earn(30, 5);
            Race.CheatLose();

            var window = game.UntilCounted<Results_new_controller>();
            var after = Held();
            var paysRubies = paid == "rubies";
            Assert.Equal(
                (
                    paysRubies ? 35 : 0,
                    paid == "eggs" ? 35 : 0,
                    paid == "meadow eggs" ? 35 : 0,
                    paysRubies,
                    paysRubies,
                    title
                ),
                (
                    after.Rubies - before.Rubies,
                    after.Eggs - before.Eggs,
                    after.MeadowEggs - before.MeadowEggs,
                    hudDrawsRubies,
                    window.Rubies.TrueForAll(static ruby => ruby.Active)
                        && window.Hearts.TrueForAll(static egg => !egg.Active),
                    Scenes.Find<Results_Localisation_controller_top_panel>()!.level.Text
                )
            );
        });

    [Fact]
    public void TheWinterRaceCountsThePartsOnceTheJailIsOpenAndWinsTheCarOnlyAheadOfTheAvalanche() =>
        Sandbox.Run(() =>
        {
            var (race, shop) = (WinterRace.Instance, Progress.shop);
            race.Won();
            Assert.Equal(
                (false, false, false),
                (race.CountsKills, race.RunsFromAvalanche, shop.EventWinterPart3_0Completed)
            );

            shop.EventWinterPart1Completed = true;
            Assert.Equal((true, false), (race.CountsKills, race.RunsFromAvalanche));
            race.Kills(4)++;
            Assert.Equal((0, 1), (shop.CollKill4HelloweenCar, shop.CollKill4WinterCar));

            shop.EventWinterPart2Completed = true;
            Assert.True(race.RunsFromAvalanche);
            race.Won();
            Assert.Equal((true, false), (shop.EventWinterPart3_0Completed, race.RunsFromAvalanche));
        });
}
