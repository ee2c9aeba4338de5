using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>
/// Finished 16-bit samples, mono or interleaved stereo, kept packed without loss: each block of frames holds, for every
/// channel, how far each sample strays from a guess made from the few before it, in a Rice code whose parameter suits
/// each stretch of the block. A block of a stereo sound keeps whichever two of left, right, their middle and their
/// difference take least room. A song then takes about half of its plain size, and a reader unpacks one block at a
/// time as it plays. The packed blocks are kept in the sound store's file where there is one, and read from it
/// block by block; only where to find them is held in memory.
/// </summary>
public sealed class Recording
{
    public const int SampleRate = 44100;

    internal const int BlockFrames = 2048;

    /// <summary>Each stretch of a block has a Rice parameter of its own, which suits an attack or a fade better.</summary>
    private const int StretchFrames = 256;

    private const int HighestOrder = 4;
    private const int OrderBits = 3;
    private const int ParameterBits = 5;

    [ThreadStatic]
    private static RecordingReader? lastReader;

    /// <summary>The packed blocks, if they are held in memory.</summary>
    private readonly byte[]? packed;

    /// <summary>Where the packed blocks begin in the sound store's file, if they are kept there.</summary>
    private readonly long stored;
    private readonly int[] blockStarts;

    /// <summary>From one signal, or two of equal length, within ±1.</summary>
    public Recording(ReadOnlySpan<float> left, ReadOnlySpan<float> right = default)
    {
        Channels = right.IsEmpty ? 1 : 2;
        Frames = left.Length;
        var blocks = (Frames + BlockFrames - 1) / BlockFrames;
        blockStarts = new int[blocks + 1];
        var writer = new BitWriter();
        Span<int> first = stackalloc int[BlockFrames],
            second = stackalloc int[BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            blockStarts[block] = writer.ByteCount;
            var (from, count) = (block * BlockFrames, Math.Min(BlockFrames, Frames - block * BlockFrames));
            var one = first[..count];
            var other = second[..count];
            Quantise(left.Slice(from, count), one);
            if (Channels == 2)
            {
                Quantise(right.Slice(from, count), other);
                var (pairing, oneOrder, otherOrder) = Pair(one, other);
                writer.Write((uint)pairing, 2);
                Join(one, other, pairing);
                Pack(other, otherOrder, writer);
                Pack(one, oneOrder, writer);
            }
            else
                Pack(one, Straying(one).Order, writer);
            writer.EndByte();
        }
        blockStarts[blocks] = writer.ByteCount;
        var bytes = writer.Bytes;
        for (var block = 0; block < blocks; block++)
            LargestBlockBytes = Math.Max(LargestBlockBytes, blockStarts[block + 1] - blockStarts[block]);
        if (SoundStore.Shared.Keep(bytes) is { } start)
            stored = start;
        else
            packed = bytes.ToArray();
    }

    public int Channels { get; }
    public int Frames { get; }

    /// <summary>The room that its samples take, packed.</summary>
    public long Bytes => blockStarts[^1] + (long)blockStarts.Length * sizeof(int);

    /// <summary>The memory that it holds: its packed samples only when they are not kept in the sound store.</summary>
    public long HeldBytes => (packed?.Length ?? 0) + (long)blockStarts.Length * sizeof(int);

