using System.Runtime.InteropServices;
using System.Text;

namespace Wreckmunch.Desktop;

/// <summary>
/// The text typed into the window on X, composed as the X library composes it (an accent's dead key and its letter, the
/// compose key), read through a connection of our own. The window library would open the X input method as the window
/// opens, and the X library reads the whole compose table for it, which holds up the first picture; here it is kept
/// from doing so, and the input method is opened on a worker when a text field first takes the keyboard. Until then
/// the window library's characters, which compose nothing, are the typed text; from then on, what reaches our
/// connection, which sees every key pressed in the window from the moment the field took the keyboard.
/// </summary>
internal sealed unsafe partial class X11Text : IDisposable
{
    private const string Library = "libX11.so.6";

    /// <summary>The input method that the player's settings ask for; none named is the X library's own, which composes.</summary>
    private const string Modifiers = "XMODIFIERS";

    /// <summary>An input method that no server offers, so that the window library's attempt fails at once.</summary>
    private const string NoneYet = "@im=opened-later";

    private const int KeyPress = 2;
    private const int FocusIn = 9;
    private const int FocusOut = 10;
    private const int Expose = 12;
    private const int MappingNotify = 34;
    private const nint KeyPressMask = 1;
    private const nint ExposureMask = 1 << 15;
    private const nint FocusChangeMask = 1 << 21;

    /// <summary>Ctrl and Alt: a key pressed with either types nothing, as in the window library.</summary>
    private const uint CommandMasks = 4 | 8;

    private const nint PreeditNothing = 0x0008;
    private const nint StatusNothing = 0x0400;
    private const int BufferOverflow = -1;
    private const int LookupChars = 2;
    private const int LookupBoth = 4;

    /// <summary>How deep below the root the window may lie: a window manager puts it in a frame or two.</summary>
    private const int DeepestWindow = 3;

    /// <summary>The player's own value, put back once the window is open; null where none was set.</summary>
    private readonly string? modifiers;

    private readonly StringBuilder typed = new();
    private Task<Connection?>? connecting;
    private Connection? connection;
    private Task<bool>? opening;
    private bool isFocusKnown;

    private X11Text(string? modifiers) => this.modifiers = modifiers;

    /// <summary>Whether the typed text comes from here, or will once the input method is open: the window library's characters are left.</summary>
    public bool TakesText => opening is not null && !(opening.IsCompleted && !opening.Result);

    /// <summary>Whether the input method is open and composes the typed text.</summary>
    public bool Composes => opening is { IsCompletedSuccessfully: true, Result: true };

    /// <summary>Whether the connection is open, which hears whenever part of the window has lost its picture.</summary>
    public bool HearsExposure => connection is not null;

    /// <summary>Whether part of the window has lost its picture since the last call, as when a window over it went away.</summary>
    public bool TakeExposure() => connection?.TakeExposure() == true;

    /// <summary>
    /// Called before the window opens: keeps the window library from opening the X library's own input method, where
    /// that is the one the player's settings ask for. An input method server that the player chose is left to it.
    /// Null where nothing was kept back.
    /// </summary>
    public static X11Text? BeforeWindow()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            // As the X library reads it, which a tool may have set since the process started.
            var modifiers = Marshal.PtrToStringUTF8(getenv(Modifiers));
            if (InputMethodOf(modifiers) is not ("" or "local" or "none"))
                return null;

            return setenv(Modifiers, NoneYet, 1) == 0 ? new X11Text(modifiers) : null;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The name of the input method in a value of <c>XMODIFIERS</c>: empty where it names none.</summary>
    internal static string InputMethodOf(string? modifiers)
    {
        const string Named = "@im=";
        var start = modifiers?.IndexOf(Named, StringComparison.Ordinal) ?? -1;
        if (start < 0)
            return "";

        var name = modifiers![(start + Named.Length)..];
        var end = name.IndexOf('@');
        return end < 0 ? name : name[..end];
    }

    /// <summary>
    /// Called once the window is open: gives the environment back the player's value, and connects on a worker, which
    /// finds the window by the process that owns it.
    /// </summary>
    public void AfterWindow()
    {
        _ = modifiers is null ? unsetenv(Modifiers) : setenv(Modifiers, modifiers, 1);
        connecting = Task.Run(Connection.Open);
    }

