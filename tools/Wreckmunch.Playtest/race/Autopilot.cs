namespace Wreckmunch.Playtest;

/// <summary>Drives with the four keys alone, or the pad's four buttons that stand for them: keeps the wheels towards the road, boosts, and bombs whoever follows.</summary>
public sealed class Autopilot(GameRun game, bool idle = false, bool onPad = false)
{
    /// <summary>The pad buttons that drive as the four keys do.</summary>
    private static readonly Dictionary<Key, PadButton> PadFor = new()
    {
        [Key.Left] = PadButton.StickLeft,
        [Key.Right] = PadButton.StickRight,
        [Key.Up] = PadButton.RightTrigger,
        [Key.Space] = PadButton.West,
    };

    private const float StuckSeconds = 20;
    private const float LongestRunSeconds = 360;

    /// <summary>A car shoved back this far, as a boss shoves a weak one, gains ground again from where it came to.</summary>
    private const float ShovedBack = 30;

    /// <summary>A car that gains no ground rears up this often, to shake off whoever is wedged out of its jaws' reach.</summary>
    private const float SecondsBetweenRears = 4;
    private const float RearSeconds = 0.15f;

    /// <summary>A boss this close may be pushing the car back the way it came.</summary>
    private const float BossReach = 20;

    /// <summary>Bombs fly up and backwards, and come down about this far behind.</summary>
    private const float BombReach = 15;
    private const int FramesBetweenBombs = 45;
    private const int FramesPerTap = 8;

    private readonly HashSet<Key> held = [];
    private int lastBombFrame;
    private int taps;

    public enum Outcome
    {
        Won,
        Lost,
        Stuck,
    }

    /// <summary>The game seconds that the last drive took.</summary>
    public float Seconds { get; private set; }

    /// <summary>The game seconds from the boss's first coming within reach of the car to his death, if he came and fell.</summary>
    public float? FightSeconds { get; private set; }

    /// <summary>Skips the wheel if it is up, and waits until the countdown has released the car.</summary>
    public void GetToTheStart()
    {
        game.Until(
            "the race to begin",
            () => Game.currentState == Game.gameState.Race || game.Player.CanClick("wheel_skip") && !IsOverlayUp
        );
        if (Game.currentState != Game.gameState.Race)
            game.Player.Click("wheel_skip");
        game.Until(
            "the countdown to end",
            () => Game.currentState == Game.gameState.Race && RaceLogic.instance.Player.Enabled
        );
    }

    /// <summary>Drives until the run is decided.</summary>
    public Outcome Drive(Action? eachFrame = null)
    {
        GetToTheStart();
        var start = Clock.Time;
        var (farthest, gainedAt, foughtAt) = (float.MinValue, Clock.RealTime, Clock.RealTime);
        var fight = new Fight();
        float? lessonShownAt = null;
        FightSeconds = null;
        while (Game.currentState is not (Game.gameState.Finish or Game.gameState.FinishLose) && game.Errors.Count == 0)
        {
            var x = RaceLogic.instance.Player.Owner.X;
            if (x < farthest - ShovedBack)
                farthest = x;
            if (x > farthest + 1)
                (farthest, gainedAt) = (x, Clock.RealTime);
            // A wrecked car waits for its revive offer to run out, and is not stuck meanwhile.
            if (Game.currentState != Game.gameState.Race)
                gainedAt = Clock.RealTime;
            // Nor is a car that a boss drives back, which may take a while to win back the ground once the boss is beaten.
            if (fight.Watch(RaceLogic.instance.Player.Owner))
                foughtAt = Clock.RealTime;
            FightSeconds ??= fight.Seconds;
            Seconds = Clock.Time - start;
            var stalled = Clock.RealTime - gainedAt;
            if (Clock.RealTime - Math.Max(gainedAt, foughtAt) > StuckSeconds || Seconds > LongestRunSeconds)
                break;

            if (Game.currentState == Game.gameState.Tutorial)
                AnswerLesson(ref lessonShownAt);
            else
            {
                lessonShownAt = null;
                Steer(rearUp: stalled % SecondsBetweenRears > SecondsBetweenRears - RearSeconds);
            }
            game.Frames();
            eachFrame?.Invoke();
        }

        LetGo();
        FightSeconds ??= fight.Seconds;
        return Game.currentState switch
        {
            Game.gameState.Finish => Outcome.Won,
            Game.gameState.FinishLose => RaceLogic.IsArenaWon ? Outcome.Won : Outcome.Lost,
            _ => Outcome.Stuck,
        };
    }

    /// <summary>Sets the keys for the next frame.</summary>
    public void Steer(bool rearUp = false)
    {
        if (idle)
            return;

        var race = RaceLogic.instance;
        var body = race.Player.Require<Body>();
        var tilt = rearUp ? 1 : TiltWanted(body);
        var reviving = Game.currentState == Game.gameState.Revive;
        var tapping = Clock.Frame % FramesPerTap < FramesPerTap / 2;
        Hold(Key.Left, tilt > 0);
        Hold(Key.Right, tilt < 0);
        Hold(
            Key.Up,
            race.Player.TurboModule._Barrel.Value > 0 && MathF.Abs(Maths.SignedAngle(body.Owner.Rotation)) < 55
        );
        Hold(Key.Enter, reviving && tapping);
        Hold(Key.Space, race.Hud.Bright_cell_game.Active ? tapping : !reviving && WantsBomb(body.Owner));
    }

