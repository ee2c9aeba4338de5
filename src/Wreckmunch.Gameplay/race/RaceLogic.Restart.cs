namespace Wreckmunch.Gameplay;

// Running a level again in place.
public sealed partial class RaceLogic
{
    private const int LastLevelOfPack = 13;
    private const int LastChainedPack = 4;
    private const int LevelFuelCost = 5;

    public void Restart()
    {
        // Nothing that the last attempt still had going may reach into the new one.
        StopRoutines();
        CancelCalls();
        PauseActivate = PauseDeActivate = false;
        EnemiesKilledPerDT = 0;

        Game.OnStateChange(Game.gameState.PreRace);
        ResetKills();
        Hud.Owner.Active = true;
        Hud.RestartOn();
        Player.Owner.Active = false;
        Player.Owner.Active = true;
        Player.HealthModule.Enabled = true;
        SetVulnerable(true);
        LoadLevel(level);
        Player.HealthModule.AnDeath = false;
        Clock.Scale = 1;
        CallLater(1, static () => RaceRevive.SendAvalancheHome().OrNull()?.Start());
    }

    /// <summary>Moves to a level of this pack in place, or past its last one to the next pack.</summary>
    public void LoadLevel(int _level)
    {
        if (_level <= LastLevelOfPack)
        {
            EnterLevel(_level);
            ReloadInPlace();
        }
        else if (pack == LastChainedPack)
            Game.GoToLobby();
        else
        {
            pack++;
            EnterLevel(1);
            RaceScenes.LoadRace();
        }
        Hud.interface_CarInfoBars.FreezeCounters(false);
    }

    private void EnterLevel(int number)
    {
        if (Kind.CostsFuel)
            GameEnergyLogic.GetFuelForRace();
        GameEnergyLogic.instance.energyConfig.eachStart = LevelFuelCost;
        level = number;
        Progress.SetActiveLevel((byte)level);
        Progress.levels.active_pack = (byte)pack;
        Audio.Stop(null);
        Follower.Stop();
    }

    private void ReloadInPlace()
    {
        CheckCar();
        Follower.Owner.Position = Track.start.Position - 10 * Vector3.UnitZ;
        Player.Owner.Position = Track.start.Position;
        Track.Reset();
        Score.ShowRubies();
        if (Scenes.IsLoaded(SceneNames.RacePreloader))
            LevelBuilder.LoadLevel(level, pack);
        else
            RaceScenes.LoadRace();

        Player.Restart(Progress.shop.Car);
        isRestoreBoostWasShowed = false;
        RebuildBackground();

        // The screen is still, so this is the moment for the last attempt's garbage.
        GC.Collect();
        Launch.StartRace();
    }

    private void RebuildBackground()
    {
        SpaceTrashGenerator.instance.RefreshTrash();
        foreach (var old in Scenes.FindAll<ParallaxSystem>())
            old.Owner.Destroy();
        ParallaxSystem.Create(Follower.Owner, pack);

        // Space keeps its floating trash about the camera; elsewhere the band stays empty.
        if (Progress.CurrentWorld == WorldKind.Space)
            SpaceTrashGenerator.instance.Follow(Follower.Owner);
        else
            SpaceTrashGenerator.instance.Target = Follower.Owner;
    }

    /// <summary>Swaps the car when another one has become the active car since it was built.</summary>
    private void CheckCar()
    {
        if (Progress.shop.activeCar == carNum)
            return;

        Player.Owner.Active = false;
        Player.Owner.Destroy();
        car = PlayerCars.Spawn(Track.start.Position);
        Launch.AssembleCar();
        Launch.BindCarToHud();
        Track.Init(car.Owner, Track.start, Track.finish, []);
    }
}
