namespace Wreckmunch.Engine;

/// <summary>A key (60 is middle C) struck at a step and held for some steps.</summary>
internal readonly record struct Note(int Start, int Steps, int Key, float Strength = 1)
{
    public float Hertz => 440 * MathF.Pow(2, (Key - 69) / 12f);
}
