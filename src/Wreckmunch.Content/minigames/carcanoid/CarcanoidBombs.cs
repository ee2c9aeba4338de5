/*
 * Holds the numbers that tell the breakout game's bombs apart: speed, damage, life and the list of
 * things each one creates. Config builds the whole table anew on each call, using small local
 * factories so that no two bombs share a created object.
 */
using Made = Wreckmunch.Gameplay.CarCanoid_Bomb.CreatingObj;
using Type = Wreckmunch.Gameplay.CarCanoid_Bomb.Type;

namespace Wreckmunch.Content;

/// <summary>The breakout game's eight kinds of bomb. The sixth is what the cluster bomb bursts into.</summary>
internal static class CarcanoidBombs
{
    public static CarCanoid_ConfigBombs Config()
    {
        static Made Boom() => new() { Type = Type.Explosion };
        static Made Splash(int radius, int damage) =>
            new()
            {
                Type = Type.Splash,
                Radius = radius,
                Damage = damage,
            };
        static Made Part() =>
            new()
            {
                Type = Type.Part,
                Damage = 1,
                Speed = 80,
                LifeTime = 40,
                PartSprite = Art.Sprite("carcanoid/bombs#part"),
            };

        // The number picks both the type and the sprite. Types are counted up from BombType1, so
        // number 6 gives BombType1 + 5; the enum's bomb types must stay consecutive and in this
        // order.
        static CarCanoid_ConfigBombs.Bomb Bomb(int number, float speed, int damage, int life, params Made[] made) =>
            new()
            {
                Type = Type.BombType1 + (number - 1),
                BombSprite = Art.Sprite($"carcanoid/bombs#bomb{number}"),
                Speed = speed,
                Damage = damage,
                LifeTime = life,
                CreatingObjs = [.. made],
            };

        // An entry is repeated to create several of a thing: bomb 5 lists two parts and bomb 7
        // three clusters. A new bomb needs a matching enum value and a sprite named after its
        // number.
        return new()
        {
            Bombs =
            [
                Bomb(1, speed: 100, damage: 1, life: 4, Boom()),
                Bomb(2, speed: 120, damage: 2, life: 3, Boom()),
                Bomb(3, speed: 100, damage: 1, life: 3, Boom(), Splash(1, 1)),
                Bomb(
                    4,
                    speed: 100,
                    damage: 1,
                    life: 3,
                    Boom(),
                    new()
                    {
                        Type = Type.Fire,
                        Radius = 1,
                        Damage = 3,
                        LifeTime = 25,
                    }
                ),
                Bomb(5, speed: 110, damage: 1, life: 3, Boom(), Part(), Part()),
                Bomb(6, speed: 60, damage: 1, life: 1, Boom(), Splash(1, 1)),
                Bomb(7, speed: 100, damage: 1, life: 3, Boom(), Cluster(), Cluster(), Cluster()),
                Bomb(8, speed: 130, damage: 2, life: 2, Boom(), Splash(2, 2)),
            ],
        };

        // Sets type and speed alone, so radius, damage and life keep their defaults.
        static Made Cluster() => new() { Type = Type.Claster, Speed = 70 };
    }
}
