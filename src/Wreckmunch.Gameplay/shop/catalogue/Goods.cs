namespace Wreckmunch.Gameplay;

/// <summary>What taking a product gives. Offer cards draw their pictures from the same record.</summary>
public sealed record Goods
{
    /// <summary>Cars that come with the first car's equipment.</summary>
    public int[] Cars { get; init; } = [];

    /// <summary>The same, and fully upgraded.</summary>
    public int[] TopCars { get; init; } = [];

    /// <summary>Cars that are marked as owned and otherwise left as they are.</summary>
    public int[] BareCars { get; init; } = [];

    public int[] DroneIds { get; init; } = [];

    /// <summary>A kind of bomb, for every car.</summary>
    public int? Bomb { get; init; }

    /// <summary>A car of the police collection, completed with so many kills for each of its pieces.</summary>
    public (int Car, int Kills)? Police { get; init; }

    public int Rubies { get; init; }
    public int Fuel { get; init; }
    public bool HasUnlimitedFuel { get; init; }
    public int VipDays { get; init; }
    public PurchaseMarks Marks { get; init; } = PurchaseMarks.Paid;

    /// <summary>Whatever else changes in the save.</summary>
    public Action<Progress.Shop>? Extra { get; init; }

    public IEnumerable<int> AllCars => TopCars.Concat(Cars).Concat(BareCars);

    public bool AreCarsOwned => AllCars.All(id => Progress.shop.Cars[id].equipped);

    /// <summary>Whether the player has its cars, its drones and its unlimited fuel.</summary>
    public bool IsOwnedButForBomb =>
        AreCarsOwned && DroneIds.All(Drones.IsOwned) && (!HasUnlimitedFuel || Progress.gameEnergy.isInfinite);

    public bool IsOwned => IsOwnedButForBomb && (Bomb is not { } kind || Progress.shop.Car.BombBought(kind));

    /// <summary>Changes the save in memory; it is written with the next save.</summary>
    public void Grant()
    {
        GrantVehicles();
        Counts.Add(ref Progress.shop.currency, Rubies);
        Progress.gameEnergy.isInfinite |= HasUnlimitedFuel;
        if (Fuel > 0)
            GameEnergyLogic.AddFuel(Fuel);
        if (VipDays > 0)
            ExtendVip();

        Progress.shop.BuyForRealMoney |= Marks.HasFlag(PurchaseMarks.Paid);
        Progress.review.atLeastOnePurchase |= Marks.HasFlag(PurchaseMarks.Review);
        Progress.shop.BuyLimittedOffer |= Marks.HasFlag(PurchaseMarks.LimitedOffer);
        Progress.settings.buyStartPak |= Marks.HasFlag(PurchaseMarks.StarterPack);
        Extra?.Invoke(Progress.shop);
    }

    private void GrantVehicles()
    {
        var shop = Progress.shop;
        foreach (var id in TopCars)
            Progress.GrantCar(id, Progress.Shop.CarInfo.TopLevel);
        foreach (var id in Cars)
            Progress.GrantCar(id);
        foreach (var id in BareCars)
            shop.Cars[id].bought = shop.Cars[id].equipped = true;
        Array.ForEach(DroneIds, Progress.DroneBuy);

        if (Bomb is { } kind)
            Gear.GiveBomb(kind);
        if (Police is var (policeCar, kills))
        {
            for (var piece = 1; piece <= ConfigForPolicePedia.PieceCount; piece++)
                (shop.PolicePiece(policeCar, piece), shop.PoliceKills(policeCar, piece)) = (true, kills);
        }
    }

    private void ExtendVip()
    {
        var end = Progress.settings.TimeToEndVip;
        Progress.settings.TimeToEndVip = (end == DateTime.MinValue ? Game.timeNow : end).Plus(
            TimeSpan.FromDays(VipDays)
        );
    }
}
