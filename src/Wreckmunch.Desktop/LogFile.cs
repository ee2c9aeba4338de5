using System.Globalization;
using System.Text;

namespace Wreckmunch.Desktop;

/// <summary>
/// The log file in the data folder, for the players who never see a console: a Windows player, or one who opened the
/// game from the Finder. Each start moves the last run's log beside it, and a run whose log lacks the closing line
/// ended in a crash, which the next start tells once.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    /// <summary>The most that one run writes, so that a fault repeated every frame cannot fill the disk.</summary>
    public const long MostBytes = 4 << 20;

    private const string ClosingLine = "The game closed.";

    /// <summary>The last line of a run that a fault ended: it closed its log, yet the next start tells of a crash.</summary>
    private const string FaultClosingLine = "The game closed after a fault.";

    private readonly Lock writing = new();
    private readonly StreamWriter writer;
    private bool isFull;
    private bool hasFault;

    private LogFile(string path, StreamWriter writer, bool lastRunCrashed)
    {
        Path = path;
        this.writer = writer;
        LastRunCrashed = lastRunCrashed;
    }

    public string Path { get; }

    /// <summary>Whether the last run's log ended without its closing line: the game crashed, was killed, or a fault ended it.</summary>
    public bool LastRunCrashed { get; }

    /// <summary>Where the last run's log was kept once this run's began.</summary>
    public string PreviousPath => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(Path)!, PreviousFileName);

    /// <summary>Starts this run's log in a data folder, keeping the last run's beside it; null where it can't be written.</summary>
    public static LogFile? Open(string folder)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            var crashed = File.Exists(path) && !EndsWithClosingLine(path);
            if (File.Exists(path))
                File.Move(path, System.IO.Path.Combine(folder, PreviousFileName), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new(path, new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true }, crashed);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log file {path} cannot be written: {fault.Message}");
            return null;
        }
    }

    public void Write(LogEntry entry) => Write($"{entry.Level}: {entry.Text}");

    /// <summary>A fault that ends the game, with its stack.</summary>
    public void WriteFault(Exception fault)
    {
        lock (writing)
        {
            hasFault = true;
            WriteLine($"The game stopped on a fault: {fault}", force: false);
        }
    }

    /// <summary>The line that tells the next start whether this run ended as it should.</summary>
    public void Dispose()
    {
        lock (writing)
        {
            WriteLine(hasFault ? FaultClosingLine : ClosingLine, force: true);
            writer.Dispose();
        }
    }

    private void Write(string text)
    {
        lock (writing)
            WriteLine(text, force: false);
    }

    private void WriteLine(string text, bool force)
    {
        if (isFull && !force)
            return;
        try
        {
            var line = $"{DateTime.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {text}";
            if (!force && writer.BaseStream.Length + Encoding.UTF8.GetByteCount(line) > MostBytes)
            {
                isFull = true;
                line = $"The log is full at {MostBytes >> 20} MB; the rest of this run goes to the console only.";
            }
            writer.WriteLine(line);
        }
        catch (Exception fault) when (fault is IOException or ObjectDisposedException)
        {
            // A full or vanished disk must not end the game; the console still has every line.
            isFull = true;
        }
    }

    private static bool EndsWithClosingLine(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var tail = new byte[Math.Min(stream.Length, 256)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        return Encoding.UTF8.GetString(tail).TrimEnd().EndsWith(ClosingLine, StringComparison.Ordinal);
    }
}
