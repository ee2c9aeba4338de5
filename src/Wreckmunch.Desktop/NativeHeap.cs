using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>
/// The GNU C library's heap, from which bitmaps and the textures of a software renderer come. Only on Linux: elsewhere,
/// and under a Windows emulator on Linux, the name could find the emulator's own C library, whose functions would be
/// called with the Windows convention and garbled arguments.
/// </summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// The free pages that a heap may keep at its top before a free hands them back. A race picture's calls take a few
    /// hundred kilobytes of the heap on the loop's thread and give them back: kept to 256 KB, the heap's top shrank and
    /// grew two or three times a picture, and every page that came back was faulted in and cleared afresh. With 4 MB a
    /// race at 1280x720 kept about 2 MB more between the moments that the window hands back the rest.
    /// </summary>
    private const int MostSpareBytes = 1 << 20;

    /// <summary>
    /// The GNU library gives each thread that allocates at once a heap of its own, up to eight for each core, and each
    /// keeps its spare pages: the renderer's, painters' and mixer's threads kept 5 MB more at 720p than two heaps do,
    /// and took no longer a frame with two.
    /// </summary>
    private const int MostArenas = 2;

    /// <summary>Hands the free pages inside the heap back to the system, as those at its top are already.</summary>
    public static void GiveBackFreePages()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var export)
        )
            ((delegate* unmanaged[Cdecl]<nuint, int>)export)(0);
    }

    /// <summary>
    /// Left to itself, the GNU library keeps freed blocks of up to 32 MB for each thread that painted one, in a heap for
    /// nearly every thread. Set first thing in the process: once it has made nine heaps, the library fixes their limit
    /// and no longer reads the one set here, and the threads that start before a window opens can make more than that
    /// (a race whose heaps were limited only when its window opened had sixty of them, and about 2 MB more memory).
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var export)
        )
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(MapThreshold, LargeBlockBytes);
        setOption(TrimThreshold, MostSpareBytes);
        setOption(ArenaLimit, MostArenas);
    }
}
