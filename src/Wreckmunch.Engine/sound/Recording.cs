using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>Finished 16-bit samples, mono or interleaved stereo.</summary>
public sealed class Recording
{
    public const int SampleRate = 44100;

    private readonly short[] samples;

    /// <summary>From one signal, or two of equal length, within ±1.</summary>
    public Recording(ReadOnlySpan<float> left, ReadOnlySpan<float> right = default)
    {
        Channels = right.IsEmpty ? 1 : 2;
        Frames = left.Length;
        // Pinned, so that no collection spends its pause on moving them.
        samples = GC.AllocateArray<short>(Frames * Channels, pinned: true);
        for (var frame = 0; frame < Frames; frame++)
        {
            samples[frame * Channels] = (short)(left[frame] * short.MaxValue);
            if (!right.IsEmpty)
                samples[frame * Channels + 1] = (short)(right[frame] * short.MaxValue);
        }
    }

    public int Channels { get; }
    public int Frames { get; }

    /// <summary>The memory that its samples take.</summary>
    public long Bytes => (long)Frames * Channels * sizeof(short);

    /// <summary>The left and right values of a frame.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * Channels], samples[frame * Channels + Channels - 1]) / short.MaxValue;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void WriteWave(Stream stream)
    {
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
