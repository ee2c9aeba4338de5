namespace Wreckmunch.Playtest;

/// <summary>The verb <c>icon</c>: writes the game's icon in the forms that the packages need.</summary>
internal static class IconExport
{
    public static void Run(GameRun game)
    {
        var folder = game.Options.Argument(0, "the folder for icon.png, icon.ico and icon.icns");
        AppIcon.WriteAll(folder);
        game.Figures["folder"] = Path.GetFullPath(folder);
    }
}
