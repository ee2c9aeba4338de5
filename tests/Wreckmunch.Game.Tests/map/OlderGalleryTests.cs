/*
 * Opens the older level gallery on a prepared save and checks both what it shows and what it
 * writes back. OpenGallery sets up the layout, the finished lesson and the open levels before it
 * loads the scene, and the tests then read the icons through the model or act as the player.
 * Results are checked on the live progress objects and, where they must outlast the session, in
 * the stored preferences text. The boss marker test prepares its own save, because it depends only
 * on the furthest level reached.
 */
namespace Wreckmunch.Tests;

/// <summary>The older gallery shows the save's levels, moves its car, sells closed levels and keeps all of it saved.</summary>
public sealed class OlderGalleryTests
{
    private static LevelGalleryModel Model => Scenes.Find<LevelGalleryModel>()!;

    /// <summary>A player past the gallery's lesson, with the first three levels open and two tickets won on the second.</summary>
    private static void OpenGallery(GameRun game)
    {
        game.Boot();
        // The layout and the lesson key are set after the boot and before the scene opens, so that
        // the gallery starts with both in place.
        Platform.Settings = new() { OlderLayout = true };
        Preferences.SetInt(TutorialLevels.DoneKey, 1);
        var pack = Progress.levels.Pack(1)!;
        for (var level = 1; level <= 3; level++)
            pack.Level(level).isOpen = true;
        // Tickets are stored as one text with a bar between them, so this value stands for two
        // tickets and makes the icon show the "Tickets 2" object.
        pack.Level(2).tickets = "1|2";
        (Progress.levels.active_pack, Progress.levels.active_level) = (1, 2);
        game.Open(SceneNames.OlderGallery);
        game.Seconds(2);
    }

