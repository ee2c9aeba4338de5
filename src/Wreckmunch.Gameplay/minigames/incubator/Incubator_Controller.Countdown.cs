/*
 * Runs the countdowns of the egg and its stages, and the gauge that speeds them up. A press raises
 * _arrowOffset, Deflate lowers it each frame and turns it into _currentMultiplier, and
 * TimerIncubationCorutine uses that to shorten each counted second. GetTimeIncubation keeps
 * _secsLeft and the saved anchor in step, and EndCountdown moves the egg to its next stage.
 */
namespace Wreckmunch.Gameplay;

// The countdowns of hatching and of each stage's end, and the pump that hurries them.
public sealed partial class Incubator_Controller
{
    private const int SecondsPerMinute = 60;

    /// <summary>Pumps once.</summary>
    public void BotPineHatchPushButPress() => _arrowOffset = Math.Min(_arrowOffset + timing.ArrowPlasToPress, GaugeTop);

    /// <summary>
    /// The seconds left, counted once from the anchor and then by the routine. The anchor is moved to match, so that the
    /// time the pump saved is kept when the screen is left.
    /// </summary>
    public int GetTimeIncubation()
    {
        var length = timing.IncubationTime * SecondsPerMinute;
        // With no anchor the result is a huge negative number, which callers read as finished and
        // which cannot be taken for None.
        if (_secsLeft == None)
            _secsLeft =
                Shop.Incubator_Time == DateTime.MinValue
                    ? int.MinValue / 2
                    : length - (int)(Clock.UtcNow - Moments.Since(ref Shop.Incubator_Time, Clock.UtcNow)).TotalSeconds;

        // With a length of 120 seconds and 50 left, the anchor becomes 70 seconds ago, so a fresh
        // count gives 120 - 70 = 50 again.
        if (Shop.Incubator_Time != DateTime.MinValue)
            Shop.Incubator_Time = Clock.UtcNow.Plus(TimeSpan.FromSeconds(_secsLeft - length));

        if (Stage == 0 && _secsLeft > 0)
            timing.ShowCracks(Cars[Shop.Incubator_CurrentEggNum].CarEvo0Animator, _secsLeft);
        return _secsLeft;
    }

    private void StartCountdown()
    {
        // A second routine would also decrement _secsLeft and double the speed, so the old one is
        // stopped first.
        countdown?.Stop();
        countdown = StartRoutine(TimerIncubationCorutine());
    }

    private IEnumerator<Wait> TimerIncubationCorutine()
    {
        while (true)
        {
            var left = GetTimeIncubation();
            var (minutes, seconds) = (left / SecondsPerMinute, left % SecondsPerMinute);
            if (minutes <= 0 && seconds <= 0)
            {
                EndCountdown();
                yield break;
            }

            BotPineHatchTime.Text = $"{minutes:00}:{seconds:00}";
            BotPineHatchProgressBar.Fill =
                1 - (float)(seconds + SecondsPerMinute * minutes) / (timing.IncubationTime * SecondsPerMinute);

            // Each counted second starts at 1 and loses the frame time multiplied by the speed-up,
            // so at x4 it lasts about a quarter of a second.
            for (var tick = 1f; tick > 0; tick -= Clock.Delta * _currentMultiplier)
                yield return Wait.Frame;
            _secsLeft--;
        }
    }

    private void EndCountdown()
    {
        if (Stage > LastStage)
            return;

        if (Stage == 0)
        {
            Shop.Incubator_EvoProgressStep = 0;
            StartRoutine(EggScarsDelay());
        }
        // Raised before SepParams, StartCar and PanelsStart, which pick by stage.
        Shop.Incubator_EvoStage++;
        SepParams();
        StartCar();
        PanelsStart(kliker: false, wisualCheng: true);
        // Without an anchor the next stage's time does not run; Resume sets one once that stage's
        // last step is won.
        Shop.Incubator_Time = DateTime.MinValue;
        _secsLeft = None;
    }

    /// <summary>The gauge sinks back, and its angle decides how fast the countdown runs.</summary>
    private void Deflate()
    {
        _arrowOffset = Math.Max(_arrowOffset - timing.ArrowMinusPerFrame, 0);
        BotPineHatchArrow.LocalRotation = GaugeMiddle - _arrowOffset;
        foreach (var animator in Tubes)
            animator.SetInt(Rate, (int)(_arrowOffset * RatePerDegree));

        // The angle runs from 80 at rest to -80 at full: with the default timing, an offset of 110
        // gives -30, which is x6.
        var angle = GaugeMiddle - _arrowOffset;
        _currentMultiplier = timing.MultiplierAt(angle);
        if (_currentMultiplier == _lastMultiplier)
            return;

        if (_currentMultiplier == 1 || _currentMultiplier == timing.Multiplier1)
        {
            var isPumped = _currentMultiplier != 1;
            BotPineHatchTimeMultiplier.Owner.Active = isPumped;
            if (Stage == 0)
                Cars[Shop.Incubator_CurrentEggNum].CarEvo0Animator.SetBool(IsActive, isPumped);
        }
        BotPineHatchTimeMultiplier.Text = $"x{_currentMultiplier}";
        _lastMultiplier = _currentMultiplier;
    }

    private IEnumerator<Wait> EggScarsDelay()
    {
        Audio.PlayAsync("baby_bug");
        var burst = Cars[Shop.Incubator_CurrentEggNum].CarEggEmiterObj;
        burst.Active = true;
        yield return Wait.Seconds(5);
        burst.Active = false;
    }
}
