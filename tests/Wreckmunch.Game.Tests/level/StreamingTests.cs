/*
 * Plays real races in a sandbox and checks what the level shows, hides and renews around the car.
 * Most tests begin with Start, which hands back an Autopilot, and then either let it drive until
 * something happens or use Visit to hold the car at a chosen place while the level streams around
 * it. Builder and Car read the running race's static instances, so a race must have been started
 * before they are used. The boss tests build on one another's steps: MeetTheBoss waits for him,
 * KillTheBoss strikes him down and DriveToTheCage goes on to his cage. The last two tests boot the
 * game instead and load a race that cannot be laid out.
 */
using System.Globalization;

namespace Wreckmunch.Tests;

/// <summary>What the level does around a real race: what comes back, what stays gone, and what a restart renews.</summary>
public sealed class StreamingTests
{
    /// <summary>
    /// Looked up anew at each use and not kept in a field, so the tests get the current builder
    /// after a restart too.
    /// </summary>
    private static LevelBuilder Builder => LevelBuilder.instance!;

    private static SceneObject Car => RaceLogic.instance.Player.Owner;

    [Fact]
    public void WhatWasTakenStaysGoneUntilARestartWhichKeepsOnlyTheTicket() =>
        Sandbox.Run(game =>
        {
            Progress.settings.offEnemy = false;
            var pilot = Start(game, "2");
            // A copy, so that the places compared later are those the level was laid out with: the
            // live records change during a race, as a prop that moves takes its record along.
            var level = Builder.levelNode!.Clone();
            var ticket = level.l_colletible.Single(item => item.type == RaceLogic.enItem.Ticket);
            var prop = level.l_dynamic[0];
            var ruby = level.l_colletibleRuby[0];

            // The car is set 2 units left of each thing and 1.5 above it, near enough to touch it.
            foreach (var node in new PlacedNode[] { ruby, ticket, prop })
                Visit(game, node.XY + new Vector2(-2, 1.5f));
            // Shows that the visit really took the ticket. Without this, a ticket that was never
            // reached could not be told from one that stays gone.
            Assert.Equal(1, Progress.levels.tickets);

            foreach (var node in new PlacedNode[] { prop, ticket, ruby })
                Assert.False(IsShown(game, node), $"{node.GetType().Name} came back");

            Restart(game, pilot);
            // The expected values follow the order of the array: the ruby and the prop are back,
            // the ticket between them is not.
            Assert.Equal(
                [true, false, true],
                new PlacedNode[] { ruby, ticket, prop }.Select(node => IsShown(game, node))
            );
        });

    [Fact]
    public void APropThatWasMovedIsFoundAgainWhereItWasLeft() =>
        Sandbox.Run(game =>
        {
            Progress.settings.offEnemy = false;
            Start(game, "2");
            // The live record this time, not a copy: the activator's entries are matched to it by
            // reference, and its place must be seen to change.
            var record = Builder.levelNode!.l_dynamic[0];
            // Read before the prop is moved, because the record's own place will follow the prop.
            var from = record.XY;
            Visit(game, from + new Vector2(-6, 30));
            var prop = Builder.dynamicActivator!.activeObjects.Single(shown => shown.node == record).gameObject;
            prop.Place(from + new Vector2(3, 4), 0);
            // Gives the moved prop time to fall and settle, so the place read next is where it
            // came to rest and not where it was put.
            Visit(game, from + new Vector2(-6, 30));
            var left = prop.XY;
            Assert.True(Vector2.Distance(left, from) > 1, "the prop did not move");

            // 200 units away is far enough for the prop to be put away, which is when its record
            // must hold the place it was left at.
            Visit(game, from + new Vector2(200, 30));
            Assert.DoesNotContain(Builder.dynamicActivator.activeObjects, shown => shown.node == record);
            Assert.True(
                Vector2.Distance(record.XY, left) < 0.01f,
                $"the record says {record.XY}, the prop was left at {left}"
            );

            Visit(game, from + new Vector2(-6, 30));
            var again = Builder.dynamicActivator.activeObjects.Single(shown => shown.node == record).gameObject;
            // Looser than the 0.01 allowed for the record, since the prop has been under physics
            // again for the frames of the visit.
            Assert.True(Vector2.Distance(again.XY, left) < 0.5f, $"shown again at {again.XY}, left at {left}");
        });

