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
    /// The live event's race pays its eggs, which its window shows; the winter race pays rubies, which the winter page
    /// that stands in its place shows. The HUD and the results draw what is paid.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("winter", true)]
    public void AnEventRacePaysInTheCurrencyThatItsEventShowsAndDrawsThatOne(string chosen, bool paysRubies) =>
        Sandbox.Run(game =>
        {
            Platform.Settings = new() { OlderEvent = chosen };
            game.Boot();
            RaceFlags.Choose(LiveEventRace.Kind);
            new RaceChoice().Load(game);
            game.ReachTheStart();
            var hudDrawsRubies = Race.Hud.interface_CarInfoBars.rubyIcon!.Owner.ActiveInTree;
            var (rubies, eggs) = (Progress.shop.currency, Progress.shop.EggsHalloween2023);
            Progress.fortune.SumPercentRuby = 0;
            Earn(30, 5);
            Race.CheatLose();

            var window = game.UntilCounted<Results_new_controller>();
            Assert.Equal(
                (paysRubies ? 35 : 0, paysRubies ? 0 : 35, paysRubies, paysRubies),
                (
                    Progress.shop.currency - rubies,
                    Progress.shop.EggsHalloween2023 - eggs,
                    hudDrawsRubies,
                    window.Rubies.TrueForAll(static ruby => ruby.Active)
                        && window.Hearts.TrueForAll(static egg => !egg.Active)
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
