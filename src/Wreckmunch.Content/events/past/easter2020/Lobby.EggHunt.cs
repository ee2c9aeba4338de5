namespace Wreckmunch.Content;

// The Easter quest's egg hunt: painted eggs hidden about the town, a start window, the hunt's own buttons, and the
// window of a won hunt.
internal sealed partial class Lobby
{
    private const int HuntOrder = 140;

    /// <summary>
    /// Where an egg may hide in the town: beside a building, in the grass, behind a fence. Each lies in the part of the
    /// town that every window shape shows, clear of the hunt's own buttons.
    /// </summary>
    private static readonly (float X, float Y, float Turn)[] HidingPlaces =
    [
        (-317, 118, -12),
        (-300, -110, 8),
        (-40, 170, -6),
        (250, -70, 14),
        (480, -150, -10),
        (670, -40, 6),
        (378, -92, 10),
        (-82, -72, -14),
        (288, 158, 4),
        (-222, 238, -8),
        (30, -150, 12),
        (610, 180, -4),
    ];

    private void AddEggHunt(Box topBar)
    {
        var hunt = screen.Owner.Add(new ControllerUiLobbyMiniGame { _objNeedForOff = [topBar.Owner] });
        foreach (var (i, (x, y, turn)) in HidingPlaces.Index())
        {
            var egg = HiddenEgg(i);
            egg.Picture.Box.At(x, y).Turned(turn).In(town);
            hunt._ContrlEggs.Add(egg);
        }

        var start = Kit.Window("FIND THE HIDDEN EGGS", 640, 380).In(screen).Overlaid(HuntOrder);
        start.Lines(Kit.Picture("race/loot#egg-painted", 110).Bob(), Kit.Paragraph("easter2020_hunt_about", 540));
        start.Buttons(
            Kit.Button(Icon.Play, "PLAY", Look.Main, 230)
                .Keys(Key.Enter)
                .Named("Hunt start")
                .OnClick(hunt, static h => h.Show())
                .OnClick(start.Root, static window => window.Active = false)
        );
        hunt._objStart = start.Root;
        start.Root.Off();

        hunt._btnExir = Kit.Button(Icon.Exit, "EXIT", Look.Danger, 200).Named("Hunt exit");
        hunt._btnHint = Kit.Button(Icon.Video, "easter2020_hint", Look.Premium, 220).Named("Hunt hint");
        var controls = Kit.Overlay("Hunt", HuntOrder).In(screen);
        controls.Holding(
            Kit.Tag("FIND THE HIDDEN EGGS", Look.Info, 420).Pin(Anchor.Top, 0, 20),
            Kit.Row(20, hunt._btnHint, hunt._btnExir).Pin(Anchor.Bottom, 0, 24)
        );
        hunt._objUI = controls.Owner;
        controls.Off();

        var won = Kit.Window("easter2020_hunt_won", 600, 360).In(screen).Overlaid(HuntOrder + 5);
        hunt._btnTake = Kit.Button("TAKE", Look.Confirm).Named("Hunt take");
        won.Lines(Kit.Group("Found", 200, 150).Holding(Kit.Rays(220), Kit.Picture("race/loot#egg-painted", 120).Bob()))
            .Buttons(hunt._btnTake);
        hunt._objResults = won.Root;
        won.Root.Off();
    }

    /// <summary>An egg's picture, holding its button, a hand that points at it, and the burst when it is tapped.</summary>
    private static ControllerEggForUiMiniGame HiddenEgg(int index)
    {
        var egg = Kit.Picture(index % 2 == 0 ? "race/loot#egg-painted" : "events/easter2020#event-egg", 56, 70)
            .Named($"Hidden egg {index + 1}");
        var hand = Kit.Hand().At(30, -40).Off();
        var pointer = Kit.Group("Pointer", 0, 0).In(egg).Holding(hand);
        pointer.Animator.OneShot(
            ControllerUiLobbyMiniGame.pointer_show,
            new Clip("point", 1.2f).Show(hand.Owner).Call(1, hand.Owner, static h => h.Active = false),
            restarts: false
        );
        var button = Kit.TouchArea($"Egg {index + 1}").Marked().In(egg);
        return button.Owner.Add(
            new ControllerEggForUiMiniGame
            {
                _btnClic = button,
                _animPointer = pointer.Animator,
                _animController = egg.Animator.OneShot(
                    ControllerEggForUiMiniGame.Boom,
                    new Clip("burst", 0.5f).Scale(egg.Owner, [1, 1.4f, 0.2f]).Fade(egg.Owner, (1, 0))
                ),
            }
        );
    }
}
