/*
 * Prepares the arena and the opponents that the fight tests share. StartSparring must come first,
 * since it starts the race, lays the strip and parks the player; the other helpers place things
 * relative to the player's position at that moment. Spawn makes a new car and passes it to Reuse,
 * which sets up new and used cars alike, and Dummy builds on Spawn.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>Sets up fights on a long, empty strip high above the first level.</summary>
internal static class EnemySteps
{
    /// <summary>
    /// Height of the strip's surface, from which cars and templates are placed.
    /// </summary>
    public const float Road = 50;

    public static SceneObject PlayerCar => Race.Player.Owner;

    public static Barrel PlayerHealth => Race.Player.HealthModule._Barrel;

    extension(GameRun game)
    {
        /// <summary>Starts a race, stops its own traffic, and parks the player on the strip.</summary>
        public void StartSparring(int bomb = 0, RaceChoice? choice = null)
        {
            (choice ?? new()).Start(game);
            game.ReachTheStart();
            // The pool's bomb setup is a routine that runs over time, so the second that follows
            // gives it room to work.
            Pool.instance.StartRoutine(Pool.instance.InitBomb(bomb));
            game.Seconds(1);
            Scenes.FindAll<CarActivator>().ForEach(static activator => activator.Restart([]));

            // The box is 2 high and centred 1 below the road, so its top lies exactly at the
            // road's height.
            var strip = SceneObject.Create("strip").At(0, Road - 1);
            (strip.Layer, strip.Tag) = (PhysicsLayers.Ground, Tags.Ground);
            strip.Add(new BoxCollider { Size = new(4000, 2) });
            MovePlayer(50);
            Race.Player.EngineModule.Break(true);
            // Lets the player drop from 3 above the strip and settle before a test starts
            // measuring.
            game.Seconds(1.5f);
        }
    }

    extension(AiCar car)
    {
        public float Health => car.HealthModule._Barrel.Value;

        // Names of the parts in the car's tree, leaving out inactive ones, so a hidden part counts
        // as not shown.
        public IEnumerable<string> Shown => car.Owner.Subtree().Select(static part => part.Name);
    }

    public static void MovePlayer(float x)
    {
        PlayerCar.Place(new(x, Road + 3), 0);
        // Wheels have bodies of their own, so each one is stopped; otherwise the old speed would
        // carry the player off its new place.
        PlayerCar
            .GetAllInChildren<Body>()
            .ForEach(static body => (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0));
    }

    public static Car2DAIController Spawn(float ahead, int type = 1, int ram = 0, int gun = 0, bool civilian = false)
    {
        var car = Resources.Require<SceneObject>(civilian ? "Civilians_loc1" : "Enemy 1").Instantiate();
        return Reuse(car.Require<Car2DAIController>(), ahead, type, ram, gun);
    }

    public static Car2DAIController Reuse(Car2DAIController car, float ahead, int type = 1, int ram = 0, int gun = 0)
    {
        // The car is switched off while it moves, and is set up only once it stands at its new
        // place.
        car.Owner.Off().Place(new(PlayerCar.X + ahead, Road + 2), 0);
        string[] scraps = ["gear", "bolt", "pipe", "door", "plate"];
        // Whether the car is a civilian is read from its object's name, so a reused car keeps the
        // kind it was spawned as.
        Race.InitAI(
            car,
            new AISetup
            {
                Type = type,
                Location = 1,
                IsCivic = car.Owner.Name.Contains("Civilians"),
                Ram = ram,
                Gun = gun,
                Tint = Vector3.One,
                ScrapCount = 1,
                Scraps = scraps,
                BiteScraps = scraps,
                RubiesPerBite = 0,
                RubiesPerExplosion = 0,
            }
        );
        return car;
    }

    /// <summary>A tough, toothless enemy that stands still, well clear of the player.</summary>
    public static Car2DAIController Dummy(float ahead = 20)
    {
        var car = Spawn(ahead, type: 4);
        car.EngineModule.Break(true);
        // With this much health the dummy outlasts long attacks, and any value below 10000 shows
        // that it was hit.
        car.HealthModule.UpdateModuleValue(10000);
        car.EatDamage = 0;
        return car;
    }

    public static void Drop(int bomb, Vector2 place) =>
        BombLogic.instance.bomb(Pool.instance.spawnAtPoint($"Bomb_{bomb}", place.WithZ(0))!);

    /// <summary>
    /// A positive distance puts the template ahead of the player and a negative one behind, with
    /// its origin at the road's height.
    /// </summary>
    public static SceneObject Build(string template, float ahead) =>
        Resources.Require<SceneObject>(template).Instantiate(new Vector3(PlayerCar.X + ahead, Road, 0));
}
