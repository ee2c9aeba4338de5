using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>Writes bits, lowest first, and numbers in a Rice code.</summary>
internal sealed class BitWriter
{
    /// <summary>A quotient this long is cut short, and the whole number follows in plain bits.</summary>
    public const int LongestQuotient = 24;

    public const int MostRiceParameter = 17;
    public const int PlainBits = 24;

    private readonly List<byte> bytes = [];
    private ulong pending;
    private int pendingBits;

    public int ByteCount => bytes.Count + (pendingBits + 7) / 8;

    public void Write(uint value, int bits)
    {
        pending |= (ulong)value << pendingBits;
        pendingBits += bits;
        while (pendingBits >= 8)
        {
            bytes.Add((byte)pending);
            pending >>= 8;
            pendingBits -= 8;
        }
    }

    public void WriteRice(uint value, int parameter)
    {
        var quotient = value >> parameter;
        if (quotient >= LongestQuotient)
        {
            Write((1u << LongestQuotient) - 1, LongestQuotient);
            Write(value, PlainBits);
            return;
        }

        Write((1u << (int)quotient) - 1, (int)quotient + 1);
        Write(value & ((1u << parameter) - 1), parameter);
    }

    /// <summary>Pads the last byte, so that what follows starts on a byte of its own.</summary>
    public void EndByte()
    {
        if (pendingBits > 0)
            Write(0, 8 - pendingBits);
    }

    /// <summary>What has been written, the last byte padded; good until the next write.</summary>
    public ReadOnlySpan<byte> Bytes
    {
        get
        {
            EndByte();
            return CollectionsMarshal.AsSpan(bytes);
        }
    }
}
