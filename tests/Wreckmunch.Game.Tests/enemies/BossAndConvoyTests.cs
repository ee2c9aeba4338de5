/*
 * Plays boss fights and convoy missions in the sandbox and checks their timing, pay and endings.
 * Boss tests start on the sparring strip, while convoy tests start a real mission, because the
 * convoy comes from the race itself. Each test steps game time by hand or waits for a condition,
 * then reads shared state such as the pool, the player's health and the race's counters. That
 * state changes as the fight goes on, so values to compare are read before the blow that changes
 * them.
 */
using static Wreckmunch.Tests.EnemySteps;
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

public sealed class BossAndConvoyTests
{
    /// <summary>
    /// The bosses of the cove, the wilds and the underground lob their own shots, a volley at each beat, and each volley
    /// is told: the part that warns of it (the submarine's lamp, the snowblower's chute, the cockchafer's wing cases, the
    /// turtle's pipe, the magmasaur's vents, the barracuda's tube) leaves its rest pose shortly before it.
    /// </summary>
    [Theory]
    [InlineData(WorldKind.Upper, 4, "SeaLocation2019_Boss", "bossMine", 1, "lamp")]
    [InlineData(WorldKind.Upper, 5, "WinterLocation_Boss", "bossSnowBall", 3, "chute")]
    [InlineData(WorldKind.Underground, 1, "Undergound_car_boss", "bossCrystal", 2, "case")]
    [InlineData(WorldKind.Underground, 2, "Undergound2_car_boss", "bossSludge", 2, "pipe")]
    [InlineData(WorldKind.Underground, 3, "Prefabs/LocDown3/Hell_2020_Boss", "bossMagma", 3, "vents")]
    [InlineData(WorldKind.Underground, 4, "Prefabs/LocDown4/Boss_underwater_2021", "bossUrchin", 2, "tube")]
    public void EachBossWithAGunWarnsOfEachVolleyOfItsOwnShots(
        WorldKind world,
        int pack,
        string boss,
        string shot,
        int volley,
        string tell
    ) =>
        Sandbox.Run(game =>
        {
            game.StartSparring(choice: new(Pack: pack, World: world));
            // Behind the player, it faces the way that it is drawn, and keeps its first body.
            var car = Build(boss, -40);
            car.Active = true;
            // The first gun found sets the schedule, and the warning part is searched for under
            // that gun's owner only.
            var gun = car.GetAllInChildren<BossGun>()[0];
            // The pose is scale and colour together, so a part may warn by either one; a part
            // without a sprite is judged by scale alone.
            var part = gun.Owner.Subtree().First(o => o.Name == tell);
            (Vector3, Rgba?) Pose() => (part.LocalScale, part.Get<SpriteRenderer>().OrNull()?.Color);
            // Pooled shots stay in the list after use, so only active ones count as flying.
            int Flying() => Pool.instance.allObjectsWithName(shot).Count(static o => o.Active);

            // Half a delay in, neither warning nor volley has begun, so this pose serves as the
            // rest pose.
            game.Seconds(gun.shootDelay / 2);
            var rest = Pose();
            Assert.Equal(0, Flying());
            // Brings the clock to half a warning before the shot. With a delay of 3 and a warning
            // of 1, that is 1.5 + 1 = 2.5 seconds.
            game.Seconds(gun.shootDelay / 2 - BossGuns.TellSeconds / 2);
            Assert.NotEqual(rest, Pose());
            Assert.Equal(0, Flying());
            // Passes the end of the delay by 0.1 seconds, enough for one volley but not for a
            // second.
            game.Seconds(BossGuns.TellSeconds / 2 + 0.1f);
            Assert.Equal(volley, Flying());
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheFirstVictoryOverABossPaysAndLeadsToTheJail(bool beatenBefore) =>
        Sandbox.Run(game =>
        {
            game.StartSparring(choice: new("boss"));
            // Both flags are set together, so the boss counts either as beaten and paid for, or as
            // neither.
            Progress.shop.BossDeath1 = Progress.shop.BossDeath1Reward = beatenBefore;
            var bystander = Dummy();
            var boss = Pool.GameOBJECT(Pool.Bonus.boss1, new(PlayerCar.X - 30, EnemySteps.Road + 5, 0))!
                .Require<Car2DControlerForBombCar>();
            // The rams are made harmless so that the health lost below comes from the bite alone.
            boss.Owner.GetAllInChildren<DamageRams>(includeInactive: true).ForEach(static ram => ram.EatDamage = 0);
            game.Until("his bite", () => PlayerHealth.Fraction < 1);
            // A bite costs a percentage of the player's base health: 10 percent of 200 would be
            // 20.
            var percent = DifficultyConfig.instance.Locations.PercentDmgPoliseCar;
            Assert.Equal(
                Race.Player.HealthModule.BaseValue * percent / 100,
                PlayerHealth.MaxValue - PlayerHealth.Value,
                0.01f
            );

            var rubies = RaceManager.instance.RubinsAI;
            boss.SetDamage(100);
            Assert.Equal(beatenBefore ? 0 : boss.civic.Reward, RaceManager.instance.RubinsAI - rubies);
            // After a first victory the race is marked as won over the boss and the bystander
            // stays; after a repeated one the mark is missing and the bystander is gone.
            Assert.Equal((!beatenBefore, !beatenBefore), (Race.BossDeath, bystander.Owner.Active));

            Build(ConstructionObjectNode.BossCage, 20);
            game.Seconds(0.5f);
            // After a first victory it takes the player's death to finish the race; after a
            // repeated one the finish comes without it.
            if (!beatenBefore)
                Die();
            game.UntilState(Game.gameState.Finish);
        });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(38, 3)]
    public void WhenTheTimeIsUpTheConvoyIsSafeAndTheJetWrecksAnyCar(int car, int upgrades) =>
        Sandbox.Run(game =>
        {
            game.StartRace(new("mission", Car: car, Upgrades: upgrades));
            var convoy = Race.Convoi!.Require<Car2DAIController>();
            Race.TimeDieSpecMissions = 4;
            game.Until("the alarm", () => convoy.AnDeathConvoi);
            // Once the alarm has gone off, even a blow of 100 to the convoy must not save the
            // player.
            convoy.SetDamage(100);
            game.Until("the air strike", () => Game.currentState != Game.gameState.Race, seconds: 12);
            // Leaving the race state could also mean a win, so the empty health bar is what proves
            // the loss.
            Assert.True(PlayerHealth.Value <= 0);
        });

    [Fact]
    public void TheConvoyOutrunsAPlayerWhoPassesItAndItsWreckWinsTheMission() =>
        Sandbox.Run(game =>
        {
            game.StartRace(new("mission"));
            var convoy = Race.Convoi!.Require<Car2DAIController>();
            var usual = convoy.EngineModule.MaxSpeed;
            // The list of captives may hold empty places, so only the filled one is counted.
            Assert.Single(convoy.ConvoiCars, static captive => captive != null);

            // Puts the player 15 ahead of the convoy and 8 above it, so that it counts as passed
            // without a collision.
            PlayerCar.XY = convoy.Owner.XY + new Vector2(15, 8);
            game.Frames(2);
            // The usual speed was read before the pass, so a convoy with a top speed of 10 must
            // now reach 30.
            Assert.Equal(3 * usual, convoy.EngineModule.MaxSpeed);

            convoy.SetDamage(100);
            game.UntilState(Game.gameState.Finish);
            game.Frames(2);
            Assert.DoesNotContain("bars", convoy.Shown);
            Assert.DoesNotContain(Pool.Name(Pool.Bonus.hp), convoy.Shown);
        });
}
