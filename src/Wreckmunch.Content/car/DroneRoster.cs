/*
 * Lists the drones as data, from which CarPack registers a race template and a garage model each.
 */
namespace Wreckmunch.Content;

/// <summary>The drones, by id.</summary>
public static class DroneRoster
{
    /// <summary>
    /// Ids match the position and are saved. Damage compares only between like kinds: the bomber's
    /// 120 is hit points, the beeranha's 0.6 per cent a frame.
    /// </summary>
    public static IReadOnlyList<DroneRow> All { get; } =
    [
        new(0, "bomber", "PC_drone", DroneKind.Bomber, Damage: 120, Rest: 3),
        new(1, "beeranha", "PC_drone_beeranha", DroneKind.Biter, Damage: 0.6f, Rest: 3),
        new(2, "firefly", "PC_drone_firefly", DroneKind.Scorcher, Damage: 0.8f, Rest: 3),
        new(3, "cupidrone", "PC_drone_cupidrone", DroneKind.Gunner, Damage: 150, Rest: 2.5f),
        new(4, "cyclop", "PC_drone_cyclop", DroneKind.Beam, Damage: 0.9f, Rest: 4),
        new(5, "crab", "PC_drone_crab", DroneKind.Biter, Damage: 1, Rest: 4),
        new(6, "rabbit", "PC_drone_rabbit", DroneKind.EggBomber, Damage: 180, Rest: 3.5f),
    ];
}
