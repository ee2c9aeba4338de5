/*
 * Checks when the map offers special missions, how their countdown runs, what their end leaves
 * behind, and how often each cell is drawn at random. Tests that need the map go through
 * BootToMap, whose action edits the save after the boot and before the map scene opens. The others
 * call SpecialMissionsConf or MapCars directly. WallClock.Skip jumps over the minutes of a
 * countdown, and the Seconds that follow let the running map react to the jump.
 */
using static Wreckmunch.Tests.MapSteps;

namespace Wreckmunch.Tests;

public class MissionTests
{
    [Fact]
    public void TheFirstMissionIsTaughtAndFreesItsMonster() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() =>
            {
                Reach(5);
                // BootToMap marks the mission hint as seen before it runs this action, so the flag
                // has to be cleared here for the hint to appear.
                Progress.settings.TutorialForSpecialMission = false;
                Progress.shop.Cars[0].SetLevels(3);
            });
            game.Player.Click("Mission hint");
            game.Player.Click("PLAY");
            game.WinAndLeave("TOWN", SceneNames.Lobby);
            game.OpenMap();

            Assert.True(Progress.shop is { SpecialMissionsGated: [true, false, ..], MonstroLocks: [false, true, ..] });
            Assert.DoesNotContain(View.mapCars.Missions, mission => mission.Obj.Active);
            Assert.True(View.MonstropediaMarkerIn.Active);
        });

    [Fact]
    public void AMissionCountsDownAndGivesTheCarBackWhenItEnds() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Reach(5));
            game.TapPlace("Mission");
            // Thirty minutes less 29 minutes and 5 seconds is about 0:55. The pattern takes 0:50
            // to 0:59, since a little time also passes around the tap.
            game.WallClock.Skip(TimeSpan.FromMinutes(29));
            game.Seconds(5);
            Assert.Matches(@"^0:5\d$", View.mapCars.MissionTime!.Text);
            Assert.True(View.mapCars.MissionTimeMarkerAnim!.GetBool(MapCars.MarkerHurry));

            // A last play of now starts the pause between missions, so no repeat takes the place
            // of the mission that runs out during the next minute.
            Progress.shop.SpecialMissionsLastPlay = Clock.UtcNow;
            game.Seconds(60);
            Assert.False(game.Player.CanClick("Mission"));
            Assert.Equal("Level 1 cell", CarPlace);
            Assert.False(Progress.shop.endlessLevel);
        });

    [Fact]
    public void AMissionThatFollowsAtOnceKeepsItsCell() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Reach(9));
            game.WallClock.Skip(TimeSpan.FromMinutes(31));
            game.Seconds(2);

            Assert.Equal(2, Progress.shop.SpecialMissionsRewardCar);
            Assert.True(View.mapCars.Missions[Progress.shop.ActivCellNum].Obj.Active);
        });

    /// <summary>
    /// The city's second mission, the twelfth monster's, is offered once the map reaches the city's fourth level, and
    /// not before: the city is the third pack, after two of twelve levels, and the eleven missions before it were offered.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheCitysSecondMissionIsOfferedFromItsFourthLevel(int reached, bool isOffered) =>
        Sandbox.Run(() =>
        {
            Reach(24 + reached);
            var missions = SpecialMissionsConf.instance;
            missions.tryCreate();
            // The array counts from zero but Waiting from one: indexes 0 to 10 are missions 1 to
            // 11, which leaves 12 as the next.
            for (var monster = 0; monster < 11; monster++)
                Progress.shop.SpecialMissionsFirstOpen[monster] = true;

            Assert.Equal(isOffered, missions.Waiting == 12);
        });

    [Fact]
    public void ARepeatWaitsForThePauseAndAClockJumpRestartsTheCountdown() =>
        Sandbox.Run(game =>
        {
            var (rules, shop) = (SpecialMissionsConf.instance, Progress.shop);
            Reach(7);
            shop.SpecialMissionsLastPlay = Clock.UtcNow;
            // First offers come in turn even though the last play is only now. The third call has
            // just repeats left, which must wait, so it returns -1.
            Assert.Equal([1, 2, -1], [rules.OpenMission(), rules.OpenMission(), rules.OpenMission()]);

            shop.SpecialMissionsGated[0] = true;
            game.WallClock.Skip(TimeSpan.FromMinutes(rules.TimeBetweenMissions));
            Assert.Equal(2, shop.SpecialMissionsRewardCar = rules.OpenMission());

            // An opening time in the future, as after the clock is set back, must give the whole
            // length again and not a day more. Index 1 is mission 2, and the minutes become
            // seconds.
            shop.SpecialMissionsOpenTime = Clock.UtcNow.AddDays(1);
            Assert.Equal(rules.timeMissions[1] * 60, rules.GetTimeMisEndMinssss());
        });

    [Fact]
    public void TheLastThreeOpenCellsAreFavoured() =>
        Sandbox.Run(() =>
        {
            // Each of the last three cells weighs 1.4 times the one before: 1000, 1400, 1960,
            // 2744. At ten draws per unit of weight, the first cell expects 10000 draws and may
            // get 9500 to 10500.
            int[] weights = [1000, 1000, 1400, 1960, 2744];
            var draws = Enumerable.Range(0, 10 * weights.Sum()).CountBy(_ => MapCars.DrawCell(weights.Length));
            Assert.All(draws, draw => Assert.InRange(draw.Value / 10f / weights[draw.Key], 0.95f, 1.05f));
        });
}
