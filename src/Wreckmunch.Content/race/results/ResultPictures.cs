namespace Wreckmunch.Content;

/// <summary>The pictures of those whom a win beats or frees. The cup stands in for whoever has not been drawn.</summary>
internal static class ResultPictures
{
    private const int FriendCount = 15;

    /// <summary>The third from the end is the winter map's prize.</summary>
    private static readonly int[] FreedCarNumbers = [0, 1, 2, 17, 18, 20, 23, 37];

    private static Sprite Cup => Art.Sprite("race/trophy");

    /// <summary>By encyclopedia entry.</summary>
    public static IEnumerable<Sprite> Friends() => Enumerable.Repeat(Cup, FriendCount);

    /// <summary>In the order that <see cref="BossEntry.Unlock"/> counts in.</summary>
    public static IEnumerable<Sprite> FreedCars() =>
        FreedCarNumbers.Select(car => Art.Sprite(CarRoster.All[car].Picture));
}