    [Fact]
    public void TheBossEndsInItsCageAlsoAfterARestart() =>
        Sandbox.Run(game =>
        {
            var pilot = Start(game, "boss", upgrades: 3);
            // The left side is evaluated first, so the drive is over before the car's place is
            // read. The result is the distance that remains to the cage at that moment, which the
            // sign should show to within 3 units.
            var toTheCage = DriveToTheCage(game, pilot).X - Car.X;
            Assert.Equal(
                toTheCage,
                float.Parse(Scenes.Find<MarkerDeadBoss>()!.text.Text, CultureInfo.InvariantCulture),
                3f
            );

            Restart(game, pilot);
            // The restart brings the boss back alive, so he has to be met and beaten a second time
            // before the race can be won.
            KillTheBoss(game, pilot);
            Assert.Equal(Autopilot.Outcome.Won, pilot.Drive());
            Assert.InRange(Car.X - Builder.constructionsActivator!.XJail, -10, 10);
        });

    /// <summary>A car that rocks back as the cage comes into view, or is driven back, finds the cage again.</summary>
    [Fact]
    public void TheCageComesBackWhenTheCarReturnsToIt() =>
        Sandbox.Run(game =>
        {
            var pilot = Start(game, "boss", upgrades: 3);
            KillTheBoss(game, pilot);
            game.DriveUntil(pilot, "the cage", () => Scenes.Find<BossDeathJail>() != null);
            var cage = Scenes.Find<BossDeathJail>()!.Owner;

            // The same cage object is watched throughout: from 200 units before it, it must be
            // hidden, and from 40 units before it, shown again.
            Visit(game, cage.XY + new Vector2(-200, 30));
            Assert.False(cage.ActiveInTree);
            Visit(game, cage.XY + new Vector2(-40, 30));
            Assert.True(cage.ActiveInTree, "the cage did not come back");
            Assert.Equal(Autopilot.Outcome.Won, pilot.Drive());
        });

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheJailSignStaysOffTheCageItCountsDownTo(int width, int height) =>
        Sandbox.Run(game =>
        {
            Screen.Resize(width, height);
            var pilot = Start(game, "boss", upgrades: 3);
            KillTheBoss(game, pilot);
            var sign = Scenes.Find<MarkerDeadBoss>()!.marker;
            // Counts the frames in which the sign and the cage are both in view. Without it the
            // test could pass although the two were never seen together.
            var framesSideBySide = 0;

            game.DriveUntil(
                pilot,
                "the sign to go",
                () =>
                {
                    // Runs at each check of the drive, so the overlap is tested all along the
                    // approach and not only at its end.
                    if (sign.Active && Scenes.Find<BossDeathJail>().OrNull() is { } jail)
                    {
                        var cage = OnScreen(jail._container);
                        var shown = sign.GetAllInChildren<Box>().Select(box => box.ScreenRect).Aggregate(Union);
                        Assert.False(cage.Overlaps(shown), $"the sign covers the cage at {Car.X}");
                        // A cage counts once its left edge is inside the window. At a width of
                        // 800, an edge at 790 counts and one at 810 does not.
                        framesSideBySide += cage.Left < width ? 1 : 0;
                    }
                    return framesSideBySide > 0 && !sign.Active;
                }
            );

            static Rect OnScreen(SceneObject thing)
            {
                // Joins the bounds of the running renderers in world units first, then projects
                // the two corners to the screen. Aggregate has no seed here, so at least one
                // running renderer is needed.
                var world = thing
                    .GetAllInChildren<Renderer>()
                    .Where(part => part.IsRunning)
                    .Select(part => part.Bounds);
                var box = world.Aggregate(Union);
                return Rect.Between(Camera.Main!.WorldToScreen(box.Min), Camera.Main.WorldToScreen(box.Max));
            }

            static Rect Union(Rect a, Rect b) => a.Union(b);
        });

    [Fact]
    public void AFullPoolMakesRoomAtTheExpenseOfAnyoneButTheBoss() =>
        Sandbox.Run(game =>
        {
            var boss = MeetTheBoss(game, Start(game, "boss", upgrades: 3));
            // Cloned, so that the new position does not move the car that the level itself has on
            // record.
            var record = (CarNode)Builder.levelNodeInput!.l_ai[0].Clone();
            record.position = Rounds.GetCastomVector3(new(boss.Owner.X + 50, Car.Y + 10, 0));

            // Calls in the same car twelve times over, to ask for more than the pool holds.
            for (var i = 0; i < 12; i++)
                Builder.aiActivator!.SpawnCar(record);
            Assert.True(boss.Owner.Active);
            // A listed car that is switched off shows that room had to be made. If there were
            // none, the boss might have stayed only because the pool was never full.
            Assert.Contains(Builder.aiActivator!.activeList, car => !car.gameObject.Active);
        });

