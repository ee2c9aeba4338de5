namespace Wreckmunch.Gameplay;

/// <summary>The bits that fly off a cage: iron above ground, webs below.</summary>
internal static class CageDebris
{
    private const int WebBatches = 3;

    public static void Throw(Pool.Scraps kind, SceneObject from, int least, int most)
    {
        for (var left = Rng.Range(least, most + 1); left > 0; left--)
            Pool.Scrap(kind, from.XY, Rng.Range(0, 360), Rng.Range(3, 7), 10, true, 0.1f);
    }

    public static void ThrowWebs(SceneObject from, int least, int most)
    {
        for (var batch = 0; batch < WebBatches; batch++)
            Throw(Pool.Scraps.SpiderScr1, from, least, most);
    }
}
