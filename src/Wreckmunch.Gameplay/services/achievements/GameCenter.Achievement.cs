/*
 * Lists the achievements with the goal each must reach, which the achievements window reads to
 * fill its bars and award medals.
 */
namespace Wreckmunch.Gameplay;

public static partial class GameCenter
{
    /// <summary>
    /// The member names are part of the service ids: Iinvincible gives achievement_Iinvincible, so
    /// correcting a spelling here would change the id.
    /// </summary>
    public enum Ach
    {
        Hungry,
        Biting,
        Glutton,
        Megakill,
        Ultrakill,
        Monsterkill,
        Strong,
        Muscle,
        Iinvincible,
        GoodSoul,
        Hero,
        BraveHeart,
        Demolisher,
        Engineer,
        CarCollector,
        Deputy,
        Sheriff,
        Marshal,
        SOCIAL,
        Judge,
    }

    /// <summary>An achievement and the <paramref name="Value"/> that its measure must reach.</summary>
    public sealed record Achievement(Ach Name, int Value)
    {
        /// <summary>Its name at the leaderboard service, the same on every platform.</summary>
        public string Id { get; } = $"achievement_{Name}";
    }

    /// <summary>
    /// Holds one entry for each name; the window skips a row whose name is missing here. Measures
    /// are capped at the goal for display, so 40 towards Deputy's 36 counts as 36.
    /// </summary>
    public static IReadOnlyList<Achievement> achievements { get; } =
    [
        new(Ach.Hungry, 100),
        new(Ach.Biting, 500),
        new(Ach.Glutton, 1000),
        new(Ach.Megakill, 50),
        new(Ach.Ultrakill, 300),
        new(Ach.Monsterkill, 700),
        new(Ach.Strong, 1),
        new(Ach.Muscle, 1),
        new(Ach.Iinvincible, 1),
        new(Ach.GoodSoul, 5),
        new(Ach.Hero, 10),
        new(Ach.BraveHeart, 15),
        new(Ach.Demolisher, 1),
        new(Ach.Engineer, 1),
        new(Ach.CarCollector, 1),
        new(Ach.Deputy, 36),
        new(Ach.Sheriff, 72),
        new(Ach.Marshal, 108),
        new(Ach.SOCIAL, 1),
        new(Ach.Judge, 1),
    ];
}
