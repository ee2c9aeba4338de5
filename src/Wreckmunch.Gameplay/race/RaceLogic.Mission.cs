namespace Wreckmunch.Gameplay;

// A special mission: a convoy drives ahead, and an air strike comes when the time to wreck it has run out.
public sealed partial class RaceLogic
{
    private const float IntroLegSeconds = 3;
    private const float IntroCameraSpeed = 70;
    private const float IntroLiftSpeed = 6;
    private const float ReviveMissionSeconds = 30;
    private const int AlarmSecond = 2;

    private static readonly Vector2 AirStrikeOffset = new(-40, 8.5f);

    /// <summary>The convoy. Its wreck is reported by leaving an inactive object here.</summary>
    public SceneObject? Convoi;
    public Routine? TimeToDieCorut;

    /// <summary>The seconds that the mission allows in all.</summary>
    public float TimeDieSpecMissions;

    /// <summary>The seconds that are left of them.</summary>
    public float TimeDieSpecMissionsForMee;

    private bool hasAlarmSounded;

    private Car2DAIController? ConvoyCar => Convoi == null ? null : Convoi.GetInChildren<Car2DAIController>();

    private static float MissionSeconds
    {
        get
        {
            var missions = TimeToDie.instance.timeToDie.TimeToDie;
            return missions[Math.Clamp(Progress.shop.SpecialMissionsRewardCar - 1, 0, missions.Count - 1)].TimeDie;
        }
    }

    /// <summary>The camera flies to the convoy and back.</summary>
    private IEnumerator<Wait> IntroduceConvoy()
    {
        var eye = SceneObject.Create("folow");
        eye.Position = Player.Owner.Position;
        Follower.StartFollow(eye);
        ConvoyCar.OrNull()?.isKinematic = false;
        Player.isKinematic = true;
        for (float t = 0; t < IntroLegSeconds; t += Clock.Delta)
        {
            Player.Owner.Y += IntroLiftSpeed * Clock.Delta;
            if (Convoi != null)
                eye.XY = Maths.MoveTowards(eye.XY, Convoi.XY, IntroCameraSpeed * Clock.Delta);
            yield return Wait.Frame;
        }

        Player.isKinematic = false;
        for (float t = 0; t < IntroLegSeconds; t += Clock.Delta)
        {
            eye.XY = Maths.MoveTowards(eye.XY, Player.Owner.XY, IntroCameraSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        Follower.StartFollow(Player.Owner);
        eye.Destroy();
    }

    private void RestartMissionClock(float seconds)
    {
        TimeToDieCorut?.Stop();
        TimeToDieCorut = StartRoutine(timeToDie(seconds));
    }

    /// <summary>A revive buys more time, in which the convoy can be wrecked again.</summary>
    private void ExtendMission()
    {
        if (TimeDieSpecMissionsForMee <= 1)
            RestartMissionClock(ReviveMissionSeconds);
        else
            TimeDieSpecMissions += ReviveMissionSeconds;
        hasAlarmSounded = false;
        ConvoyCar.OrNull()?.AnDeathConvoi = false;
    }

    /// <summary>Counts the given seconds down, or the mission's own when they are 0.</summary>
    private IEnumerator<Wait> timeToDie(float timeDieSpecMissions)
    {
        Hud.MissionsTimeObj.Active = Hud.distObj.Active = true;
        TimeDieSpecMissions = timeDieSpecMissions == 0 ? MissionSeconds : timeDieSpecMissions;
        hasAlarmSounded = false;
        var shown = -1;
        for (float elapsed = 0; elapsed < TimeDieSpecMissions; elapsed += Clock.Delta)
        {
            TimeDieSpecMissionsForMee = TimeDieSpecMissions - elapsed;
            var seconds = (int)TimeDieSpecMissionsForMee;
            if (seconds <= AlarmSecond && !hasAlarmSounded)
                SoundAlarm();
            if (seconds != shown)
                Hud.MissionsTime.count = $"{seconds / 60:00}.{seconds % 60:00}";
            shown = seconds;
            if (Game.currentState == Game.gameState.Finish)
                Hud.MissionsTimeObj.Active = false;
            yield return Wait.Frame;
        }

        if (Game.currentState == Game.gameState.Finish)
            yield break;
        Player.EngineModule.Break(true);
        var from = Player.Owner.XY + AirStrikeOffset;
        Pool.GameOBJECT(Pool.Bonus.enemyairstrike, from.WithZ(0));
    }

    private void SoundAlarm()
    {
        hasAlarmSounded = true;
        if (Game.currentState != Game.gameState.Finish)
            Audio.PlayAsync("airstrike_alarm", 1.5f);
        ConvoyCar.OrNull()?.AnDeathConvoi = true;
    }
}
