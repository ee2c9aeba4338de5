/*
 * Registers a builder for each effect, and each builder furnishes an empty root when the catalog
 * calls it. The explosions go through Burst, which layers emitters on the root and adds the
 * component that ends them. The effects that last, the puddle, soaking, ice and burning fuel,
 * instead combine pictures, zones and emitters with a script of their own. Puddle and fuel both
 * start from Settling, so that they fall to the road as physical bodies.
 */
using static Wreckmunch.Content.Particles;

namespace Wreckmunch.Content;

/// <summary>What the special bombs leave behind, and the ice that holds a frozen car.</summary>
internal sealed class BombEffects : IContentPack
{
    private const string Spills = "enemies/spills#";
    private const float WaterDrainPercent = 0.02f;

    private static readonly Rgba Rose = Rgba.Hex(0xff8ab8);
    private static readonly Rgba Water = Rgba.Hex(0x7fd0ff);
    private static readonly Rgba Yolk = Rgba.Hex(0xffd23c);
    private static readonly Rgba Spore = Rgba.Hex(0xb9f04a);

    public void Register(Catalog catalog)
    {
        catalog.Pooled(
            Pool.Bombs.Love_bomb_explosion,
            static root => Burst(root, Hearts(14, 26, 2.4f), Smoke(9, 3.6f, 16, Rose), Wave(22, Rose), Flash(16, Rose))
        );
        catalog.Pooled(
            Pool.Bombs.Love_bomb_effect,
            static root => root.Child("hearts", 0, 4).Add(Hearts(2, 7, 1.6f).Streaming(7).Upward(120))
        );
        catalog.Pooled(Pool.Bombs.bomb8_effect, static root => Egg(root, 1));
        catalog.Pooled(Pool.Bombs.bomb_drone_bombegg_effect, static root => Egg(root.Scaled(0.65f), 0.7f));
        catalog.Named(
            Pool.Name(Pool.Explosion.exp32)!,
            static root =>
                Burst(root, Smoke(8, 3, 13, Spore), Twinkles(10, Rgba.White, sprite: "hoop"), Wave(12, Spore))
        );
        catalog.Pooled(Pool.Bombs.water_bomb_explosion_and_efect, Puddle);
        catalog.Pooled(Pool.Bombs.water_bomb_effect_on_car, Soaking);
        catalog.Pooled(Pool.Bombs.ice, Ice);
        catalog.Pooled(Pool.Bombs.fuelCarBomb, BurningFuel);
    }

    /// <summary>
    /// The layers all sit on the root itself, beside the one component that watches over them.
    /// </summary>
    private static void Burst(SceneObject root, params ParticleEmitter[] layers) =>
        root.With(layers).With(new DeactivateParticle());

    private static ParticleEmitter Hearts(int count, float speed, float size)
    {
        // Starts from the twinkles and replaces their look and motion: the hearts tilt up to 20
        // degrees either way without spinning, and a size of 2.4 gives hearts from 1.44 to 2.4.
        var hearts = Twinkles(count, Rgba.White, speed);
        (hearts.Sprite, hearts.Size, hearts.Lifetime) = (
            Art.Sprite(BombArt.File + "heart"),
            (0.6f * size, size),
            (0.7f, 1.1f)
        );
        (hearts.Rotation, hearts.Spin, hearts.Gravity) = ((-20, 20), 0, -12);
        return hearts;
    }

    private static void Egg(SceneObject root, float mess)
    {
        // The mess scales only the counts of shells and drops, and the casts round down: 1 gives 8
        // and 18, while 0.7 gives 5 and 12. The smoke and the wave stay the same, so the smaller
        // egg also scales its root.
        var shells = Spray("clod", (int)(8 * mess), 24, Rgba.White, 1.4f);
        shells.Sprite = Art.Sprite(Spills + "shell");
        Burst(
            root,
            shells,
            Spray("drop", (int)(18 * mess), 22, Yolk, 1.1f),
            Smoke(8, 4, 18, Rgba.White),
            Stamp("burst", 10, 0.22f),
            Wave(22, Yolk)
        );
    }

