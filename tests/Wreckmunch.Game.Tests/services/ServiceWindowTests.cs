/*
 * Drives the age, rating, follow and privacy windows as a player would and checks what they leave
 * behind in Progress, in the game state and in the links opened. Links.Launcher is replaced by a
 * list's Add, so that a link is recorded rather than launched. Platform.Settings must be filled
 * before a window opens, because the addresses come from there. Several tests set the state to
 * Levels first, so that a window which fails to give it back is noticed.
 */
namespace Wreckmunch.Tests;

public sealed class ServiceWindowTests
{
    /// <summary>
    /// The limit lies between 15 and 16: at 15 no question follows and "0" is stored, while from 16
    /// the answer decides, NO giving "0" and YES "1".
    /// </summary>
    [Theory]
    [InlineData(15, null, "0")]
    [InlineData(16, "NO", "0")]
    [InlineData(30, "YES", "1")]
    public void TheAgeIsAskedOnceAndOnlyOlderPlayersForConsent(int age, string? answer, string stored) =>
        Sandbox.Run(game =>
        {
            game.Launch();
            game.Seconds(1);
            // The count starts at its lower end, so it cannot go down, and the Enter below must
            // not confirm that age: the clicks on Older still need the window.
            Assert.False(game.Player.CanClick("Younger"));
            game.Player.Tap(Key.Enter);
            for (var year = 0; year < age; year++)
                game.Player.Click("Older");
            game.Player.Click("OK");
            if (answer is not null)
                game.Player.Click(answer);
            game.Until("the splash", () => Scenes.IsLoaded(SceneNames.Splash), 1);
            Assert.Equal((age, stored), (Progress.settings.yourAge, Progress.settings.GDPRads));

            // Loading the first scene again must pass straight on to the splash, since the age is
            // already stored. Three frames leave no time for an answer.
            Scenes.Load(SceneNames.PreSplash);
            game.Frames(3);
            Assert.Equal(SceneNames.Splash, Scenes.Active.Name);
        });

    [Fact]
    public void TheRatingWindowAsksOnceAPackAndGivesTheStateBack() =>
        Sandbox.Run(game =>
        {
            List<Uri> opened = [];
            Links.Launcher = opened.Add;
            Platform.Settings = new() { StorePage = "https://store.test/game" };
            (Progress.levels.Max_Active_Level, Progress.levels.active_pack_last_openned) = (8, 1);
            Game.OnStateChange(Game.gameState.Levels);

            game.Open("Spare_services");
            game.Player.Click("Star 5");
            Assert.Equal(Game.gameState.OpenWindow, Game.currentState);
            // Escape does not close the window at once but brings up a question, and the state
            // returns to Levels after YES.
            game.Player.Tap(Key.Escape);
            game.Player.Click("YES");
            Assert.Equal(Game.gameState.Levels, Game.currentState);

            // The pack is still 1, so the second visit must not ask again. Moving to pack 2 makes
            // the window come back.
            game.Open("Spare_services");
            game.Seconds(1);
            Assert.False(Progress.settings.OpenRateUs);

            Progress.levels.active_pack_last_openned = 2;
            game.Open("Spare_services");
            game.Player.Click("Buttons/RATE");
            Assert.Equal(Game.gameState.Levels, Game.currentState);
            Assert.False(Progress.levels.RateUsRemind);
            // Just RATE opens the store. The five stars given in the first round, which ended with
            // Escape, must have opened nothing.
            Assert.Equal("store.test", Assert.Single(opened).Host);
        });

    [Fact]
    public void FollowingAPagePaysOnceAndOnlyPagesThatOpenAreOffered() =>
        Sandbox.Run(game =>
        {
            List<Uri> opened = [];
            Links.Launcher = opened.Add;
            Platform.Settings = new() { VideoChannel = "https://videos.test/", FacebookPage = "file:///bin/sh" };
            game.Open("Spare_services");
            var before = Progress.shop.currency;

            game.Player.Click("Subscribe");
            // The second click opens the page again but pays nothing, hence two links and one
            // reward of 500.
            game.Player.Click("Follow YouTube");
            game.Player.Click("Follow YouTube");

            Assert.Equal(before + 500, Progress.shop.currency);
            Assert.Equal(["videos.test", "videos.test"], opened.Select(link => link.Host));
            // A file address is refused like a missing one: FaceBook has the first kind and
            // Instagram has none, and neither button may be offered.
            Assert.False(game.Player.CanClick("Follow FaceBook") || game.Player.CanClick("Follow Instagram"));
        });

    /// <summary>
    /// Four stars are the lowest rating that leads to the store, while three lead to a mail. The
    /// expected text is a prefix, as the mail's body goes on after it.
    /// </summary>
    [Theory]
    [InlineData("Star 3", "mailto:help@example.test?subject=Wreck%20Munch%202%2FSuggestion&body=Please%20Enter")]
    [InlineData("Star 4", "https://store.test/")]
    public void TheOlderRatingWindowSendsOnlyHappyPlayersToTheStore(string star, string address) =>
        Sandbox.Run(game =>
        {
            List<Uri> opened = [];
            Links.Launcher = opened.Add;
            Platform.Settings = new() { StorePage = "https://store.test/", SupportMail = "help@example.test" };
            game.Open("Spare_services");

            game.Player.Click("Older rating");
            game.Player.Click(star);
            game.Player.Click("Buttons/RATE");
            game.Seconds(1);

            Assert.StartsWith(address, Assert.Single(opened).AbsoluteUri);
            Assert.False(RateUsWindow.IsOpened);
        });

    [Fact]
    public void EscapeClosesTheOlderRatingWindowAndNothingBehindIt() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_services");
            Game.OnStateChange(Game.gameState.Levels);

            game.Player.Click("Older rating");
            game.Seconds(1);
            game.Player.Tap(Key.Escape);
            // The long wait gives an Escape that also reached the scene beneath time to unload it,
            // which the last assertion would catch.
            game.Seconds(4);

            Assert.False(RateUsWindow.IsOpened);
            Assert.Equal(Game.gameState.Levels, Game.currentState);
            Assert.True(Scenes.IsLoaded("Spare_services"));
        });

    [Fact]
    public void ThePrivacyWindowIsLeftOnlyByAccepting() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_services");
            Game.OnStateChange(Game.gameState.Levels);
            Progress.shop.showPP = true;

            game.Player.Click("Privacy");
            // Escape must be swallowed here: neither the window nor the scene behind it may go, so
            // ACCEPT is still there after four seconds.
            game.Player.Tap(Key.Escape);
            game.Seconds(4);
            Assert.True(Scenes.IsLoaded("Spare_services") && game.Player.CanClick("ACCEPT"));

            game.Player.Click("ACCEPT");
            Assert.Equal(
                (Game.gameState.Levels, false, true),
                (Game.currentState, Progress.shop.showPP, Progress.shop.NeverShowPP)
            );
        });
}
