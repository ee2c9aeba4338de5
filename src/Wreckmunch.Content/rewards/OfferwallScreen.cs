/*
 * Builds the list of partner tasks and hands its parts to the UIOfferwalls component. Build makes
 * one row through Row, places it in the scrolling column and gives it to the component as its
 * item. Row leaves the texts empty and its three buttons off, so a row says nothing until it is
 * filled in.
 */
namespace Wreckmunch.Content;

/// <summary>The partner games' tasks: a scrolling list of what each asks and what this game pays for it.</summary>
internal static class OfferwallScreen
{
    public const string TemplatePath = "GUI/Offerwalls";

    private const int Order = 180;
    private const float RowWidth = 940;

    public static SceneObject Build()
    {
        var pane = Kit.Window("offerwall_title", 1040, 580).Overlaid(Order);
        var row = Row();
        var rows = Kit.Column(10, row.Owner.Box);
        var screen = pane.Root.Add(
            new UIOfferwalls
            {
                item = row,
                _btnCondoffAll = Kit.Button("offerwall_reset", Look.Plain, 200, 56),
                _btnCond1 = Kit.Button(Kit.Text("1", 28), Look.Info, 70, 56),
                _btnCond2 = Kit.Button(Kit.Text("2", 28), Look.Info, 70, 56),
                _btnCond3 = Kit.Button(Kit.Text("3", 28), Look.Info, 70, 56),
                waiting = Kit.Column(12, Kit.Spinner(), Kit.Label("offerwall_waiting", 26).Tinted(Tint.Pale)).Owner,
            }
        );
        var close = pane.CloseButton();
        // Closing destroys the whole window, so it can't be shown again and the next opening needs
        // a new Build.
        close.OnClick(pane.Root, static root => root.Destroy());
        // The waiting notice is held by the pane beside the list, not inside it, so it doesn't
        // scroll with the rows.
        pane.Holding(Kit.List(RowWidth + 20, 400, rows).At(0, 16), screen.waiting.Box)
            .Buttons(screen._btnCondoffAll, screen._btnCond1, screen._btnCond2, screen._btnCond3);
        return pane.Root;
    }

    private static UIOfferwallsItem Row()
    {
        var card = Kit.Card(RowWidth, 96).Named("Task");
        var item = card.Owner.Add(
            new UIOfferwallsItem
            {
                game = Kit.Text("", 22).Tinted(Tint.Gold),
                titleCondition = Kit.Text("", 28),
                nameCondition = Kit.Text("", 20).Tinted(Tint.Pale),
                price = Kit.Text("", 28),
                btnTake = Kit.Button("TAKE", Look.Confirm, 170, 56).Pulse(0.04f),
                btnNotComplete = Kit.Button("offerwall_not_done", Look.Locked, 170, 56),
                btnComplete = Kit.Button(Icon.Check, "offerwall_taken", Look.Plain, 170, 56),
            }
        );
        // The words start at 100, clear of the picture, which ends at 20 + 64 = 84. They end at
        // 620, and the price is pinned with its right side at 940 - 200 = 740.
        var words = Kit.Column(
                2,
                item.game.Wide(520).AlignLeft(),
                item.titleCondition.Wide(520).AlignLeft(),
                item.nameCondition.Wide(520).AlignLeft()
            )
            .Pin(Anchor.Left, 100, 0);
        // The three buttons share one place, so no more than one should be on at a time. They
        // reach 16 + 170 = 186 in from the right, which leaves 14 before the price at 200.
        card.Holding(
            Kit.Picture(Icon.Target, 64).Pin(Anchor.Left, 20, 0),
            words,
            Kit.Amount(Icon.Ruby, item.price).Pin(Anchor.Right, 200, 0),
            item.btnTake.Pin(Anchor.Right, 16, 0).Off(),
            item.btnNotComplete.Pin(Anchor.Right, 16, 0).Off(),
            item.btnComplete.Pin(Anchor.Right, 16, 0).Off()
        );
        return item;
    }
}
