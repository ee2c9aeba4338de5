using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>
/// Finished 16-bit samples, mono or interleaved stereo, kept packed without loss: each block of frames holds, for every
/// channel, how far each sample strays from the line through the two before it, in a Rice code. A song then takes
/// about half of its plain size, and a reader unpacks one block at a time as it plays.
/// </summary>
public sealed class Recording
{
    public const int SampleRate = 44100;

    internal const int BlockFrames = 2048;

    [ThreadStatic]
    private static RecordingReader? lastReader;

    private readonly byte[] packed;
    private readonly int[] blockStarts;

    /// <summary>From one signal, or two of equal length, within ±1.</summary>
    public Recording(ReadOnlySpan<float> left, ReadOnlySpan<float> right = default)
    {
        Channels = right.IsEmpty ? 1 : 2;
        Frames = left.Length;
        var blocks = (Frames + BlockFrames - 1) / BlockFrames;
        blockStarts = new int[blocks + 1];
        var writer = new BitWriter();
        Span<short> samples = stackalloc short[BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            blockStarts[block] = writer.ByteCount;
            var (from, count) = (block * BlockFrames, Math.Min(BlockFrames, Frames - block * BlockFrames));
            for (var channel = 0; channel < Channels; channel++)
            {
                var signal = (channel == 0 ? left : right).Slice(from, count);
                for (var i = 0; i < count; i++)
                    samples[i] = (short)(signal[i] * short.MaxValue);
                Pack(samples[..count], writer);
            }
            writer.EndByte();
        }
        blockStarts[blocks] = writer.ByteCount;
        packed = writer.ToArray();
    }

    public int Channels { get; }
    public int Frames { get; }

    /// <summary>The memory that its samples take, packed.</summary>
    public long Bytes => packed.Length + (long)blockStarts.Length * sizeof(int);

    /// <summary>The memory that its samples would take unpacked.</summary>
    public long PlainBytes => (long)Frames * Channels * sizeof(short);

    /// <summary>The left and right values of a frame. Reading in order unpacks each block once for the thread.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if (lastReader is not { } reader || !reader.Reads(this))
                lastReader = reader = new RecordingReader(this);
            return reader[frame];
        }
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void WriteWave(Stream stream)
    {
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;

        var dataBytes = (int)PlainBytes;
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);

        var interleaved = new short[BlockFrames * Channels];
        for (var block = 0; block < blockStarts.Length - 1; block++)
        {
            var frames = Unpack(block, interleaved);
            writer.Write(MemoryMarshal.AsBytes(interleaved.AsSpan(0, frames * Channels)));
        }
    }

    /// <summary>Unpacks one block into interleaved samples and says how many frames it holds.</summary>
    internal int Unpack(int block, Span<short> interleaved)
    {
        var count = Math.Min(BlockFrames, Frames - block * BlockFrames);
        var reader = new BitReader(packed.AsSpan(blockStarts[block], blockStarts[block + 1] - blockStarts[block]));
        for (var channel = 0; channel < Channels; channel++)
        {
            int before = 0,
                last = 0;
            var parameter = (int)reader.Read(5);
            for (var i = 0; i < count; i++)
            {
                var guess = i < 2 ? (i == 0 ? 0 : last) : 2 * last - before;
                var sample = guess + Unzigzag(reader.ReadRice(parameter));
                interleaved[i * Channels + channel] = (short)sample;
                (before, last) = (last, sample);
            }
        }
        return count;
    }

    private static void Pack(ReadOnlySpan<short> samples, BitWriter writer)
    {
        Span<uint> residuals = stackalloc uint[samples.Length];
        long sum = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var guess = i < 2 ? (i == 0 ? 0 : samples[0]) : 2 * samples[i - 1] - samples[i - 2];
            residuals[i] = Zigzag(samples[i] - guess);
            sum += residuals[i];
        }

        // The best parameter is near the logarithm of the mean.
        var mean = sum / Math.Max(1, samples.Length);
        var parameter = 0;
        while (parameter < BitWriter.MostRiceParameter && (1L << (parameter + 1)) <= mean + 1)
            parameter++;
        writer.Write((uint)parameter, 5);
        foreach (var residual in residuals)
            writer.WriteRice(residual, parameter);
    }

    private static uint Zigzag(int value) => (uint)((value << 1) ^ (value >> 31));

    private static int Unzigzag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);
}
