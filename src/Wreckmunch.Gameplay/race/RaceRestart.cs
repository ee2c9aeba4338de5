namespace Wreckmunch.Gameplay;

/// <summary>
/// Running a level again in place, or the next one: the car, the road, the background and the camera are set back
/// for a new attempt. What it moves to is kept in <see cref="RaceLogic"/>'s fields, whose older members pass on to this.
/// </summary>
public sealed class RaceRestart(RaceLogic race)
{
    private const int LastLevelOfPack = 13;
    private const int LastChainedPack = 4;
    private const int LevelFuelCost = 5;

    /// <summary>The restart of the race under way.</summary>
    public static RaceRestart Current => RaceLogic.instance.Again;

    private static RaceKind Kind => RaceMode.Kind;

    /// <summary>Runs the level again from its start.</summary>
    public void Run()
    {
        // Nothing that the last attempt still had going may reach into the new one.
        race.StopRoutines();
        race.CancelCalls();
        race.PauseActivate = race.PauseDeActivate = false;
        race.EnemiesKilledPerDT = 0;

        Game.OnStateChange(Game.gameState.PreRace);
        race.ResetKills();
        race.Hud.Owner.Active = true;
        race.Hud.RestartOn();
        race.Player.Owner.Active = false;
        race.Player.Owner.Active = true;
        race.Player.HealthModule.Enabled = true;
        race.SetVulnerable(true);
        MoveTo(race.level);
        race.Player.HealthModule.AnDeath = false;
        Clock.Scale = 1;
        race.CallLater(1, static () => RaceRevive.SendAvalancheHome().OrNull()?.Start());
    }

    /// <summary>Moves to a level of this pack in place, or past its last one to the next pack.</summary>
    public void MoveTo(int level)
    {
        if (level <= LastLevelOfPack)
        {
            EnterLevel(level);
            ReloadInPlace();
        }
        else if (race.pack == LastChainedPack)
            Game.GoToLobby();
        else
        {
            race.pack++;
            EnterLevel(1);
            RaceScenes.LoadRace();
        }
        race.Hud.interface_CarInfoBars.FreezeCounters(false);
    }

    private void EnterLevel(int number)
    {
        if (Kind.CostsFuel)
            GameEnergyLogic.GetFuelForRace();
        GameEnergyLogic.instance.energyConfig.eachStart = LevelFuelCost;
        race.level = number;
        Progress.SetActiveLevel((byte)race.level);
        Progress.levels.active_pack = (byte)race.pack;
        Audio.Stop(null);
        race.Follower.Stop();
    }

    private void ReloadInPlace()
    {
        CheckCar();
        race.Follower.Owner.Position = race.Track.start.Position - 10 * Vector3.UnitZ;
        race.Player.Owner.Position = race.Track.start.Position;
        race.Track.Reset();
        race.Score.ShowRubies();
        if (Scenes.IsLoaded(SceneNames.RacePreloader))
            LevelBuilder.LoadLevel(race.level, race.pack);
        else
            RaceScenes.LoadRace();

        race.Player.Restart(Progress.shop.Car);
        race.isRestoreBoostWasShowed = false;
        RebuildBackground();

        // The screen is still, so this is the moment for the last attempt's garbage.
        GC.Collect();
        race.Launch.StartRace();
    }

    private void RebuildBackground()
    {
        var camera = race.Follower.Owner;
        SpaceTrashGenerator.instance.RefreshTrash();
        foreach (var old in Scenes.FindAll<ParallaxSystem>())
            old.Owner.Destroy();
        ParallaxSystem.Create(camera, race.pack);

        // Space keeps its floating trash about the camera; elsewhere the band stays empty.
        if (Progress.CurrentWorld == WorldKind.Space)
            SpaceTrashGenerator.instance.Follow(camera);
        else
            SpaceTrashGenerator.instance.Target = camera;
    }

    /// <summary>Swaps the car when another one has become the active car since it was built.</summary>
    private void CheckCar()
    {
        if (Progress.shop.activeCar == race.carNum)
            return;

        race.Player.Owner.Active = false;
        race.Player.Owner.Destroy();
        var car = PlayerCars.Spawn(race.Track.start.Position);
        race.car = car;
        race.Launch.AssembleCar();
        race.Launch.BindCarToHud();
        race.Track.Init(car.Owner, race.Track.start, race.Track.finish, []);
    }
}
