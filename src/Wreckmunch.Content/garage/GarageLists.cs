/*
 * Builds the garage's tabs and, for each, a scrolling list placed among the pages. Tab creates a
 * sample card, the button and the list, then records them as one entry in the garage controller.
 * Card lays all possible backs and captions of an item over one another and leaves it to the
 * controller to show those that fit. Only the column count, the card's height and the place of the
 * price differ between tabs.
 */
namespace Wreckmunch.Content;

/// <summary>The garage's four tabs, each with its list of cards.</summary>
internal static class GarageLists
{
    private const float RowWidth = 390;
    private const float Gap = 6;
    private const float CaptionSize = 17;

    /// <summary>Puts the lists among the pages, and returns the row of tabs.</summary>
    public static StackLayout Build(Garage_v2_Controller garage, Box pages)
    {
        // Arguments are evaluated from left to right, so this order is also the order of
        // garage.tabs: cars, drones, gadgets, bombs. Moving a tab on screen moves its index too.
        return Kit.Row(
            3,
            Tab("CARS", Icon.Car, columns: 3, cardHeight: 144, showsPrice: false),
            Tab("DRONES", Icon.Drone, columns: 3, cardHeight: 164, showsPrice: false),
            Tab("GADGETS", Icon.Magnet, columns: 2, cardHeight: 164, showsPrice: true),
            Tab("BOMBS", Icon.Bomb, columns: 3, cardHeight: 164, showsPrice: true)
        );

        Button Tab(string key, Sprite icon, int columns, float cardHeight, bool showsPrice)
        {
            // The row is shared out and the gap taken off: 390 / 3 - 6 gives a card 124 wide, and
            // 390 / 2 - 6 gives 189.
            var card = Card(RowWidth / columns - Gap, cardHeight, showsPrice);
            var face = Kit.Group(key).Holding(Kit.Picture(icon, 42).At(0, 13), Kit.Label(key, 18).Wide(92).At(0, -21));
            var marker = Kit.Marker().Scaled(0.85f);
            // The tab is lit while IsOn is false, so the chosen tab is the one whose flag is
            // cleared.
            var button = Kit.Tab(face, GarageScene.IsOn, litWhen: false, width: 103, height: 82).Holding(marker);
            // The grid gets a single card, and the same card is recorded as the tab's item; no
            // config rows are read here.
            var cards = Kit.Grid(columns, Gap, card.btn).Padded(8, 12);
            var list = GarageScene
                .Page($"{key} list")
                .Holding(Kit.List(GarageScene.PageSize.X, GarageScene.PageSize.Y, cards))
                .In(pages);
            garage.tabs.Add(
                new()
                {
                    btn = button,
                    animBtn = button.Animator,
                    objNotifi = marker.Owner,
                    animList = list.Animator,
                    item = card,
                }
            );
            return button;
        }
    }

    /// <summary>A car or a drone has the word "locked" for its price text; a gadget or a bomb has its rubies.</summary>
    private static Garage_v2_Item_Car_Drone Card(float width, float height, bool showsPrice)
    {
        var face = Kit.Group("Card", width, height);
        var card = face.Owner.Add(new Garage_v2_Item_Car_Drone { btn = face.Clickable() });
        // The backs fill the whole card, so they go in before the title and picture, which would
        // otherwise be covered.
        card.objBackActive = Back(Look.Confirm);
        card.objBackUnlocked = Back(Look.Info);
        card.objBackLocked = Back(Look.Locked);
        card.title = Kit.Text("", 18).Wide(width - 26).Pin(Anchor.Top, 0, 8).In(face);
        // Cards with a price give up more room to the larger text: a bomb's picture is 84 by 84, a
        // drone's 112 by 102.
        card.ico = Kit.Picture(Icon.Question, width - (showsPrice ? 40 : 12), height - (showsPrice ? 80 : 62))
            .At(0, 3)
            .In(face);

        // There is one price text, and it can sit in only one caption. The caption that doesn't
        // get it, rubies or lock, receives a fixed word instead.
        card.price = Kit.Text("", showsPrice ? 22 : CaptionSize);
        card.priceUsd = Kit.Text("", CaptionSize);
        card.objTextActive = Caption(Icon.Check, Kit.Label("ACTIVE", CaptionSize));
        card.objTextOwned = Caption(Icon.Wrench, Kit.Label("OWNED", CaptionSize));
        card.objTextPremium = Caption(Icon.Crown, card.priceUsd.Tinted(Tint.Gold));
        card.objTextUnlock = Caption(Icon.Lock, showsPrice ? Kit.Label("LOCKED", CaptionSize) : card.price);
        card.objTextCrystal = Caption(Icon.Ruby, showsPrice ? card.price : Kit.Label("FOR SALE", CaptionSize));
        card.objNotifi = Kit.Marker().Scaled(0.8f).At(-12, -44).In(face).Owner;
        return card;

        SceneObject Back(Look look) => Kit.Picture(Skin.Card(look)).Stretch().In(face).Owner;

        // The captions share one spot at the bottom, so the controller should leave one visible.
        SceneObject Caption(Sprite icon, Label text)
        {
            // The limit keeps 46 free for the icon and margins: 78 remain for text on a card 124
            // wide, and 143 on one of 189.
            text.Require<SizeFitter>().MaxWidth = width - 46;
            return Kit.Amount(icon, text).On(Anchor.Bottom, 0, 25).In(face).Owner;
        }
    }
}
