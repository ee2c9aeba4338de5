/*
 * Names the pool's bombs and the objects that go with them, and turns each kind into the string
 * that its group is stored under. GameOBJECT, Animate and Drop pass a kind through Name and look
 * the group up by the result. The lookup is case-sensitive, so the string must match the
 * template's own name exactly. A kind without an arm in Name logs a warning and gives null, and
 * the request then shows nothing. A new kind therefore needs a member, an arm and a place in the
 * stock.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Pool
{
    /// <summary>Bombs, projectiles, shrunken cars and their effects.</summary>
    public enum Bombs
    {
        /// <summary>
        /// Its group is in CommonBatches, whereas the groups of bomb1 to bomb8 are stocked through
        /// BombBatches, for the level of the player's car.
        /// </summary>
        bomb0,
        bomb1,
        bomb2,
        bomb3,
        bomb4,
        bomb5,
        bullet,
        /// <summary>
        /// The values 7 and 9 to 11 belong to no member, and a number cast to one of them ends in
        /// Name's default arm. From ice on, the values count up by one, so a member inserted among
        /// them shifts all that follow.
        /// </summary>
        tankrocket = 8,
        ice = 12,
        aibullet,
        bomblip,
        /// <summary>
        /// GetFuelBomb takes this through Drop, which activates the object before it sets the
        /// position; spawnAtPoint does it the other way round.
        /// </summary>
        fuelCarBomb,
        bombCepel,
        /// <summary>
        /// GetSmaller does not go through the smallerBomb members: it takes a group name from
        /// PackNames and makes a new copy each time, even when the group has a free object.
        /// </summary>
        smallerBombCivil1,
        smallerBombEnemy1,
        smallerBombCivil2,
        smallerBombCivil3,
        smallerBombEnemy2,
        smallerBombEnemy3,
        freezeRay,
        /// <summary>
        /// MissionBatch stocks ten of these when a race in the upper world has a convoy.
        /// </summary>
        bombAirStike,
        copterBomb,
        smallerBombCivilEster,
        smallerBombEnemyEster,
        smallerBombEnemyUndeground,
        /// <summary>
        /// Its group is Enemy_5_small, so the number in the member's name is not the one to search
        /// the stock for.
        /// </summary>
        smallerBombEnemy2Undeground,
        cupidronArow,
        smallerBombSea,
        smallerBombZima,
        smallerBombZimaEvent,
        smallerBombZimaNight,
        smallerBombHell,
        bossSnowBall,
        SnowBallPc27,
        /// <summary>
        /// Stocked together with Bomb_6: five explosions, and ten of the effect that follows.
        /// </summary>
        Love_bomb_explosion,
        Love_bomb_effect,
        /// <summary>
        /// The value here is 40, and bomb7, bomb8 and bomb9 are 42, 46 and 50. Only bomb0 to bomb5
        /// equal their own number, so a bomb level cannot simply be cast to a kind.
        /// </summary>
        bomb6,
        water_bomb_explosion_and_efect,
        bomb7,
        /// <summary>
        /// BombBatches makes twenty of these at level 7, against five each of the bomb and its
        /// explosion.
        /// </summary>
        water_bomb_effect_on_car,
        smallerBombUnderwater,
        bomb_drone_bomber,
        bomb8,
        bomb_drone_bombegg,
        /// <summary>
        /// Its group is vorp_drone_rabbit_bomb_effect, stocked in the same common batch and number
        /// as the bomb itself, five of each.
        /// </summary>
        bomb_drone_bombegg_effect,
        bomb8_effect,
        bomb9,
        smallerBombAliens,

        /// <summary>The mines that the submarine lobs.</summary>
        bossMine,

        /// <summary>The crystals that the cockchafer flings from under its wing cases.</summary>
        bossCrystal,

        /// <summary>The sludge that the turtle spouts from the pipe on its shell.</summary>
        bossSludge,

        /// <summary>The lava bombs that the magmasaur's back erupts.</summary>
        bossMagma,

        /// <summary>The sea urchins that the barracuda shoots from its dorsal tube.</summary>
        bossUrchin,

        /// <summary>The saw blades that the shredder hurls.</summary>
        bossSaw,
    }

    /// <summary>The name of the kind's group, and so of its template.</summary>
    public static string? Name(Bombs kind) =>
        kind switch
        {
            Bombs.bomb0 => "Bomb_0",
            Bombs.bomb1 => "Bomb_1",
            Bombs.bomb2 => "Bomb_2",
            Bombs.bomb3 => "Bomb_3",
            Bombs.bomb4 => "Bomb_4",
            Bombs.bomb5 => "Bomb_5",
            Bombs.bullet => "Bullet",
            Bombs.tankrocket => "TankRocket",
            Bombs.ice => "Ice",
            Bombs.aibullet => "AIBullet",
            Bombs.bomblip => "Bomb_lipucka",
            Bombs.fuelCarBomb => "TransferCarFireBomb",
            Bombs.bombCepel => "bombCepel",
            Bombs.smallerBombCivil1 => "Civilians_1_small",
            Bombs.smallerBombEnemy1 => "Enemy_1_small",
            Bombs.smallerBombCivil2 => "Civilians_2_small",
            Bombs.smallerBombCivil3 => "Civilians_3_small",
            Bombs.smallerBombEnemy2 => "Enemy_2_small",
            Bombs.smallerBombEnemy3 => "Enemy_3_small",
            Bombs.freezeRay => "freeze_projectile",
            Bombs.bombAirStike => "bombAirStike",
            Bombs.copterBomb => "CopterBomb",
            Bombs.smallerBombCivilEster => "Civilians_Ester_small",
            Bombs.smallerBombEnemyEster => "Enemy_easter_2023_small",
            Bombs.smallerBombEnemyUndeground => "EnemyUndeground_1_small",
            Bombs.smallerBombEnemy2Undeground => "Enemy_5_small",
            Bombs.cupidronArow => "PC_drone_cupidrone_projectile",
            Bombs.smallerBombSea => "SeaLocation2019_enemy_small",
            Bombs.smallerBombZima => "WinterLocation2019_enemy_small",
            Bombs.smallerBombZimaEvent => "Enemy_christmas_2021_small",
            Bombs.smallerBombZimaNight => "enemy_small_winter_2020",
            Bombs.smallerBombHell => "hell_2020_enemy_small",
            Bombs.bossSnowBall => "bossSnowBall",
            Bombs.SnowBallPc27 => "SnowBallPc27",
            Bombs.Love_bomb_explosion => "love_bomb_explosion",
            Bombs.Love_bomb_effect => "love_bomb_effect",
            Bombs.bomb6 => "Bomb_6",
            Bombs.water_bomb_explosion_and_efect => "bomb_07_explosion",
            Bombs.bomb7 => "Bomb_7",
            Bombs.water_bomb_effect_on_car => "bomb_07_effect_on_carPlayer",
            Bombs.smallerBombUnderwater => "enemy_underwater_2021_small",
            Bombs.bomb_drone_bomber => "Bomb_drone_bomber",
            Bombs.bomb8 => "Bomb_8",
            Bombs.bomb_drone_bombegg => "Bomb_drone_bombegg",
            Bombs.bomb_drone_bombegg_effect => "vorp_drone_rabbit_bomb_effect",
            Bombs.bomb8_effect => "bomb_08_explosion",
            Bombs.bomb9 => "Bomb_9",
            Bombs.smallerBombAliens => "Enemy_aliens_2023_small",
            Bombs.bossMine => "bossMine",
            Bombs.bossCrystal => "bossCrystal",
            Bombs.bossSludge => "bossSludge",
            Bombs.bossMagma => "bossMagma",
            Bombs.bossUrchin => "bossUrchin",
            Bombs.bossSaw => "bossSaw",
            _ => NoGroup("invalid name!"),
        };
}
