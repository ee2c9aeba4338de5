/*
 * Checks how ordinary enemy and civilian cars chase, bite, shoot, take damage, freeze and get
 * reused, and which balance values they load. Most tests spawn a car at a distance from the parked
 * player, let the game run, and compare the player's health or the race's counters with values
 * noted earlier. Other sources of damage are switched off where one weapon is measured. The
 * balance tests instead change the shared progress and the car's constructor, then have the car
 * read its values again. The last test needs no car and places an eye, a pupil and a target by
 * hand.
 */
using static Wreckmunch.Tests.EnemySteps;
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

public sealed class EnemyCarTests
{
    [Fact]
    public void AnEnemyTurnsChasesAndBitesAtItsOwnPaceWhileACivilianFlees() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            // Negative distances lie behind the player. The chaser starts 25 behind, the oncoming
            // car 200 ahead, and the civilian 60 behind, so a negative speed means approach for
            // the oncoming car and flight for the civilian.
            var (chaser, oncoming, civilian) = (Spawn(-25), Spawn(200), Spawn(-60, civilian: true));
            game.Until("the first bite", () => PlayerHealth.Fraction < 1);
            Assert.Contains("body1", chaser.Shown);
            Assert.Contains("body5", oncoming.Shown);
            Assert.True(oncoming.Require<Body>().Velocity.X < -10);
            Assert.True(civilian.Require<Body>().Velocity.X < -5);

