namespace Wreckmunch.Content;

/// <summary>The pictures of those whom a win beats or frees.</summary>
internal static class ResultPictures
{
    /// <summary>The third from the end is the winter map's prize.</summary>
    private static readonly int[] FreedCarNumbers = [0, 1, 2, 17, 18, 20, 23, 37];

    /// <summary>By encyclopedia entry.</summary>
    public static IEnumerable<Sprite> Friends() => Monsters.All.Select(monster => Art.Sprite(monster.Picture));

    /// <summary>In the order that <see cref="BossRow.Unlock"/> counts in.</summary>
    public static IEnumerable<Sprite> FreedCars() =>
        FreedCarNumbers.Select(car => Art.Sprite(CarRoster.All[car].Picture));
}