    /// <summary>
    /// The wilds' boss is heavy on small wheels: called in from high above the road, he pressed them through its surface,
    /// under which they drove him backwards until the road behind was streamed away beneath him.
    /// </summary>
    [Fact]
    public void ACalledInBossComesDownOnTheRoadAndChasesTheCar() =>
        Sandbox.Run(game =>
        {
            game.StartRace(new("boss", Pack: 5, Upgrades: 3));
            var boss = MeetTheBoss(game, new(game));
            // The probe starts 30 units above the boss, so it finds the road's surface even if he
            // has sunk below it.
            var road = GroundProbe.Below(boss.Owner.XY + new Vector2(0, 30));
            Assert.True(boss.Owner.Y > road.Point.Y, $"the boss at {boss.Owner.XY} is under the road at {road.Point}");
            Assert.True(boss.Require<Body>().Velocity.X > 5, $"the boss drives at {boss.Require<Body>().Velocity}");
        });

    /// <summary>A boss who falls off the road is put back on it behind the car, also where the road climbs behind the car.</summary>
    [Fact]
    public void AFallenBossIsPutBackBehindTheCarWhereTheRoadClimbsBehindIt() =>
        Sandbox.Run(game =>
        {
            var boss = MeetTheBoss(game, Start(game, "boss", upgrades: 3));
            // The road's height at a place, or NaN where the probe from a height of 300 meets
            // nothing, such as where no road has been streamed in.
            static float RoadAt(float x) =>
                GroundProbe.Below(new(x, 300)) is { Found: true } road ? road.Point.Y : float.NaN;
            var x = Car.X;
            // Looks for a spot where the road 33 units behind lies more than 3 higher: heights of
            // 9 behind and 5 here would do, 7 and 5 would not. The negated comparison matters:
            // with NaN on either side it keeps the search going, whereas "<=" would end it where
            // there is no road.
            for (var tries = 0; !(RoadAt(x - 33) > RoadAt(x) + 3); tries++, x += 4)
            {
                Assert.True(tries < 500, "no road that climbs behind the car");
                // At every tenth try, which is every 40 units, the car is taken along so that the
                // road ahead is streamed in. Where no height is known it keeps its own.
                if (tries % 10 == 0)
                    Visit(game, new(x, float.IsNaN(RoadAt(x)) ? Car.Y : RoadAt(x) + 2));
            }

            var place = new Vector2(x, RoadAt(x) + 2);
            Visit(game, place);
            boss.Owner.Place(new(x - 100, -80), 0);
            // Holds the car at the same spot while the boss is brought back, so the distance
            // checked next is measured from a fixed place.
            Visit(game, place);
            Assert.InRange(boss.Owner.X, x - 45, x - 20);
        });

    [Fact]
    public void ACarThatIsRecycledAliveIsNoLongerATarget() =>
        Sandbox.Run(game =>
        {
            var pilot = Start(game, "1");
            game.DriveUntil(pilot, "a car", () => RaceManager.instance.activeAIs.Count > 0);
            var car = RaceManager.instance.activeAIs[0];

            // Switches the car off without harming it, so it must leave the list of targets
            // without having died.
            car.Owner.Active = false;
            game.Frames(2);
            Assert.DoesNotContain(car, RaceManager.instance.activeAIs);
        });

    [Fact]
    public void ARestartedMissionHasAFreshConvoyAheadOfTheStart() =>
        Sandbox.Run(game =>
        {
            var pilot = Start(game, "mission");
            game.DriveUntil(pilot, "the convoy to get away", () => RaceLogic.instance.Convoi!.X > 300);
            // Marks the old convoy, to show that the mark does not carry over to the one after the
            // restart.
            RaceLogic.instance.Convoi!.Require<Car2DAIController>().AnDeathConvoi = true;

            RaceLogic.instance.Restart();
            game.Seconds(1);
            // Fails if the old convoy is still there beside the new one, as there would be two
            // matches.
            var convoy = Assert.Single(Scenes.FindAll<Car2DAIController>(), car => car.isConvoi);
            Assert.Equal(Builder.startPosition.X + 75, convoy.Owner.X, 0.1f);
            Assert.True(convoy.isKinematic && !convoy.AnDeathConvoi);

            // The race was restarted directly and not through the menu, so the pilot has to be
            // brought to the start here, as Restart would have done.
            pilot.GetToTheStart();
            game.DriveUntil(pilot, "the new convoy to get away", () => convoy.Owner.X > 300);
            // The convoy must still have ground within 20 units below it, so one that got ahead by
            // falling off the road does not pass.
            Assert.True(GroundProbe.Below(convoy.Owner.XY, 20).Found);
        });

