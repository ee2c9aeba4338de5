/*
 * Shows the all-cars offer, or destroys the popup in OnEnable if the offer is already owned.
 * Otherwise OnEnable wires the buttons, writes the prices, lines up one item for each car in
 * BareCars and starts AvtoScroll. Clic hands Buy to the inherited Take; Buy grants the cars, logs
 * the sale and exits. corutAvtoScroll holds the routine that moves the parade, and releasing the
 * pointer replaces it with one that waits first.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The popup that sells every car at once, and parades them to and fro.</summary>
public sealed class OfferAllCar() : OfferPopup(Shown, secondsToClose: 2), IPressHandler
{
    public const string TemplatePath = "GUI/offer_all_cars";
    public const string Shown = "isON";
    public const string IconName = "icon";
    public const int SalePercent = 90;

    private const float PauseAfterTouch = 3;

    /// <summary>The first item of the parade, of which the others are copies.</summary>
    public ItemOffer itemOffer = new();

    [FilledByRecipe]
    public Button btnClose;

    [FilledByRecipe]
    public Button btnBuy;

    [FilledByRecipe]
    public Label txtPriceOld;

    [FilledByRecipe]
    public Label txtPrice;

    [FilledByRecipe]
    public ScrollView scrollRect;

    /// <summary>The share of the parade that passes in a frame.</summary>
    public float scrollSpeed = 0.1f;

    private bool moveRight;
    private Routine? corutAvtoScroll;

    public void Clic() => Take(Purchaser.Type.AllCars, Buy);

    public void Buy()
    {
        Grants.AllCars.Grant();
        AnalyticsManager.LogEvent(EventCategoty.offers, EventAction.all_cars, "buy");
        Exit();
    }

    /// <summary>Lets the parade rest for a moment.</summary>
    public void StartAvtoScoll()
    {
        // The old routine has to stop first, as two at once would both move the parade in a frame.
        // Another release starts the three seconds over.
        corutAvtoScroll?.Stop();
        corutAvtoScroll = StartRoutine(AvtoScroll(PauseAfterTouch));
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => Log.Info($"{Owner.Name} Was Clicked.");

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        Log.Info($"{Owner.Name} Was Clicked. UP");
        StartAvtoScoll();
    }

    protected override void OnEnable()
    {
        var offer = Grants.AllCars;
        if (offer.IsOwned)
        {
            Owner.Destroy();
            return;
        }

        var id = Purchaser.GetSKUbyType(Purchaser.Type.AllCars);
        btnBuy.Clicked.SetListener(Clic);
        btnClose.Clicked.SetListener(Exit);
        Progress.settings.TimeToEndOfferAllCars = Game.timeNow;
        txtPrice.Text = Purchaser.PriceOr(id, "$49.99");
        txtPriceOld.Text = Purchaser.instance.OldPrice(id, SalePercent);
        LineUp(offer.BareCars);
        scrollRect.HorizontalPosition = 0;
        corutAvtoScroll = StartRoutine(AvtoScroll(0));
        AnalyticsManager.LogEvent(EventCategoty.offers, EventAction.all_cars, "open");
        Appear();
    }

    private void LineUp(int[] carIds)
    {
        var first = itemOffer.objOfferItem;
        // The first car takes the item that is already there, so five cars need four copies, and
        // an empty list changes nothing. Cars are compared by number, so a repeat of the first id
        // would get no item of its own.
        foreach (var id in carIds)
        {
            var icon =
                id == carIds[0]
                    ? itemOffer.image
                    : first.Instantiate(first.Parent).FindChild(IconName)!.Require<Picture>();
            icon.Sprite = GarageConfigV2.instance.Cars[id].sprite;
        }
    }

    private IEnumerator<Wait> AvtoScroll(float pause)
    {
        yield return Wait.RealSeconds(pause);
        while (true)
        {
            var position = Maths.Clamp01(scrollRect.HorizontalPosition + (moveRight ? scrollSpeed : -scrollSpeed));
            if (!scrollRect.IsDragging)
                scrollRect.HorizontalPosition = position;
            // Clamping lands exactly on 0 or 1, so this comparison is dependable. From 0 with
            // moveRight false, the first step stays at 0 and turns the direction; at 0.1 a frame
            // the parade then crosses in about ten frames and turns back at 1.
            if (position is 0 or 1)
                moveRight = position == 0;
            yield return Wait.Frame;
        }
    }

    public sealed class ItemOffer
    {
        [FilledByRecipe]
        public SceneObject objOfferItem;

        [FilledByRecipe]
        public Picture image;
    }
}
