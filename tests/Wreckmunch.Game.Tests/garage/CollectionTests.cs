/*
 * Plays through the monster encyclopedia and the police collection in their real scenes. A test
 * usually writes flags into the save, opens the scene, clicks controls by name and then checks the
 * save or what can be seen and clicked. The save's arrays count monsters from 0, while control
 * names and lastCar count from 1. The waits between steps give the screen time to settle before it
 * is read.
 */
namespace Wreckmunch.Tests;

public sealed class CollectionTests
{
    private static Progress.Shop Shop => Progress.shop;

    /// <summary>
    /// Each row breaks one condition: the monster is still locked, its run is not won, or its
    /// reward is no longer waiting. A reward is due only when all three are met.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void AMonsterWhoseRewardIsNotDuePaysNothing(bool isLocked, bool isRunWon, bool isCaged) =>
        Sandbox.Run(game =>
        {
            // The flags below are indexed by monster, so Prepare gets the monster count before any
            // of them is written.
            MonsterEntry.Prepare(Monsters.All.Count);
            (Shop.MonstroLocks[0], Shop.MonstroMiniGameComplete[0], Shop.MonstroCanGetReward[0]) = (
                isLocked,
                isRunWon,
                isCaged
            );
            var book = OpenEncyclopedia(game);
            // Called directly because neither button can be clicked in this state: GetReward
            // itself has to refuse, not just the screen.
            book.GetReward(video: true);
            game.Seconds(2);

            Assert.Equal(
                (0, false, false),
                (Shop.currency, game.Player.CanClick("Reward"), game.Player.CanClick("Double"))
            );
        });

    [Fact]
    public void ADoubledRewardIsPaidInFullOnLeavingAndTheMonsterRestsUntilItsNextRun() =>
        Sandbox.Run(game =>
        {
            MonsterEntry.Prepare(Monsters.All.Count);
            // Entries 1 and 9 are monsters 2 and 10. Only monster 2 has a won run, and the screen
            // is expected to open on it.
            Shop.MonstroLocks[1] = Shop.MonstroLocks[9] = false;
            Shop.MonstroMiniGameComplete[1] = true;
            Assert.Equal(2, OpenEncyclopedia(game).lastCar);
            game.Player.Click("Double");
            // The scene is opened again with no wait after the click, so the full 400 must be paid
            // even though the count-up had no time to finish.
            OpenEncyclopedia(game);
            Assert.Equal(400, Shop.currency);

            // Going to another monster and back makes the panel show monster 2 anew.
            game.Player.Click("Monster 5");
            game.Player.Click("Monster 2");
            game.Seconds(2);
            // The time is cut off after the tens of seconds, so the few seconds played since the
            // reward do not matter: 00:59:57 still matches.
            Assert.True(game.Player.Sees("RIBBIT") && game.Player.Sees("00:59:5"));

            // Only the clock jumps; the second played after it lets the open panel notice that the
            // hour's rest is over.
            Game.timeNow += TimeSpan.FromHours(1);
            game.Seconds(1);
            Assert.True(game.Player.CanClick("RUN"));
        });

    [Fact]
    public void WithNobodyRescuedTheFirstMonsterShowsHowToRescueIt() =>
        Sandbox.Run(game =>
        {
            Assert.Equal(1, OpenEncyclopedia(game).lastCar);
            Assert.Equal(
                (true, false, false),
                (game.Player.Sees("The police still hold"), game.Player.Sees("next run"), game.Player.CanClick("RUN"))
            );
        });

    // The panel tells one thing at a time: how to rescue, to run, to take the reward, or how long the monster rests.
    [Theory]
    [InlineData(true, false, true, false, "The police still hold")]
    [InlineData(false, false, true, false, "Win your friend's run")]
    [InlineData(false, false, true, true, "")]
    [InlineData(false, true, true, false, "The key is yours!")]
    [InlineData(false, true, false, true, "Free at last!")]
    public void TheRewardPanelOpensWithOneSentence(
        bool isLocked,
        bool isRunWon,
        bool isCaged,
        bool isResting,
        string sentence
    ) =>
        Sandbox.Run(game =>
        {
            MonsterEntry.Prepare(Monsters.All.Count);
            (Shop.MonstroLocks[0], Shop.MonstroMiniGameComplete[0], Shop.MonstroCanGetReward[0]) = (
                isLocked,
                isRunWon,
                isCaged
            );
            // A rest is counted from this stamp, so the current time means it has only just begun.
            if (isResting)
                Shop.MonstroTimeForMiniGameDT[0] = Clock.UtcNow;
            OpenEncyclopedia(game);
            game.Seconds(2);

            string[] sentences =
            [
                "The police still hold",
                "Win your friend's run",
                "The key is yours!",
                "Free at last!",
            ];
            // Joining the sentences makes two at once fail as surely as a wrong one. The row that
            // expects an empty string is a monster at rest with its run not yet won again, where
            // none of the four may show.
            Assert.Equal(sentence, string.Join(" | ", sentences.Where(game.Player.Sees)));
        });