            var before = PlayerHealth.Value;
            // Two and a half delays hold exactly two more bites, at one and two delays after the
            // first, with half a delay to spare before a third.
            game.Seconds(2.5f * chaser.eat_delay);
            Assert.Equal(2 * chaser.EatDamage, before - PlayerHealth.Value, 0.01f);
        });

    [Fact]
    public void ACarShowsItsDamageAndPaysOnceForItsWreck() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var car = Spawn(40, type: 2);
            // Losses add up to 39, 41 and 71, so the first two stand on either side of the step
            // from the first stage to the second.
            foreach (var (loss, stage) in new[] { (39, "dmg_0"), (2, "dmg_1"), (30, "dmg_2") })
            {
                car.SetDamage(loss);
                game.Frames();
                // Comparing with a list of one name also fails when an earlier stage is still
                // shown beside the new one.
                Assert.Equal([stage], car.Shown.Where(DamageStages.Names.Contains));
            }

            var (rubies, kills) = (RaceManager.instance.RubinsAI, Race.CounterEmemys);
            car.SetDamage(100);
            // The car is already wrecked by the damage above; this second death must add neither
            // rubies nor a kill.
            car.Death(true);
            Assert.Equal((rubies + (int)car.reward, kills + 1), (RaceManager.instance.RubinsAI, Race.CounterEmemys));
            Assert.Equal(1, Progress.shop.CollKill2Car);
            // Fails if either holds: the car is still active, or it is still listed among the
            // race's active enemies.
            Assert.False(car.Owner.Active || RaceManager.instance.activeAIs.Contains(car));
        });

    [Fact]
    public void AReusedCarHasOneSetOfHubsItsWheelsInPlaceAndOnlyItsNewWeapons() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var car = Spawn(60, type: 3, ram: 1, gun: 1);
            // A copy of the hub positions from the first setup, against which each reuse is
            // compared.
            var axles = car.SuspensionModule._coordHubAhead.ToList();
            foreach (var (gun, name) in new[] { (2, "launcher_f"), (1, "blaster_f"), (0, "") })
            {
                game.Seconds(0.5f);
                // The car is reused alive in the first and last rounds and after a death in the
                // second, so both ways are covered.
                if (gun == 1)
                    car.Death(false);
                Reuse(car, 60, type: 3, ram: 2, gun);

                // One joint for each of the two wheels; hubs left over from the earlier setup
                // would raise the count.
                Assert.Equal(2, car.Owner.GetAllInChildren<HingeJoint>().Count);
                Assert.All(
                    axles.Zip(car.SuspensionModule._coordHubAhead),
                    static pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.01f)
                );
                // The names of all guns are joined, so a leftover gun would lengthen the text, and
                // the empty name for gun 0 demands that none remains.
                Assert.Equal(
                    name,
                    string.Concat(car.Owner.GetAllInChildren<Car2DGun>().Select(static g => g.Owner.Name))
                );
                Assert.Equal("saw_f", car.Owner.GetAllInChildren<DamageRams>().Single().Owner.Name);
            }
        });

    [Fact]
    public void ARamThatWasHiddenInItsCooldownBitesAgain() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var car = Spawn(-12, ram: 1);
            // The car's own bite is disabled, so only the ram can hurt the player.
            car.EatDamage = 0;
            var ram = car.Owner.GetInChildren<DamageRams>()!;
            game.Until("the ram's bite", () => PlayerHealth.Fraction < 1);

            var before = PlayerHealth.Value;
            // Hiding the ram right after its bite catches it in its cooldown; showing it again
            // must not leave it waiting for good.
            ram.Owner.Off().Active = true;
            game.Until("a second bite", () => PlayerHealth.Value < before, seconds: 2);
        });

    [Fact]
    public void GunsEmptyTheirMagazinesIntoThePlayerAndThenRearm() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            // Gun 1 is tried from ahead only, gun 2 from both sides of the player.
            foreach (var (number, ahead) in new[] { (1, 20), (2, -20), (2, 20) })
            {
                var car = Spawn(ahead, gun: number);
                car.EngineModule.Break(true);
                game.Frames(2);
                var (gun, before) = (car.Owner.GetInChildren<Car2DGun>()!, PlayerHealth.Value);
                // The wait is long enough to empty one magazine but too short for shots from the
                // next, so the loss equals one magazine: 5 bullets of 4 would cost 20.
                game.Seconds(gun.RearmTime + 1.9f);
                Assert.Equal(gun.MaxAmmo * gun.BulletDamage, before - PlayerHealth.Value, 0.01f);
                // Removes the car so that its gun cannot add to the next round's loss.
                car.Death(false);
            }
        });

    [Fact]
    public void AFrozenCarStaysFrozenUntilATouchShattersIt() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var car = Spawn(-20, type: 4);
            car.freeze = true;
            game.Seconds(5);
            // Freezing leaves one point of health and no bite, and five seconds must not thaw the
            // car.
            Assert.Equal((1, 0), (car.Health, car.EatDamage));

            var kills = Race.CounterEmemys;
            // Drops the car upside down from 10 above the player, so that the fall brings the
            // touch.
            car.Owner.Place(PlayerCar.XY + new Vector2(0, 10), 180);
            game.Until("the shattering", () => !car.Owner.Active, seconds: 2);
            // Shattering a frozen car does not count as a kill.
            Assert.Equal(kills, Race.CounterEmemys);
        });

    [Fact]
    public void EachWorldAndLocationReadsItsOwnBalanceFile() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var car = Spawn(60, type: 3);
            (WorldKind World, int Pack, int Location, string File)[] cases =
            [
                (WorldKind.Upper, 2, 2, "AISettings_6"),
                (WorldKind.Upper, 5, 5, "AISettings_Zima_3"),
                (WorldKind.Upper, 1, 7, "AISettings_Event_car_3"),
                (WorldKind.Underground, 3, 1, "AISettings_Lava_3"),
                (WorldKind.Space, 1, 1, "AISettings_Alien_3"),
            ];
            // Both world flags are written in each round, so that no world lingers from the round
            // before. The car stays type 3 throughout, while pack and location may differ, as in
            // the event row with pack 1 and location 7.
            foreach (var (world, pack, location, file) in cases)
            {
                var levels = Progress.levels;
                (levels.InUndeground, levels.InSpaceWorld) = (world == WorldKind.Underground, world == WorldKind.Space);
                (levels.active_pack, car.constructor.location) = ((byte)pack, location);
                // The car keeps its old values until it is told to read them again.
                car.GetModulesValues();
                Assert.Equal(CarsValues.StartData.LoadDataByFileName(file)._ai.Reward, car.reward);
            }
        });

    [Fact]
    public void EveryRegionsEnemiesDriveWithTheirOwnBalance() =>
        Sandbox.Run(game =>
        {
            game.StartSparring();
            var car = Spawn(60, type: 1);
            foreach (var region in RegionList.In(WorldKind.Upper).Where(static region => region.Traffic is not null))
            {
                (Progress.levels.active_pack, car.constructor.location) = ((byte)region.Pack, region.Pack);
                foreach (var (index, vehicle) in region.Traffic!.Enemies.Index())
                {
                    // Car types count from 1 while the index counts from 0, so the first vehicle
                    // in a region's list is type 1.
                    car.constructor.carType = index + 1;
                    car.GetModulesValues();
                    Assert.True(vehicle.Reward == car.reward, $"{region} {vehicle.Name}: {car.reward}");
                }
            }
        });

    [Theory]
    [InlineData(0, 0, 0, 1, 0, true)]
    [InlineData(0, 40, 0, 1, 1, true)]
    [InlineData(0, 40, 0, 3, 1, true)]
    [InlineData(0, 40, 0, 0.35f, 0.35f, true)]
    [InlineData(0, 0, 40, 1, 1, false)]
    [InlineData(90, 0, 40, 1, 1, true)]
    public void APupilLooksTowardItsTargetAndStaysInTheEye(
        float turn,
        float x,
        float y,
        float most,
        float share,
        bool alongTheBeam
    ) =>
        Sandbox.Run(game =>
        {
            // A long, flat eye, so that a turn shows which of its sides the pupil meets.
            var white = SceneObject.Create("eye").At(3, 7);
            // Turned by 90 degrees, the eye's long side points up, so a target straight above is
            // then met along the beam.
            white.Rotation = turn;
            var sprite = white.AddSprite("meadow/props#beam");
            var pupil = SceneObject.Create("pupil");
            white.Add(
                new EnemyEye
                {
                    rectSpriteRenderer = sprite,
                    eye = pupil,
                    target = SceneObject.Create("target").At(3 + x, 7 + y),
                    maxPercent = most,
                }
            );
            game.Frames();

            var bounds = sprite.Sprite!.Bounds;
            // The bounds belong to the unturned picture, so the right edge gives the long reach
            // and the top edge the short one.
            var rim = alongTheBeam ? bounds.Right : bounds.Top;
            // The pupil goes from the centre toward the target by a share of the reach; a limit of
            // 3 still stops at the rim, and 0.35 stops at 35 percent of it. A target at the centre
            // is handled apart, because a zero vector has no direction to normalise.
            var expected = white.XY + (x == 0 && y == 0 ? Vector2.Zero : Vector2.Normalize(new(x, y)) * rim * share);
            Assert.True(Vector2.Distance(expected, pupil.XY) < 0.02f, $"{pupil.XY} instead of {expected}");
        });
}
