/*
 * Brings a game run into a race and on to its result, for other tests to build on. `StartRace`
 * starts the chosen race, lets an autopilot take it to the car's release and empties the wallet; a
 * test then steers with `DriveUntil`, or sets the outcome with `Earn` and `Die`. The steps act on
 * the game's global objects, so a race must be under way before the last two are called.
 */
namespace Wreckmunch.Tests;

/// <summary>The steps that the race's tests share.</summary>
internal static class RaceSteps
{
    public static RaceLogic Race => RaceLogic.instance;

    extension(GameRun game)
    {
        /// <summary>Starts a race and stops at the moment the car is released.</summary>
        public void StartRace(RaceChoice? choice = null)
        {
            (choice ?? new()).Start(game);
            game.ReachTheStart();
            // Emptied only after the start, so that a later balance holds nothing from before the
            // release.
            Progress.shop.currency = 0;
        }

        public void ReachTheStart() => new Autopilot(game).GetToTheStart();

        public void DriveUntil(Autopilot pilot, string what, Func<bool> condition) =>
            game.Until(
                what,
                () =>
                {
                    // Steering is part of the polled condition: the pilot acts before each check,
                    // and stops once the condition holds.
                    pilot.Steer();
                    return condition();
                }
            );

        public void UntilState(Game.gameState state) =>
            game.Until($"the state {state}", () => Game.currentState == state);

        /// <summary>Waits until a result window has counted everything up.</summary>
        public T UntilCounted<T>()
            where T : ResultWindow
        {
            game.Until("the result", () => Scenes.Find<T>().OrNull()?.buttons.OrNull() is { Active: true });
            // An active button does not mean that the figures are final, so the counting gets 8
            // seconds more.
            game.Seconds(8);
            return Scenes.Find<T>()!;
        }
    }

    public static void Earn(int collected, int kills) =>
        (RaceManager.instance.Rubins, RaceManager.instance.RubinsAI) = (collected, kills);

    public static void Die() => Race.HitMainCar(1e6f);
}
