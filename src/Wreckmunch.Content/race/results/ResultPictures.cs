namespace Wreckmunch.Content;

/// <summary>The pictures of those whom a win beats or frees. The cup stands in for whoever has not been drawn.</summary>
internal static class ResultPictures
{
    private static Sprite Cup => Art.Sprite("race/trophy");

    public static Sprite Boss(BossEntry boss) => boss.Number == 1 ? Art.Sprite("enemies/sheriff") : Cup;

    /// <summary>By encyclopedia entry.</summary>
    public static IEnumerable<Sprite> Friends() => Enumerable.Repeat(Cup, new Progress.Shop().MonstroLocks.Count);

    /// <summary>In the order that <see cref="BossEntry.Unlock"/> counts in.</summary>
    public static IEnumerable<Sprite> FreedCars() =>
        new[] { "gator", "harvester", "archiver" }.Select(car => Art.Sprite($"cars/{car}"));
}
