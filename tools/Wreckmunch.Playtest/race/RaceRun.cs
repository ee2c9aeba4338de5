/*
 * Drives one race and records how it went in the game's Figures. Run starts the race that the
 * options choose, hands control to the autopilot with a callback that takes shots along the way,
 * and reads the race's figures once the drive returns. Unless the car got stuck, WatchResults then
 * goes through the result window, and only after that are the badges and rubies read.
 */
namespace Wreckmunch.Playtest;

/// <summary>The <c>race</c> verb: the autopilot plays one race, from the overlay to the end of the count-up.</summary>
internal static class RaceRun
{
    public static void Run(GameRun game)
    {
        var folder = game.Options.Text("shots");
        var framesBetweenShots = game.Options.Number("every", 3) * Clock.FramesPerSecond;
        var pilot = new Autopilot(game, game.Options.Has("idle"));
        var frame = 0;
        RaceChoice.From(game.Options).Start(game);

        // The first cage's lesson would wait for ever for a driver who presses nothing.
        Progress.shop.TutorialsInCage |= game.Options.Has("idle");
        var rubiesBefore = Progress.shop.currency;

        var outcome = pilot.Drive(() =>
        {
            // Shots are named by the whole seconds driven: with the default of 3 they are 003, 006
            // and so on.
            if (++frame % framesBetweenShots == 0)
                Shot($"{frame / Clock.FramesPerSecond:000}");
        });
        var race = RaceLogic.instance;
        game.Figures["result"] = $"{outcome}".ToLowerInvariant();
        game.Figures["seconds"] = MathF.Round(pilot.Seconds, 1);
        if (pilot.FightSeconds is { } fight)
            game.Figures["fightSeconds"] = MathF.Round(fight, 1);
        game.Figures["metres"] = (int)race.Player.Owner.X;
        game.Figures["health"] = (int)(100 * race.Player.HealthModule._Barrel.Fraction);
        game.Figures["revived"] = race.isRestoreBoostWasShowed;
        game.Figures["kills"] = race.CounterEmemys;
        game.Figures["cars"] = race.MaxEnemysInLevel;
        if (outcome == Autopilot.Outcome.Stuck)
            game.Fail("The car got stuck.");
        else
            WatchResults(game);

        Shot("end");
        game.Figures["badges"] = outcome == Autopilot.Outcome.Won && !RaceMode.Kind.Special ? race.CurrentDifLevel : 0;
        // Read after the results, so that rubies added while they were open count too.
        game.Figures["rubies"] = Progress.shop.currency - rubiesBefore;
        foreach (var missing in game.MissingContent)
            System.Console.Error.WriteLine(missing);

        void Shot(string name)
        {
            if (folder is not null)
                game.Shot(Path.Combine(folder, $"{name}.png"));
        }
    }

    /// <summary>Opens the result's first box, and waits until its buttons are up.</summary>
    internal static void WatchResults(GameRun game)
    {
        const string Box = "Box 1";
        // The buttons may come up without a box to open, so either ends the wait, and the box is
        // clicked only while they are missing.
        game.Until("the result", () => game.Player.CanClick(Box) || HasButtons());
        if (!HasButtons())
        {
            game.Player.Click(Box);
            game.Until("the result", HasButtons);
        }
        game.Seconds(5);

        static bool HasButtons() => Scenes.Find<ResultWindow>().OrNull()?.buttons.OrNull() is { Active: true };
    }
}