    [Fact]
    public void TheIconsFollowTheSaveAndOpenTheirChainsOnlyOnce() =>
        Sandbox.Run(game =>
        {
            OpenGallery(game);
            var pack = Progress.levels.Pack(1)!;
            var icons = Model.levelPackCheck[1]!;
            // The tuple reads levels 3, 2 and 4: the open levels have dropped their chains, and
            // the closed fourth has not.
            Assert.Equal(
                (true, true, false),
                (pack.Level(3).lgChainDropped, pack.Level(2).lgChainDropped, pack.Level(4).lgChainDropped)
            );
            // The flag must reach the stored save as well, or the chains would drop again on the
            // next visit.
            Assert.Contains("<lgChainDropped>true</lgChainDropped>", Preferences.GetString("Progress+Levels+p_levels"));
            Assert.Equal(0, icons.IconCheck(3)!.chainSprite!.Alpha);
            Assert.Equal(1, icons.IconCheck(4)!.chainSprite!.Alpha);
            Assert.Equal("Tickets 2(Clone)", icons.IconCheck(2)!.ticketsObject!.Name);
            Assert.Null(icons.IconCheck(3)!.ticketsObject);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DroppedChainsGoAtOnceOrAfterTheSignIsThrownAndTheLightDimsEitherWay(bool animated) =>
        Sandbox.Run(game =>
        {
            OpenGallery(game);
            var icon = Model.levelPackCheck[1]!.IconCheck(3)!;
            var chains = icon.chainObject;
            var sign = chains.FindChild(LevelIconCheck.SignStop)!;
            var done = 0;
            icon.DropChains(animated, () => done++);
            Assert.Equal(0.01f, icon.spriteLight.Color.A, 3);
            // Without animation the callback has run and the chains are hidden as soon as
            // DropChains returns. With animation that state must not be reached yet, hence the
            // comparison with !animated.
            Assert.Equal(!animated, (done, chains.Active) == (1, false));
            if (!animated)
                return;

            // The swing runs 2 / 0.12 steps out and as many back, then the locks go and the sign is thrown.
            game.Seconds(0.3f);
            Assert.True(chains.FindChild(LevelIconCheck.LockLeft)!.Active);
            // The sign gets a body only when it is thrown, so a missing body shows that the swing
            // is still going on.
            Assert.Null(sign.Get<Body>());
            game.Until("the sign is thrown", () => sign.Get<Body>() != null);
            var body = sign.Get<Body>()!;
            Assert.Equal(
                (0.3f, false, false),
                (
                    body.GravityScale,
                    chains.FindChild(LevelIconCheck.LockLeft)!.Active,
                    chains.FindChild(LevelIconCheck.LockRight)!.Active
                )
            );
            // The throw starts upwards, and the low gravity scale then brings the sign down
            // slowly.
            Assert.True(body.Velocity.Y > 0);
            // The callback and the hiding of the chains come together, between 0.9 and 1.1 seconds
            // after the throw.
            game.Seconds(0.9f);
            Assert.Equal((0, true), (done, chains.Active));
            game.Seconds(0.2f);
            Assert.Equal((1, false), (done, chains.Active));
        });

    [Fact]
    public void ATapOnAnotherLevelSendsTheCarAndIgnoresTapsUntilItArrives() =>
        Sandbox.Run(game =>
        {
            OpenGallery(game);
            var fuel = Progress.gameEnergy.energy;
            game.Player.Click("Level 3");
            Assert.True(Model.isTeleporting);
            // This calls the handler directly while the car is on its way. Had the tap counted,
            // the active level checked below would be 1 and not 3.
            Model.levelPackCheck[1]!.IconCheck(1)!.OnClick();
            game.Until("the race", () => Scenes.IsLoaded(SceneNames.Race));

            Assert.Equal((1, 3), (Progress.levels.active_pack, Progress.levels.active_level));
            Assert.False(Scenes.IsLoaded(SceneNames.RacePreloader));
            Assert.Contains("<active_level>3</active_level>", Preferences.GetString("Progress+Levels+p_levels"));
            // The trip costs fuel unless energy is unlimited, in which case there is nothing to
            // compare.
            Assert.True(GameEnergyLogic.IsUnlimited || Progress.gameEnergy.energy < fuel);
        });

    [Fact]
    public void AClosedLevelOffersTheNextOneAndABoughtPackOpensAll() =>
        Sandbox.Run(game =>
        {
            OpenGallery(game);
            // Levels are sold in order: a tap on closed level 5 offers level 4, the first closed
            // one, and buying it leaves 5 closed.
            game.Player.Click("Level 5");
            game.Player.Click("Buy next");
            game.Seconds(1);
            var pack = Progress.levels.Pack(1)!;
            Assert.Equal((true, false), (pack.Level(4).isOpen, pack.Level(5).isOpen));
            Assert.False(Model.View.BuyAllLevelsPanel.Active);

            // The second pack is closed: its first level is the one offered, and buying the pack opens all nine.
            game.Player.Click("right");
            game.Seconds(1);
            Assert.Equal(2, Model.activePack);
            game.Player.Click("Level 4");
            Assert.Equal(Loc.Text("open first level"), Model.View.buyAllLevelsLabel.Text);
            game.Player.Click("Buy pack");
            var second = Progress.levels.Pack(2)!;
            Assert.True(second.isOpen && Enumerable.Range(1, 9).All(level => second.Level(level).isOpen));
            Assert.True(Progress.review.atLeastOnePurchase);
        });

    /// <summary>
    /// At twelve levels to a pack the rows are levels 5, 18 and 28. A marker goes only once its
    /// level is passed: at 18 the marker for 18 still stands, and at 28 the one for 27 is gone. No
    /// row gets beyond 36, so the last marker is expected in each case.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true, true, true)]
    [InlineData(2, 6, false, true, true)]
    [InlineData(3, 4, false, false, false)]
    public void TheBossMarkersGoAsTheFurthestLevelPassesThem(
        int pack,
        int level,
        bool nine,
        bool eighteen,
        bool twentySeven
    ) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            (Progress.levels.Max_Active_Pack, Progress.levels.Max_Active_Level) = ((byte)pack, (byte)level);
            game.Open(SceneNames.OlderGallery);
            game.Frames(5);
            var markers = Scenes.Find<LevelParticlsBossOff>()!;
            Assert.Equal(
                (nine, eighteen, twentySeven, true),
                (markers.Boss9lvl.Active, markers.Boss18lvl.Active, markers.Boss27lvl.Active, markers.Boss36lvl.Active)
            );
        });
}
