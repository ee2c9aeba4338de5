namespace Wreckmunch.Engine;

/// <summary>Game time, real time and the wall clock. The first two count frames, so a run can be repeated.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float DefaultStepLength = 0.02f;

    private const double Tolerance = 1e-6;

    private static double frameTime;
    private static double stepTime;
    private static float frameDelta;

    /// <summary>How many frames have begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>Game seconds per real second, from the next frame on. 0 pauses the game.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The game seconds that one physics step covers.</summary>
    public static float StepLength
    {
        get;
        set => field = Math.Max(0.0001f, value);
    } = DefaultStepLength;

    public static bool InStep { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>The game seconds that this frame covers; inside a physics step, the step's length.</summary>
    public static float Delta => InStep ? StepLength : frameDelta;

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static float RealDelta => FrameLength;

    /// <summary>Where the wall clock comes from.</summary>
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    internal static float StepBlend => Maths.Clamp01((float)((frameTime - stepTime) / StepLength));

    internal static double PreciseTime => InStep ? stepTime : frameTime;

    internal static double PreciseRealTime => (double)Frame / FramesPerSecond;

    internal static bool HasReached(double time) => PreciseTime + Tolerance >= time;

    internal static bool HasReachedReal(double time) => PreciseRealTime + Tolerance >= time;

    internal static void BeginFrame()
    {
        Frame++;
        frameDelta = Scale * FrameLength;
        frameTime += (double)Scale / FramesPerSecond;
    }

    internal static bool TryBeginStep()
    {
        InStep = frameDelta > 0 && stepTime + StepLength <= frameTime + Tolerance;
        if (InStep)
            stepTime += StepLength;
        return InStep;
    }

    internal static void EndStep() => InStep = false;

    internal static void Reset()
    {
        frameTime = stepTime = frameDelta = Frame = 0;
        Scale = 1;
        StepLength = DefaultStepLength;
        InStep = false;
        Source = TimeProvider.System;
    }
}
