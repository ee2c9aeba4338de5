/*
 * Builds a window with a row of three cards and gives their pages to a SubscribeController. Card
 * makes both the visible card, which puts itself into the row, and the SubscribePage that holds
 * its network, prize and widgets. The row therefore exists before the cards and enters the pane
 * after them.
 */
using Network = Wreckmunch.Gameplay.SubscribePage.Network;

namespace Wreckmunch.Content;

/// <summary>Three cards, one for each of our pages, with the rubies that following it pays.</summary>
internal static class SubscribeWindow
{
    /// <summary>
    /// The same amount goes into the prize of all three pages; the text that shows it starts empty.
    /// </summary>
    private const int Prize = 500;

    public static SceneObject Build()
    {
        var pane = Kit.Window("FOLLOW US", 840, 480, openedBy: "isON").Overlaid(ServicesPack.WindowOrder);
        var row = Kit.Row(22);
        // Cards join the row as the array is evaluated, so this order is also their order in the
        // row.
        SubscribePage[] pages =
        [
            Card(row, Network.YouTube, "television", Look.Info),
            Card(row, Network.FaceBook, "friends", Look.Premium),
            Card(row, Network.Instagram, "camera", Look.Confirm),
        ];
        pane.Holding(row.At(0, -8));
        return pane.Root.With(
            new SubscribeController
            {
                _animShow = pane.Animator.StartWith("isON", true),
                _btnClose = pane.CloseButton(),
                pages = pages,
            }
        );
    }

    private static SubscribePage Card(Widget row, Network network, string picture, Look look)
    {
        var check = Kit.Picture(Icon.Check, 72).On(Anchor.TopRight, -14, -14).Enters().Off();
        // The page comes before its card, because the card holds the page's text and button;
        // page.card is filled in last.
        var page = new SubscribePage
        {
            network = network,
            prize = Prize,
            prizeText = Kit.Text("", 36).Tinted(Tint.Gold),
            button = Kit.Button("FOLLOW", Look.Main, 190, 64).Named($"Follow {network}"),
            check = check.Owner,
        };
        // Dividing by 3f keeps the fraction that sets one picture's bobbing apart from another's;
        // an integer division would lose it.
        page.card = Kit.Card(236, 350, look)
            .Holding(
                Kit.Glow(220).At(0, 44),
                Kit.Column(
                    6,
                    Kit.Label($"SUBSCRIBE {network}"),
                    Kit.Picture(ServicesPack.Picture(picture), 140).Bob(4, 2, (int)network / 3f),
                    Kit.Amount(Icon.Ruby, page.prizeText),
                    page.button
                ),
                check
            )
            .In(row)
            .Owner;
        return page;
    }
}
