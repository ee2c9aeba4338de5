/*
 * Drives the game's flow between scenes from the outside: Escape and the stack of inner states,
 * the overlay that covers a load, the rolling counter, and the choice of language. The tests act
 * through simulated taps and clicks or by calling the game's static entry points, then run frames
 * and look at what is shown. Progress, Preferences and the current language are state shared
 * across the game, so within a test the order of the steps matters and later steps build on what
 * earlier ones left.
 */
using State = Wreckmunch.Gameplay.Game.gameState;

namespace Wreckmunch.Tests;

public sealed class FlowTests
{
    [Fact]
    public void EscapeClosesOnePopupAtATimeAndThenOffersToLeave() =>
        Sandbox.Run(game =>
        {
            game.Open(SpareCore.Scene);
            Game.OnStateChange(State.Menu);
            game.Frames(2);
            List<string> closed = [];
            Game.PushInnerState("shop", () => closed.Add("shop"));
            Game.PushInnerState(Game.ShopLoading, () => closed.Add("loading"));

            // The loading entry lies on top of the shop, and while it does Escape closes neither
            // of them.
            game.Player.Tap(Key.Escape);
            Assert.Empty(closed);
            // With executeClose false the entry goes without running its callback, which is why
            // the list holds only "shop" after the next Escape.
            Game.PopInnerState(Game.ShopLoading, executeClose: false);
            game.Player.Tap(Key.Escape);
            Assert.Equal(["shop"], closed);

            // With no popup left, Escape switches between the menu and the window that offers to
            // leave. Three taps, an odd number, end with that window open, so LEAVE can be
            // clicked.
            foreach (var expected in new[] { State.OpenWindow, State.Menu, State.OpenWindow })
            {
                game.Player.Tap(Key.Escape);
                Assert.Equal(expected, Game.currentState);
            }
            game.Player.Click("LEAVE");
            Assert.True(GameLoop.QuitRequested);
        });

    [Fact]
    public void TheOverlayCoversALoadInAPauseAndStaysForASceneThatAsks() =>
        Sandbox.Run(game =>
        {
            Game.OnStateChange(State.PausedRace);
            Game.NewLoadScene(SpareCore.Scene, Game.PreloaderState.Levels, 1);
            game.Seconds(2);
            // The scene is already loaded underneath, yet the overlay's text is still seen and the
            // Settings button below it takes no click.
            Assert.True(Scenes.IsLoaded(SpareCore.Scene) && game.Player.Sees("LEVEL 1"));
            Assert.False(game.Player.CanClick("Settings"));

            // The flag is used up: set here, it reads false a second later, while the overlay's
            // object is still there.
            Progress.levels.PreloaderCostul = true;
            game.Seconds(1);
            Assert.NotNull(Scenes.Find("Preloader(Clone)"));
            Assert.False(Progress.levels.PreloaderCostul);
        });

    [Fact]
    public void ALoadIsNotUpsetByEscapeOrByTheLoadBeforeIt() =>
        Sandbox.Run(game =>
        {
            static bool IsCovered() => Scenes.Find<PreloaderCanvas>() != null;
            game.Boot();
            // This load is given 3 and left after two seconds, so its time would run out about one
            // second into the next load.
            Game.NewLoadScene(SpareCore.Scene, Game.PreloaderState.Levels, 3);
            game.Seconds(2);

            // As a race does that has started, and is then left before its load's time is up.
            Progress.levels.PreloaderCostul = true;
            Scenes.Find<PreloaderCanvas>()!.Hide();
            Game.OnStateChange(State.Levels);
            Game.NewLoadScene(SceneNames.Map, Game.PreloaderState.GarageAndMaps, 2);
            game.Frames(2);
            InputFeed.Press(Key.Escape);

            // By now the first load's time is long past and Escape has been pressed. A cover
            // lifted by either would be missing here, while the second load's own end comes within
            // the following second.
            game.Seconds(3);
            Assert.True(IsCovered());
            game.Seconds(1);
            Assert.Equal((false, true), (IsCovered(), Scenes.IsLoaded(SceneNames.Map)));
        });

    [Fact]
    public void AnOverlayLoadOfAnUnknownSceneEndsInTheLobby() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Open(SpareCore.Scene);

            Game.NewLoadScene("nowhere", Game.PreloaderState.GarageAndMaps, 0);

