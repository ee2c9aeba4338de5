namespace Wreckmunch.Gameplay;

/// <summary>The kills that earn each piece of the five police cars. Cars and pieces count from 1.</summary>
public sealed class ConfigForPolicePedia : Asset
{
    public const int PieceCount = 4;

    /// <summary>The roster id of each police car.</summary>
    public static readonly IReadOnlyList<int> CarIds =
    [
        CarNumbers.Francopstein,
        CarNumbers.Carocop,
        CarNumbers.Tankominator,
        CarNumbers.Megalodon,
        CarNumbers.Storm,
    ];

    /// <summary>A police car's card in the collection's strip, from 0, or null for a car that is not one.</summary>
    public static int? CardOf(int carId)
    {
        for (var card = 0; card < CarIds.Count; card++)
        {
            if (CarIds[card] == carId)
                return card;
        }
        return null;
    }

    /// <summary>A police car's number in the collection, from 1, as the save's parts count it.</summary>
    public static int? NumberOf(int carId) => CardOf(carId) + 1;

    public PartForOpenCar1 Car1 = new(),
        Car2 = new(),
        Car3 = new(),
        Car4 = new(),
        Car5 = new();

    public static ConfigForPolicePedia instance =>
        field ??= Resources.Load<ConfigForPolicePedia>(nameof(ConfigForPolicePedia)) ?? new();

    public int KillsFor(int car, int piece)
    {
        var needs = Slot.At(car - 1, ref Car1, ref Car2, ref Car3, ref Car4, ref Car5);
        return Slot.At(piece - 1, ref needs.CollPart1, ref needs.CollPart2, ref needs.CollPart3, ref needs.CollPart4);
    }

    /// <summary>Whether a piece is earned and not yet taken.</summary>
    public bool IsReady(int car, int piece) =>
        Progress.shop.PoliceKills(car, piece) >= KillsFor(car, piece) && !Progress.shop.PolicePiece(car, piece);

    public bool HasPieceReady(int car) => Enumerable.Range(1, PieceCount).Any(piece => IsReady(car, piece));

    public sealed class PartForOpenCar1
    {
        public int CollPart1,
            CollPart2,
            CollPart3,
            CollPart4;
    }
}
