/*
 * Opens the incubator scene on a save prepared beforehand and checks what the Easter controller
 * makes of it. The tests write the quest's state, crystals and end time into
 * Progress.shop.Event2020, call OpenIncubator, and read the same object back along with the
 * scene's objects. The order matters, since the changes under test happen as the scene opens and
 * in the seconds after.
 */
namespace Wreckmunch.Tests;

/// <summary>The incubator while the Easter quest is played: the egg's incubation, its five crystal steps and the key piece.</summary>
public sealed class EasterIncubatorTests
{
    private static Progress.Shop.EsterEvent2020 Quest => Progress.shop.Event2020;

    private static EasterIncubatorController Easter => Scenes.Find<EasterIncubatorController>()!;

    private static void OpenIncubator(GameRun game, bool inEvent = true)
    {
        // Set before the scene opens, because this flag decides which of the two controllers takes
        // over.
        Quest.StartMiniGameEvent = inEvent;
        game.Open(SceneNames.Incubator);
        game.Seconds(2.5f);
    }

    [Fact]
    public void OutsideTheQuestTheIncubatorIsItsOwn() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            OpenIncubator(game, inEvent: false);
            // Searched with inactive objects included, as the controller is expected to be
            // disabled here.
            var easter = Scenes.FindAll<EasterIncubatorController>(includeInactive: true)[0];
            Assert.Equal((false, false), (easter.Enabled, easter.EGGSObj.Active));
            Assert.True(easter._ControllerMain.Enabled);
        });

    [Fact]
    public void AnEggWhoseTimeRanOutHatchesAndTakesAHeldCrystalIntoItsFirstStep() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            (Quest.Cristals, Quest.Incubator_Time) = (1, Clock.UtcNow.AddHours(-1));
            OpenIncubator(game);
            game.Seconds(3);

            var easter = Easter;
            Assert.False(easter._ControllerMain.Enabled);
            // The one crystal is spent without a click: it fills the first of the five slots, and
            // the state stands at 0.
            Assert.Equal((0, 0, true), (Quest.IncubatorState, Quest.Cristals, Quest.Incubator_RubySetActive![0]));
            Assert.InRange(Quest.EggsId, 0, easter.EGGSObj_Evo.Count - 1);
            Assert.True(easter.EGGSObj_Evo[Quest.EggsId].Active);
            Assert.True(easter._btnEvolve.Owner.ActiveInTree);
            // The minimum date means that no incubation is running, so the elapsed time cannot
            // hatch the egg twice.
            Assert.Equal(DateTime.MinValue, Quest.Incubator_Time);
        });

    [Fact]
    public void AStepLeftBeforeTheLookWasDrawnDrawsItOnOpening() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            (Quest.IncubatorState, Quest.EggsId) = (2, -1);
            OpenIncubator(game);
            // An EggsId of -1 stands for a look not yet drawn. It must be replaced before it can
            // serve as an index into the list.
            Assert.InRange(Quest.EggsId, 0, Easter.EGGSObj_Evo.Count - 1);
            Assert.True(Easter._ObjEventFunctional.Active);
            Assert.False(Easter._btnEvolve.Owner.ActiveInTree);
        });

    [Theory]
    // Pieces already won, and the piece that the last incubation gives.
    [InlineData(0, 0)]
    [InlineData(9, 9)]
    [InlineData(10, 0)]
    public void TheLastIncubationGivesTheFirstPieceNotWonAndStartsTheNextDaysWait(int won, int piece) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            for (var i = 0; i < won; i++)
                Quest.PartKey[i] = true;
            (Quest.IncubatorState, Quest.EggsId, Quest.EggsHave) = (5, 3, true);
            Quest.Incubator_Time = Clock.UtcNow.AddHours(-1);
            OpenIncubator(game);
            game.Seconds(1);

            Assert.True(Quest.PartKey[piece]);
            // With nine pieces won the tenth completes the key. With all ten won, the first is
            // given again and the count stays at 10.
            Assert.Equal(Math.Min(won + 1, 10), Quest.PartKey.Count(set => set));
            // Everything goes back to -1 and empty, so the next egg starts from the beginning.
            Assert.Equal((-1, -1, false), (Quest.IncubatorState, Quest.EggsId, Quest.EggsHave));
            Assert.Equal(new bool[5], Quest.Incubator_RubySetActive);
            // The wait is stored as the moment it began, hence a few seconds at most before now.
            Assert.InRange((Game.timeNow - Quest.TimerForDelayLobbyDT).TotalSeconds, 0, 10);
            Assert.True(Easter.EGGSObj_Key[piece].Active);
            Assert.True(game.Player.CanClick("Easter key"));
        });
}
