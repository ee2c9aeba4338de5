/*
 * Picks template names for the ground, enemies and civilians of a pack, from the progress and shop
 * flags in force at the moment of the call. Nothing is loaded or kept here. In each switch the
 * first matching arm wins, so the order of the arms ranks the flags, and the numbered name is the
 * fallback.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The templates that the location being played uses for its ground and its cars.</summary>
public static class LocationTemplates
{
    /// <summary>
    /// With InUndeground on, pack 4 gives the underwater ground on the player's side only; the
    /// convoy's side falls through to the shop flags and then to Ground_13_sea.
    /// </summary>
    public static string Ground(int pack, bool isConvoySide) =>
        Progress.levels switch
        {
            { InSpaceWorld: true } when pack == 1 || !isConvoySide => "Prefabs/space_loc1/Ground/Ground_14_Easter_2020",
            { InUndeground: true } when pack == 4 && !isConvoySide => "Prefabs/LocDown4/Ground/Ground_16_underwatter",
            { InUndeground: true } when pack == 3 => "Prefabs/LocDown3/Ground/Ground_15_hell",
            _ when Progress.shop.Undeground2 => "Ground_10",
            _ when Progress.shop.TestFor9 => "Ground_9",
            _ when pack == 4 => "Ground_13_sea",
            _ when pack == 6 => "Prefabs/LocUp6/Ground/Ground_4_1",
            _ => $"Ground_{pack}",
        };

    /// <summary>
    /// Pack 7 is matched before the Christmas and shop flags, so they cannot change its enemy;
    /// packs 4 to 6 come later and yield to them.
    /// </summary>
    public static string Enemy(int pack) =>
        Progress.levels switch
        {
            { InSpaceWorld: true } => "Prefabs/space_loc1/Enemy_aliens_2023",
            { InUndeground: true } when pack == 3 => "Prefabs/LocDown3/Enemy_hell_2020",
            { InUndeground: true } when pack == 4 => "Prefabs/LocDown4/Enemy_underwater_2021",
            _ when pack == 7 => "Enemy_aliens_2023",
            _ when Progress.packInfoChristmas.StartLevel => "Prefabs/LocUp6/enemy_christmas2019",
            _ when Progress.shop.Undeground2 => "enemy_underground_02",
            _ when Progress.shop.TestFor9 => "enemy_underground_01",
            _ when pack == 4 => "SeaLocation2019_enemy",
            _ when pack == 5 => "enemy_WinterLocation",
            _ when pack == 6 => "Prefabs/LocUp6/enemy_Winter_2020",
            _ => $"Enemy {pack}",
        };

    /// <summary>
    /// Packs 5 and 6 share the civilians of pack 1, which itself borrows those of pack 3 in the
    /// space world.
    /// </summary>
    public static string Civilian(int pack) =>
        pack switch
        {
            1 when Progress.levels.InSpaceWorld => "Civilians_loc3",
            5 or 6 => "Civilians_loc1",
            _ => $"Civilians_loc{pack}",
        };
}
