/*
 * Builds two small windows that go with the wheel, one that asks about a ticket and one that
 * offers some. Each method makes a pane, adds the window's component to its root with the buttons
 * it needs, then lays those same buttons out and returns the root. The order of 200 puts them
 * above the wheel's 170.
 */
namespace Wreckmunch.Content;

/// <summary>The two small windows beside the town's wheel.</summary>
internal static class WheelWindows
{
    private const int Order = 200;

    public static SceneObject Confirm()
    {
        var pane = Kit.Window("wheel_ticket_title", 640, 400).Overlaid(Order);
        // The component only holds the buttons; they appear because they are laid out below. No
        // click is bound here.
        var window = pane.Root.Add(
            new Confirm_ticket_window
            {
                descriptionText = Kit.Label("wheel_ticket_question", 30).Wrapped(520),
                btn_close = pane.CloseButton(),
                btn_yes = Kit.Button(Icon.Check, "YES", Look.Confirm, 200),
                btn_no = Kit.Button(Icon.Cross, "NO", Look.Danger, 200),
            }
        );
        return pane.Lines(Kit.Picture(Icon.Ticket, 130).Sway(), window.descriptionText)
            .Buttons(window.btn_yes, window.btn_no)
            .Root;
    }

    public static SceneObject NeverGiveUp()
    {
        var pane = Kit.Window("never_give_up", 680, 440).Overlaid(Order);
        var window = pane.Root.Add(
            new Never_giveup_window
            {
                btn_close = pane.CloseButton(),
                btn_getit = Kit.Button(Icon.Ticket, "never_give_up_take", Look.Confirm, 260).Pulse(0.04f),
            }
        );
        // The negative gap makes the tickets overlap by 30, and the outer two lean 12 degrees to
        // opposite sides, like a fan.
        var tickets = Kit.Row(
            -30,
            Kit.Picture(Icon.Ticket, 110).Turned(12),
            Kit.Picture(Icon.Ticket, 130),
            Kit.Picture(Icon.Ticket, 110).Turned(-12)
        );
        return pane.Holding(
                Kit.Rays(360).At(0, 50),
                tickets.At(0, 50),
                Kit.Paragraph("never_give_up_text", 560).At(0, -90)
            )
            .Buttons(window.btn_getit)
            .Root;
    }
}
