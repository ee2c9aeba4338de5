namespace Wreckmunch.Engine;

/// <summary>A number drawn anew for each particle. Write <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    // Not the game's generator, so that restyling an effect never changes how a race goes.
    private static readonly Random Chance = new(1);

    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    internal static float Within(float width) => (Chance.NextSingle() - 0.5f) * width;

    internal float Draw() => float.Lerp(Min, Max, Chance.NextSingle());
}
