namespace Wreckmunch.Tests;

/// <summary>The Easter quest's panels at a race's end, which show what the quest gained and lead on to where it goes next.</summary>
public sealed class EasterRacePanelsTests
{
    [Theory]
    // In the labyrinth, box held something, incubator state; the panel, its icons, and where it leads.
    [InlineData(true, false, -1, true, "key", SceneNames.Lobby)]
    [InlineData(false, true, -1, true, "egg", SceneNames.Lobby)]
    // The icons follow the incubator, not the box: with a hatched egg the crystal goes to the incubator.
    [InlineData(false, true, 0, true, "crystal", SceneNames.Incubator)]
    // A box race whose boxes held nothing ends on the lose panel although the finish was reached.
    [InlineData(false, false, -1, false, "egg", SceneNames.Lobby)]
    [InlineData(false, false, 2, false, "crystal", SceneNames.Incubator)]
    public void AFinishShowsTheQuestsGainAndLeadsOn(
        bool labyrinth,
        bool boxGain,
        int incubator,
        bool won,
        string icons,
        string next
    ) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var quest = Progress.shop.Event2020;
            (quest.playLabirint, quest.IncubatorState) = (labyrinth, incubator);
            Scenes.LoadAdditive(SceneNames.Results);
            game.Frames(2);
            var panels = Scenes.FindAll<Results_and_start_event_2020>(includeInactive: true)[0];
            panels.HideAll();

            panels.ShowEnd(boxGain);
            Assert.Equal(
                (won, !won, labyrinth),
                (panels._ObjWinResults.Active, panels._ObjLoseResults.Active, panels._ObjLoseResultsMapLabirint.Active)
            );
            var shown = new Dictionary<string, List<SceneObject>>
            {
                ["egg"] = panels._listEgg,
                ["crystal"] = panels._listCrisal,
                ["key"] = panels._listKey,
            };
            foreach (var (name, list) in shown)
                Assert.All(list, icon => Assert.Equal(name == icons, icon.Active));

            string? loading = null;
            Scenes.Loaded += loaded => loading ??= loaded.Name;
            panels.ClickWinResults();
            game.Until(next, () => loading is not null, 20);
            Assert.Equal((next, false), (loading, quest.playLabirint && next == SceneNames.Lobby));
        });

    [Fact]
    public void TheLabyrinthsLosePanelButtonStaysAndItsStartPanelStartsTheCountdown() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            Progress.shop.Event2020.playLabirint = true;
            Scenes.LoadAdditive(SceneNames.Results);
            game.Frames(2);
            var panels = Scenes.FindAll<Results_and_start_event_2020>(includeInactive: true)[0];
            string? loading = null;
            Scenes.Loaded += loaded => loading ??= loaded.Name;

            panels.ClickLoseResults();
            game.Frames(90);
            Assert.Null(loading);

            panels.ShowTutorialLabir();
            Assert.True(panels._ObjTutorialLabir!.Active);
            panels.ClickTut();
            Assert.Equal((true, false), (Progress.fortune.GOGOGOGOGOGO, panels._ObjTutorialLabir.Active));
        });

    [Theory]
    // The traps the object waits for, those recorded with their values, whether it is a trap itself; shown.
    [InlineData(new int[0], new int[0], false, true)]
    [InlineData(new[] { 3, 5 }, new[] { 3, 1 }, false, false)]
    [InlineData(new[] { 3, 5 }, new[] { 3, 1, 5, 1 }, false, true)]
    // Only a 1 counts as caught.
    [InlineData(new[] { 3 }, new[] { 3, 2 }, false, false)]
    [InlineData(new[] { 3 }, new int[0], true, true)]
    public void ALabyrinthPieceShowsOnceEveryTrapItWaitsForHasCaughtThePlayer(
        int[] waitsFor,
        int[] recorded,
        bool isTrap,
        bool shown
    ) =>
        Sandbox.Run(() =>
        {
            for (var i = 0; i < recorded.Length; i += 2)
                Preferences.SetInt(EasterTrapOnOff._prefix + recorded[i], recorded[i + 1]);
            var piece = new SceneObject("Plank").Add(new EasterTrapOnOff { _idS = [.. waitsFor], _thisTrap = isTrap });

            piece.StartOff();
            Assert.Equal((shown, isTrap ? -1 : waitsFor.Length), (piece.Owner.Active, piece.countList));
        });

    [Fact]
    public void AnEventRaceDressesItsRubiesAndTheirIconAsTheEventsPrize() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.StartRace();
            Assert.NotEmpty(Scenes.FindAll<ChangeHeartSprite>(includeInactive: true));
            var (ruby, egg) = (Art.Sprite("ui/icons#ruby"), Art.Sprite("ui/icons#egg"));
            var owner = Scenes.Find<GUICarInfoFields>()!.Owner.Child("Icon");
            var icon = owner.Add(
                new ChangeHeartSprite
                {
                    img = owner.Add(new Picture()),
                    sprH = egg,
                    sprR = ruby,
                }
            );
            game.Until("a ruby on the road", () => Scenes.FindAll<Change_Hear_Ruby>().Count > 0);
            var onRoad = Scenes.FindAll<Change_Hear_Ruby>()[0];
            Assert.Equal(
                (true, false, ruby),
                (onRoad.ToolkitSprites.Enabled, onRoad.spriteEvent.Enabled, icon.img.Sprite)
            );

            // An icon follows the race at once; a ruby chooses when it streams in, and keeps to it.
            game.Seconds(Change_Hear_Ruby.LookTime);
            RaceFlags.Set(RaceFlag.Event, true);
            game.Frames(2);
            Assert.Equal((true, egg), (onRoad.ToolkitSprites.Enabled, icon.img.Sprite));
            onRoad.Owner.Active = false;
            onRoad.Owner.Active = true;
            game.Seconds(Change_Hear_Ruby.LookTime + 0.5f);
            Assert.Equal((false, true), (onRoad.ToolkitSprites.Enabled, onRoad.spriteEvent.Enabled));
            RaceFlags.Set(RaceFlag.Event, false);
            game.Frames(2);
            Assert.Equal((false, ruby), (onRoad.ToolkitSprites.Enabled, icon.img.Sprite));
        });
}