            // Both conditions are needed, since a scene can be loaded while the overlay still
            // covers it.
            game.Until(
                "the lobby",
                () => Scenes.IsLoaded(SceneNames.Lobby) && Scenes.Find<PreloaderCanvas>() == null,
                seconds: 3
            );
        });

    [Fact]
    public void EveryKindOfLoadShowsOnePictureWithAKnownText() =>
        Sandbox.Run(game =>
        {
            // The long time of 999 keeps one overlay up for the whole test, so that it can be told
            // to announce one kind of load after another.
            Game.NewLoadScene(SpareCore.Scene, Game.PreloaderState.Levels, 999);
            var overlay = Scenes.Find<PreloaderCanvas>()!;
            SceneObject Shown(Game.PreloaderState state)
            {
                overlay.Announce(state);
                game.Frames(2);
                Assert.NotEmpty(overlay.discriptions.Text);
                // Single fails when no picture is active as well as when two are, so a picture
                // left on from the previous announcement is caught.
                return Assert.Single(overlay.arenaImage.Parent!.Children, picture => picture.Active);
            }

            for (var i = 0; i < 300; i++)
            {
                // The remainder runs from 0 to 5, so the packs go round from 1 to 6, fifty times
                // each. GarageAndMap[9] thus has 300 chances to turn up where it must not.
                Progress.levels.active_pack = (byte)(1 + i % 6);
                Shown(Game.PreloaderState.Levels);
                Assert.NotSame(overlay.GarageAndMap[9], Shown(Game.PreloaderState.GarageAndMaps));
            }

            Progress.shop.endlessLevel = true;
            // Rewards outside the list are held to its ends: -1 gives picture 0 and 99 gives the
            // last one. In between the number is not the index, as 0 gives picture 0 but 2 gives
            // picture 1.
            foreach (var (reward, picture) in new[] { (-1, 0), (0, 0), (2, 1), (99, overlay.SpecialMission.Count - 1) })
            {
                Progress.shop.SpecialMissionsRewardCar = reward;
                Assert.Same(overlay.SpecialMission[picture], Shown(Game.PreloaderState.Levels));
            }

            // The endless flag is still set from above, so this also shows that a boss level takes
            // precedence over it.
            Progress.shop.bossLevel = true;
            for (var pack = 1; pack <= 6; pack++)
            {
                // Packs count from 1 and pictures from 0, so pack 6 shows Boss[5].
                Progress.levels.active_boss_pack_last_openned = Progress.levels.active_pack = (byte)pack;
                Assert.Same(overlay.Boss[pack - 1], Shown(Game.PreloaderState.Levels));
            }
            Assert.DoesNotContain(game.MissingContent, missing => missing.Contains("text"));
        });

    [Theory]
    [InlineData(false, "EASTER EGG HUNT")]
    [InlineData(true, "CHRISTMAS TRAIL")]
    public void AnEventsLoadShowsThatEventsOwnPictureAndTitle(bool christmasLevel, string title) =>
        Sandbox.Run(game =>
        {
            Game.NewLoadScene(SpareCore.Scene, Game.PreloaderState.Levels, 999);
            var overlay = Scenes.Find<PreloaderCanvas>()!;
            // The Easter end lies ahead in both cases, so the Christmas case also shows that a
            // running Easter does not take its picture.
            Progress.shop.EsterEndTime = Clock.UtcNow.AddDays(3);
            Progress.packInfoChristmas.StartLevel = christmasLevel;

            overlay.Announce(christmasLevel ? Game.PreloaderState.Levels : Game.PreloaderState.Ester);
            game.Frames(2);
            var shown = Assert.Single(overlay.arenaImage.Parent!.Children, picture => picture.Active);
            Assert.Same((christmasLevel ? overlay.ChristmasImage : overlay.EsterImage)[0], shown);
            Assert.Equal(title, overlay.levelText.Text);
        });

    [Fact]
    public void ACounterEndsOnItsCountHoweverFastThatChanges() =>
        Sandbox.Run(game =>
        {
            var counter = Kit.Overlay("Canvas")
                .Holding(Digits.Row().Owner.Box)
                .Owner.Instantiate()
                .GetInChildren<CounterController>()!;
            // The digits are separate labels, joined here in order without the decorative ones.
            // Expecting exactly "7" after 98765 therefore also rules out leftover digits and
            // leading zeros.
            string Shown() =>
                string.Concat(
                    counter
                        .Owner.GetAllInChildren<Label>()
                        .Where(label => !label.IsDecoration)
                        .Select(label => label.Text)
                );

            foreach (var target in new[] { 98765, 7, 1000 })
            {
                // The count changes on 31 frames in a row, faster than a digit may settle. For
                // 98765 it falls from 102875 in steps of 137, losing a digit on the way, and step
                // 0 lands on the target itself.
                for (var step = 30; step >= 0; step--)
                {
                    counter.count = $"{target + 137 * step}";
                    game.Frames();
                }
                game.Seconds(1);
                Assert.Equal($"{target}", Shown());
            }

            // No new count is given after switching the object off and on, so the number must
            // survive that by itself.
            counter.Owner.Active = false;
            counter.Owner.Active = true;
            game.Seconds(1);
            Assert.Equal("1000", Shown());
        });

    [Fact]
    public void TheFirstLanguageIsTheDevicesOrItsLastNamesakeAndIsNotSavedAndTheNextOneWrapsAround() =>
        Sandbox.Run(() =>
        {
            // An exact code wins, then the last entry of the same language: en-AU gets en-GB
            // although en-US comes earlier. A language with no entry, or no code at all, gets
            // en-US.
            foreach (
                var (device, expected) in new[]
                {
                    ("de-DE", "de-DE"),
                    ("pt-PT", "pt-BR"),
                    ("en-AU", "en-GB"),
                    ("zh-HK", "zh-TW"),
                    ("fi-FI", "en-US"),
                    ("", "en-US"),
                }
            )
            {
                Languages.DeviceCode = device;
                LocalizationManager.instance.SetDefaultLanguage();
                Assert.Equal(expected, LocalizationManager.instance.currentlyLanguageCode);
            }

            LocalizationManager.instance.SaveNextAvailableLanguage("xx-XX");
            // Covers the loop above too: had a default been saved there, the key would exist by
            // now.
            Assert.False(Preferences.Has(LocalizationManager.keyForSaving));

            // The last pair wraps from the end of the list to its start. With apply false only the
            // saved code moves on, and the current language stays.
            foreach (var (current, next) in new[] { ("en-US", "uk-UA"), ("zh-TW", "en-GB"), ("fa-IR", "en-US") })
            {
                Languages.Change(current);
                LocalizationManager.instance.SaveNextAvailableLanguage(apply: false);
                Assert.Equal(current, LocalizationManager.instance.currentlyLanguageCode);
                Assert.Equal(next, Preferences.GetString(LocalizationManager.keyForSaving, ""));
            }
        });

    /// <summary>Persian, read from the right, sets its marked labels to the right and swaps its marked pairs.</summary>
    [Fact]
    public void PersianAlignsItsLabelsRightAndSwapsItsPairsAndLeavingItPutsBackWhatWasAuthored() =>
        Sandbox.Run(game =>
        {
            (Label First, Label Second) Open()
            {
                game.Open(SpareCore.Scene);
                game.Seconds(1);
                var swap = Scenes.FindAll<ForPersianSwap>().Single();
                return (swap.txt1, swap.txt2);
            }
            void Choose(string code)
            {
                // Saving the code does not by itself stand for a redrawn scene, so the references
                // are refreshed and two frames run before anything is read.
                LocalizationManager.instance.SaveNextAvailableLanguage(code);
                LocalizationObjectReferences.RefreshAll();
                game.Frames(2);
            }

            var (music, sound) = Open();
            // Taken before Persian is first chosen, since afterwards the labels no longer hold
            // their authored alignment.
            var authored = (music.Style.Align, music.Style.VerticalAlign);
            // A second round catches a return to English that leaves something behind, such as the
            // Persian alignment taken for the authored one.
            foreach (var round in new[] { 1, 2 })
            {
                Choose("fa-IR");
                Assert.All(
                    [music, sound],
                    label =>
                    {
                        Assert.Equal(
                            (TextAlign.Right, VerticalAlign.Middle),
                            (label.Style.Align, label.Style.VerticalAlign)
                        );
                        // The caret before the first character stands to the right of the one
                        // after the last, so the text really runs from right to left and is not
                        // merely aligned.
                        Assert.True(label.CaretAt(0).X > label.CaretAt(label.Text.Length).X, $"round {round}");
                    }
                );
                Assert.Equal((Languages.Text("MUSIC"), Languages.Text("SOUND")), (music.Text, sound.Text));

                Choose("en-US");
                Assert.Equal(authored, (music.Style.Align, music.Style.VerticalAlign));
                Assert.Equal((Languages.Text("MUSIC"), Languages.Text("SOUND")), (music.Text, sound.Text));
            }

            Choose("fa-IR");
            (music, sound) = Open();
            // Only a scene opened in Persian has its pair swapped. In the loop above the language
            // changed while the scene was open, and the texts kept their places.
            Assert.Equal((Languages.Text("SOUND"), Languages.Text("MUSIC")), (music.Text, sound.Text));
            Choose("en-US");
            Assert.Equal((Languages.Text("MUSIC"), Languages.Text("SOUND")), (music.Text, sound.Text));
        });
}
