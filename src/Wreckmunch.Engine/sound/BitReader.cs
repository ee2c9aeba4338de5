using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Wreckmunch.Engine;

/// <summary>Reads what a <see cref="BitWriter"/> wrote.</summary>
internal ref struct BitReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> bytes = bytes;
    private int position;

    /// <summary>
    /// The bits read ahead, lowest first. Above the count of them lie either nothing or the bits that come next, so that
    /// reading those bytes again changes nothing.
    /// </summary>
    private ulong pending;

    private int pendingBits;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Read(int bits)
    {
        Fill(bits);
        var value = (uint)(pending & ((1ul << bits) - 1));
        Skip(bits);
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint ReadRice(int parameter)
    {
        // The quotient's ones are counted at once: at least one bit more than the longest quotient is read ahead.
        Fill(BitWriter.LongestQuotient + 1);
        var quotient = Math.Min(BitOperations.TrailingZeroCount(~pending), BitWriter.LongestQuotient);
        if (quotient == BitWriter.LongestQuotient)
        {
            Skip(quotient);
            return Read(BitWriter.PlainBits);
        }
        Skip(quotient + 1);
        return ((uint)quotient << parameter) | Read(parameter);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Skip(int bits)
    {
        pending >>= bits;
        pendingBits -= bits;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Fill(int bits)
    {
        if (pendingBits >= bits)
            return;
        if (position + sizeof(ulong) <= bytes.Length)
        {
            // Eight bytes at once; those that do not fit whole are read again next time.
            pending |= BinaryPrimitives.ReadUInt64LittleEndian(bytes[position..]) << pendingBits;
            var whole = (63 - pendingBits) >> 3;
            position += whole;
            pendingBits += whole << 3;
        }
        else
            FillNearTheEnd(bits);
    }

    /// <summary>Byte by byte, with nothing past the end.</summary>
    private void FillNearTheEnd(int bits)
    {
        while (pendingBits < bits)
        {
            pending |= (ulong)(position < bytes.Length ? bytes[position] : 0) << pendingBits;
            position++;
            pendingBits += 8;
        }
    }
}
