using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>
/// Silent working samples outside the managed heap. A song needs tens of megabytes of them for a second, which the
/// garbage collector would keep for good.
/// </summary>
internal readonly unsafe ref struct Tape(int frames)
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)frames, sizeof(float));

    public Span<float> Samples => new(memory, frames);

    public void Dispose() => NativeMemory.Free(memory);
}
