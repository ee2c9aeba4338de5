namespace Wreckmunch.Gameplay;

/// <summary>
/// A special mission: a convoy drives ahead, and an air strike comes when the time to wreck it has run out. The road
/// hands the convoy over here, and the convoy reports its wreck (<see cref="Current"/>).
/// </summary>
public sealed class RaceMission(RaceLogic race)
{
    private const float IntroLegSeconds = 3;
    private const float IntroCameraSpeed = 70;
    private const float IntroLiftSpeed = 6;
    private const float ReviveMissionSeconds = 30;
    private const int AlarmSecond = 2;

    private static readonly Vector2 AirStrikeOffset = new(-40, 8.5f);

    /// <summary>The mission under way.</summary>
    public static RaceMission Current => RaceLogic.instance.Mission;

    /// <summary>The convoy. Its wreck is reported by leaving an inactive object here.</summary>
    public SceneObject? Convoy { get; set; }

    /// <summary>The countdown to the air strike.</summary>
    public Routine? Countdown { get; private set; }

    /// <summary>The seconds that the mission allows in all.</summary>
    public float Seconds { get; set; }

    /// <summary>The seconds that are left of them.</summary>
    public float SecondsLeft { get; private set; }

    private bool hasAlarmSounded;

    private Car2DAIController? ConvoyCar => Convoy == null ? null : Convoy.GetInChildren<Car2DAIController>();

    private static float MissionSeconds
    {
        get
        {
            var missions = TimeToDie.instance.timeToDie.TimeToDie;
            return missions[Math.Clamp(Progress.shop.SpecialMissionsRewardCar - 1, 0, missions.Count - 1)].TimeDie;
        }
    }

    /// <summary>The camera flies to the convoy and back.</summary>
    public IEnumerator<Wait> IntroduceConvoy()
    {
        var eye = SceneObject.Create("folow");
        eye.Position = race.Player.Owner.Position;
        race.Follower.StartFollow(eye);
        ConvoyCar.OrNull()?.isKinematic = false;
        race.Player.isKinematic = true;
        for (float t = 0; t < IntroLegSeconds; t += Clock.Delta)
        {
            race.Player.Owner.Y += IntroLiftSpeed * Clock.Delta;
            if (Convoy != null)
                eye.XY = Maths.MoveTowards(eye.XY, Convoy.XY, IntroCameraSpeed * Clock.Delta);
            yield return Wait.Frame;
        }

        race.Player.isKinematic = false;
        for (float t = 0; t < IntroLegSeconds; t += Clock.Delta)
        {
            eye.XY = Maths.MoveTowards(eye.XY, race.Player.Owner.XY, IntroCameraSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        race.Follower.StartFollow(race.Player.Owner);
        eye.Destroy();
    }

    public void RestartClock(float seconds)
    {
        Countdown?.Stop();
        Countdown = race.StartRoutine(timeToDie(seconds));
    }

    /// <summary>A revive buys more time, in which the convoy can be wrecked again.</summary>
    public void Extend()
    {
        if (SecondsLeft <= 1)
            RestartClock(ReviveMissionSeconds);
        else
            Seconds += ReviveMissionSeconds;
        hasAlarmSounded = false;
        ConvoyCar.OrNull()?.AnDeathConvoi = false;
    }

    /// <summary>Counts the given seconds down, or the mission's own when they are 0.</summary>
    private IEnumerator<Wait> timeToDie(float timeDieSpecMissions)
    {
        race.Hud.MissionsTimeObj.Active = race.Hud.distObj.Active = true;
        Seconds = timeDieSpecMissions == 0 ? MissionSeconds : timeDieSpecMissions;
        hasAlarmSounded = false;
        var shown = -1;
        for (float elapsed = 0; elapsed < Seconds; elapsed += Clock.Delta)
        {
            SecondsLeft = Seconds - elapsed;
            var seconds = (int)SecondsLeft;
            if (seconds <= AlarmSecond && !hasAlarmSounded)
                SoundAlarm();
            if (seconds != shown)
                race.Hud.MissionsTime.count = $"{seconds / 60:00}.{seconds % 60:00}";
            shown = seconds;
            if (Game.currentState == Game.gameState.Finish)
                race.Hud.MissionsTimeObj.Active = false;
            yield return Wait.Frame;
        }

        if (Game.currentState == Game.gameState.Finish)
            yield break;
        race.Player.EngineModule.Break(true);
        var from = race.Player.Owner.XY + AirStrikeOffset;
        Pool.GameOBJECT(Pool.Bonus.enemyairstrike, from.WithZ(0));
    }

    private void SoundAlarm()
    {
        hasAlarmSounded = true;
        if (Game.currentState != Game.gameState.Finish)
            Audio.PlayAsync("airstrike_alarm", 1.5f);
        ConvoyCar.OrNull()?.AnDeathConvoi = true;
    }

    /// <summary>The convoy is wrecked: the clock stops, and the race finds the wreck and wins.</summary>
    public void ConvoyWrecked(SceneObject convoy)
    {
        Countdown?.Stop();
        Convoy = SceneObject.Create("ConvoyWreck").At(convoy.X, convoy.Y).Off();
    }

    /// <summary>The run has ended: no air strike is due any more.</summary>
    public void StopClock() => Countdown?.Stop();
}
