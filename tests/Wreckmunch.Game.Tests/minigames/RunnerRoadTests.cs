namespace Wreckmunch.Tests;

using Kind = RunnerController.Tupe;

public sealed class RunnerRoadTests
{
    /// <summary>
    /// Each runner's road is made of its own kind of parts, and every thing on it is drawn at the orders its pictures were
    /// made with plus its row's: a look used again on a row further back starts from its own orders, not the last row's.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.IncubatorRunner, "IncubatorMG_")]
    [InlineData(SceneNames.ChristmasRunner, "ChristmasMG_")]
    public void ThingsOnTheRoadAreDrawnByTheirRow(string scene, string prefix) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Open(scene);
            var runner = Scenes.Find<RunnerController>()!;
            Component[] parts =
            [
                runner.PoolThis,
                runner.PoolThis.InterectObjs[0],
                runner.PoolThis.InterectObjs[0].CarsCop[0],
                runner.PoolThis.InterectObjs[0].Owner.GetInChildren<RoadTrigger>(includeInactive: true)!,
                runner.Ground,
                runner.Back,
                runner.PlayerCar!.LayersObj,
            ];
            Assert.All(parts, part => Assert.StartsWith(prefix, part.GetType().Name));

            // (kind, row, offset of the look's first sprite, scale)
            (Kind, int, int, float)[] placings =
            [
                (Kind.CarCop, 5, 1500, 1),
                (Kind.CarCop, 1, 300, 0.8f),
                (Kind.Stone, 3, 900, 0.9f),
                (Kind.Star, 3, 1000, 0.9f),
                (Kind.Decor, 0, 0, 0.8f),
                (Kind.Decor, 6, 1800, 1),
            ];
            var item = runner.PoolThis.InterectObjs[0];
            var decor = runner.PoolThis.DecorsObjs[0];
            foreach (var (kind, row, offset, scale) in placings)
            {
                var placed = kind == Kind.Decor ? decor : item;
                placed.Owner.Active = false;
                foreach (var look in placed.CarsCop.Concat(placed.Stones))
                    look.Owner.Active = false;
                placed.Tupe = kind;
                placed.Owner.Active = true;
                placed.ChengLayer(row);

                var shown = placed.Shown!;
                Assert.True(shown.Owner.ActiveInTree);
                Assert.Equal(
                    (shown.SpritesLayers[0] + offset, scale),
                    (shown.Sprites[0].SortingOrder, placed.Owner.LocalScale.X)
                );
                if (kind != Kind.Star)
                    Assert.All(
                        shown.Sprites.Zip(shown.SpritesLayers),
                        pair => Assert.Equal(pair.Second + offset, pair.First.SortingOrder)
                    );
            }
        });

    /// <summary>The car is drawn with the row of its lane, up to the top lane and no further.</summary>
    [Fact]
    public void TheCarIsDrawnWithItsLane() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Open(SceneNames.ChristmasRunner);
            game.Player.Click("GO");
            var runner = Scenes.Find<RunnerController>()!;
            var car = runner.PlayerCar!;
            int Offset() => car.LayersObj.Sprites[0].SortingOrder - car.LayersObj.SpritesLayers[0];
            List<(int, int)> seen = [(car.CurrentLine, Offset())];
            foreach (var key in new[] { Key.Up, Key.Up, Key.Down, Key.Down, Key.Down })
            {
                game.Player.Tap(key);
                game.Seconds(0.3f);
                seen.Add((car.CurrentLine, Offset()));
            }
            Assert.Equal([(0, 900), (1, 300), (1, 300), (0, 900), (-1, 1500), (-1, 1500)], seen);
        });

    /// <summary>Only the incubator's two creatures whose pieces must cover their row are drawn higher, and only once.</summary>
    [Theory]
    [InlineData(false, "pc_car_23_hubert_incubator", 52)]
    [InlineData(false, "pc_car_28_magmasaur_incubator", 52)]
    [InlineData(false, "pc_car_22_eggy_incubator", 2)]
    [InlineData(true, "pc_car_23_hubert_incubator", 2)]
    public void TwoCreaturesAreDrawnAboveTheirRow(bool isChristmas, string name, int order) =>
        Sandbox.Run(game =>
        {
            game.Open(SceneNames.IncubatorRunner);
            var owner = Scenes.Find<RunnerController>()!.Owner.Child(name);
            var sprite = owner.Child("Drawing").AddSprite("ui/icons#star", 2);
            var look = owner.Add<RoadLook>(isChristmas ? new ChristmasMG_ObjLayers() : new IncubatorMG_ObjLayers());
            look.Sprites = [sprite];
            game.Frames(2);
            look.TrySetLay();
            look.SetLayer(300);
            owner.Active = false;

            Assert.Equal((order, order), (look.SpritesLayers.Single(), sprite.SortingOrder));
        });

    /// <summary>A draw that finds everything in use places nothing and says so, in the runner's own words.</summary>
    [Theory]
    [InlineData(SceneNames.IncubatorRunner, "IncubatorMG")]
    [InlineData(SceneNames.ChristmasRunner, "ChristmasMG")]
    public void ADryPoolPlacesNothing(string scene, string runnerName) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Open(scene);
            var pool = Scenes.Find<RunnerController>()!.PoolThis;
            List<string> logged = [];
            Log.Written += entry => logged.Add(entry.Text);
            foreach (var item in pool.InterectObjs.Concat(pool.DecorsObjs))
                item.Owner.Active = true;

            Assert.Equal(
                (
                    null,
                    null,
                    $"{runnerName} - not enath GetInterectObj!!!!!!",
                    $"{runnerName} - not enath GetDecor!!!!!!"
                ),
                (pool.GetInterectObj(), pool.GetDecor(), logged[^2], logged[^1])
            );
        });
}