    [Fact]
    public void AFallIntoAChasmIsRevivedBeyondIt() =>
        Sandbox.Run(game =>
        {
            var pilot = Start(game, "5");
            var water = Builder.levelNode!.l_construction.First(piece => piece.name.EndsWith("Rapids"));
            Visit(game, water.XY);
            game.DriveUntil(pilot, "the drowning", () => RaceLogic.instance.deathInMarker);
            // Being back in the race is not enough: the car must also be more than 60 units past
            // the water, so a revival before the chasm does not count.
            game.DriveUntil(
                pilot,
                "the road beyond",
                () => Game.currentState == Game.gameState.Race && Car.X > water.X + 60
            );
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APitCrushesOnlyACarThatCannotBiteThrough(bool gateHolds) =>
        Sandbox.Run(game =>
        {
            Progress.settings.offEnemy = false;
            Start(game, "10");
            // Inactive objects are searched too, since the pit may not be switched on while the
            // car is still at the start.
            var pit = Builder.Owner.GetAllInChildren<PitController>(includeInactive: true)[0];
            pit.HPGate *= gateHolds ? 100 : 1;

            // Either outcome ends the wait, so a wrong one fails at the comparison below and not
            // by running out of time.
            game.Until("the outcome", () => Game.currentState == Game.gameState.Revive || Car.X > pit.Owner.X + 30);
            Assert.Equal(gateHolds, Game.currentState == Game.gameState.Revive);
        });

    [Fact]
    public void TheBackgroundCoversTheViewAndTheShadowLiesOnTheRoad() =>
        Sandbox.Run(game =>
        {
            Progress.settings.offEnemy = false;
            var pilot = Start(game, "11");
            var layers = Scenes.Find<ParallaxInformation>()!.LocationComponent;
            float steepest = 0;

            pilot.Drive(() =>
            {
                var view = Camera.Main!.View;
                foreach (var layer in layers)
                {
                    var (left, right) = (layer.Decor.Min(strip => strip.X), layer.Decor.Max(strip => strip.X));
                    // The strips must reach past both edges of the view, and their outermost
                    // positions must lie no further apart than the layer's width. The last
                    // condition catches a strip that has moved off and left a gap in the middle.
                    Assert.True(
                        left + layer.distanceLeft <= view.Left
                            && right + layer.distanceRight >= view.Right
                            && right - left < layer.Width + 0.1f,
                        $"a hole at {Car.X}"
                    );
                }

                var shadow = Car.Require<Shadow>().shadow!;
                // Skips frames in which the two cannot be compared: no ground within 4 units,
                // ground that is not the road itself, or a shadow that is not straight below the
                // car.
                if (
                    GroundProbe.Below(Car.XY, 4) is not { Found: true } road
                    || road.Collider.Get<DunefoldNode>() == null
                    || MathF.Abs(shadow.X - Car.X) > 0.1f
                )
                    return;

                steepest = Math.Max(steepest, Maths.SignedAngle(shadow.Rotation));
                Assert.Equal(road.Point.Y, shadow.Y, 0.3f);

                // The shadow spans two edges of the road, which meet at 20 degrees on a kicker's crest.
                Assert.Equal(road.Normal.Angle - 90, Maths.SignedAngle(shadow.Rotation), 12f);
            });
            // Only compared frames raise this value, so it proves that the shadow was checked on a
            // real slope and that not all frames were skipped.
            Assert.True(steepest > 15);
        });

    [Fact]
    public void AMissingLevelReturnsToTheMapAndGivesTheFuelBack() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            List<string> log = [];
            Log.Written += entry => log.Add(entry.Text);
            // Read before the race's fuel is taken, so the equality at the end holds only if that
            // fuel has come back.
            var fuel = GameEnergyLogic.GetEnergy;

            Assert.True(GameEnergyLogic.GetFuelForRace());
            // No such level exists in the first pack, so loading the race must fail and name the
            // file in the log.
            Progress.levels.active_level = 14;
            RaceScenes.LoadRace();
            game.Until("the map", () => Scenes.IsLoaded(SceneNames.Map) && Scenes.Find(RaceScenes.Overlay) == null);

            Assert.Contains(log, line => line.Contains("GameData/Level_1_14"));
            Assert.Equal(fuel, GameEnergyLogic.GetEnergy);
        });

