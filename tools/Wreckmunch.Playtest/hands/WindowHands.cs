/*
 * Runs xdotool to its end for each move and then polls the window; the constructor finds and
 * focuses that window first, because keys and text go to whichever window has the focus.
 */
using System.Diagnostics;

namespace Wreckmunch.Playtest;

/// <summary>Works the real window from outside the process, through the X server.</summary>
internal sealed class WindowHands : IHands
{
    private readonly GameWindow window;
    private readonly string windowId;

    public WindowHands(GameWindow window)
    {
        this.window = window;
        windowId = Send("search", "--sync", "--name", GameWindow.Title).Split('\n')[0];
        Send("windowfocus", "--sync", windowId);
    }

    /// <summary>
    /// Turns y up into the window's y down: at a screen height of 720, y 700 becomes 20.
    /// </summary>
    public void Point(Vector2 position) =>
        Send("mousemove", "--window", windowId, $"{(int)position.X}", $"{Screen.Height - (int)position.Y}");

    public void SetButton(bool isDown) => Send(isDown ? "mousedown" : "mouseup", "1");

    public void SetKey(Key key, bool isDown) => Send(isDown ? "keydown" : "keyup", NameOf(key));

    /// <summary>
    /// X reports the wheel as button 4 for up and 5 for down, so -3 clicks button 5 three times.
    /// </summary>
    public void TurnWheel(int notches) => Send("click", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? "4" : "5");

    public void Type(string text) => Send("type", "--", text);

    /// <summary>
    /// Gives the X name of a key: Digit7 becomes "7" and A becomes "a".
    /// </summary>
    private static string NameOf(Key key) =>
        key switch
        {
            Key.Enter => "Return",
            Key.Backspace => "BackSpace",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Space or (>= Key.A and <= Key.Z) => $"{key}".ToLowerInvariant(),
            _ => $"{key}",
        };

    private string Send(params string[] command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        // Read before the wait, since a tool blocked on a full pipe would never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        window.Poll();
        return output;
    }
}