    /// <summary>The most bytes that a block of it takes packed.</summary>
    internal int LargestBlockBytes { get; }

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
        var scratch = new byte[LargestBlockBytes];
        for (var block = 0; block < blockStarts.Length - 1; block++)
        {
            var frames = Unpack(block, interleaved, scratch);
            writer.Write(MemoryMarshal.AsBytes(interleaved.AsSpan(0, frames * Channels)));
        }
    }

    /// <summary>Gives its place in the sound store back, once nothing will read it again.</summary>
    internal void LetGo()
    {
        if (packed is null)
            SoundStore.Shared.Free(stored, blockStarts[^1]);
    }

    /// <summary>
    /// Unpacks one block into interleaved samples and says how many frames it holds. The scratch, of at least
    /// <see cref="LargestBlockBytes"/>, takes the block as it is read from the sound store.
    /// </summary>
    internal int Unpack(int block, Span<short> interleaved, Span<byte> scratch)
    {
        var count = Math.Min(BlockFrames, Frames - block * BlockFrames);
        var (start, length) = (blockStarts[block], blockStarts[block + 1] - blockStarts[block]);
        ReadOnlySpan<byte> bytes;
        if (packed is not null)
            bytes = packed.AsSpan(start, length);
        else
        {
            SoundStore.Shared.Read(stored + start, scratch[..length]);
            bytes = scratch[..length];
        }
        var reader = new BitReader(bytes);
        Span<int> one = stackalloc int[count];
        if (Channels == 1)
        {
            Unpack(ref reader, one);
            for (var i = 0; i < count; i++)
                interleaved[i] = (short)one[i];
            return count;
        }

        Span<int> other = stackalloc int[count];
        var pairing = (Pairing)reader.Read(2);
        Unpack(ref reader, other);
        Unpack(ref reader, one);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = Split(one[i], other[i], pairing);
            (interleaved[2 * i], interleaved[2 * i + 1]) = ((short)left, (short)right);
        }
        return count;
    }

    private static void Quantise(ReadOnlySpan<float> signal, Span<int> samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(signal[i] * short.MaxValue);
    }

    /// <summary>
    /// Which two signals a stereo block keeps, judged by how far their samples stray from their guesses, and the order
    /// of the guess for each of the two.
    /// </summary>
    private static (Pairing Pairing, int OneOrder, int OtherOrder) Pair(ReadOnlySpan<int> left, ReadOnlySpan<int> right)
    {
        Span<int> middle = stackalloc int[left.Length],
            side = stackalloc int[left.Length];
        for (var i = 0; i < left.Length; i++)
            (middle[i], side[i]) = ((left[i] + right[i]) >> 1, left[i] - right[i]);
        var (l, r, m, s) = (Straying(left), Straying(right), Straying(middle), Straying(side));
        var least = Math.Min(Math.Min(l.Sum + r.Sum, l.Sum + s.Sum), Math.Min(s.Sum + r.Sum, m.Sum + s.Sum));
        return least == l.Sum + r.Sum ? (Pairing.LeftRight, l.Order, r.Order)
            : least == l.Sum + s.Sum ? (Pairing.LeftSide, l.Order, s.Order)
            : least == s.Sum + r.Sum ? (Pairing.SideRight, s.Order, r.Order)
            : (Pairing.MiddleSide, m.Order, s.Order);
    }

    /// <summary>Turns left and right into the pair kept, in place.</summary>
    private static void Join(Span<int> left, Span<int> right, Pairing pairing)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var (l, r) = (left[i], right[i]);
            (left[i], right[i]) = pairing switch
            {
                Pairing.LeftSide => (l, l - r),
                Pairing.SideRight => (l - r, r),
                Pairing.MiddleSide => ((l + r) >> 1, l - r),
                _ => (l, r),
            };
        }
    }

    private static (int Left, int Right) Split(int one, int other, Pairing pairing) =>
        pairing switch
        {
            Pairing.LeftSide => (one, one - other),
            Pairing.SideRight => (one + other, other),
            Pairing.MiddleSide => (((one << 1) + (other & 1) + other) >> 1, ((one << 1) + (other & 1) - other) >> 1),
            _ => (one, other),
        };

    /// <summary>Writes a channel of a block: the order of its guesses, then each stretch's Rice parameter and what strays.</summary>
    private static void Pack(ReadOnlySpan<int> samples, int order, BitWriter writer)
    {
        writer.Write((uint)order, OrderBits);
        Span<uint> residuals = stackalloc uint[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            residuals[i] = Zigzag(samples[i] - Guess(samples, i, order));

        for (var from = 0; from < samples.Length; from += StretchFrames)
        {
            var stretch = residuals[from..Math.Min(samples.Length, from + StretchFrames)];
            long sum = 0;
            foreach (var residual in stretch)
                sum += residual;

            // The best parameter is near the logarithm of the mean.
            var mean = sum / stretch.Length;
            var parameter = 0;
            while (parameter < BitWriter.MostRiceParameter && (1L << (parameter + 1)) <= mean + 1)
                parameter++;
            writer.Write((uint)parameter, ParameterBits);
            foreach (var residual in stretch)
                writer.WriteRice(residual, parameter);
        }
    }

    private static void Unpack(ref BitReader reader, scoped Span<int> samples)
    {
        var order = (int)reader.Read(OrderBits);
        for (var from = 0; from < samples.Length; from += StretchFrames)
        {
            var parameter = (int)reader.Read(ParameterBits);
            foreach (ref var sample in samples[from..Math.Min(samples.Length, from + StretchFrames)])
                sample = Unzigzag(reader.ReadRice(parameter));
        }
        AddGuesses(samples, order);
    }

    /// <summary>Turns what strays from each guess back into the samples, the guess of each made from those before it.</summary>
    private static void AddGuesses(Span<int> samples, int order)
    {
        var i = 0;
        for (; i < Math.Min(order, samples.Length); i++)
            samples[i] += Guess(samples, i, order);
        if (i == samples.Length)
            return;

        // Past the first few, each order has a loop of its own that keeps the samples before in hand.
        switch (order)
        {
            case 0:
                break;
            case 1:
                for (var a = samples[i - 1]; i < samples.Length; i++)
                    a = samples[i] += a;
                break;
            case 2:
                for (int a = samples[i - 1], b = samples[i - 2]; i < samples.Length; i++)
                    (a, b) = (samples[i] += 2 * a - b, a);
                break;
            case 3:
                for (int a = samples[i - 1], b = samples[i - 2], c = samples[i - 3]; i < samples.Length; i++)
                    (a, b, c) = (samples[i] += 3 * (a - b) + c, a, b);
                break;
            default:
                for (
                    int a = samples[i - 1], b = samples[i - 2], c = samples[i - 3], d = samples[i - 4];
                    i < samples.Length;
                    i++
                )
                    (a, b, c, d) = (samples[i] += 4 * (a + c) - 6 * b - d, a, b, c);
                break;
        }
    }

    /// <summary>
    /// Of the guesses, the one whose samples stray least in all, and how far they stray. What strays from the guess of
    /// an order is the sample's difference of that order, which follows from the differences of the sample before it.
    /// </summary>
    private static (int Order, long Sum) Straying(ReadOnlySpan<int> samples)
    {
        Span<long> sums = stackalloc long[HighestOrder + 1];
        var warm = Math.Min(HighestOrder, samples.Length);
        for (var i = 0; i < warm; i++)
        {
            for (var order = 0; order <= HighestOrder; order++)
                sums[order] += Zigzag(samples[i] - Guess(samples, i, order));
        }

        long s0 = 0,
            s1 = 0,
            s2 = 0,
            s3 = 0,
            s4 = 0;
        if (samples.Length > HighestOrder)
        {
            // The differences of the sample before the first one taken here, from those four before it.
            var (a, b, c, d) = (samples[3], samples[2], samples[1], samples[0]);
            int d1 = a - b,
                d2 = d1 - (b - c),
                d3 = d2 - ((b - c) - (c - d));
            for (var i = HighestOrder; i < samples.Length; i++)
            {
                var x = samples[i];
                var e1 = x - a;
                var e2 = e1 - d1;
                var e3 = e2 - d2;
                var e4 = e3 - d3;
                s0 += Zigzag(x);
                s1 += Zigzag(e1);
                s2 += Zigzag(e2);
                s3 += Zigzag(e3);
                s4 += Zigzag(e4);
                (a, d1, d2, d3) = (x, e1, e2, e3);
            }
        }
        sums[0] += s0;
        sums[1] += s1;
        sums[2] += s2;
        sums[3] += s3;
        sums[4] += s4;

        var best = 0;
        for (var order = 1; order <= HighestOrder; order++)
        {
            if (sums[order] < sums[best])
                best = order;
        }
        return (best, sums[best]);
    }

    /// <summary>A sample guessed from those before it, by a polynomial through so many of them; fewer at a block's start.</summary>
    private static int Guess(ReadOnlySpan<int> samples, int i, int order) =>
        Math.Min(order, i) switch
        {
            0 => 0,
            1 => samples[i - 1],
            2 => 2 * samples[i - 1] - samples[i - 2],
            3 => 3 * (samples[i - 1] - samples[i - 2]) + samples[i - 3],
            _ => 4 * (samples[i - 1] + samples[i - 3]) - 6 * samples[i - 2] - samples[i - 4],
        };

    private static uint Zigzag(int value) => (uint)((value << 1) ^ (value >> 31));

    private static int Unzigzag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    private enum Pairing
    {
        LeftRight,
        LeftSide,
        SideRight,
        MiddleSide,
    }
}
