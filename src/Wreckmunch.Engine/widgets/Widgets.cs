/*
 * Fits the canvases before input is read and again before arranging, so that neither step works
 * from an outdated fit; Reset drops static state that would otherwise carry over.
 */
namespace Wreckmunch.Engine;

/// <summary>The widget toolkit's share of a frame.</summary>
internal static class Widgets
{
    public static void ReadInput()
    {
        Canvas.FitAll();
        Pointer.Mouse.FollowMouse();
        Hotkey.ReadKeys();
    }

    public static void LayOut()
    {
        Canvas.FitAll();
        Arranger.ArrangeAll();
    }

    public static void Reset()
    {
        Canvas.Running.Clear();
        Arranger.Reset();
        Hotkey.Reset();
        Pointer.Mouse = new(Pointer.MouseId);
        TextInput.Focused = null;
        InterfacePass.Reset();
    }
}
