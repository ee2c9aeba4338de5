namespace Wreckmunch.Tests;

/// <summary>The steps that the maps' tests share.</summary>
internal static class MapSteps
{
    public static LevelGalleryCanvasView View => Scenes.Find<LevelGalleryCanvasView>()!;

    /// <summary>The name of the cell or passage that the car stands on.</summary>
    public static string CarPlace =>
        View.CarsForLevel.Single(car => car.Active).Path.Split('/').SkipWhile(name => name != "Land").ElementAt(1);

    /// <summary>Opens the upper world's levels up to a number, and spreads badges over the first.</summary>
    public static void Reach(int level, int badges = 0)
    {
        foreach (
            var record in Enumerable.Range(1, 6).SelectMany(pack => Progress.levels.PackUP(pack).Levels()).Take(level)
        )
        {
            record.isOpen = true;
            badges -= record.ticket = Math.Min(badges, Badges.PerLevel);
        }
    }

    extension(GameRun game)
    {
        /// <summary>Boots as a player who has seen the map's hints and comics.</summary>
        public void BootToMap(Action arrange)
        {
            game.Boot();
            Progress.settings.TutorialForSpecialMission = true;
            Progress.levels.InUndegroundComixShowed = Progress.levels.InUndegroundComixShowed2 = true;
            arrange();
            game.OpenMap();
        }

        public void OpenMap(string scene = SceneNames.Map)
        {
            game.Open(scene);
            Scenes.Find(RaceScenes.Overlay).OrNull()?.Off();
            game.Seconds(0.5f);
        }

        /// <summary>Scrolls to a place and clicks it.</summary>
        public void TapPlace(string name)
        {
            View.mapCars.MC.SB.CentreOn(
                Scenes.Find($"{name} cell").OrNull() ?? Scenes.Find($"{name} passage").OrNull() ?? Scenes.Find(name)!
            );
            game.Player.Click(name);
        }

        public void UntilArrivalIn(string scene) =>
            game.Until(scene, () => Scenes.IsLoaded(scene) && Scenes.Find<PreloaderCanvas>() == null);

        /// <summary>Wins the race that is starting, and leaves its result by a button.</summary>
        public void WinAndLeave(string button, string scene)
        {
            var pilot = new Autopilot(game);
            pilot.GetToTheStart();
            Assert.Equal(Autopilot.Outcome.Won, pilot.Drive());
            game.Player.Click(button);
            game.UntilArrivalIn(scene);
        }

        public void UntilRaceLoads() => game.Until("the race", () => Scenes.IsLoaded(SceneNames.RacePreloader));
    }
}