    /// <summary>
    /// What has been typed since the last call, composed; empty until the input method is open, and for good where it
    /// cannot be, so that the window library's characters are read instead.
    /// </summary>
    /// <param name="isFocused">Whether the window has the keyboard, for the input method to know once it is open.</param>
    /// <param name="isTyping">Whether a text field has the keyboard, which has the input method opened.</param>
    public string Take(bool isFocused, bool isTyping)
    {
        if (connection is null && connecting is { IsCompleted: true } connected)
            (connection, connecting) = (connected.Result, null);
        if (connection is null)
            return "";

        if (opening is null || (opening.IsCompleted && !opening.Result))
        {
            // The window library's characters are the typed text until the field takes the keyboard, so what reached
            // here before then has been typed already.
            connection.Drop();
            if (isTyping && opening is null)
                opening = Task.Run(connection.OpenMethod);
            return "";
        }
        if (!opening.IsCompleted)
            return "";

        if (!isFocusKnown)
        {
            connection.Focus(isFocused);
            isFocusKnown = true;
        }
        typed.Clear();
        connection.Read(typed);
        return typed.ToString();
    }

    /// <summary>Waits for the worker that may be using the connection, and closes it.</summary>
    public void Dispose()
    {
        opening?.Wait();
        (connection ?? connecting?.GetAwaiter().GetResult())?.Dispose();
        connection = null;
    }

    /// <summary>
    /// Our connection to the X server, which hears the window's keys and its losses of picture, and its input method
    /// once it is open.
    /// </summary>
    private sealed class Connection : IDisposable
    {
        private readonly nint display;
        private readonly nuint window;
        private nint method;
        private nint context;
        private byte[] buffer = new byte[64];
        private bool isExposed;

        private Connection(nint display, nuint window)
        {
            this.display = display;
            this.window = window;
        }

        public static Connection? Open()
        {
            try
            {
                var display = XOpenDisplay(0);
                if (display == 0)
                    return null;

                var window = FindWindow(display, Environment.ProcessId);
                if (window == 0)
                {
                    _ = XCloseDisplay(display);
                    return null;
                }
                _ = XSelectInput(display, window, KeyPressMask | ExposureMask | FocusChangeMask);
                _ = XSync(display, 0);
                return new Connection(display, window);
            }
            catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        /// <summary>Opens the input method that the player's settings ask for, and its context for the window.</summary>
        public bool OpenMethod()
        {
            // The X library keeps the modifiers that the window library set as it opened, with the method that no
            // server offers; the environment holds the player's again.
            fixed (byte* fromEnvironment = "\0"u8)
            {
                if (XSetLocaleModifiers(fromEnvironment) == 0)
                    return false;
            }
            method = XOpenIM(display, 0, 0, 0);
            if (method == 0)
                return false;

            fixed (byte* style = "inputStyle"u8)
            fixed (byte* client = "clientWindow"u8)
            fixed (byte* focus = "focusWindow"u8)
                context = XCreateIC(
                    method,
                    style,
                    PreeditNothing | StatusNothing,
                    client,
                    (nint)window,
                    focus,
                    (nint)window,
                    0
                );
            return context != 0;
        }

        /// <summary>Lets go of what the server has sent, but for a change of the keyboard's mapping and an exposure.</summary>
        public void Drop()
        {
            XEvent happened;
            while (XPending(display) > 0)
            {
                _ = XNextEvent(display, &happened);
                if (happened.Type == MappingNotify)
                    _ = XRefreshKeyboardMapping(&happened);
                isExposed |= happened.Type == Expose;
            }
        }

        /// <summary>Whether an exposure was among what the server has sent since the last call.</summary>
        public bool TakeExposure()
        {
            var wasExposed = isExposed;
            isExposed = false;
            return wasExposed;
        }

        public void Focus(bool isFocused)
        {
            if (isFocused)
                XSetICFocus(context);
            else
                XUnsetICFocus(context);
        }

        public void Read(StringBuilder typed)
        {
            XEvent happened;
            while (XPending(display) > 0)
            {
                _ = XNextEvent(display, &happened);
                // A dead key, and the keys of a sequence until the last, are the input method's alone; the last comes
                // back as a key of its own that carries the composed character.
                if (XFilterEvent(&happened, 0) != 0)
                    continue;

                switch (happened.Type)
                {
                    case KeyPress when (happened.Key.State & CommandMasks) == 0:
                        Type(&happened.Key, typed);
                        break;
                    case FocusIn:
                        XSetICFocus(context);
                        break;
                    case FocusOut:
                        XUnsetICFocus(context);
                        break;
                    case MappingNotify:
                        _ = XRefreshKeyboardMapping(&happened);
                        break;
                    case Expose:
                        isExposed = true;
                        break;
                }
            }
        }

        public void Dispose()
        {
            if (context != 0)
                XDestroyIC(context);
            if (method != 0)
                _ = XCloseIM(method);
            _ = XCloseDisplay(display);
        }

        private void Type(XKeyEvent* key, StringBuilder typed)
        {
            int status;
            nuint keysym;
            int length;
            while (true)
            {
                fixed (byte* bytes = buffer)
                    length = Xutf8LookupString(context, key, bytes, buffer.Length, &keysym, &status);
                if (status != BufferOverflow)
                    break;
                buffer = new byte[Math.Max(length, buffer.Length * 2)];
            }
            if (status is not (LookupChars or LookupBoth))
                return;

            // Control characters such as Enter's and Backspace's reach the game as keys.
            foreach (var rune in Encoding.UTF8.GetString(buffer, 0, length).EnumerateRunes())
            {
                if (rune.Value is >= 32 and not (> 126 and < 160))
                    typed.Append(rune.ToString());
            }
        }

        /// <summary>The window that this process made, searched for among the root's children and theirs.</summary>
        private static nuint FindWindow(nint display, int process)
        {
            fixed (byte* name = "_NET_WM_PID"u8)
            {
                var processAtom = XInternAtom(display, name, 1);
                return processAtom == 0
                    ? 0
                    : Search(display, XDefaultRootWindow(display), processAtom, process, DeepestWindow);
            }
        }

        private static nuint Search(nint display, nuint parent, nuint processAtom, int process, int depth)
        {
            nuint root,
                grandparent;
            nuint* children;
            uint count;
            if (XQueryTree(display, parent, &root, &grandparent, &children, &count) == 0)
                return 0;
            try
            {
                for (var i = 0; i < count; i++)
                {
                    if (OwnerOf(display, children[i], processAtom) == process)
                        return children[i];
                }
                for (var i = 0; depth > 1 && i < count; i++)
                {
                    if (Search(display, children[i], processAtom, process, depth - 1) is not 0 and var found)
                        return found;
                }
                return 0;
            }
            finally
            {
                if (children != null)
                    _ = XFree(children);
            }
        }

        private static long OwnerOf(nint display, nuint window, nuint processAtom)
        {
            const nuint Cardinal = 6;
            nuint type;
            int format;
            nuint items,
                after;
            byte* value;
            if (
                XGetWindowProperty(
                    display,
                    window,
                    processAtom,
                    0,
                    1,
                    0,
                    Cardinal,
                    &type,
                    &format,
                    &items,
                    &after,
                    &value
                ) != 0
            )
                return -1;

            var owner = type == Cardinal && format == 32 && items == 1 ? *(long*)value : -1;
            if (value != null)
                _ = XFree(value);
            return owner;
        }
    }

