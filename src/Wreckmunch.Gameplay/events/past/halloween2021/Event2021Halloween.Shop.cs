using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

// The two cars that pumpkins buy, the store's pack of pumpkins, the car offer, and the refresh of the window.
public sealed partial class Event2021Halloween
{
    private static readonly string[] Thresholds = [">0", ">=10000", ">=20000", ">=30000"];

    /// <summary>By slot: the car, its analytics label.</summary>
    private static readonly (int Car, string Label)[] Cars =
    [
        (CarNumbers.Werewolf, "werewolf"),
        (CarNumbers.Gravedigger, "gravedigger"),
    ];

    private int PriceOf(int slot) => slot == 0 ? priceWarewolf : priceGrawedigger;

    /// <summary>The first press buys the slot's car for pumpkins, and the next goes to the garage with it.</summary>
    public void BuyAndGoToGarage(int slot)
    {
        if (
            slot is 0 or 1
            && TownEvents.BuyOrVisit(Cars[slot].Car, ref Shop.PumpkinsEvent2021, PriceOf(slot), animNeedCurency)
        )
            BuyCars(slot);
        CheckSomeVariables();
    }

    /// <summary>Hands over the slot's car, once its pumpkins are paid.</summary>
    public void BuyCars(int slot)
    {
        TownEvents.GiveCar(Cars[slot].Car);
        AnalyticsManager.LogEvent(EventCategoty.halloween2021, EventAction.car_unlocked, Cars[slot].Label);
        Audio.Play(TownEvents.BoughtSound);
    }

    public void BuyPumpkin()
    {
        Audio.Play(Audio.ButtonClick);
        Purchaser.BuyProductID(
            Purchaser.IdOf("pumpkins"),
            () =>
            {
                Shop.BuyForRealMoney = true;
                Counts.Add(ref Shop.PumpkinsEvent2021, countPumpkinBuyed);
                Counts.Add(ref Shop.PumpkinsEvent2021ForAnalitycs, countPumpkinBuyed);
                CheckSomeVariables();
            }
        );
    }

    public void Offer() =>
        OffersForMap.SpawnPrefabOffers(transEventOffer).Show(Product.CarWarewolfOffer, CheckSomeVariables);

    /// <summary>Shows every figure of the window afresh, and lists the open levels again.</summary>
    public void CheckSomeVariables()
    {
        var (werewolf, gravedigger) = (
            Shop.Cars[CarNumbers.Werewolf].equipped,
            Shop.Cars[CarNumbers.Gravedigger].equipped
        );
        (objPriceWarewolf.Active, objGarageWarewolf.Active) = (!werewolf, werewolf);
        (objPriceGrawedigger.Active, objGarageGrawedigger.Active) = (!gravedigger, gravedigger);
        btnGoToGarageBuyWerewolf.Owner.Parent!.Active = objPriceWarewolf.Active;

        txtCountBuyPumpkin.Text = $"+{countPumpkinBuyed}";
        txtCountPumpkin.Text = $"{Shop.PumpkinsEvent2021}";
        txtPriceBuyWerewolf.Text = $"{priceWarewolf}";
        txtPriceBuyGrawedigger.Text = $"{priceGrawedigger}";

        var used = Shop.CountStartGamesHalloweenEvent2021;
        objPlay.Active = used < PlaysPerDay;
        objPlayTimer.Active = used >= PlaysPerDay;
        btnVideo.Owner.Parent!.Active = Shop.PlayedVideoEventHalloween2021 < countVideoPlays && !objPlay.Active;
        txtPriceBuyPumpkin.Text = Purchaser.PriceOr(Purchaser.IdOf("pumpkins"), "0.99$");
        for (var i = 0; i < objsSkulls.Count; i++)
            objsSkulls[i].Color = i < used ? colorForBtnPlayDisactive : colorForBtnPlayActive;

        ListOpenLevels();
        ChekAnalitycs();
    }

    /// <summary>Reports, once a save, each step of pumpkins that the player has reached, from the highest down.</summary>
    public void ChekAnalitycs()
    {
        Shop.PumpkinsEvent2021ForAnalitycs = Math.Max(Shop.PumpkinsEvent2021ForAnalitycs, Shop.PumpkinsEvent2021);
        var most = Shop.PumpkinsEvent2021ForAnalitycs;
        var reached = most switch
        {
            >= 30000 => 3,
            >= 20000 => 2,
            >= 10000 => 1,
            >= 1 => 0,
            _ => -1,
        };
        for (var slot = reached; slot >= 0; slot--)
        {
            if (Shop.analitycsPump[slot])
                continue;
            Shop.analitycsPump[slot] = true;
            AnalyticsManager.LogEvent(EventCategoty.halloween2021, EventAction.event_progression, Thresholds[slot]);
        }
    }
}
