/*
 * Builds one window with two faces: a place with its unlock condition, and an event with its
 * countdown. The component is added to the pane's root before the text columns are made, because
 * their labels are stored straight into its fields. It starts with the padlock and the place
 * column on, and the roadworks and the countdown off.
 */
namespace Wreckmunch.Content;

/// <summary>The window of a place that cannot be entered yet.</summary>
internal static class LockedWindow
{
    private const int Order = 190;

    public static SceneObject Build()
    {
        var pane = Kit.Window(Kit.Text("", 38).Named("Locked"), 700, 420, LockedIncubatorAndUnder.Shown)
            .Overlaid(Order);
        var window = pane.Root.Add(
            new LockedIncubatorAndUnder
            {
                title = pane.Title,
                padlock = Kit.Picture(Icon.Lock, 180).At(-200, 6).Sway().Owner,
                roadworks = Kit.Picture("map/places#roadworks", 190).At(-200, 6).Off().Owner,
                _animGlobal = pane.Animator,
                _btnExit = pane.CloseButton(),
            }
        );
        var place = Kit.Column(
            14,
            window._txtLocation = Kit.Text("", 40).Tinted(Tint.Gold).Wide(380),
            window._txtCondition = Kit.Text("", 28).Wrapped(380, 110)
        );
        var countdown = Kit.Column(
            14,
            window._txtEventStartInfo = Kit.Text("", 28).Wrapped(380, 110),
            window._txtTimer = Kit.Text("", 40).Tinted(Tint.Gold)
        );
        (window.containerDefault, window.containerEvent) = (place.Owner, countdown.Owner);

        // Both pictures stand at (-200, 6) and both columns at (104, 0), so each pair overlaps and
        // just one of the two should be on at a time.
        return pane.Holding(
                Kit.Glow(340).At(-200, 6),
                window.padlock.Box,
                window.roadworks.Box,
                place.At(104, 0),
                countdown.At(104, 0).Off()
            )
            .Buttons(Kit.Button("OK", Look.Confirm).Keys(Key.Enter).OnClick(window, static w => w.ExitPress()))
            .Root;
    }
}