    /// <summary>The X library's event: its type first, and 24 longs in all.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(0)]
        public XKeyEvent Key;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XKeyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint Root;
        public nuint Subwindow;
        public nuint Time;
        public int X;
        public int Y;
        public int RootX;
        public int RootY;
        public uint State;
        public uint Keycode;
        public int SameScreen;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint getenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial nint XSetLocaleModifiers(byte* modifiers);

    [LibraryImport(Library)]
    private static partial nint XOpenIM(nint display, nint database, nint name, nint className);

    [LibraryImport(Library)]
    private static partial int XCloseIM(nint method);

    /// <summary>Takes pairs of a name and a value, ended by a null; the values here are all of a pointer's size.</summary>
    [LibraryImport(Library)]
    private static partial nint XCreateIC(
        nint method,
        byte* name1,
        nint value1,
        byte* name2,
        nint value2,
        byte* name3,
        nint value3,
        nint end
    );

    [LibraryImport(Library)]
    private static partial void XDestroyIC(nint context);

    [LibraryImport(Library)]
    private static partial void XSetICFocus(nint context);

    [LibraryImport(Library)]
    private static partial void XUnsetICFocus(nint context);

    [LibraryImport(Library)]
    private static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Library)]
    private static partial int XNextEvent(nint display, XEvent* happened);

    [LibraryImport(Library)]
    private static partial int XFilterEvent(XEvent* happened, nuint window);

    [LibraryImport(Library)]
    private static partial int XRefreshKeyboardMapping(XEvent* mapping);

    [LibraryImport(Library)]
    private static partial int Xutf8LookupString(
        nint context,
        XKeyEvent* key,
        byte* buffer,
        int bytes,
        nuint* keysym,
        int* status
    );

    [LibraryImport(Library)]
    private static partial nuint XInternAtom(nint display, byte* name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XQueryTree(
        nint display,
        nuint window,
        nuint* root,
        nuint* parent,
        nuint** children,
        uint* count
    );

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        int delete,
        nuint type,
        nuint* actualType,
        int* actualFormat,
        nuint* items,
        nuint* bytesAfter,
        byte** value
    );

    [LibraryImport(Library)]
    private static partial int XFree(void* data);
}