    [Fact]
    public void AnArenaWithoutItsPiecesReturnsToTheMapAndGivesTheFeeBack() =>
        Sandbox.Run(
            LayTheCityWithoutPatterns,
            game =>
            {
                game.Boot();
                var (rubies, fuel) = (Progress.shop.currency, GameEnergyLogic.GetEnergy);
                (Progress.shop.ArenaNew, Progress.levels.arena_pack) = (true, 3);

                RaceScenes.LoadRace();
                game.Until("the map", () => Scenes.IsLoaded(SceneNames.Map) && Scenes.Find(RaceScenes.Overlay) == null);
                // The test pays no fee before it loads the race, so the fee given back shows as a
                // gain: with 100 rubies and a price of 30, 130 are expected. The fuel must be
                // unchanged.
                Assert.Equal(
                    (rubies + ArenaTerms.Of(3)!.Value.Price, fuel),
                    (Progress.shop.currency, GameEnergyLogic.GetEnergy)
                );
            }
        );

    /// <summary>Every shipped arena has its pieces, so the third one loses them here: the city lays no patterns.</summary>
    private static void LayTheCityWithoutPatterns() => RegionList.Substitute(City.Region with { Patterns = [] });

    private static Autopilot Start(GameRun game, string level, int upgrades = 0)
    {
        game.StartRace(new(level, Upgrades: upgrades));
        return new(game);
    }

    /// <summary>
    /// Restarts as a player would, through the pause menu, and returns only when the pilot has been
    /// brought to the start again.
    /// </summary>
    private static void Restart(GameRun game, Autopilot pilot)
    {
        pilot.LetGo();
        game.Player.Tap(Key.Escape);
        game.Player.Click("RESTART");
        game.UntilState(Game.gameState.PreRace);
        pilot.GetToTheStart();
    }

    private static Car2DControlerForBombCar MeetTheBoss(GameRun game, Autopilot pilot)
    {
        Car2DControlerForBombCar? boss = null;
        // The condition also stores the car it finds, so the boss is at hand once the drive ends.
        // The 2 seconds that follow let him arrive before a test looks at him.
        game.DriveUntil(
            pilot,
            "the boss",
            () => (boss = Scenes.FindAll<Car2DControlerForBombCar>().Find(car => car.AsBoss)) != null
        );
        game.Seconds(2);
        return boss!;
    }

    private static void KillTheBoss(GameRun game, Autopilot pilot) =>
        MeetTheBoss(game, pilot).Owner.Send(Messages.ChangeHealth, -1e6f);

    /// <summary>Beats the boss at once, and drives on until his cage stands in view.</summary>
    private static SceneObject DriveToTheCage(GameRun game, Autopilot pilot)
    {
        KillTheBoss(game, pilot);
        game.DriveUntil(pilot, "the cage", () => Scenes.Find<BossDeathJail>() != null);
        return Scenes.Find<BossDeathJail>()!.Owner;
    }

    /// <summary>Holds the car at a place for as long as the level needs to catch up with it.</summary>
    private static void Visit(GameRun game, Vector2 place)
    {
        // The car is put back and its bodies are stopped before each of the 45 frames, because
        // gravity and its own speed would otherwise carry it away.
        for (var frame = 0; frame < 45; frame++)
        {
            Car.Place(place, 0);
            Car.GetAllInChildren<Body>().ForEach(body => body.Velocity = Vector2.Zero);
            game.Frames();
        }
    }

    private static bool IsShown(GameRun game, PlacedNode node)
    {
        // Goes 200 units off first, so that what is shown afterwards was streamed in anew. The
        // second visit stays 30 units above the node, so that looking at a thing does not take it.
        Visit(game, node.XY + new Vector2(200, 30));
        Visit(game, node.XY + new Vector2(0, 30));
        IEnumerable<SceneObject> shown = node switch
        {
            DynamicObjectNode => Builder.dynamicActivator!.activeObjects.Select(prop => prop.gameObject),
            CollectibleObjectNode => Builder.collectibleActivator!.activeObjects.Select(item => item.gameObject),
            _ => Builder.collectibleActivatorRuby!.activeObjects.Select(ruby => ruby.gameObject),
        };
        // Compares places and not records, because the nodes passed in may be copies that the
        // activators do not know.
        return shown.Any(instance => Vector2.Distance(instance.XY, node.XY) < 0.5f);
    }
}
