namespace Wreckmunch.Gameplay;

/// <summary>Counts the car's flips and has the race pay turbo for them. Turns in one direction add up across jumps.</summary>
public sealed class CarObserver : Component
{
    public int NitroForBackFlip = 30;
    public int NitroForFrontFlip = 60;

    private Routine? watch;
    private float turnedClockwise;

    /// <summary>Flips in a row: front flips count up, and back flips down.</summary>
    public sbyte FlipCountWithDir { get; set; }

    public IEnumerator<Wait> FlipCheck()
    {
        while (true)
        {
            var before = Owner.Rotation;
            yield return Wait.Step;

            var turn = Owner.Rotation - before;
            var wrappedAround = MathF.Abs(turn) >= 180;
            if (!wrappedAround)
                turnedClockwise -= turn;
            if (MathF.Abs(turnedClockwise) >= DifficultyConfig.instance.degreesForFlip)
                CountFlip(isFront: turnedClockwise >= 0);
        }
    }

    protected override void OnEnable()
    {
        watch?.Stop();
        watch = StartRoutine(FlipCheck());
    }

    private void CountFlip(bool isFront)
    {
        var step = isFront ? 1 : -1;
        FlipCountWithDir = sbyte.CreateSaturating(FlipCountWithDir >= 0 == isFront ? FlipCountWithDir + step : step);
        turnedClockwise = 0;
        RaceScore.Current.Collect(RaceLogic.enItem.Flip, isFront ? NitroForFrontFlip : NitroForBackFlip);
    }
}
