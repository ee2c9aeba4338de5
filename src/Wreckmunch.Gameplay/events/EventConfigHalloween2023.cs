namespace Wreckmunch.Gameplay;

/// <summary>The balance of the live seasonal event, and of the offers that go with it.</summary>
public sealed class EventConfigHalloween2023 : Asset
{
    // The level that has to be won for the event to open
    public int packOpen = 1;
    public int levelOpen = 7;

    /// <summary>Videos a day that give a play back.</summary>
    public int adsLimit = 1;

    // In the event's currency
    public int price_car_26;
    public int price_car_30;
    public int price_car_38;

    public int countStarsBuyed;
    public int percentSaleOfferCaranha;
    public int countRubyBuyedCaranha;
    public int percentSaleOfferAutumn;

    public static EventConfigHalloween2023 instance =>
        field ??= Resources.Load<EventConfigHalloween2023>(nameof(EventConfigHalloween2023)) ?? new();

    /// <summary>The event's dates come with the save, where the server may move them.</summary>
    public static bool HasStarted => !Progress.shop.Halloween2023StartTime.IsAheadOf(Game.timeNow);

    public static bool HasEnded => !Progress.shop.Halloween2023EndTime.IsAheadOf(Game.timeNow);
}
