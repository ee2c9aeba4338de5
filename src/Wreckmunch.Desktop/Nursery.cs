namespace Wreckmunch.Desktop;

/// <summary>
/// The runtime lets the young objects grow to about the size of the processor's cache before it collects them, and
/// their budget can be set only from outside the process, which a player's start of the game never does. Tens of
/// megabytes of garbage would stay resident between collections; a collection of the young objects after every few
/// megabytes keeps it small and takes a fraction of a millisecond.
/// </summary>
internal static class Nursery
{
    private const long Budget = 3 << 20;

    private static long collectedAt;

    public static void AfterPicture()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - collectedAt < Budget)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        collectedAt = allocated;
    }
}
