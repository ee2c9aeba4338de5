using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Wreckmunch.Engine;

/// <summary>Reads one recording frame by frame, unpacking a block when it gets there. One reader serves one thread.</summary>
internal sealed class RecordingReader(Recording recording)
{
    private const float Full = short.MaxValue;

    private readonly short[] block = new short[Recording.BlockFrames * recording.Channels];
    private readonly byte[] packed = new byte[recording.LargestBlockBytes];
    private int unpacked = -1;

    public bool Reads(Recording other) => ReferenceEquals(recording, other);

    public Vector2 this[int frame]
    {
        get
        {
            var offset = Reach(frame);
            var channels = recording.Channels;
            return new Vector2(block[offset * channels], block[offset * channels + channels - 1]) / Full;
        }
    }

    /// <summary>
    /// Adds the frames from the one given to the output, each at the same gain, as far as the output or the frame's
    /// block goes, and says how many. Each sum comes out as it would frame by frame.
    /// </summary>
    public int AddInto(Span<Vector2> output, int frame, float gain)
    {
        var offset = Reach(frame);
        var count = Math.Min(output.Length, Math.Min(Recording.BlockFrames - offset, recording.Frames - frame));
        var sums = MemoryMarshal.Cast<Vector2, float>(output[..count]);
        if (recording.Channels == 2)
            AddStereo(sums, block.AsSpan(2 * offset, 2 * count), gain);
        else
            AddMono(sums, block.AsSpan(offset, count), gain);
        return count;
    }

    /// <summary>Unpacks the block that holds a frame, unless it is the one unpacked, and says where in it the frame lies.</summary>
    private int Reach(int frame)
    {
        var (index, offset) = Math.DivRem(frame, Recording.BlockFrames);
        if (index != unpacked)
        {
            if ((uint)frame >= (uint)recording.Frames)
                throw new ArgumentOutOfRangeException(nameof(frame));
            recording.Unpack(index, block, packed);
            unpacked = index;
        }
        return offset;
    }

    private static void AddStereo(Span<float> sums, ReadOnlySpan<short> samples, float gain)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var (full, scale) = (Vector256.Create(Full), Vector256.Create(gain));
            ref var sum = ref MemoryMarshal.GetReference(sums);
            for (; i + Vector256<short>.Count <= samples.Length; i += Vector256<short>.Count)
            {
                var (lower, upper) = Vector256.Widen(Vector256.Create(samples.Slice(i, Vector256<short>.Count)));
                var at = (nuint)i;
                var first = Vector256.LoadUnsafe(ref sum, at);
                var second = Vector256.LoadUnsafe(ref sum, at + (nuint)Vector256<float>.Count);
                (first + Vector256.ConvertToSingle(lower) / full * scale).StoreUnsafe(ref sum, at);
                (second + Vector256.ConvertToSingle(upper) / full * scale).StoreUnsafe(
                    ref sum,
                    at + (nuint)Vector256<float>.Count
                );
            }
        }
        for (; i < samples.Length; i++)
            sums[i] += samples[i] / Full * gain;
    }

    private static void AddMono(Span<float> sums, ReadOnlySpan<short> samples, float gain)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var (full, scale) = (Vector128.Create(Full), Vector128.Create(gain));
            ref var sum = ref MemoryMarshal.GetReference(sums);
            for (; i + Vector128<float>.Count <= samples.Length; i += Vector128<float>.Count)
            {
                var four =
                    Vector128.Create((float)samples[i], samples[i + 1], samples[i + 2], samples[i + 3]) / full * scale;
                // Each sample goes to both ears.
                var both = Vector256.Create(
                    Vector128.Shuffle(four, Vector128.Create(0, 0, 1, 1)),
                    Vector128.Shuffle(four, Vector128.Create(2, 2, 3, 3))
                );
                var at = (nuint)(2 * i);
                (Vector256.LoadUnsafe(ref sum, at) + both).StoreUnsafe(ref sum, at);
            }
        }
        for (; i < samples.Length; i++)
        {
            var value = samples[i] / Full * gain;
            sums[2 * i] += value;
            sums[2 * i + 1] += value;
        }
    }
}
