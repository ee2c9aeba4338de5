namespace Wreckmunch.Tests;

/// <summary>What the arcade's games give for a video: nothing for one that is closed before its end, and one reward for one watched.</summary>
public sealed class VideoRewardTests
{
    [Theory]
    // The breakout game's revive: three hearts back once, or the game is lost at once.
    [InlineData("breakout revive", false, "hearts 0, over True, offer False")]
    [InlineData("breakout revive", true, "hearts 3, over False, offer False")]
    // The egg game's revive: three hearts and a round on, or the results stay with their offer.
    [InlineData("egg revive", false, "hearts 0, results True, offer True, ready True")]
    [InlineData("egg revive", true, "hearts 3, results False, offer False, ready True")]
    // The egg harvest's retry of a round that reached no goal: a fresh game, or the lose window stays.
    [InlineData("harvest retry", false, "fresh False, lost True, time 0")]
    [InlineData("harvest retry", true, "fresh True, lost False, time 1")]
    // The Easter incubator's free crystal: one, and the offer is taken away.
    [InlineData("easter crystal", false, "crystals 0, taken False")]
    [InlineData("easter crystal", true, "crystals 1, taken True")]
    public void OnlyAWatchedVideoPaysAndItPaysOnce(string offer, bool watched, string after) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            Func<string> seen = offer switch
            {
                "breakout revive" => BreakoutRevive(game, watched),
                "egg revive" => EggRevive(game, watched),
                "harvest retry" => HarvestRetry(game, watched),
                _ => EasterCrystal(game, watched),
            };
            Assert.Equal(after, seen());
        });

    /// <summary>From now on, videos end as a player who closes them early, or one who watches them, would leave them.</summary>
    private static void Videos(bool watched) => AdvertWrapper.instance.ClosesVideosEarly = !watched;

    private static Func<string> BreakoutRevive(GameRun game, bool watched)
    {
        (Progress.carcanoid.TutorialShow, Progress.carcanoid.ComixShowed) = (true, true);
        game.Open(SceneNames.Breakout);
        game.Player.Click("Play");
        game.Seconds(5);
        var carcanoid = Scenes.Find<CarCanoid_Controller>()!;
        while (carcanoid.HealthPoints > 0)
            carcanoid.BaseDamage(1, 0);
        game.Seconds(1);

        Videos(watched);
        game.Player.Click("Revive video");
        game.Frames(2);
        carcanoid.GUI.Reviwe.VideoPress();
        game.Seconds(1);
        return () =>
            $"hearts {carcanoid.HealthPoints}, over {carcanoid.IsGameOver}, offer {carcanoid.GUI.Reviwe.IsOpen}";
    }

    /// <summary>A round of the egg game, for the arcade or for the egg harvest, that has lost its hearts.</summary>
    private static GlobalControllerMiniGameEggCatch LostRound(GameRun game, bool forHarvest)
    {
        (Progress.shop.TutorialEggCatch, Progress.shop.StartEventEsater2021) = (true, forHarvest);
        game.Open(SceneNames.EggCatch);
        game.Seconds(2.5f);
        var hunt = Scenes.Find<GlobalControllerMiniGameEggCatch>()!;
        game.Player.Click(forHarvest ? "Start" : "Play");
        game.Frames(3);
        hunt.HaveHeats = 0;
        game.Seconds(1.5f);
        return hunt;
    }

    private static Func<string> EggRevive(GameRun game, bool watched)
    {
        var hunt = LostRound(game, forHarvest: false);
        Videos(watched);
        game.Player.Click("Revive");
        game.Frames(3);
        var hearts = hunt.HaveHeats;
        var results = hunt.ResultsObj.Active;

        // A revived round that is lost again offers no second revive.
        hunt.HaveHeats = 0;
        game.Seconds(1.5f);
        var offer = hunt._reviveVip.Owner.ActiveInTree;
        return () => $"hearts {hearts}, results {results}, offer {offer}, ready {hunt._revive.Interactable}";
    }

    private static Func<string> HarvestRetry(GameRun game, bool watched)
    {
        var hunt = LostRound(game, forHarvest: true);
        Videos(watched);
        game.Player.Click("Retry eggs");
        game.Seconds(4);
        return () =>
        {
            var now = Scenes.Find<GlobalControllerMiniGameEggCatch>()!;
            return $"fresh {now != hunt}, lost {now.easter.ResultsLoseWindow.Active}, time {Clock.Scale}";
        };
    }

    private static Func<string> EasterCrystal(GameRun game, bool watched)
    {
        Progress.shop.Event2020.StartMiniGameEvent = true;
        game.Open(SceneNames.Incubator);
        game.Seconds(2.5f);
        var easter = Scenes.Find<EasterIncubatorController>()!;

        Videos(watched);
        easter.GetCristalVideo();
        game.Seconds(1);
        return () => $"crystals {Progress.shop.Event2020.Cristals}, taken {Progress.shop.Event2020.WatchFreeCristal}";
    }
}
