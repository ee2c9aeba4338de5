namespace Wreckmunch.Engine;

/// <summary>The game's one source of chance. The same seed gives the same run.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random random = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="from"/> towards <paramref name="to"/>, which is left out.</summary>
    public static int Range(int from, int to) => from <= to ? random.Next(from, to) : from - random.Next(from - to);

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