    /// <summary>A flat thing that drops onto the road and stays there, along its slope.</summary>
    private static SceneObject Settling(SceneObject root, float width)
    {
        // The body and collider go on the root, so whatever callers hang beneath it falls and
        // tilts along with it.
        root.Layer = PhysicsLayers.Debris;
        return root.With(
            new Body { Mass = 1, AngularDrag = 4 },
            new BoxCollider { Size = new(width, 0.3f), Surface = new(4) }
        );
    }

    private static ParticleEmitter Bubbles(Vector2 area)
    {
        // The bubbles follow their owner, so they stay with a puddle that slides or a car that
        // drives on.
        var bubbles = Of("hoop", 3).Streaming(3, seconds: 1);
        (bubbles.Area, bubbles.Size, bubbles.Speed, bubbles.Color, bubbles.FollowsOwner) = (
            area,
            (0.4f, 0.9f),
            (0.3f, 0.9f),
            Water,
            true
        );
        return bubbles.Upward(30);
    }

    private static void Puddle(SceneObject root)
    {
        var water = Settling(root, 8).Child("water").AddSprite(Spills + "puddle", layer: SortingLayers.Pickups).Owner;
        // Over 5.5 seconds the puddle reaches full size after about 0.33, holds until 4.95 and
        // then shrinks to nothing.
        water.Add(
            ClipPlayer.Once(
                new Clip("spread", 5.5f).Scale(water, Curve.Of((0, 0.2f), (0.06f, 1, Ease.OutBack), (0.9f, 1), (1, 0)))
            )
        );
        // The zone is a child of the root and not of the water, so the clip's scaling does not
        // change its reach.
        root.Child("reach", 0, 1).Zone(11, 3);
        root.With(Spray("drop", 26, 26, Water, 1.1f), Wave(18, Water), Smoke(6, 3, 14, Rgba.White));
        // Add returns what it was given, so the same emitter is both put on the root and handed to
        // the script.
        root.Add(new EffectForWaterBomb { particleSystems = [root.Add(Bubbles(new(9, 0.5f)))] });
    }

    private static void Soaking(SceneObject root)
    {
        var roof = root.Child("roof", 0, 3);
        roof.Add(Spray("drop", 0, 8, Water).Streaming(22)).Area = new(6, 1);
        root.Add(
            new EffectWaterBombOnCar { damage = WaterDrainPercent, particleSystems = [roof.Add(Bubbles(new(6, 2)))] }
        );
    }

    private static void Ice(SceneObject root)
    {
        var block = root.Zone(10, 7).With(new GlacierScript()).Child("block", 0, 0.6f);
        // Zone has put the collider on the root, and this lifts its centre by 2, so a box 7 tall
        // reaches from 1.5 below the origin to 5.5 above it.
        root.Require<BoxCollider>().Offset = new(0, 2);
        block.AddSprite(Spills + "ice", layer: SortingLayers.CarMain, order: -10);
        // Only the picture grows, from 0.3 to full size in a quarter of a second; the zone on the
        // root has its full size from the start.
        block.With(
            ClipPlayer.Once(new Clip("freeze", 0.25f).Scale(block, (0.3f, 1, Ease.OutBack))),
            Twinkles(10, Rgba.White)
        );
    }

    private static void BurningFuel(SceneObject root)
    {
        var fire = Settling(root, 2).Child("fire").Zone(2.4f, 2);
        var slick = fire.Child("slick").AddSprite(Spills + "slick", layer: SortingLayers.Objects).Owner;
        ParticleEmitter Along(ParticleEmitter emitter)
        {
            emitter.Area = new(1.8f, 0);
            return slick.Add(emitter.Streaming(0));
        }

        fire.Add(
            new FuelCarBomb
            {
                damage = 0.2f,
                Go = slick,
                lifeTyme = 4,
                ps1 = Along(Flames(0, 1.8f)),
                ps2 = Along(Sparks(0, 12, 0.6f).Upward(50)),
                ps3 = Along(Smoke(0, 1.4f, 2)),
                pser1 = 22,
                pser2 = 5,
                pser3 = 3,
            }
        );
    }
}
