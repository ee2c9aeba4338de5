/*
 * Fills the race's pool with groups of inactive objects before they are asked for. Init either
 * takes over the groups of a pool found in the scene, or stocks the common batches, the player's
 * bomb and whatever the world, pack, rules and car add. Each step goes through Stock, which runs
 * as a routine that Init waits for, so the batches are made one after another. The objects land in
 * the dictionary of PoolBase, where later requests find them by name.
 */
using Batch = (string Name, int Count)[];

namespace Wreckmunch.Gameplay;

// What a race keeps in stock. Each batch is made in a frame of its own.
public sealed partial class Pool
{
    /// <summary>
    /// Counts are starting sizes, not limits: GetObject clones a group's first object when all of
    /// them are in use. A name that no batch holds has nothing to clone, so asking for it gives
    /// null. The 16 rows are spread over 16 frames.
    /// </summary>
    private static readonly Batch[] CommonBatches =
    [
        [("BoxChristmasCar", 6), ("cage_scp01", 1), ("cage_scp02", 1)],
        [("cage_scp03", 1), ("cage_scp04", 1), ("cage_scp05", 1)],
        [("CFXM_ElectricityBall", 5), ("smoke_new", 5), ("pyro_flames", 5)],
        [("CFXM3_Hit_Electric_A_Air", 5), ("CFXM_GroundExplosion", 5), ("CFXM_GroundExplosion_Text", 5)],
        [("CFXM4 Explosion SoftEdge Air", 5), ("FlipEffect", 2), ("HealthEffect", 2)],
        [("TurboEffect", 2), ("BombEffect", 2), ("Bomb_lipucka", 7)],
        [("freeze_projectile", 2), ("PC_drone_cupidrone_projectile", 2), ("portalReviwe", 2)],
        [("TankRocket", 1), ("Bullet", 10), ("IceScrap", 10)],
        [("Ice", 10), ("SnowBallPc27", 3), ("Scrap_Car_Deco", 10)],
        [("Scrap_Car_Deco_Police", 10), ("Scrap_Car_Deco_Police_Under", 10), ("Scrap_Dynamic_Deco", 15)],
        [("AIHealthBar", 10), ("spark", 15), ("TransferCarFireBomb", 15)],
        [("CopterBomb", 10), ("bomb_car", 5), ("Police_car", 5)],
        [("enemy_Copter", 1), ("bombCepel", 7)],
        [("enemy_Cepelin", 1), ("Scrap_Dynamic_Deco_Undeground2", 20), ("Collectible_Object_ruby", 30)],
        [("TrigerForBoss", 1), ("AIBullet", 5), ("Bomb_0", 5)],
        [("Bomb_drone_bomber", 5), ("Bomb_drone_bombegg", 5), ("vorp_drone_rabbit_bomb_effect", 5)],
    ];

    /// <summary>
    /// Keyed by bomb level. Level 3, for example, adds five Bomb_3 and ten cluster_bomb_scrap; a
    /// level without a key adds nothing.
    /// </summary>
    private static readonly Dictionary<int, Batch> BombBatches = new()
    {
        [1] = [("Bomb_1", 5), ("trash_8", 10)],
        [2] = [("Bomb_2", 5), ("fire_bomb_scrap", 10)],
        [3] = [("Bomb_3", 5), ("cluster_bomb_scrap", 10)],
        [4] = [("Bomb_4", 5)],
        [5] = [("Bomb_5", 5)],
        [6] = [("Bomb_6", 5), ("love_bomb_effect", 10), ("love_bomb_explosion", 5)],
        [7] = [("Bomb_7", 5), ("bomb_07_effect_on_carPlayer", 20), ("bomb_07_explosion", 5)],
        [8] = [("Bomb_8", 5), ("bomb_08_explosion", 5)],
        [9] = [("Bomb_9", 5)],
    };

    /// <summary>What floats over the moon: the trash generator keeps about a dozen of them around the camera.</summary>
    private static readonly Batch SpaceTrashBatch =
    [
        ("Balloon", 3),
        ("UFO", 3),
        ("Astronaut", 3),
        ("AstroSheep", 3),
        ("Orbiter", 3),
    ];

    private static readonly Batch UndergroundBatch = [("SpiderScrap_1", 5), ("SpiderScrap_2", 5), ("SpiderScrap_3", 5)];
    private static readonly Batch MissionBatch = [("bombAirStike", 10), ("Enemy_jetFighter", 1)];
    /// <summary>
    /// Bomb_9 is in BombBatches too. With this car and bomb level 9, both batches fill the same
    /// group, which then starts with ten.
    /// </summary>
    private static readonly Batch EasterCarBatch =
    [
        ("Enemy_easter_2023_small", 5),
        ("spore_bomb_explosion", 5),
        ("Bomb_9", 5),
    ];

    /// <summary>Makes the groups that the coming race can use, over several frames.</summary>
    public IEnumerator<Wait> Init()
    {
        if (init)
            yield break;

        // The instance getter sets isCached when it finds the pool in the scene. Those groups
        // exist already, so they are only indexed again by name, and the batches below are not
        // added.
        if (isCached)
        {
            ReadFromSerializedList();
            init = true;
            yield return Wait.Frame;
            yield break;
        }

        yield return Stock(CommonBatches);
        yield return StartRoutine(InitBomb(Progress.shop.Car.bombActLev));

        var world = Progress.CurrentWorld;
        int pack = Progress.levels.active_pack;
        if (world == WorldKind.Underground)
            yield return Stock([UndergroundBatch]);
        if (world == WorldKind.Space)
            yield return Stock([SpaceTrashBatch]);
        // A pack with no row, or with an empty stock list, is passed over. The folder is only part
        // of the load path: the group is keyed by the template's own name, so callers ask without
        // it.
        if (PackRows.Of(world, pack) is { Stock: not [] and var batches })
            yield return Stock(batches, new PackNames(world, pack).Folder);
        if (world == WorldKind.Upper && RaceFlags.Chosen.Rules.HasConvoy)
            yield return Stock([MissionBatch]);
        if (Progress.shop.activeCar == CarNumbers.Treefid)
            yield return Stock([EasterCarBatch]);

        // poolList receives the same list objects that the dictionary holds, so clones made later
        // appear in both.
        CopyToSerializedList();
        init = true;
    }

    /// <summary>Makes the groups of one of the player's bombs. The first bomb is among the common groups.</summary>
    public IEnumerator<Wait> InitBomb(int type)
    {
        if (BombBatches.TryGetValue(type, out var batch))
            yield return Stock([batch]);
    }

    /// <param name="folder">The pack's resource folder that the batches are taken from, or none.</param>
    private Routine Stock(Batch[] batches, string folder = "")
    {
        IEnumerator<Wait> Steps()
        {
            foreach (var batch in batches)
            {
                foreach (var (name, count) in batch)
                {
                    if (folder is "")
                        Add(name, count);
                    else
                        AddAsset(folder, name, count);
                }
                // The pause comes after a whole batch, so a row's counts add up to one frame's
                // work: the first common row makes 6 + 1 + 1 = 8 objects.
                yield return Wait.Frame;
            }
        }

        return StartRoutine(Steps());
    }
}
