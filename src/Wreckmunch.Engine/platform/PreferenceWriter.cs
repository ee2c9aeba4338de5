namespace Wreckmunch.Engine;

/// <summary>Writes the newest state of the preferences off the main thread, and keeps trying when the disk refuses.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    // Long enough for the changes of one frame to go out as one write.
    private static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(1);

    private readonly PreferenceFile file;
    private readonly Timer timer;
    private readonly Lock writing = new();

    private IReadOnlyDictionary<string, string>? pending;
    private string? unreportedFailure;
    private bool isFailing;

    public PreferenceWriter(PreferenceFile file)
    {
        this.file = file;
        timer = new Timer(_ => WritePending());
    }

    public void WriteSoon(IReadOnlyDictionary<string, string> entries)
    {
        if (Interlocked.Exchange(ref pending, entries) is null)
            timer.Change(GatherTime, Timeout.InfiniteTimeSpan);
    }

    public void WritePending()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref pending, null) is not { } entries)
                return;

            try
            {
                file.Write(entries);
                isFailing = false;
            }
            catch (Exception fault) when (FileFaults.Covers(fault))
            {
                if (!isFailing)
                    unreportedFailure = fault.Message;
                isFailing = true;
                Interlocked.CompareExchange(ref pending, entries, null);
                timer.Change(RetryTime, Timeout.InfiniteTimeSpan);
            }
        }
    }

    /// <summary>The reason for a run of failed writes, given once.</summary>
    public string? TakeFailure() => Interlocked.Exchange(ref unreportedFailure, null);

    public void Dispose()
    {
        lock (writing)
        {
            pending = null;
            timer.Dispose();
        }
    }
}
