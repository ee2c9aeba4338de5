using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>The steps that the car's tests in a race share.</summary>
internal static class CarSteps
{
    public static Car2DController Car => Race.Player;

    extension(GameRun game)
    {
        /// <summary>Starts a race with a car that a test has fitted out.</summary>
        public void StartRaceWith(Action fitOut, int car = 0)
        {
            new RaceChoice(Car: car).Start(game);
            fitOut();
            game.ReachTheStart();
        }

        /// <summary>Stops the player on the start line's flat, and stands a harmless, motionless car of the level ahead.</summary>
        public Car2DAIController Dummy(float ahead, bool civilian = false, float health = 1000, int type = 1)
        {
            Car.EngineModule.Break(true);
            var dummy = Resources
                .Require<SceneObject>(civilian ? "Civilians_loc1" : "Enemy 1")
                .Instantiate(new Vector3(Car.Owner.X + ahead, Car.Owner.Y, 0))
                .Require<Car2DAIController>();
            string[] scraps = ["door", "bolt", "gear", "pipe", "lamp"];
            Race.InitAI(
                dummy,
                new AISetup
                {
                    Type = type,
                    Location = 1,
                    IsCivic = civilian,
                    Scraps = scraps,
                    BiteScraps = scraps,
                    RubiesPerBite = 10,
                }
            );
            game.Frames(3);
            dummy.EngineModule.moduleEnabled = false;
            dummy.EngineModule.Break(true);
            dummy.EatDamage = 0;
            dummy.HealthModule.UpdateModuleValue(health);
            return dummy;
        }

        public void Revive()
        {
            game.Player.Click("REVIVE");
            game.Until("the car to be back", () => Car.Owner.Active);
        }
    }

    extension(Car2DAIController car)
    {
        public float Health => car.HealthModule._Barrel.Value;
    }

    public static int CountActive(string name) =>
        Scenes.Roots.SelectMany(root => root.Subtree()).Count(o => o.ActiveInTree && o.Name.StartsWith(name));
}
