/*
 * Lays out the retry window and hands its texts, buttons and infinity mark to the script on the
 * pane's root, which needs them to run the window. RacePack registers Build under that script's
 * template name.
 */
namespace Wreckmunch.Content;

/// <summary>The window that lends a stuck player a stronger car.</summary>
internal static class RetryWindow
{
    public static SceneObject Build()
    {
        // The highest of the race's canvas orders, so it lies over the pause screen too.
        var pane = Kit.Window("retry_title", 720, 460).Overlaid(RaceKit.FuelCostOrder);
        var window = pane.Root.Add(new CANT_PASS_A_LEVEL_script2());
        var fuel = Kit.Counter(Icon.Fuel, window.fuel = Kit.Text(), 150);
        window.inf = Kit.Picture(Icon.Infinity, 44).At(14, 0).In(fuel).Owner;
        pane.Lines(
            Kit.Picture("cars/harvester", 260, 170).Bob(),
            Kit.Paragraph("retry_offer", 600),
            Kit.Row(40, Kit.Counter(Icon.Ruby, window.ruby = Kit.Text()), fuel)
        );
        pane.Buttons(window.restart = Kit.Button(Icon.Restart, "retry_accept", Look.Confirm, 300));
        window.close = pane.CloseButton();
        return pane.Root;
    }
}
