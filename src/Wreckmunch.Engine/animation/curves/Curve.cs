using System.Runtime.CompilerServices;

namespace Wreckmunch.Engine;

/// <summary>
/// A value over time, flat before its first key and after its last. Write one as a constant (<c>2</c>), a straight
/// line (<c>(0, 1)</c>), an eased line (<c>(0, 1, Ease.OutBack)</c>), evenly spaced values with soft turns
/// (<c>[0, -25, 0]</c>), all over the times 0 to 1, or key by key with <see cref="Of"/>.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
public sealed class Curve : Asset
{
    private readonly CurveKey[] keys;

    private Curve(CurveKey[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.keys = keys;
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys[^1].Time;

    public static implicit operator Curve(float value) => Of((0, value));

    public static implicit operator Curve((float From, float To) line) => (line.From, line.To, Ease.Linear);

    public static implicit operator Curve((float From, float To, Ease Ease) line) =>
        Of((0, line.From), (1, line.To, line.Ease));

    /// <summary>A curve through keys given in order of time.</summary>
    public static Curve Of(params ReadOnlySpan<CurveKey> keys) => new(keys.ToArray());

    public static Curve Through(params ReadOnlySpan<float> values)
    {
        var keys = new CurveKey[values.Length];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = new CurveKey(i / (float)Math.Max(1, keys.Length - 1), values[i]);
        return new Curve(keys);
    }

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    public IEnumerator<float> GetEnumerator() => keys.Select(key => key.Value).GetEnumerator();
}
