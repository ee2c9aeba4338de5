namespace Wreckmunch.Engine.Tests;

public sealed class RecordingTests
{
    public static TheoryData<bool> Channels => [false, true];

    /// <summary>
    /// A tone with a rising sweep, a burst of noise, the extremes, and a stretch that swings from one extreme to the other
    /// at every frame, each ear against the other, three blocks and a bit long.
    /// </summary>
    [Theory]
    [MemberData(nameof(Channels))]
    public void PackedSamplesComeBackExactlyAndTakeLessRoom(bool isStereo)
    {
        var frames = 3 * Recording.BlockFrames + 77;
        var random = new Random(7);
        float[] left = new float[frames],
            right = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var t = (float)i / Recording.SampleRate;
            left[i] = 0.4f * MathF.Sin(2 * MathF.PI * 220 * t) + 0.2f * MathF.Sin(2 * MathF.PI * (330 + 900 * t) * t);
            right[i] = i is > 3000 and < 3400 ? (float)(random.NextDouble() * 2 - 1) : left[i] * 0.7f;
        }
        (left[5000], left[5001], right[5002]) = (1, -1, -1);
        for (var i = 6000; i < 6100; i++)
            (left[i], right[i]) = (i % 2 == 0 ? (1, -1) : (-1, 1));

        var recording = isStereo ? new Recording(left, right) : new Recording(left);

        for (var i = 0; i < frames; i++)
        {
            var expected = new Vector2(
                (short)(left[i] * short.MaxValue),
                (short)((isStereo ? right : left)[i] * short.MaxValue)
            );
            Assert.Equal(expected / short.MaxValue, recording[i]);
        }
        Assert.InRange(recording.Bytes, 0, 0.6 * recording.PlainBytes);
        // Kept in the sound store, it holds only where its blocks begin.
        Assert.InRange(recording.HeldBytes, 0, 64);

        using var wave = new MemoryStream();
        recording.WriteWave(wave);
        Assert.Equal(44 + recording.PlainBytes, wave.Length);
        var sample = BitConverter.ToInt16(wave.GetBuffer(), 44 + 5000 * recording.Channels * sizeof(short));
        Assert.Equal(short.MaxValue, sample);
    }
}
