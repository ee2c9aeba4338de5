/*
 * Builds the traps and road markers that any location can place, each under a catalog name. Every
 * builder receives an empty root and hangs pictures, colliders and behaviours on it or on its
 * children. Damage is carried by an ObjectActor on the part that has the collider, while parts
 * that only move or show something sit on children of their own.
 */
namespace Wreckmunch.Content;

/// <summary>The traps and markers that suit any location.</summary>
internal sealed class Traps : IContentPack
{
    public const string Keg = "Trap_Keg";
    public const string Saw = "Trap_Saw";
    public const string Spikes = "Trap_Spikes";
    /// <summary>
    /// Must match the base of the polygon in SpikeStrip, which runs from -2.5 to 2.5.
    /// </summary>
    public const float SpikesWidth = 5;
    public const float BallDamage = 60;

    private const float KegDamage = 25;

    // These two hurt once for every part of the car that touches them.
    private const float SawDamage = 14;
    private const float SpikesDamage = 10;

    public static string Sprite(string id) => $"level/traps#{id}";

    public void Register(Catalog catalog)
    {
        catalog.Named(Keg, PowderKeg);
        catalog.Named(Saw, RoadSaw);
        catalog.Named(Spikes, SpikeStrip);
        catalog.Named(ConstructionObjectNode.RoadEnd, RoadEnd);
        catalog.Named(ConstructionObjectNode.NoCarMarker, static root => root.Add(new MarkerIvent { marker = root }));
    }

    private static void PowderKeg(SceneObject root)
    {
        var keg = root.Child("keg", 0, 1.33f)
            .With(
                new Body { Mass = 2 },
                new BoxCollider { Size = new(2, 2.6f) },
                new Shadow { size = 0.5f, shadowType = Shadow.ShadowType.SmartSize }
            );
        (keg.Layer, keg.Tag) = (PhysicsLayers.Objects, Tags.Object);
        keg.AddSprite(Sprite("keg"), layer: SortingLayers.Objects);
        keg.Child("fuse", 0.4f, 1.75f).Add(Particles.Sparks(0, speed: 4, size: 0.5f)).Streaming(14).Lifetime = (
            0.15f,
            0.3f
        );

        // The crater and the hoop below start switched off and are siblings of the keg, not its
        // children, so they do not depend on the keg staying in place.
        var crater = root.Child("crater").Off();
        crater.AddSprite(Sprite("crater"), order: 40, SortingLayers.Decor);
        crater.Child("smoke", 0, 0.5f).Add(Particles.Smoke(0, size: 1.4f, speed: 1)).Streaming(4);

        // TEST2 ties the trap together: it holds the crater, the keg's actor and, from the last
        // line of this method, the hoop's body.
        var burst = root.Child("burst").Add(new TEST2 { ObjectsOn = [crater] });
        burst.OA = keg.Add(
            new ObjectActor
            {
                Health = 50,
                Damage = KegDamage,
                CrashSound = ObjectActor.enCrashSound.exp_tnt_05_sn,
                scraps = [new() { scrap = Pool.Scraps.pitDoor, num = 4 }],
            }
        );

        var hoop = root.Child("hoop", 0, 1.5f).Scaled(3).Off().With(new CircleCollider { Radius = 0.2f });
        hoop.Layer = PhysicsLayers.Debris;
        hoop.AddSprite("effects/scrap#bumper", layer: SortingLayers.Objects);
        burst.barells.Add(hoop.Add(new Body { IsKinematic = true, Mass = 1.2f }));
    }

    /// <summary>A blade that comes up through the road and sinks again.</summary>
    private static void RoadSaw(SceneObject root)
    {
        // The slot belongs to the root, so it stays in the road while the lift moves.
        root.AddSprite(Sprite("saw_slot"), order: 3, SortingLayers.Ground);
        var lift = root.Child("lift")
            .With(
                new MoveUpMoveDown
                {
                    Min = new(0, -0.9f, 0),
                    Max = new(0, 0.5f, 0),
                    speed = 0.05f,
                    zatrimka = 0.4f,
                }
            );
        lift.Layer = PhysicsLayers.NoShadows;

        // Only this child spins. The collider stays on the lift, since its centre is off the axis
        // and would swing round with the blade.
        var blade = lift.Child("blade");
        blade.AddSprite(Sprite("saw"), order: 40, SortingLayers.Decor);
        // The circle's top is 1.5 - 0.7 = 0.8 above the lift. With the lift at -0.9 it lies at
        // -0.1, just under the road; at 0.5 it reaches 1.3, where cars meet it.
        lift.With(
            new CircleCollider { Radius = 1.5f, Offset = new(0, -0.7f) },
            new ObjectActor { Health = 0, Damage = SawDamage },
            new SparkOnColision { Saw = root.Child("sparks"), rot = blade.Add(new Rotate { speed = 13 }) }
        );
    }

    private static void SpikeStrip(SceneObject root)
    {
        root.Layer = PhysicsLayers.NoShadows;
        root.AddSprite(Sprite("spikes"), order: 3, SortingLayers.Ground);
        root.With(
            new PolygonCollider { Points = [new(-2.5f, 0), new(2.5f, 0), new(1.2f, 0.3f), new(-1.2f, 0.3f)] },
            new ObjectActor
            {
                Health = 0,
                Damage = SpikesDamage,
                CollisionSound = ObjectActor.enCollSound.crash_metal_02_sn,
            }
        );
    }

    /// <summary>A wall of saws.</summary>
    private static void RoadEnd(SceneObject root)
    {
        // The tripwire and its marker do the work here. The blades below have neither collider nor
        // actor and are only a picture.
        root.Tripwire("edge", 0).Add(new MarkerDeathEnemies { EndRoad = true, KillBosses = true });
        for (var i = 0; i < 6; i++)
        {
            // Blades stand 5.5 apart, from a height of 1 up to 28.5, with x switching between 2
            // and 3 and neighbours turning opposite ways.
            var blade = root.Child("blade", 2 + i % 2, 1 + 5.5f * i)
                .Scaled(1.6f)
                .With(new Rotate { speed = i % 2 == 0 ? 9 : -9 });
            blade.AddSprite(Sprite("saw"), order: 40, SortingLayers.Decor);
        }
    }
}
