/*
 * Builds a window with a single OK button and hands that button to a NoVideoAvailable component,
 * because no click handler is bound here.
 */
namespace Wreckmunch.Content;

/// <summary>The scene that says there is no video to watch.</summary>
internal static class NoVideoWindow
{
    public static void Build(SceneObject stage)
    {
        var pane = Kit.Window("NO VIDEO", 660, 340).Overlaid(ServicesPack.WindowOrder);
        var close = Kit.Button("OK").WithSound().Keys(Key.Enter);
        pane.Lines(
                Kit.Row(
                    30,
                    Kit.Picture(ServicesPack.Picture("television"), 160).Sway(4),
                    Kit.Paragraph("NO VIDEO TEXT", 360)
                )
            )
            .Buttons(close);
        // The component goes on the pane's own box, so window and component enter the stage
        // together.
        pane.Box.Named(SceneNames.NoVideo).With(new NoVideoAvailable { buttonCloseNoVideo = close }).In(stage);
    }
}
