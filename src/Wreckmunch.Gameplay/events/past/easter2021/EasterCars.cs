namespace Wreckmunch.Gameplay;

/// <summary>The Easter 2021 event's four cars, in the order of the window's items and of the remote prices.</summary>
public static class EasterCars
{
    /// <summary>Each car's incubator egg, its name in the analytics and the picture of the reward window.</summary>
    public static readonly IReadOnlyList<Row> All =
    [
        new(CarNumbers.Magmasaur, Egg: 9, "magmasaur", RewardPicture: 3),
        new(CarNumbers.Hubert, Egg: 8, "hubert", RewardPicture: 2),
        new(CarNumbers.Eggy, Egg: 6, "eggy", RewardPicture: 1),
        new(CarNumbers.Rabbitster, Egg: 0, "rabbister", RewardPicture: 0),
    ];

    public static Row? Of(int car) => All.FirstOrDefault(row => row.Car == car);

    /// <summary>A car number other than the four gives the first egg.</summary>
    public static int EggOf(int car) => Of(car)?.Egg ?? 0;

    /// <summary>Whether the car's egg is held, or in the incubator.</summary>
    public static bool IsHatching(int car) =>
        Progress.shop.Incubator_CurrentEggNum == EggOf(car) || Eggs.IsHeld(EggOf(car));

    public sealed record Row(int Car, int Egg, string Label, int RewardPicture);
}
