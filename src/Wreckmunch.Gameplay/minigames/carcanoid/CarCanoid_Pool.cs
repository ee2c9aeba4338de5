/*
 * Lends out objects that already exist instead of creating them. Each getter picks the list for
 * the kind asked for, and Free returns its first hidden element, or null with a warning in the
 * log. A call does not mark anything as taken: showing an element takes it and hiding it frees it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Every bomb, blast, explosion and pick-up of the breakout game, laid out once. An element is free while it is hidden.</summary>
public sealed class CarCanoid_Pool : Component
{
    private static CarCanoid_Pool? current;

    public List<CarCanoid_Bomb> Bombs_01 = [];
    public List<CarCanoid_Explosion> Explosion_01 = [];
    public List<CarCanoid_Bomb_SplashDmg> Bomb_SplashDmg_01 = [];
    public List<CarCanoid_Bomb_SplashDmg> Bomb_SplashDmg_02 = [];

    /// <summary>Kinds 1 to 4.</summary>
    public List<CarCanoid_Bonus> Bonuses_Green = [];

    /// <summary>Kinds 5 and 6.</summary>
    public List<CarCanoid_Bonus> Bonuses_Red = [];

    public List<CarCanoid_Bonus> GiftBoxes = [];

    /// <summary>
    /// Found in the scene on first use and kept; a later call searches again only if the kept one
    /// is null.
    /// </summary>
    public static CarCanoid_Pool instance => current != null ? current : current = Scenes.Find<CarCanoid_Pool>()!;

    public CarCanoid_Bomb? GetBomb() => Free(Bombs_01, "!!!!!!  ERROR !!!! Pool get more bomb!!");

    /// <summary>
    /// Only type1 has a list; other types search an empty one, which gives the warning and null.
    /// </summary>
    public CarCanoid_Explosion? GetExplosion(CarCanoid_Explosion.Type type) =>
        type == CarCanoid_Explosion.Type.type1
            ? Free(Explosion_01, "!!!!!!  ERROR !!!! Pool get more explosion type " + type)
            : Free<CarCanoid_Explosion>([], "!!!!!!  ERROR !!!! Pool get more explosion type " + type);

    public CarCanoid_Bomb_SplashDmg? GetSplashDmg(int radius) =>
        Free(
            radius switch
            {
                1 => Bomb_SplashDmg_01,
                2 => Bomb_SplashDmg_02,
                _ => [],
            },
            "!!!!!!  ERROR !!!! Pool get more CarCanoid_Bomb_SplashDmg type "
        );

    /// <summary>
    /// The green range relies on the order of the enum's values from green_platform to
    /// green_stepBack.
    /// </summary>
    public CarCanoid_Bonus? GetBonus(CarCanoid_Bonus.Type type) =>
        Free(
            type switch
            {
                >= CarCanoid_Bonus.Type.green_platform and <= CarCanoid_Bonus.Type.green_stepBack => Bonuses_Green,
                CarCanoid_Bonus.Type.red_freeze or CarCanoid_Bonus.Type.red_platform => Bonuses_Red,
                CarCanoid_Bonus.Type.gift_box => GiftBoxes,
                _ => [],
            },
            "!!!!!!  ERROR !!!! Pool get more bonuses type " + type
        );

    private static T? Free<T>(List<T> pool, string complaint)
        where T : Component
    {
        // The caller must show the element before asking again, or the same one is returned.
        var free = pool.Find(static item => !item.Owner.Active);
        if (free == null)
            Log.Warning(complaint);
        return free;
    }
}
