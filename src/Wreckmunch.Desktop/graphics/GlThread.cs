using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Wreckmunch.Desktop;

/// <summary>
/// The thread that owns the window's GL context and makes every GL call, in the order they were handed to it, while
/// the loop's thread runs the next frame and puts the next picture together. Where the context cannot be handed to
/// another thread, the work is done at once on the caller's.
/// </summary>
internal sealed partial class GlThread : IDisposable
{
    private readonly Queue<Action> work = [];
    private readonly Thread? thread;
    private readonly Action? ended;

    /// <summary>How many pieces of work have been handed over, and how many of them are done.</summary>
    private long posted,
        done;
    private bool isEnding;
    private ExceptionDispatchInfo? fault;

    /// <summary>A thread of its own for the work, or none, where the caller does it at once.</summary>
    /// <param name="starting">What the thread does first.</param>
    /// <param name="ending">What the thread does last, once all the work is done.</param>
    /// <param name="ended">What the disposing thread does once the thread has ended.</param>
    internal GlThread(bool hasThread, Action? starting = null, Action? ending = null, Action? ended = null)
    {
        if (!hasThread)
            return;

        this.ended = ended;
        thread = new Thread(() =>
        {
            starting?.Invoke();
            Serve();
            ending?.Invoke();
        })
        {
            Name = "GL",
            IsBackground = true,
        };
        thread.Start();
    }

    /// <summary>
    /// Takes the context that is current on the calling thread for a thread of its own, and gives it back on
    /// <see cref="Dispose"/>; where that cannot be done, the caller keeps it and does the work.
    /// </summary>
    public static GlThread ForCurrentContext() =>
        Context.TakeCurrent() is { } context
            ? new GlThread(hasThread: true, context.MakeCurrent, context.Release, context.MakeCurrent)
            : new GlThread(hasThread: false);

    /// <summary>Hands work over, to be done after all handed over before it.</summary>
    /// <returns>A ticket for <see cref="WaitFor"/>.</returns>
    public long Post(Action job)
    {
        if (thread is null)
        {
            job();
            return 0;
        }

        lock (work)
        {
            ThrowFault();
            work.Enqueue(job);
            Monitor.PulseAll(work);
            return ++posted;
        }
    }

    /// <summary>Waits until all the work handed over is done, and throws what failed in it.</summary>
    public void Wait() => WaitFor(long.MaxValue);

    /// <summary>Waits until the work of the ticket and all handed over before it is done, and throws what failed in it.</summary>
    public void WaitFor(long ticket)
    {
        if (thread is null)
            return;

        lock (work)
        {
            while (done < Math.Min(ticket, posted))
                Monitor.Wait(work);
            ThrowFault();
        }
    }

    /// <summary>Finishes the work handed over and ends the thread.</summary>
    public void Dispose()
    {
        if (thread is null)
            return;

        lock (work)
        {
            isEnding = true;
            Monitor.PulseAll(work);
        }
        thread.Join();
        ended?.Invoke();
    }

    private void ThrowFault()
    {
        if (fault is not { } thrown)
            return;

        fault = null;
        thrown.Throw();
    }

    private void Serve()
    {
        while (true)
        {
            Action job;
            lock (work)
            {
                while (work.Count == 0 && !isEnding)
                    Monitor.Wait(work);
                if (work.Count == 0)
                    return;
                job = work.Dequeue();
            }

            try
            {
                job();
            }
            catch (Exception failure)
            {
                lock (work)
                    fault ??= ExceptionDispatchInfo.Capture(failure);
            }

            lock (work)
            {
                done++;
                Monitor.PulseAll(work);
            }
        }
    }

    /// <summary>A GLX context with the display and window it draws on.</summary>
    private sealed record Context(nint Display, nint Drawable, nint Handle)
    {
        /// <summary>The context current on this thread, which is then current on none, or null where that cannot be done.</summary>
        public static Context? TakeCurrent()
        {
            if (!OperatingSystem.IsLinux())
                return null;

            try
            {
                var taken = new Context(GetCurrentDisplay(), GetCurrentDrawable(), GetCurrentContext());
                return taken.Display != 0 && taken.Handle != 0 && BindContext(taken.Display, 0, 0) != 0 ? taken : null;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        public void MakeCurrent()
        {
            if (BindContext(Display, Drawable, Handle) == 0)
                throw new InvalidOperationException("The window's GL context cannot be made current.");
        }

        public void Release() => BindContext(Display, 0, 0);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDrawable")]
    private static partial nint GetCurrentDrawable();

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentContext")]
    private static partial nint GetCurrentContext();

    [LibraryImport("libGL.so.1", EntryPoint = "glXMakeCurrent")]
    private static partial int BindContext(nint display, nint drawable, nint context);
}
