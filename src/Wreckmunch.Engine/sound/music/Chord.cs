namespace Wreckmunch.Engine;

/// <summary>A chord by its usual name: "C", "F#m", "Bb7", "Am7".</summary>
internal sealed class Chord(string name)
{
    private readonly string root = name.TrimEnd('7').TrimEnd('m');
    private readonly bool isMinor = name.Contains('m');

    /// <summary>The key of a degree (1 the root, 8 its octave), with the root at or next above the lowest key.</summary>
    public int KeyOf(int degree, int lowestKey)
    {
        var rootKey = lowestKey + (Notation.KeyOf(root, 10) - lowestKey) % Notation.Octave;
        var seventh = isMinor || name.EndsWith('7') ? 10 : 11;
        ReadOnlySpan<int> scale = [0, 2, isMinor ? 3 : 4, 5, 7, 9, seventh];
        var (octaves, step) = Math.DivRem(degree - 1, scale.Length);
        return rootKey + octaves * Notation.Octave + scale[step];
    }
}