    /// <summary>
    /// The older lesson has frozen the race over a control: taps that one, as a player does, until the prompt takes the
    /// press and lets the race go on. A prompt that no tap ends fails, naming it, rather than holding the drive for good.
    /// Its patience is counted in the game's frames, as the rest of the drive's is, so a busy machine does not end it.
    /// </summary>
    private void AnswerLesson(ref float? shownAt)
    {
        var lesson = TutorialRace.instance.OrNull()?.guiTutorial;
        var shownControls = Enum.GetValues<TutorialRace.tType>()
            .Where(control => lesson != null && lesson.Hint(control).Owner.ActiveInTree)
            .ToList();
        if (shownControls is not [var control, ..])
            throw new PlaytestFailure("The race is frozen for a lesson that shows no prompt.");
        if (shownAt == null)
        {
            LetGo();
            shownAt = Clock.RealTime;
        }
        if (Clock.RealTime - shownAt > StuckSeconds)
            throw new PlaytestFailure(
                $"The lesson's prompt for the {control} was still up after {StuckSeconds} s of taps."
            );

        var key = control switch
        {
            TutorialRace.tType.tilt => Key.Left,
            TutorialRace.tType.turbo => Key.Up,
            _ => Key.Space,
        };
        Hold(key, taps++ % FramesPerTap < FramesPerTap / 2);
    }

    public void LetGo()
    {
        foreach (var key in held.ToList())
            Hold(key, false);
    }

    private static bool IsOverlayUp => Scenes.Find(RaceScenes.Overlay) != null;

    /// <summary>Positive to raise the nose: towards the slope where the car will be in a moment.</summary>
    private static float TiltWanted(Body car)
    {
        var ahead = car.Owner.XY + new Vector2(car.Velocity.X * 0.25f, 2);
        var ground = GroundProbe.Below(ahead, 60);
        var slope = ground is { Found: true, Distance: > 0 } ? Maths.Clamp(ground.Normal.Angle - 90, -40, 40) : 10;
        var error = Maths.SignedAngle(slope - car.Owner.Rotation - car.AngularVelocity * 0.08f);
        float tolerance = ground is { Found: true, Distance: < 6.5f } ? 30 : 12;
        return MathF.Abs(error) > tolerance ? error : 0;
    }

    private bool WantsBomb(SceneObject car)
    {
        if (Clock.Frame - lastBombFrame < FramesBetweenBombs)
            return false;

        var isFollowed =
            RaceManager.instance.activeAIs.Exists(other => IsBehind(other.Owner))
            || BossTable.Current is not null
                && Clock.Frame % 10 == 0
                && Scenes.FindAll<Car2DControlerForBombCar>().Exists(boss => IsBehind(boss.Owner));
        if (isFollowed)
            lastBombFrame = Clock.Frame;
        return isFollowed;

        bool IsBehind(SceneObject other) => other.ActiveInTree && car.X - other.X is > 0 and < BombReach;
    }

    /// <summary>A boss near the car, if the race has one.</summary>
    private static Car2DControlerForBombCar? BossInReach(SceneObject car) =>
        BossTable.Current is not null
            ? Scenes
                .FindAll<Car2DControlerForBombCar>()
                .Find(boss =>
                    boss.AsBoss
                    && boss.Enabled
                    && boss.Owner.ActiveInTree
                    && Vector2.Distance(boss.Owner.XY, car.XY) < BossReach
                )
            : null;

    /// <summary>The boss's fight, from his first coming within reach of the car to his death.</summary>
    private sealed class Fight
    {
        private Car2DControlerForBombCar? boss;
        private float arrived;

        /// <summary>
        /// The fight's length once the boss has fallen: worn down to nothing, or ended by the level, which wrecks him and
        /// puts him away without taking his health.
        /// </summary>
        public float? Seconds =>
            boss != null && (boss.HealthModule._Barrel.Fraction <= 0 || !boss.Owner.ActiveInTree)
                ? Clock.Time - arrived
                : null;

        /// <summary>Whether a boss is within reach of the car now; the first one to come is the one fought.</summary>
        public bool Watch(SceneObject car)
        {
            var near = BossInReach(car);
            if (boss == null && near != null)
                (boss, arrived) = (near, Clock.Time);
            return near != null;
        }
    }

    private void Hold(Key key, bool down)
    {
        if (!(down ? held.Add(key) : held.Remove(key)))
            return;
        if (onPad)
            game.Player.Hands.SetPad(PadFor[key], down);
        else
            game.Player.Hands.SetKey(key, down);
    }
}