    // Monster 1's reward is due, 2 offers its run, 3 rests after its reward, and 4 is still locked.
    [Theory]
    [InlineData(4, 1, true, false)]
    [InlineData(3, 1, true, false)]
    [InlineData(3, 2, false, true)]
    [InlineData(1, 2, false, true)]
    [InlineData(2, 4, false, false)]
    [InlineData(1, 3, false, false)]
    public void EachMonsterOffersWhatItsStateAllowsHoweverItIsReached(
        int from,
        int to,
        bool isDue,
        bool isRunOffered
    ) =>
        Sandbox.Run(game =>
        {
            MonsterEntry.Prepare(Monsters.All.Count);
            for (var entry = 0; entry < 3; entry++)
                Shop.MonstroLocks[entry] = false;
            (Shop.MonstroMiniGameComplete[0], Shop.MonstroMiniGameComplete[2]) = (true, true);
            (Shop.MonstroCanGetReward[2], Shop.MonstroTimeForMiniGameDT[2]) = (false, Clock.UtcNow);
            // Of the three unlocked monsters the screen opens on the one whose reward is due.
            Assert.Equal(1, OpenEncyclopedia(game).lastCar);
            // The panel is reached from a different monster each time, so buttons left over from
            // the first one would show up in the result.
            foreach (var monster in new[] { from, to })
            {
                game.Player.Click($"Monster {monster}");
                game.Seconds(1.5f);
            }

            Assert.Equal(
                (isDue, isDue, isRunOffered),
                (game.Player.CanClick("Reward"), game.Player.CanClick("Double"), game.Player.CanClick("RUN"))
            );
        });

    [Fact]
    public void APoliceCarIsAssembledFromKillsAndOpensInTheGarage() =>
        Sandbox.Run(game =>
        {
            // PoliceKills returns a reference. Parts 1 to 3 get exactly the kills they need and
            // part 4 gets one fewer.
            for (var part = 1; part <= 4; part++)
                Shop.PoliceKills(2, part) = ConfigForPolicePedia.instance.KillsFor(2, part) - (part == 4 ? 1 : 0);
            game.Open(SceneNames.Policepedia);
            game.Seconds(1);
            game.Player.Click("Next");
            for (var part = 1; part <= 4; part++)
                game.Player.Click($"Part 2-{part}");
            game.Seconds(3);
            // All four parts were clicked, but the fourth lacks a kill, so police car 2, which is
            // car 7 in the save, must not be given yet.
            Assert.False(Shop.Cars[7].equipped || game.Player.CanClick("GARAGE"));

            // This is the counter of part 4 of police car 2; one more kill makes the part
            // available.
            Shop.CollKill4Car2++;
            game.Player.Click("Part 2-4");
            game.Player.Click("GARAGE");
            game.Until("the garage", () => Scenes.IsLoaded(SceneNames.Garage));
            Assert.Equal((true, 7), (Shop.Cars[7].equipped, Shop.activeCar));
        });

    /// <summary>
    /// A drag to the left goes on and one to the right goes back. 30 pixels are too few to turn,
    /// 600 turn no further than 140, and at hangars 0 and 4 an outward drag stays put.
    /// </summary>
    [Theory]
    [InlineData(2, -30, 2)]
    [InlineData(2, -140, 3)]
    [InlineData(2, -600, 3)]
    [InlineData(2, 140, 1)]
    [InlineData(0, 140, 0)]
    [InlineData(4, -140, 4)]
    public void ADragTurnsOneHangar(int from, int pixels, int to) =>
        Sandbox.Run(game =>
        {
            Shop.PolicopediaCarNum = from;
            game.Open(SceneNames.Policepedia);
            game.Seconds(3);
            game.Player.Drag(new(860, 400), new(860 + pixels, 400));
            game.Seconds(2);

            // ForCheak counts hangars from 1, while the saved number counts from 0.
            Assert.Equal(to + 1, Scenes.Find<ControlerPolicePedia>()!.ForCheak);
        });

    /// <summary>
    /// An active car that is owned stays. Otherwise the replacement depends on which car was
    /// active: with 24 owned, 35 gives way to 24, but 11 gives way to car 0.
    /// </summary>
    [Theory]
    [InlineData(35, 35, 35)]
    [InlineData(35, 24, 24)]
    [InlineData(11, 24, 0)]
    [InlineData(7, 4, 4)]
    [InlineData(6, 1, 1)]
    [InlineData(12, 12, 12)]
    public void LeavingThePoliceCollectionKeepsAnOwnedCar(int active, int owned, int expected) =>
        Sandbox.Run(game =>
        {
            game.Open(SceneNames.Policepedia);
            // The car is granted and the active one set after the scene has opened, so the outcome
            // is decided by leaving, not by entering.
            Progress.GrantCar(owned);
            (Shop.activeCar, Shop.BossDeath1) = (active, true);
            game.Player.Click("Exit");

            Assert.Equal(expected, Shop.activeCar);
        });

    private static ControllerMonstropedia OpenEncyclopedia(GameRun game)
    {
        game.Open(SceneNames.Monstropedia);
        game.Seconds(1);
        return Scenes.Find<ControllerMonstropedia>()!;
    }
}
