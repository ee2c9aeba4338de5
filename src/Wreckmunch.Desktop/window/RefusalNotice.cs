namespace Wreckmunch.Desktop;

/// <summary>Tells a player who started the game from a desktop, with no console in sight, why it cannot start.</summary>
internal static class RefusalNotice
{
    public static void Show(PlatformException refusal)
    {
        try
        {
            using var window = GameWindow.Open(StartRefusedWindow.Width, StartRefusedWindow.Height);
            GameContent.Install();
            StartRefusedWindow.Build(
                SceneObject.Create("Refusal"),
                refusal.IsFolderInUse ? "ALREADY RUNNING" : "CANNOT START",
                refusal.Message
            );
            window.Run();
        }
        catch (PlatformException)
        {
            // With no screen to show it on, the line on the console is all there is.
        }
    }
}
