namespace Wreckmunch.Engine;

/// <summary>Reads what a <see cref="BitWriter"/> wrote.</summary>
internal ref struct BitReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> bytes = bytes;
    private int position;
    private ulong pending;
    private int pendingBits;

    public uint Read(int bits)
    {
        Fill(bits);
        var value = (uint)(pending & ((1ul << bits) - 1));
        pending >>= bits;
        pendingBits -= bits;
        return value;
    }

    public uint ReadRice(int parameter)
    {
        var quotient = 0u;
        while (quotient < BitWriter.LongestQuotient && Read(1) == 1)
            quotient++;
        if (quotient == BitWriter.LongestQuotient)
            return Read(BitWriter.PlainBits);
        return (quotient << parameter) | Read(parameter);
    }

    private void Fill(int bits)
    {
        while (pendingBits < bits)
        {
            pending |= (ulong)(position < bytes.Length ? bytes[position] : 0) << pendingBits;
            position++;
            pendingBits += 8;
        }
    }
}
