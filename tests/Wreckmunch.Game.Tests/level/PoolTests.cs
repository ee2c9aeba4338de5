/*
 * Checks the object pool and what flies out of it in a running game: which templates a race
 * stocks, how objects are reused, how followers and debris are freed, and how space trash stays
 * near the camera. Tests that need certain stock add it to Pool.instance themselves, then let
 * frames or seconds of game time pass before they look. An object counts as free once it is
 * inactive, so most checks come down to Active and to which instance is handed out next.
 */
namespace Wreckmunch.Tests;

public sealed class PoolTests
{
    /// <summary>The pole keeps its boss, its shrunk cars and its snowballs in its own folder, which its endless levels lack.</summary>
    [Theory]
    [InlineData("1")]
    [InlineData("mission")]
    public void AFolderedPackStocksItsOwnTemplatesInEveryRace(string level) =>
        Sandbox.Run(game =>
        {
            new RaceChoice(level, Pack: 6).Start(game);
            game.ReachTheStart();
            // GetObject gives null for a name that was not stocked, and the name is passed on so
            // that a failure tells which.
            foreach (var name in new[] { "Winter_2020_Boss", "enemy_small_winter_2020", "bossSnowBall" })
                Assert.True(Pool.instance.GetObject(name) != null, name);
        });

    /// <summary>
    /// A space race keeps its dozen pieces of trash in the band about the camera, and one that falls behind comes back
    /// at the band's far edge; the surface's races float none.
    /// </summary>
    [Theory]
    [InlineData(WorldKind.Space, 12)]
    [InlineData(WorldKind.Upper, 0)]
    public void SpaceKeepsItsTrashAboutTheCamera(WorldKind world, int pieces) =>
        Sandbox.Run(game =>
        {
            new RaceChoice(World: world).Start(game);
            game.ReachTheStart();
            var band = SpaceTrashGenerator.instance;
            Assert.Equal(pieces, band.Objects.Count(static trash => trash.Active));
            // With no pieces there is no band to test, so the test ends before it reads the
            // target.
            if (pieces == 0)
                return;

            var camera = band.Target!;
            // The camera moves on in the frame after the band has been tidied.
            const float Drift = 2;
            void InBand() =>
                Assert.All(
                    band.Objects,
                    trash =>
                        Assert.InRange(trash.X, camera.X - band.Width / 2 - Drift, camera.X + band.Width / 2 + Drift)
                );
            // Checked once before anything is moved, so that a later failure is due to the move.
            InBand();
            // This is half a width behind the rear edge, well beyond the drift allowed.
            band.Objects[0].X = camera.X - band.Width;
            game.Frames(2);
            InBand();
            Assert.Equal(pieces, band.Objects.Count(static trash => trash.Active));
            // The piece that came back is looked for at the end of the list, since the list runs
            // from the rear of the band to its front.
            Assert.Equal(camera.X + band.Width / 2, band.Objects[^1].X, Drift);
        });

    [Fact]
    public void APoolReusesGrowsAndFollows() =>
        Sandbox.Run(game =>
        {
            var pool = Pool.instance;
            // Only one is stocked, and the first spawn takes it, so the second request must make
            // another.
            pool.Add("Obj_1", 1);
            var leader = SceneObject.Create("leader");

            var first = pool.spawnAtPoint("Obj_1", leader)!;
            var second = Pool.GameOBJECT(Pool.Scraps.scrap1, new(5, 0, 0))!;
            Assert.NotSame(first, second);
            Assert.Equal("Obj_1", second.Name);
            // Nothing was added for scrap2, and the pool gives null instead of making a first one.
            Assert.Null(Pool.GameOBJECT(Pool.Scraps.scrap2, Vector3.Zero));

            leader.X = 9;
            // The follower takes over both the place and the switching off, and is thereby free to
            // be handed out again.
            leader.Active = false;
            game.Frames();
            Assert.Equal((9, false), (first.X, first.Active));
            Assert.Same(first, pool.GetObject("Obj_1"));
        });

    [Fact]
    public void DebrisFliesInGameTimeAndFreesItself() =>
        Sandbox.Run(game =>
        {
            Pool.instance.Add("Obj_1", 1);
            var piece = Pool.Scrap(
                Pool.Scraps.scrap1,
                Vector2.Zero,
                angle: 0,
                force: 4,
                lifeTime: 1,
                rotate: false,
                gravity: 0
            )!;
            game.Seconds(0.5f);
            Assert.InRange(piece.X, 2, 6.5f);
            Assert.InRange(piece.Y, 2, 6.5f);

            // At a scale of 0 the debris neither moves nor ages: 2 seconds pass, twice its
            // lifetime, and it is still there.
            Clock.Scale = 0;
            var paused = piece.XY;
            game.Seconds(2);
            Assert.Equal((paused, true), (piece.XY, piece.Active));

            Clock.Scale = 1;
            // With the 0.5 from before the pause this makes 1.1 seconds of game time, just over
            // the lifetime of 1.
            game.Seconds(0.6f);
            Assert.False(piece.Active);
        });

    [Fact]
    public void EveryEffectSwitchesItselfOff() =>
        Sandbox.Run(game =>
        {
            RaceLogic.instance.AllInitedForPool = true;
            string[] names =
            [
                .. Enum.GetValues<Pool.Explosion>().Skip(1).Select(kind => Pool.Name(kind)!),
                "HealthEffect",
                "TurboEffect",
                "BombEffect",
                "FlipEffect",
                "spark",
            ];
            // ToList creates the effects now; left lazy, they would first be made in the
            // assertion, after the 5 seconds had passed.
            var effects = names.Select(name => Resources.Require<SceneObject>(name).Instantiate()).ToList();
            game.Seconds(5);
            Assert.DoesNotContain(effects, effect => effect.Active);
        });
}
