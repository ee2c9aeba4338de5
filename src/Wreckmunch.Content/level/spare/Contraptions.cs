/*
 * Builds spare traps and props, each by a recipe that hangs its parts on the root it is given. A
 * table pairs catalogue names with recipes, and Register hands them over without running them.
 * Most recipes only pass the meadow's look on to Structures; the spikes, the fish and the night
 * house are put together here.
 */
using static Wreckmunch.Content.Structures;

namespace Wreckmunch.Content;

/// <summary>Moving parts for the locations to come. Each is a construction, with its origin on the ground.</summary>
internal sealed class Contraptions : IContentPack
{
    /// <summary>
    /// An entry added here is registered with no further step. Keys are set through the indexer, so
    /// a repeated name silently replaces the earlier recipe instead of throwing.
    /// </summary>
    public static readonly Dictionary<string, Action<SceneObject>> All = new()
    {
        ["Trap_FallingRock"] = FallingRock,
        ["Trap_Barrier"] = static root => Structures.Barrier(root, Meadow.Location),
        ["Trap_RisingSpikes"] = RisingSpikes,
        ["Trap_Stamper"] = static root => Structures.Stamper(root, Meadow.Location),
        ["Trap_Fish"] = static root => Fish(root, new(4, 46)),
        ["Trap_Ram"] = static root => Structures.Ram(root, Meadow.Location),
        ["Prop_Pinwheel"] = static root => Structures.Pinwheel(root, Meadow.Location),
        ["Prop_Cage"] = static root => Structures.CagedBonus(root, Meadow.Location),
        ["Prop_Hatch"] = static root => Structures.Hatch(root, Meadow.Location),
        ["Prop_LuckyBonus"] = static root => Structures.LuckyBonus(root, Meadow.Location),
        ["Prop_NightHouse"] = NightHouse,
    };

    public void Register(Catalog catalog)
    {
        foreach (var (name, recipe) in All)
            catalog.Named(name, recipe);
    }

    private static void FallingRock(SceneObject root) => Structures.Rockfall(root, Meadow.Location);

    private static void RisingSpikes(SceneObject root)
    {
        Part(root, Traps.Sprite("saw_slot"), 0, 0, SortingLayers.Shadows);
        // The zone and its damage of 40 belong to the spikes themselves, so they move with them.
        // The spikes start 1.6 below the ground.
        var spikes = Part(root, Traps.Sprite("spikes"), 0, -1.6f, SortingLayers.Decor)
            .Zone(4, 6)
            .With(new BalanceWheelDmg { dmg = 40 });
        // The plate lies at -10 and the spikes at 0, so a car from the left meets the plate first
        // and the spikes have 0.6 to rise.
        root.Tripwire("plate", -10)
            .Add(
                new TransformChanging
                {
                    CollideLayers = Layers.Mask(PhysicsLayers.Car),
                    Target = spikes,
                    FinishPos = new(0, 1.8f, 0),
                    _Time = 0.6f,
                    StartSound = TransformChanging.enSound.col_metal,
                }
            );
    }

    /// <summary>A labyrinth trap: a fish that leaps out of the ground and swallows the car.</summary>
    /// <param name="jaws">Where it catches, its top just above the ground.</param>
    public static void Fish(SceneObject root, Vector2 jaws)
    {
        var fish = Part(root.Child("lair", 0, -7), "level/big_fish#fish", 0, 0, SortingLayers.Decor);
        // The leap is measured from the lair at -7: it climbs 11, to 4 above the ground, at 0.3 of
        // the clip, then sinks back to -7 by its end.
        var leap = fish.Add(
            new ClipPlayer(new Clip("leap", 1).MoveY(fish, Curve.Of((0, 0), (0.3f, 11, Ease.Out), (1, 0))))
        );

        // It reaches far into the ground, because a revive moves the car on by half its longer side.
        root.Child("jaws", 0, 3 - jaws.Y / 2)
            .Zone(jaws.X, jaws.Y)
            .Add(
                new MarkerDeathEnemies
                {
                    animatorFishUnderLoc4 = leap,
                    trap = root.Add(new EasterTrapOnOff { _thisTrap = true }),
                }
            );
    }

    /// <summary>A house after dark, with a firefly in its garden.</summary>
    private static void NightHouse(SceneObject root)
    {
        // The renderer is kept, not just the object, because the night colour is applied to it
        // below.
        var house = Part(root, "meadow/decor#farmhouse", 0, 0, SortingLayers.Decor).Require<SpriteRenderer>();
        // Whatever should go out by day must hang under this one object, as the two window glows
        // and the firefly do, since it alone is listed in _ObjOffForDay.
        var lights = root.Child("lights");
        foreach (var x in (float[])[-2.4f, 2.4f])
            Part(lights, "effects/particles#glow", x, 2.1f).Scaled(3).Require<SpriteRenderer>().Color = Rgba.Hex(
                0xffe45c
            );
        Part(lights, "effects/particles#sparkle", 4, 4).Add(new SparkMove());
        root.Add(
            new CarSwapDayNight
            {
                _Car =
                {
                    _SpritesColorForNight = [house],
                    _ObjOffForDay = [lights],
                    _ColorNight = Rgba.Hex(0x6f74b8),
                },
            }
        );

        var flowers = Part(root, "meadow/decor#daisies", -5, 0)
            .Add(new CollectionSprite { collection = Art.Collection("meadow/decor") });
        root.Add(new GroundDecor { sprite = flowers, DecorNames = ["daisies", "poppies", "mushrooms"] });
    }
}
