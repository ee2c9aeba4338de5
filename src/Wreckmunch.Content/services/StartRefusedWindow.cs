namespace Wreckmunch.Content;

/// <summary>
/// The small window that a copy of the game shows instead of the game when it cannot start, for instance because
/// another copy already plays from the same data folder. Its OK, its cross and the window's own close end it.
/// </summary>
public static class StartRefusedWindow
{
    public const int Width = 640;
    public const int Height = 400;

    public static void Build(SceneObject stage, string title, string message)
    {
        Kit.Screen(stage, "ui/backdrop");
        var pane = Kit.Window(Kit.Text(title, 46), 1000, 500).Overlaid(ServicesPack.WindowOrder);
        var ok = Kit.Button("OK", Look.Confirm, 260, 84).Keys(Key.Enter, Key.Escape);
        pane.Lines(Kit.Picture(Icon.Exit, 110), Kit.Text(message, 40).Body().Wrapped(860)).Buttons(ok);
        Quits(ok);
        Quits(pane.CloseButton());
        pane.Box.Named("Start refused").In(stage);
    }

    private static void Quits(Button button) => button.WithSound().OnClick(button, static _ => GameLoop.Quit());
}
