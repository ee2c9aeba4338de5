namespace Wreckmunch.Gameplay;

/// <summary>
/// What the two older Halloween lobbies share: five steps towards a car (three keys, a wait, kills of four kinds, a
/// second wait, and a race with the car), the saved step, and the countdown of a timed step on the device's UTC clock.
/// </summary>
public static class HalloweenSteps
{
    public const int Keys = 1;
    public const int FirstWait = 2;
    public const int Kills = 3;
    public const int SecondWait = 4;
    public const int LastRace = 5;
    public const int Finished = 6;

    private static Progress.Shop Shop => Progress.shop;

    public static ConfigForHalloween2019 Config => ConfigForHalloween2019.instance;

    public static bool[] KeysHeld => [Shop.Key1Helloween, Shop.Key2Helloween, Shop.Key3Helloween];

    public static int[] KillsMade =>
        [
            Shop.CollKill1HelloweenCar,
            Shop.CollKill2HelloweenCar,
            Shop.CollKill3HelloweenCar,
            Shop.CollKill4HelloweenCar,
        ];

    public static int[] KillsNeeded =>
        [
            Config.PartCarNeedForNewCarOpen1,
            Config.PartCarNeedForNewCarOpen2,
            Config.PartCarNeedForNewCarOpen3,
            Config.PartCarNeedForNewCarOpen4,
        ];

    /// <summary>
    /// Stands a lobby's switch in its on state at once, as a step done on an earlier visit left it, and sets the bool
    /// that holds it there: without it the switch would swing back at once.
    /// </summary>
    public static void StandOn(Animator animator, string parameter, string state)
    {
        animator.SetBool(parameter, true);
        animator.CrossFade(state);
    }

    /// <summary>Whether kill counter n has reached target n, from the first.</summary>
    public static bool[] KindsDone => [.. KillsMade.Zip(KillsNeeded, static (made, needed) => made >= needed)];

    public static ref bool Completed(int step)
    {
        switch (step)
        {
            case 1:
                return ref Shop.EventHelloweenPart1Completed;
            case 2:
                return ref Shop.EventHelloweenPart2Completed;
            case 3:
                return ref Shop.EventHelloweenPart3Completed;
            case 4:
                return ref Shop.EventHelloweenPart4Completed;
            case 5:
                return ref Shop.EventHelloweenPart5Completed;
            default:
                throw new ArgumentOutOfRangeException(nameof(step), step, "The Halloween lobbies have five steps.");
        }
    }

    /// <summary>Owning the car, by whatever way, ends the whole event.</summary>
    public static void FinishAll()
    {
        for (var step = 1; step <= LastRace; step++)
            Completed(step) = true;
        Shop.CurrentEventStateHelloween = Finished;
    }

    /// <summary>Moves on to the next step, marking the one left done.</summary>
    public static void Complete(int step)
    {
        Completed(step) = true;
        Shop.CurrentEventStateHelloween = step + 1;
    }

    /// <summary>A timed step begins now, on the device's clock.</summary>
    public static void StartWait() => Shop.HelloweenTimeStep1 = Clock.UtcNow;

    /// <summary>What is left of the running timed step.</summary>
    public static TimeSpan WaitLeft =>
        TimeSpan.FromSeconds(Config.TimerStep2)
        - (Clock.UtcNow - Moments.Since(ref Shop.HelloweenTimeStep1, Clock.UtcNow));

    /// <summary>
    /// Writes the countdown of the timed step, "hh:mm:ss", and runs its end once nothing is left; it runs it again
    /// at every call after that, as long as the step is still shown.
    /// </summary>
    public static void TimerStep(Label text, Action end)
    {
        var (hours, minutes, seconds) = Parts(WaitLeft);
        text.Text = $"{Countdown.TwoDigits(hours)}:{Countdown.TwoDigits(minutes)}:{Countdown.TwoDigits(seconds)}";
        if (hours <= 0 && minutes <= 0 && seconds <= 0)
            end();
    }

    /// <summary>The hours, minutes and seconds of a wait, each rounded towards zero.</summary>
    public static (int Hours, int Minutes, int Seconds) Parts(TimeSpan left)
    {
        var total = left.TotalSeconds;
        return (
            (int)Math.Truncate(total / 60) / 60,
            (int)Math.Truncate(total % 3600) / 60,
            (int)Math.Truncate(total % 60)
        );
    }

    /// <summary>"03D 04:05:06" to the end of the event.</summary>
    public static string TimeToEnd() => Countdown.Days(Shop.EsterEndTime - Game.timeNow, withSeconds: true);

    /// <summary>
    /// Makes the next race an event race on the active pack, level and car: on the surface, which takes leaving space
    /// too, or the builder would read a space level.
    /// </summary>
    public static void ClearRaceFlags()
    {
        Shop.TestFor9 = Shop.Undeground2 = false;
        Progress.levels.InUndeground = Progress.levels.InSpaceWorld = false;
        RaceFlags.Choose(LiveEventRace.Kind);
    }
}
