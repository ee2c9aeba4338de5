namespace Wreckmunch.Content;

/// <summary>The window that says what became of the save: restored after damage, or not written.</summary>
internal static class SaveNoticeWindow
{
    // In front of the splash and the loading overlay, since a start may find the save damaged before either is gone.
    private const int Order = 1100;

    public static SceneObject Build()
    {
        var pane = Kit.Window(Kit.Text("", 38).Named("Title"), 900, 500).Overlaid(Order);
        var (message, repaired, blocked) = (
            Kit.Text("", 26).Body().Wrapped(580).AlignToReading(),
            Kit.Picture(Icon.Wrench, 150).Sway(4),
            Kit.Picture(Icon.Warning, 150).Pulse()
        );
        var notice = pane.Root.Add(
            new SaveNotice
            {
                title = pane.Title,
                message = message,
                repaired = repaired.Owner,
                blocked = blocked.Owner,
            }
        );
        return pane.Holding(Kit.Row(36, Kit.Group("Picture", 160, 160).Holding(repaired, blocked), message))
            .Buttons(Kit.Button("OK", Look.Confirm).Keys(Key.Enter).WithSound().OnClick(notice, static n => n.Close()))
            .Root;
    }
}
