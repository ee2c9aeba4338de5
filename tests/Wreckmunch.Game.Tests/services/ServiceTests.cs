namespace Wreckmunch.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void ARewardedVideoPaysOnceBeforeTheCallReturns() =>
        Sandbox.Run(game =>
        {
            // The wrapper has to remove this object: the local is not reassigned, so the later
            // comparison with null can hold just because a destroyed SceneObject compares equal to
            // null.
            var loader = SceneObject.Create(AdvertWrapper.LoaderName);
            List<string> calls = [];

            NewWrapperForAppodeal.instance.ShowVideo(
                watched => calls.Add($"{watched}"),
                () => calls.Add("none"),
                () => calls.Add("third"),
                "revive"
            );
            Assert.Equal(["True"], calls);

            // Twelve seconds give a late second callback time to arrive, which would break the
            // single entry in the list.
            game.Seconds(12);
            Assert.Single(calls);
            Assert.True(loader == null);
        });

    [Fact]
    public void AchievementsAreReportedFromTheirThresholds() =>
        Sandbox.Run(() =>
        {
            var reported = ((LocalLeaderboards)Services.Leaderboards).Achievements;
            var shop = Progress.shop;
            Progress.achievements.CivilHighscore = 98;
            // BossRewarded returns a reference, so the assignment writes into the shop. With the
            // two flags below, eight are set, yet the first On8BossDestroy still reports nothing.
            for (var pack = 1; pack <= 6; pack++)
                shop.BossRewarded(WorldKind.Upper, pack) = true;
            shop.BossDeath1RewardUndeground = shop.BossDeath1RewardSpaceWorld = true;
            GameCenter.OnDestroyCivil();
            GameCenter.OnBossDestroy(4);
            GameCenter.On8BossDestroy();
            Assert.Empty(reported);

            shop.BossDeath4RewardUndeground = true;
            GameCenter.OnDestroyCivil();
            GameCenter.OnBossDestroy(2);
            GameCenter.OnBadgesCollect(72);
            GameCenter.On8BossDestroy();
            // The keys must come in the order of reporting. Four calls give five ids, so at least
            // one of them reports more than one.
            Assert.Equal(
                ["Hungry", "Muscle", "Deputy", "Sheriff", "Judge"],
                reported.Keys.Select(id => id.Split('_')[1])
            );
        });

    [Fact]
    public void PlanningAReminderAgainReplacesIt() =>
        Sandbox.Run(() =>
        {
            NotificationsWrapper.Plan(2, "daily", "first", 10);
            NotificationsWrapper.Plan(6, "SO2", "offer", 20);
            NotificationsWrapper.Plan(2, "daily", "second", 30);

            var scheduled = ((LocalNotifications)Services.Notifications).Scheduled;
            Assert.Equal(2, scheduled.Count);
            // The replaced reminder moves to the end: channel 2 was planned first but now follows
            // channel 6.
            Assert.Equal(
                [("channel_6", "offer"), ("channel_2", "second")],
                Progress.notifications.notifications.Select(entry =>
                    (scheduled[entry.id].Channel, scheduled[entry.id].Message)
                )
            );
        });

    /// <summary>
    /// The defaults add up to 100. A key may name its project among other words or name two at
    /// once, and a number may be a string. In the last case neither the unreadable "many" nor the 9
    /// after it yields a share.
    /// </summary>
    [Theory]
    [InlineData(null, "WRM1 15, WRM2 15, WRM4 15, WRM5 55")]
    [InlineData("""{ "WRM1": 30, "a WRM5": "70" }""", "WRM1 30, WRM5 70")]
    [InlineData("""{ "WRM2 WRM4": 5, "WRM1": "many", "WRM5": 9 }""", "WRM2 5, WRM4 5")]
    public void PromotionSharesComeFromTheServiceOrTheDefaults(string? answer, string expected) =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            if (answer is not null)
                server.Pages["/admin/project/getconfig/10/356/settings.json"] = answer;
            Platform.Settings = new() { ConfigHost = server.Host };
            var shares = ConfigResultsCross.instance;

            shares.Enable();
            server.Await(game, () => shares.listPercents.Count > 0);

            Assert.Equal(
                expected,
                string.Join(", ", shares.listPercents.Select(share => $"{share.namePrj} {share.percent}"))
            );
            // A roll equal to the first share already falls to the second entry: with the
            // defaults, 15 gives WRM2.
            Assert.Equal(shares.listPercents[1].namePrj, shares.Choose(shares.listPercents[0].percent));
        });

    [Fact]
    public void AScoreIsPostedSignedButWithoutTheSecret() =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            Platform.Settings = new() { ScoreHost = server.Host, ScoreSecret = "3456" };

            WRM3Score.instance.PostScore(1, 2);
            server.Await(game, () => !server.Requests.IsEmpty);

            // Comparing the whole query proves that nothing beyond id, score and hash is sent.
            Assert.Equal(
                ("/games/mobile/wreckmunch3/setscore.php", "id=1&score=2&hash=e10adc3949ba59abbe56e057f20f883e"),
                server.Requests.Single()
            );
        });
}
